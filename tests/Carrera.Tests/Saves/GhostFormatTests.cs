/*
 * Checks the binary format of a recorded run by writing a small one to memory and reading it back,
 * either whole or with chosen bytes changed. Run builds the recording, Bytes serialises it and
 * Patch overwrites bytes in a copy. The damage cases find their offsets by counting back from the
 * end, where the poses lie at 15 bytes each.
 */
using Carrera.Saves;
using Carrera.Scripts;

namespace Carrera.Tests.Saves;

public sealed class GhostFormatTests
{
    /// <summary>
    /// The reader ties the number of poses to the duration, so three poses last two intervals and a
    /// little more. Over those three, each of the flags is both set and clear.
    /// </summary>
    private static GrabacionFantasma Run(int poses = 3) => new(
        "Plataforma Pradera",
        (poses - 1) * GrabacionFantasma.Intervalo + 0.05f,
        [.. Enumerable.Range(0, poses).Select(i => new PoseFantasma(new Vector3(i * 0.5f, 1f, -i * 2f), i * 45f, Corriendo: i > 0, EnElAire: i == 1, Muerto: i == 2))]);

    private static byte[] Bytes(GrabacionFantasma grabacion)
    {
        using var stream = new MemoryStream();
        GhostFormat.Write(stream, grabacion);
        return stream.ToArray();
    }

    [Fact]
    public void WriteThenRead_ARun_GivesItBackWithinAHeadingStep()
    {
        var run = Run();
        byte[] bytes = Bytes(run);

        var read = GhostFormat.Read(bytes);

        // For this run 16 + 18 + 45 = 79 bytes. The name's length in characters equals its bytes
        // only because it is ASCII.
        Assert.Equal(4 + 2 + 1 + 1 + run.Circuito.Length + 4 + 4 + (run.Poses.Count * 15), bytes.Length);
        Assert.Equal((run.Circuito, run.Segundos), (read.Circuito, read.Segundos));
        // Headings lose precision in the file, so they are blanked here and compared with a
        // tolerance below; the rest must match exactly.
        Assert.Equal(run.Poses.Select(p => p with { Giro = 0f }), read.Poses.Select(p => p with { Giro = 0f }));
        Assert.All(run.Poses.Zip(read.Poses), pair => Assert.Equal(pair.First.Giro, pair.Second.Giro, 0.01f));
    }

    [Fact]
    public void NewerVersion_AFileOfALaterGame_IsToldApartFromDamage()
    {
        byte[] bytes = Bytes(Run());
        // The version follows the four magic bytes, low byte first, so this makes it 2.
        bytes[4] = 2;

        Assert.Equal(2, GhostFormat.NewerVersion(bytes));
        Assert.Null(GhostFormat.NewerVersion(Bytes(Run())));
        Assert.Throws<InvalidDataException>(() => GhostFormat.Read(bytes));
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("other magic")]
    [InlineData("cut short")]
    [InlineData("left over")]
    [InlineData("time not a number")]
    [InlineData("too many poses for the time")]
    [InlineData("position not a number")]
    [InlineData("unknown flag")]
    [InlineData("name not UTF-8")]
    public void Read_Damaged_IsDamage(string damage)
    {
        byte[] valid = Bytes(Run());
        // Offset of the first pose: 79 - 45 = 34. The duration sits at 26 and the pose count at
        // 30, just before it, and a pose's flags are its last byte, at +14.
        int poses = valid.Length - (3 * 15);
        byte[] bytes = damage switch
        {
            "empty" => [],
            "other magic" => [(byte)'X', .. valid[1..]],
            "cut short" => valid[..^1],
            "left over" => [.. valid, 0],
            "time not a number" => Patch(valid, poses - 8, BitConverter.GetBytes(float.NaN)),
            "too many poses for the time" => Patch(valid, poses - 4, BitConverter.GetBytes(40)),
            "position not a number" => Patch(valid, poses, BitConverter.GetBytes(float.PositiveInfinity)),
            "unknown flag" => Patch(valid, poses + 14, [0x80]),
            "name not UTF-8" => Patch(valid, 8, [0xFF]),
            _ => throw new ArgumentOutOfRangeException(nameof(damage)),
        };

        Assert.Throws<InvalidDataException>(() => GhostFormat.Read(bytes));
    }

    private static byte[] Patch(byte[] bytes, int at, byte[] with)
    {
        byte[] copy = [.. bytes];
        with.CopyTo(copy, at);
        return copy;
    }
}
