/*
 * Holds the JSON format of the best times to its rules, wholly in memory. Reading fails in two
 * grades: a bad entry is left out and described in Refused while the others still count, but a
 * text that is malformed, of another version or over the entry limit throws InvalidDataException.
 */
using System.Text;
using Carrera.Saves;

namespace Carrera.Tests.Saves;

public sealed class BestTimesFormatTests
{
    [Fact]
    public void WriteThenRead_SomeCourses_GivesTheSameTimesBack()
    {
        // 66.94 has no exact binary form, so the equality below also needs enough digits written
        // to give the same float back.
        var bests = new Dictionary<string, float> { ["Plataforma Pradera"] = 66.94f, ["Plataforma Volcán"] = 101.03125f };
        using var stream = new MemoryStream();

        BestTimesFormat.Write(stream, new BestTimes(bests, []));
        var read = BestTimesFormat.Read(stream.ToArray());

        Assert.Equal(bests, read.Seconds);
        Assert.Empty(read.Refused);
    }

    /// <summary>
    /// The problem quotes the value as the file spells it: 1e999 stays as it is, a string keeps its
    /// quotes, and a control character in a name comes out escaped.
    /// </summary>
    [Theory]
    [InlineData("""{"Plataforma Pradera": -3}""", "an impossible time on Plataforma Pradera (-3)")]
    [InlineData("""{"Plataforma Pradera": 0}""", "an impossible time on Plataforma Pradera (0)")]
    [InlineData("""{"Plataforma Pradera": 3600.5}""", "an impossible time on Plataforma Pradera (3600.5)")]
    [InlineData("""{"Plataforma Pradera": 1e999}""", "an impossible time on Plataforma Pradera (1e999)")]
    [InlineData("""{"Plataforma Pradera": "66"}""", "an impossible time on Plataforma Pradera (\"66\")")]
    [InlineData("""{"": 66}""", "a course name that cannot be one ()")]
    [InlineData("""{"Pra\u001bdera": 66}""", "a course name that cannot be one (Pra\\u001bdera)")]
    [InlineData("""{"Plataforma Glaciar": 50, "Plataforma Glaciar": 40}""", "the course Plataforma Glaciar twice")]
    public void Read_BadEntry_IsRefusedAloneAndTheOthersCount(string entries, string problem)
    {
        // The case's closing brace is cut so that a good entry can follow the bad one:
        // {"Plataforma Pradera": -3, "Plataforma Canon": 80.5}.
        string json = """{"version": 1, "bests": """ + entries.TrimEnd('}') + """, "Plataforma Canon": 80.5}}""";

        var read = BestTimesFormat.Read(Encoding.UTF8.GetBytes(json));

        Assert.Equal([problem], read.Refused);
        Assert.Equal(80.5f, read.Seconds["Plataforma Canon"]);
        // A repeated course still keeps one of its times, so Glaciar and Canon make two.
        Assert.Equal(entries.Contains("Glaciar", StringComparison.Ordinal) ? 2 : 1, read.Seconds.Count);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"version\": 1, \"bests\": {\"Plataforma Pradera\": 6")]
    [InlineData("[1, 2]")]
    [InlineData("{\"bests\": {}}")]
    [InlineData("{\"version\": 2, \"bests\": {}}")]
    [InlineData("{\"version\": \"1\", \"bests\": {}}")]
    [InlineData("{\"version\": 1}")]
    [InlineData("{\"version\": 1, \"bests\": [66.9]}")]
    [InlineData("{\"version\": 1, \"bests\": {\"a\": {\"b\": {\"c\": {\"d\": 1}}}}}")]
    [InlineData("\u00ff\u00fe")]
    public void Read_NotAFileOfBests_IsDamage(string text)
    {
        // Latin-1 gives one byte per character, so the last case reaches the reader as FF FE,
        // which is not valid UTF-8.
        Assert.Throws<InvalidDataException>(() => BestTimesFormat.Read(Encoding.Latin1.GetBytes(text)));
    }

    [Fact]
    public void Read_MoreEntriesThanAnyGameHas_IsDamage()
    {
        // Names are distinct and times valid, so only the count, one over the limit, can be
        // refused.
        string entries = string.Join(", ", Enumerable.Range(0, BestTimesFormat.MaxEntries + 1).Select(i => $"\"c{i}\": 60"));

        Assert.Throws<InvalidDataException>(() => BestTimesFormat.Read(Encoding.UTF8.GetBytes($"{{\"version\": 1, \"bests\": {{{entries}}}}}")));
    }
}
