using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Content.Courses;

/// <summary>
/// The rule that keeps a holding gate from locking a racer into its hazard's swing. A racer killed behind the gate
/// comes back, runs to the gate and waits for it: its round from one release to the next takes a whole number of the
/// gate's periods. Were a few of those periods a whole number of the hazard's sweeps (the time a blade, a hammer or a
/// pole takes to cross from one side to the other, and so between two passes over the middle of the track), the
/// racer would be let go at the point of the sweep that killed it, round after round: measured with the person-like
/// driver, a gate letting go every 2.03 s before a pole crossing in 1.53 s held a racer for 10 deaths in a row, 3
/// periods being 3.97 sweeps. A racer can also be caught by turns at two hazards of a station, one round at each, so
/// the rule looks at two rounds in a row too (a gate letting go every 2.0 s before axes sweeping in 1.67 s held one
/// for 10 deaths, 5 periods being 6.0 sweeps). For every such span from <see cref="ShortestRound"/> to
/// <see cref="LongestRounds"/>, the periods it holds stand at least <see cref="LeastApart"/> of a sweep away from a
/// whole number of sweeps of each hazard behind the gate.
/// </summary>
internal static class HoldingGateRule
{
    /// <summary>The least a round may stand off a whole number of sweeps, as a share of a sweep.</summary>
    public const double LeastApart = 0.12;

    /// <summary>
    /// The shortest round from a release back to the next: the second a knocked-out racer lies, the run from its
    /// checkpoint (a whole run-up at least) and a few units to the hazard.
    /// </summary>
    public const double ShortestRound = 2.5;

    /// <summary>
    /// The longest two rounds in a row: each at most a slow start back, the longest run between checkpoint and gate
    /// and the third pole of a station, about 6 s.
    /// </summary>
    public const double LongestRounds = 12;

    /// <summary>The shortest period a holding gate is given, seconds: a racer waits at most about three quarters of it.</summary>
    public const float ShortestPeriod = 1.6f;

    /// <summary>The longest period a holding gate is given, seconds.</summary>
    public const float LongestPeriod = 3.5f;

    // How far a gate rises from its start, and how near each end of its travel it turns (the game's mover turns
    // once a step ends within 0.1 of the end, a frame after), so its real period is a little shorter than its travel
    // over its speed.
    private const float Travel = 2.615f;
    private const float TurnShort = 0.1f;
    private const float FrameSeconds = 1f / GameManager.FotogramasPorSegundo;

    // The periods a chosen gate is picked from, this far apart.
    private const float PeriodStep = 0.005f;

    /// <summary>How long a gate rising and sinking at <paramref name="speed"/> units per second takes from one release to the next.</summary>
    public static double Period(float speed) => (2.0 * (Travel - (2 * TurnShort)) / speed) + (2 * FrameSeconds);

    /// <summary>The speed that gives a gate the period <paramref name="period"/>.</summary>
    public static float SpeedFor(float period) => 2f * (Travel - (2f * TurnShort)) / (period - (2f * FrameSeconds));

    /// <summary>
    /// The period, from <see cref="ShortestPeriod"/> to <see cref="LongestPeriod"/>, whose rounds stand farthest from
    /// whole numbers of every one of <paramref name="sweeps"/> (the shortest such period on a tie).
    /// </summary>
    public static float PeriodFor(IReadOnlyList<float> sweeps)
    {
        ArgumentNullException.ThrowIfNull(sweeps);
        (double Apart, float Period) best = (-1, ShortestPeriod);
        for (float p = ShortestPeriod; p <= LongestPeriod; p += PeriodStep)
        {
            double apart = sweeps.Count == 0 ? 0.5 : sweeps.Min(s => Closest(p, s).Apart);
            if (apart > best.Apart + 1e-9)
            {
                best = (apart, p);
            }
        }

        return best.Period;
    }

    /// <summary>Every holding gate under <paramref name="station"/> whose rounds come back to a hazard's sweep, by name and place.</summary>
    public static List<string> InStep(SceneObject station)
    {
        ArgumentNullException.ThrowIfNull(station);
        var all = Descendants(station).ToList();
        var sweeps = all.Select(Sweep).Where(s => s != null).Select(s => s!.Value).ToList();
        var faults = new List<string>();
        foreach (var gate in all.Where(o => o.Name == "Compuerta" && o.GetComponent<ObjetoSubeyBajaYScript>() != null))
        {
            double period = Period(gate.GetComponent<ObjetoSubeyBajaYScript>()!.velocidadMovimiento);
            foreach (var (name, z, sweep) in sweeps)
            {
                var (apart, rounds) = Closest(period, sweep);
                if (apart < LeastApart)
                {
                    faults.Add(FormattableString.Invariant(
                        $"\"{gate.Name}\" at z {gate.LocalPosition.Z:0.0} of \"{station.Name}\" lets racers go every {period:0.00} s, and {rounds} of those are {rounds * period / sweep:0.00} sweeps of \"{name}\" at z {z:0.0} ({sweep:0.00} s)"));
                }
            }
        }

        return faults;
    }

    // The round (in gate periods) that comes nearest a whole number of sweeps, and how near, as a share of a sweep.
    private static (double Apart, int Rounds) Closest(double period, double sweep)
    {
        (double Apart, int Rounds) closest = (0.5, 0);
        for (int n = (int)Math.Ceiling(ShortestRound / period); n * period <= LongestRounds; n++)
        {
            double sweeps = n * period / sweep;
            double apart = Math.Abs(sweeps - Math.Round(sweeps));
            if (apart < closest.Apart)
            {
                closest = (apart, n);
            }
        }

        return closest;
    }

    // The time a swinging or sliding hazard takes from one side to the other.
    private static (string Name, float Z, double Sweep)? Sweep(SceneObject o) =>
        o.GetComponent<PaloMovedizoScript>() is { } pole ? (o.Name, o.LocalPosition.Z, (pole.limiteDerecho - pole.limiteIzquierdo) / Math.Abs(pole.velocidad))
        : o.GetComponent<HachaAutomaticaScript>() is { } axe ? (o.Name, o.LocalPosition.Z, (axe.limiteDerecho - axe.limiteIzquierdo) / axe.velocidadRotacion)
        : o.GetComponent<MartilloGiratorioScript>() is { } hammer ? (o.Name, o.LocalPosition.Z, (hammer.limiteDerecho - hammer.limiteIzquierdo) / hammer.velocidadRotacion)
        : null;

    private static IEnumerable<SceneObject> Descendants(SceneObject o)
    {
        foreach (var child in o.Children)
        {
            yield return child;
            foreach (var d in Descendants(child))
            {
                yield return d;
            }
        }
    }
}
