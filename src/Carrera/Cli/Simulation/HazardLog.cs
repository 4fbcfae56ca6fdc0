using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Cli.Simulation;

/// <summary>Notes, on a racer, the first killing volume it entered in the current frame, so a death can be put down to its obstacle.</summary>
internal sealed class HazardLog : Component
{
    /// <summary>The name under which falls are counted (into the water, into a gap, or down a floor's edge), apart from the spikes that share their component.</summary>
    public const string Water = "Agua";

    /// <summary>The kind of the first killing volume entered since <see cref="Clear"/>, or null.</summary>
    public string? Entered { get; private set; }

    /// <summary>Forgets what was entered.</summary>
    public void Clear() => Entered = null;

    /// <summary>The obstacle kind that kills on entering this object, or null when it does not kill.</summary>
    public static string? KindOf(SceneObject obj)
    {
        // By index: a foreach over the read-only list allocates its enumerator, and this runs at every trigger a racer enters.
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case HachaAutomaticaScript:
                    return "HachaAutomatica";
                case MartilloGiratorioScript:
                    return "MartilloGiratorio";
                case PaloMovedizoScript:
                    return "PaloMovedizo";
                case PelotaPinchoScript:
                    return "PelotaPincho";
                case DanoObstaculoScript:
                    return obj.Name is Water or Content.Courses.Pieces.Sunk or Content.Courses.Pieces.Fall ? Water : "DanoObstaculo";
            }
        }

        return null;
    }

    protected override void OnTriggerEnter(Collider other) => Entered ??= KindOf(other.Owner);
}
