using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Content.Courses;

/// <summary>
/// The rule that keeps the swinging hazards of one station out of step: they swing at one period and each is set a
/// quarter to three quarters of a swing apart from the others, so two never come down together and a racer back
/// from a hit meets them at another point of their swings. Swings of different periods drift into step now and then.
/// </summary>
internal static class SwingRule
{
    /// <summary>The least phase apart, as a share of the whole period.</summary>
    public const double LeastApart = 0.25;

    /// <summary>The pairs of swinging hazards under <paramref name="station"/> that swing in step, by name and place.</summary>
    public static List<string> InStep(SceneObject station)
    {
        ArgumentNullException.ThrowIfNull(station);
        var swings = Descendants(station).Select(Of).Where(s => s != null).Select(s => s!.Value).ToList();
        var faults = new List<string>();
        for (int i = 0; i < swings.Count; i++)
        {
            for (int j = i + 1; j < swings.Count; j++)
            {
                var (a, b) = (swings[i], swings[j]);
                double apart = Math.Abs(a.Period - b.Period) > 1e-4 ? 0 : Share(a.Offset - b.Offset, a.Period);
                if (apart < LeastApart)
                {
                    faults.Add(FormattableString.Invariant($"\"{a.Name}\" at z {a.Z:0.0} and \"{b.Name}\" at z {b.Z:0.0} of \"{station.Name}\" swing in step"));
                }
            }
        }

        return faults;
    }

    // How far apart two phases are, as a share of the period from 0 to 0.5 (half a swing is as far as they get).
    private static double Share(double seconds, double period)
    {
        double share = (((seconds % period) + period) % period) / period;
        return Math.Min(share, 1 - share);
    }

    private static (string Name, float Z, double Period, double Offset)? Of(SceneObject o) =>
        o.GetComponent<HachaAutomaticaScript>() is { } axe ? (o.Name, o.LocalPosition.Z, Period(axe.velocidadRotacion, axe.limiteIzquierdo, axe.limiteDerecho), axe.desfase)
        : o.GetComponent<MartilloGiratorioScript>() is { } hammer ? (o.Name, o.LocalPosition.Z, Period(hammer.velocidadRotacion, hammer.limiteIzquierdo, hammer.limiteDerecho), 0)
        : null;

    // A swing runs from one limit to the other and back.
    private static double Period(float speed, float left, float right) => 2.0 * (right - left) / speed;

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
