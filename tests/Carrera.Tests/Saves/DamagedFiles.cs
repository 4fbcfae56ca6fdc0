namespace Carrera.Tests.Saves;

/// <summary>Files that exist but hold no readable record of the expected class, by name, for theories.</summary>
internal static class DamagedFiles
{
    public static TheoryData<string> Names => ["empty", "truncated", "other class", "not a record stream", "too large"];

    public static byte[] Make(string name, byte[] valid, byte[] otherClass) => name switch
    {
        "empty" => [],
        "truncated" => valid[..(valid.Length / 2)],
        "other class" => otherClass,
        "not a record stream" => "{\"Monedas\": 300}"u8.ToArray(),
        "too large" => [.. valid, .. new byte[(1 << 20) + 1 - valid.Length]],
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };
}
