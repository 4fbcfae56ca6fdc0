using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;
using Carrera.Platform.Logging;

namespace Carrera.Saves;

/// <summary>
/// Reads the root class record of a save file with the standard decoder, which never creates objects
/// of the types the file names, and takes members by name. Every problem with the bytes comes out as
/// an <see cref="InvalidDataException"/>, so callers handle one exception type.
/// </summary>
internal static class NrbfRecordReader
{
    private static readonly PayloadOptions Options = new();

    /// <summary>
    /// Decodes the bytes, checks that the root is a class record named <paramref name="className"/> and
    /// hands it to <paramref name="map"/>, which takes the members with the helpers below. The decoder
    /// resolves references while the members are taken, so both steps are guarded alike.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are not such a record.</exception>
    public static T Read<T>(byte[] bytes, string className, Func<ClassRecord, T> map)
    {
        ArgumentNullException.ThrowIfNull(map);
        try
        {
            using var stream = new MemoryStream(bytes, writable: false);
            var root = NrbfDecoder.Decode(stream, Options, leaveOpen: false);
            if (root is not ClassRecord record)
            {
                throw new InvalidDataException($"the root record is a {root.RecordType}, not a class record");
            }

            string found = record.TypeName.FullName;
            if (found != className)
            {
                // The name is the file's own bytes, quoted in the log and by "save show": escaped and cut short.
                throw new InvalidDataException($"the record is of class '{TerminalText.Escape(found)}', not '{className}'");
            }

            return map(record);
        }
        catch (Exception e) when (IsDecodeFailure(e))
        {
            throw new InvalidDataException($"not a readable record stream ({e.Message})", e);
        }
    }

    /// <summary>
    /// What the decoder throws for bytes it cannot make sense of. The bytes are all in memory already, so an
    /// <see cref="IOException"/> (a string whose length prefix decodes as negative, a stream that ends early)
    /// says the bytes are wrong, never that the disk failed.
    /// </summary>
    internal static bool IsDecodeFailure(Exception e) =>
        e is SerializationException or NotSupportedException or DecoderFallbackException or IOException
            or FormatException or OverflowException or ArgumentException or InvalidCastException or KeyNotFoundException;

    public static int Int32(ClassRecord record, string member) =>
        Value(record, member) is int value ? value : throw WrongType(member, "a 32-bit integer");

    public static bool Boolean(ClassRecord record, string member) =>
        Value(record, member) is bool value ? value : throw WrongType(member, "a boolean");

    /// <summary>A boolean member that older files lack; absent reads as false.</summary>
    public static bool OptionalBoolean(ClassRecord record, string member) =>
        record.HasMember(member) && Boolean(record, member);

    /// <summary>A string member that may hold the null record.</summary>
    public static string? NullableString(ClassRecord record, string member) =>
        Value(record, member) switch
        {
            null => null,
            string value => value,
            _ => throw WrongType(member, "a string"),
        };

    /// <summary>A boolean array member, of whatever length it was stored with.</summary>
    public static bool[] BooleanArray(ClassRecord record, string member) =>
        Value(record, member) is SZArrayRecord<bool> array ? array.GetArray() : throw WrongType(member, "an array of booleans");

    private static object? Value(ClassRecord record, string member) =>
        record.HasMember(member) ? record.GetRawValue(member) : throw new InvalidDataException($"the member '{member}' is missing");

    private static InvalidDataException WrongType(string member, string expected) =>
        new($"the member '{member}' is not {expected}");
}
