using System.Text;

namespace Carrera.Saves;

/// <summary>
/// Writes the few records of the binary record stream format that the save files use, byte for byte:
/// integers little-endian, booleans as one byte, strings as UTF-8 behind a 7-bit variable-length size.
/// </summary>
internal sealed class NrbfWriter : IDisposable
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

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);
    private readonly BinaryWriter _out;

    public NrbfWriter(Stream stream) => _out = new BinaryWriter(stream, Utf8, leaveOpen: true);

    /// <summary>The stream header naming record 1 as the root, then the library record.</summary>
    public void HeaderAndLibrary()
    {
        _out.Write(SerializedStreamHeader);
        _out.Write(1);
        _out.Write(-1);
        _out.Write(1);
        _out.Write(0);
        _out.Write(BinaryLibrary);
        _out.Write(LibraryId);
        LengthPrefixedString(LibraryName);
    }

    public void ClassWithMembersAndTypesRecord(int objectId, string className, ReadOnlySpan<NrbfMember> members)
    {
        _out.Write(ClassWithMembersAndTypes);
        _out.Write(objectId);
        LengthPrefixedString(className);
        _out.Write(members.Length);
        foreach (var member in members)
        {
            LengthPrefixedString(member.Name);
        }

        foreach (var member in members)
        {
            _out.Write(member.BinaryType);
        }

        foreach (var member in members)
        {
            if (member.PrimitiveType is byte primitive)
            {
                _out.Write(primitive);
            }
        }

        _out.Write(LibraryId);
    }

    public void Int32(int value) => _out.Write(value);

    public void Boolean(bool value) => _out.Write(value ? (byte)1 : (byte)0);

    public void ObjectString(int objectId, string value)
    {
        _out.Write(BinaryObjectString);
        _out.Write(objectId);
        LengthPrefixedString(value);
    }

    public void ObjectNull() => _out.Write(ObjectNullRecord);

    public void MemberReference(int objectId)
    {
        _out.Write(MemberReferenceRecord);
        _out.Write(objectId);
    }

    public void BooleanArray(int objectId, bool[] values)
    {
        _out.Write(ArraySinglePrimitive);
        _out.Write(objectId);
        _out.Write(values.Length);
        _out.Write(PrimitiveBoolean);
        foreach (bool value in values)
        {
            Boolean(value);
        }
    }

    public void MessageEnd() => _out.Write(MessageEndRecord);

    public void Dispose() => _out.Dispose();

    private void LengthPrefixedString(string value)
    {
        byte[] bytes = Utf8.GetBytes(value);
        _out.Write7BitEncodedInt(bytes.Length);
        _out.Write(bytes);
    }
}
