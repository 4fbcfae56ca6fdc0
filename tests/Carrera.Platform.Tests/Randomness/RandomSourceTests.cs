/*
 * Pins down the range rules of the generator-backed random source and of the scripted one used to
 * steer tests. Passing a constant raw value makes the ends of a range reachable on purpose, while
 * the seeded test checks coverage and repeatability over many draws.
 */
using Carrera.Platform.Randomness;

namespace Carrera.Platform.Tests.Randomness;

public class RandomSourceTests
{
    [Theory]
    [InlineData(0UL, 2.5f)]
    [InlineData(ulong.MaxValue, 10.1f)]
    public void FloatRange_ReachesBothEnds(ulong raw, float expected)
    {
        var source = new GeneratorRandomSource(() => raw);
        Assert.Equal(expected, source.Range(2.5f, 10.1f));
    }

    [Fact]
    public void IntRange_NeverReachesTheUpperEnd_ButReachesTheLowerOne()
    {
        Assert.Equal(4, new GeneratorRandomSource(() => ulong.MaxValue).Range(0, 5));
        Assert.Equal(0, new GeneratorRandomSource(() => 0UL).Range(0, 5));
        // An empty range gives its lower bound and does not throw.
        Assert.Equal(3, new GeneratorRandomSource(() => ulong.MaxValue).Range(3, 3));
    }

    [Fact]
    public void SeededDraws_StayInRange_CoverIt_AndRepeatForTheSameSeed()
    {
        var a = new GeneratorRandomSource(42UL);
        var b = new GeneratorRandomSource(42UL);
        var seen = new HashSet<int>();
        for (int i = 0; i < 2000; i++)
        {
            int n = a.Range(0, 5);
            // Both sources must make the same draws in the same order, since each draw moves the
            // sequence on.
            Assert.Equal(n, b.Range(0, 5));
            seen.Add(n);
            float f = a.Range(0.3f, 2.25f);
            Assert.Equal(f, b.Range(0.3f, 2.25f));
            Assert.InRange(f, 0.3f, 2.25f);
        }

        Assert.Equal([0, 1, 2, 3, 4], seen.Order());
    }

    [Fact]
    public void ScriptedSource_AnswersInOrder_ClampsIntoTheRange_AndFallsBack()
    {
        // 3 fits its range and 99 is clamped to 10.1. With no floats left, the third call gives
        // its lower bound, 1.1. The int 7 is clamped to 4, the last value below 5, and then 0 is
        // the fallback.
        var s = new ScriptedRandomSource().Floats(3f, 99f).Ints(7);

        Assert.Equal(3f, s.Range(2.5f, 10.1f));
        Assert.Equal(10.1f, s.Range(2.5f, 10.1f));
        Assert.Equal(1.1f, s.Range(1.1f, 2.5f));
        Assert.Equal(4, s.Range(0, 5));
        Assert.Equal(0, s.Range(0, 5));
    }
}
