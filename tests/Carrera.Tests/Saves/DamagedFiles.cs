namespace Carrera.Tests.Saves;

/// <summary>Files that exist but hold no readable record of the expected class, by name, for theories.</summary>
internal static class DamagedFiles
{
    public static TheoryData<string> Names => ["empty", "truncated", "other class", "not a record stream", "too large", "negative string length"];

    public static byte[] Make(string name, byte[] valid, byte[] otherClass) => name switch
    {
        "empty" => [],
        "truncated" => valid[..(valid.Length / 2)],
        "other class" => otherClass,
        "not a record stream" => "{\"Monedas\": 300}"u8.ToArray(),
        "too large" => [.. valid, .. new byte[(1 << 20) + 1 - valid.Length]],
        "negative string length" => NegativeLibraryNameLength(valid),
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };

    // The library name's one-byte length prefix (70) sits after the 17-byte header, the record type and
    // the library id; five bytes of all ones in its place decode as the length -1.
    private const int LibraryNameLengthOffset = 22;

    private static byte[] NegativeLibraryNameLength(byte[] valid) =>
        [.. valid[..LibraryNameLengthOffset], 0xFF, 0xFF, 0xFF, 0xFF, 0x0F, .. valid[(LibraryNameLengthOffset + 1)..]];
}
