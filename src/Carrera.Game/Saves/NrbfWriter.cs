using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Carrera.Saves;

/// <summary>
/// Writes the few records of the binary record stream format that the save files use, byte for byte:
/// integers little-endian, booleans as one byte, strings as UTF-8 behind a 7-bit variable-length size.
/// </summary>
/// <remarks>
/// It allocates nothing: each value goes to the stream through a few bytes on the stack, so a save made into a kept
/// buffer costs the frame no garbage (a coin saves the game in the middle of a race).
/// </remarks>
internal readonly ref struct NrbfWriter : IDisposable
{
    public const byte PrimitiveBoolean = 1;
    public const byte PrimitiveInt32 = 8;

    /// <summary>Id of the one library record; the root record is 1, so the library comes next.</summary>
    public const int LibraryId = 2;

    /// <summary>The library the records were first written under; kept so older readers still know them.</summary>
    public const string LibraryName = "Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    private const byte SerializedStreamHeader = 0;
    private const byte ClassWithMembersAndTypes = 5;
    private const byte BinaryObjectString = 6;
    private const byte MemberReferenceRecord = 9;
    private const byte ObjectNullRecord = 10;
    private const byte MessageEndRecord = 11;
    private const byte BinaryLibrary = 12;
    private const byte ArraySinglePrimitive = 15;

    /// <summary>Strings up to this many UTF-8 bytes are encoded on the stack; a longer one borrows a pooled buffer.</summary>
    private const int StackStringBytes = 256;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);
    private readonly Stream _out;

    public NrbfWriter(Stream stream)
    {
        ArgumentNullException.ThrowIfNull(stream);
        _out = stream;
    }

    /// <summary>The stream header naming record 1 as the root, then the library record.</summary>
    public void HeaderAndLibrary()
    {
        Byte(SerializedStreamHeader);
        Int32(1);
        Int32(-1);
        Int32(1);
        Int32(0);
        Byte(BinaryLibrary);
        Int32(LibraryId);
        LengthPrefixedString(LibraryName);
    }

    public void ClassWithMembersAndTypesRecord(int objectId, string className, ReadOnlySpan<NrbfMember> members)
    {
        Byte(ClassWithMembersAndTypes);
        Int32(objectId);
        LengthPrefixedString(className);
        Int32(members.Length);
        foreach (var member in members)
        {
            LengthPrefixedString(member.Name);
        }

        foreach (var member in members)
        {
            Byte(member.BinaryType);
        }

        foreach (var member in members)
        {
            if (member.PrimitiveType is byte primitive)
            {
                Byte(primitive);
            }
        }

        Int32(LibraryId);
    }

    public void Int32(int value)
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        _out.Write(bytes);
    }

    public void Boolean(bool value) => Byte(value ? (byte)1 : (byte)0);

    public void ObjectString(int objectId, string value)
    {
        Byte(BinaryObjectString);
        Int32(objectId);
        LengthPrefixedString(value);
    }

    public void ObjectNull() => Byte(ObjectNullRecord);

    public void MemberReference(int objectId)
    {
        Byte(MemberReferenceRecord);
        Int32(objectId);
    }

    public void BooleanArray(int objectId, bool[] values)
    {
        Byte(ArraySinglePrimitive);
        Int32(objectId);
        Int32(values.Length);
        Byte(PrimitiveBoolean);
        foreach (bool value in values)
        {
            Boolean(value);
        }
    }

    public void MessageEnd() => Byte(MessageEndRecord);

    /// <summary>Nothing to release: every value is in the stream as soon as it is written.</summary>
    public void Dispose()
    {
    }

    private void Byte(byte value) => _out.WriteByte(value);

    private void LengthPrefixedString(string value)
    {
        int length = Utf8.GetByteCount(value);
        byte[]? pooled = length > StackStringBytes ? ArrayPool<byte>.Shared.Rent(length) : null;
        Span<byte> bytes = pooled is null ? stackalloc byte[StackStringBytes] : pooled;
        bytes = bytes[..Utf8.GetBytes(value, bytes)];

        // The size as seven bits a byte, the lowest first, the top bit set on every byte but the last.
        Span<byte> size = stackalloc byte[5];
        int n = 0;
        uint rest = (uint)length;
        while (rest >= 0x80)
        {
            size[n++] = (byte)(rest | 0x80);
            rest >>= 7;
        }

        size[n++] = (byte)rest;
        _out.Write(size[..n]);
        _out.Write(bytes);
        if (pooled is not null)
        {
            ArrayPool<byte>.Shared.Return(pooled);
        }
    }
}
