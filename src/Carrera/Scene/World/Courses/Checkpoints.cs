using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Content.Courses;

/// <summary>The checkpoints racers come back at, and the arches over the start, the checkpoints and the finish.</summary>
internal static class Checkpoints
{
    /// <summary>A checkpoint across the track at local z of <paramref name="parent"/>: an arch racers run under, its volume tagged "Respawn".</summary>
    public static void Build(Scene scene, SceneObject parent, float z, CourseTheme theme)
    {
        Pieces.Volume(scene, parent, "PuntoControl", Etiquetas.Respawn, new Vector3(0f, 2f, z), new Vector3(2f * Track.HalfWidth, 4f, 1f));
        Arch(scene, parent, z, HazardColors.Checkpoint, theme.Rail);
        Pieces.Part(scene, parent, "Raya Control", Shape.Box, new Vector3(0f, 0.01f, z), new Vector3(2f * Track.HalfWidth, 0.03f, 0.6f), HazardColors.Checkpoint);
    }

    /// <summary>An arch across the track at local z, which the race camera sees through when it stands in the way.</summary>
    public static void Arch(Scene scene, SceneObject parent, float z, Color banner, Color posts)
    {
        const float PostX = Track.HalfWidth + 0.6f;
        var arch = Pieces.SeeThroughForCamera(Pieces.Group(scene, parent, "Arco", new Vector3(0f, 0f, z)), reach: 9f);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Pieces.Part(scene, arch, "Poste Arco", Shape.Box, new Vector3(side * PostX, 2.6f, 0f), new Vector3(0.5f, 5.2f, 0.5f), posts);
            Pieces.Part(scene, arch, "Remate", Shape.Box, new Vector3(side * PostX, 5.45f, 0f), new Vector3(0.75f, 0.75f, 0.75f), banner, Angles.FromEuler(0f, 45f, 0f));
        }

        Pieces.Part(scene, arch, "Cartel", Shape.Box, new Vector3(0f, 4.7f, 0f), new Vector3(2f * PostX, 0.8f, 0.3f), banner);
    }
}
