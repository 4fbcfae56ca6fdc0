/*
 * Feeds HumanReflexes a cue frame by frame at 60 frames a second and checks when it presses.
 * Scripted draws pin the reaction time and the miss, while a seeded generator checks the share of
 * misses over many cues. Reflexes keep state between calls, so time has to move forward within one
 * instance.
 */
using Carrera.Cli.Simulation;
using Carrera.Platform.Randomness;

namespace Carrera.Tests.Cli.Simulation;

public sealed class HumanReflexesTests
{
    private const double Frame = 1.0 / 60.0;

    /// <summary>The frames, from a cue that starts at 0 and lasts <paramref name="cueSeconds"/>, at which the reflexes press.</summary>
    private static List<double> Presses(HumanReflexes reflexes, double cueSeconds, double seconds)
    {
        var presses = new List<double>();
        for (int f = 0; f * Frame < seconds; f++)
        {
            // Time is multiplied out from the frame number, so rounding errors do not add up over
            // the run.
            double now = f * Frame;
            if (reflexes.Press(now, now < cueSeconds))
            {
                presses.Add(now);
            }
        }

        return presses;
    }

    [Theory]
    [InlineData(0.2f, 0.2)]
    [InlineData(0.3f, 0.3)]
    public void Pulsa_UnaPistaBreve_UnaVezTrasSuReaccion(float reaccion, double cuando)
    {
        // A draw of the reaction, then a draw of whether the press is missed (1: it is not).
        var random = new ScriptedRandomSource().Floats(reaccion, 1f);

        var presses = Presses(new HumanReflexes(random), cueSeconds: 0.05, seconds: 1);

        // The cue is gone after 0.05 s, so this press comes from a cue already seen and no longer
        // showing. The tolerance of 0.02 is just over one frame (about 0.0167 s), as a press can
        // only land on a frame.
        Assert.Equal(cuando, Assert.Single(presses), 0.02);
    }

    [Fact]
    public void Pulsa_ConElAzarBajo_PierdeLaPulsacion()
    {
        var random = new ScriptedRandomSource().Floats(0.25f, HumanReflexes.MissedShare - 0.01f);

        // A second draw just under MissedShare loses the press for good: the full second brings no
        // late one.
        Assert.Empty(Presses(new HumanReflexes(random), cueSeconds: 0.05, seconds: 1));
    }

    [Fact]
    public void Pulsa_UnaPistaLarga_VuelveAPulsarCadaPocoNoCadaCuadro()
    {
        var random = new ScriptedRandomSource { FloatFallback = static (min, max) => max };

        var presses = Presses(new HumanReflexes(random), cueSeconds: 1, seconds: 2);

        // The run goes on for a second after the cue ends, so presses that failed to stop with it
        // would raise the count.
        Assert.Equal(3, presses.Count);
        Assert.All(presses.Zip(presses.Skip(1)), p => Assert.Equal(HumanReflexes.RepeatSeconds, p.Second - p.First, 0.02));
    }

    [Fact]
    public void Pulsa_MuchasPistas_FallaCercaDeUnaDeCadaDiez()
    {
        var reflexes = new HumanReflexes(new GeneratorRandomSource(7));
        int pressed = 0;
        const int Cues = 2000;
        for (int i = 0; i < Cues; i++)
        {
            double at = i * 2.0;
            for (double now = at; now < at + 1; now += Frame)
            {
                // The cue shows only on the first frame of each one-second watch, and the cues
                // start 2 s apart, so a cue is expected to bring one press or none.
                pressed += reflexes.Press(now, now < at + Frame) ? 1 : 0;
            }
        }

        Assert.InRange(pressed / (double)Cues, 0.87, 0.93);
    }
}
