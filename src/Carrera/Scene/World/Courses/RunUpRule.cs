using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Content.Courses;

/// <summary>
/// The rule that keeps a racer from dying again and again at one checkpoint: between the place where a racer
/// comes back (a checkpoint's near face, where it entered) and the near edge of the next thing that kills or must
/// be jumped, a course leaves at least <see cref="Takeoff.RunUp"/> units of floor.
/// </summary>
internal static class RunUpRule
{
    // A break in the floor shorter than this is a slot a gate rises from, flush with the floor while down.
    private const float ShortestGap = 2f;

    // How far from its pivot, along the track, a hammer's head swings while it is low enough to hit a racer.
    private const float HammerLowReach = 2.6f;

    /// <summary>A checkpoint that sits too close before a hazard.</summary>
    /// <param name="Checkpoint">The checkpoint and where it is.</param>
    /// <param name="Hazard">The hazard after it and where its near edge is.</param>
    /// <param name="Distance">The floor between them, units.</param>
    public sealed record Breach(string Checkpoint, string Hazard, float Distance)
    {
        public override string ToString() =>
            FormattableString.Invariant($"{Checkpoint} leaves {Distance:0.0} units before {Hazard}; a respawn needs {Takeoff.RunUp:0.0}");
    }

    /// <summary>Every checkpoint of <paramref name="scene"/> whose next hazard lies closer than the run-up.</summary>
    public static List<Breach> Check(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var hazards = Hazards(scene).OrderByDescending(h => h.Near).ToList();
        var breaches = new List<Breach>();
        foreach (var checkpoint in scene.FindAllWithTag(Etiquetas.Respawn))
        {
            var box = checkpoint.GetComponent<BoxCollider>();
            float back = checkpoint.Position.Z + ((box?.Size.Z ?? 0f) / 2f);
            float front = checkpoint.Position.Z - ((box?.Size.Z ?? 0f) / 2f);
            var next = hazards.FirstOrDefault(h => h.Near <= front);
            if (next.Name != null && back - next.Near < Takeoff.RunUp)
            {
                breaches.Add(new Breach(Describe(checkpoint.Name, back), Describe(next.Name, next.Near), back - next.Near));
            }
        }

        return breaches;
    }

    private static string Describe(string name, float z) => FormattableString.Invariant($"\"{name}\" at z {z:0.0}");

    /// <summary>Each hazard's name and the world z of its near edge (the side racers come from).</summary>
    private static IEnumerable<(string Name, float Near)> Hazards(Scene scene)
    {
        foreach (var obj in scene.Objects)
        {
            if (obj.IsDestroyed || obj.Name is "Agua" or Pieces.Sunk or Pieces.Fall)
            {
                continue;
            }

            float z = obj.Position.Z;
            if (obj.GetComponent<MartilloGiratorioScript>() != null)
            {
                yield return (obj.Name, z + HammerLowReach);
            }
            else if (obj.GetComponent<DanoObstaculoScript>() != null || obj.GetComponent<HachaAutomaticaScript>() != null
                || obj.GetComponent<PaloMovedizoScript>() != null || obj.GetComponent<PelotaPinchoScript>() != null)
            {
                yield return (obj.Name, z + Reach(obj));
            }
        }

        var floors = scene.Objects.Where(o => !o.IsDestroyed && o.Name == "Suelo" && o.GetComponent<BoxCollider>() != null)
            .Select(o => (Near: o.Position.Z + (o.GetComponent<BoxCollider>()!.Size.Z / 2f), Far: o.Position.Z - (o.GetComponent<BoxCollider>()!.Size.Z / 2f)))
            .OrderByDescending(f => f.Near).ToList();
        for (int i = 0; i + 1 < floors.Count; i++)
        {
            float reach = floors.Take(i + 1).Min(f => f.Far);
            if (floors[i + 1].Near < reach - ShortestGap)
            {
                yield return ("Hueco", reach);
            }
        }
    }

    /// <summary>How far a hazard's killing volume reaches toward the racers from the object's own z.</summary>
    private static float Reach(SceneObject obj) => obj.GetComponent<Collider>() switch
    {
        BoxCollider box => box.Center.Z + (box.Size.Z / 2f),
        SphereCollider ball => ball.Radius,
        CylinderCollider pole => pole.Radius,
        _ => 0f,
    };
}
