/*
 * Checks the timing of RandomPresses, first with scripted gaps whose press times can be worked out
 * by hand, then with a seeded generator over a long run. Both go through the Presses helper, which
 * asks once per frame at 60 frames a second and keeps the times that pressed.
 */
using Carrera.Cli.Simulation;
using Carrera.Platform.Randomness;

namespace Carrera.Tests.Cli.Simulation;

public sealed class RandomPressesTests
{
    private const double Frame = 1.0 / 60.0;

    private static List<double> Presses(RandomPresses presses, double seconds)
    {
        var at = new List<double>();
        for (int f = 0; f * Frame < seconds; f++)
        {
            if (presses.Press(f * Frame))
            {
                at.Add(f * Frame);
            }
        }

        return at;
    }

    [Fact]
    public void Press_CadaPulsacionTrasElIntervaloSorteado()
    {
        var random = new ScriptedRandomSource().Floats(0.5f, 1.2f, 0.3f, 9f);

        // Three seconds hold just three presses: with the fourth gap cut to 1.6 s, the next would
        // come at 3.6 s.
        var presses = Presses(new RandomPresses(random), 3);

        // 0.5 s after the first frame, then 1.2 s and 0.3 s later; the last draw is kept inside 0.3 to 1.6.
        Assert.Equal([0.5, 1.7, 2.0], presses.Select(p => Math.Round(p, 1)));
        Assert.All(random.FloatDraws, d => Assert.Equal((RandomPresses.ShortestGap, RandomPresses.LongestGap), d));
    }

    [Fact]
    public void Press_MuchasPulsaciones_IntervalosEntreLosLimitesYDeMediaElCentro()
    {
        var presses = Presses(new RandomPresses(new GeneratorRandomSource(3)), 2000);
        var gaps = presses.Zip(presses.Skip(1), (a, b) => b - a).ToList();

        // A press waits for a frame, so a gap may miss its drawn length by up to one frame. The
        // average should sit near the middle of the range, (0.3 + 1.6) / 2 = 0.95.
        Assert.All(gaps, g => Assert.InRange(g, RandomPresses.ShortestGap - Frame, RandomPresses.LongestGap + Frame));
        Assert.InRange(gaps.Average(), 0.9, 1.0);
    }
}
