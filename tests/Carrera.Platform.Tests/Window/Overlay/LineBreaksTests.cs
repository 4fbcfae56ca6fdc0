/*
 * Checks that LineBreaks remembers the lines of a text for its width and size, so that drawing the
 * same label each frame neither measures nor allocates again. The _measured field counts the calls
 * to Measure; xUnit makes a new instance per test, so it starts at zero.
 */
using Carrera.Platform.Window.Overlay;

namespace Carrera.Platform.Tests.Window.Overlay;

public class LineBreaksTests
{
    private int _measured;

    [Fact]
    public void Wrapped_SameTextWidthAndSize_BreaksOnceAndAllocatesNothingAfter()
    {
        var breaks = new LineBreaks();
        // Made once up front, because turning an instance method into a delegate allocates and
        // would spoil the count below.
        Func<string, float, float> measure = Measure;
        var first = breaks.Wrapped("Sesion Encontrada, Esperando mas Jugadores", 200f, 10f, measure);
        int measuredOnce = _measured;
        // The first lookup that finds its lines warms the runtime up for the key; the steady frames come after.
        _ = breaks.Wrapped("Sesion Encontrada, Esperando mas Jugadores", 200f, 10f, measure);
        // This counter is the thread's own, so tests running on other threads do not disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var again = breaks.Wrapped("Sesion Encontrada, Esperando mas Jugadores", 200f, 10f, measure);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Same(first, again);
        Assert.Equal(measuredOnce, _measured);
        Assert.Equal(0, allocated);
        Assert.Equal(["Sesion Encontrada,", "Esperando mas", "Jugadores"], again);
    }

    [Fact]
    public void Wrapped_ANarrowerBox_BreaksTheTextAgain()
    {
        var breaks = new LineBreaks();
        Assert.Single(breaks.Wrapped("Hola mundo", 500f, 10f, Measure));
        // The whole text is 100 px wide and no longer fits 60, while "Hola" takes 40 and "mundo"
        // 50.
        Assert.Equal(["Hola", "mundo"], breaks.Wrapped("Hola mundo", 60f, 10f, Measure));
    }

    [Fact]
    public void Split_ATextWithLineBreaks_KeepsItsLines() =>
        Assert.Equal(["Una", "Dos tres"], new LineBreaks().Split("Una\nDos tres"));

    // Ten pixels a character at size 10, so widths are easy to follow.
    private float Measure(string s, float size)
    {
        _measured++;
        return s.Length * size;
    }
}
