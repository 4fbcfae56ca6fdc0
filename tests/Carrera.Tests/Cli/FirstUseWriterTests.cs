/*
 * Checks that FirstUseWriter calls its factory at the first write and not before, and that it then
 * passes text through unbroken, from many threads too.
 */
using Carrera.Cli;

namespace Carrera.Tests.Cli;

public sealed class FirstUseWriterTests
{
    [Fact]
    public void TheWriterIsMadeAtTheFirstWrite_OnceAndWrittenThroughFromThen()
    {
        int made = 0;
        using var target = new StringWriter();
        using var writer = new FirstUseWriter(() =>
        {
            made++;
            return target;
        });
        // A flush with nothing written must not make the writer.
        writer.Flush();

        Assert.Equal(0, made);
        Assert.False(writer.IsOpen);

        writer.WriteLine("carrera: one line");
        writer.Write('x');
        writer.Write("yz".AsSpan());
        writer.WriteLine();

        Assert.Equal(1, made);
        Assert.Equal($"carrera: one line{Environment.NewLine}xyz{Environment.NewLine}", target.ToString());
    }

    [Fact]
    public void LinesFromManyThreads_ArriveWhole()
    {
        using var target = new StringWriter();
        // The synchronized target makes each single call whole, so a line stays in one piece only
        // if it is passed on as one call.
        using var synchronized = TextWriter.Synchronized(target);
        using var writer = new FirstUseWriter(() => synchronized);

        Parallel.For(0, 200, i => writer.WriteLine($"line {i} of the log"));

        var lines = target.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        // Threads finish in any order, so both sides are sorted.
        Assert.Equal(Enumerable.Range(0, 200).Select(i => $"line {i} of the log").Order(), lines.Order());
    }
}
