using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;

namespace Carrera.Content.Courses;

/// <summary>
/// The frame every obstacle template is built in: a root at the middle of a stretch of
/// <see cref="Track.StationLength"/> units, its running surface at the root's height, the course running
/// toward local −z. Obstacle placers put these roots on their spawn points, unturned.
/// </summary>
internal static class Station
{
    /// <summary>The local z of the stretch's near end (where racers come in).</summary>
    public const float Near = Track.StationLength / 2f;

    /// <summary>The local z of the stretch's far end.</summary>
    public const float Far = -Track.StationLength / 2f;

    /// <summary>A template whose root holds a full floor and both rails, then whatever <paramref name="fill"/> adds.</summary>
    public static Template WithFloor(string name, CourseTheme theme, Action<Scene, SceneObject> fill) => new(name, scene =>
    {
        var root = scene.CreateObject(name);
        Pieces.Floor(scene, root, theme, Near, Far, 0f);
        Pieces.Rails(scene, root, theme, Near, Far, 0f);
        fill(scene, root);
        return root;
    });

    /// <summary>A template whose root holds only the rails: <paramref name="fill"/> lays its own floor.</summary>
    public static Template WithRails(string name, CourseTheme theme, Action<Scene, SceneObject> fill) => new(name, scene =>
    {
        var root = scene.CreateObject(name);
        Pieces.Rails(scene, root, theme, Near, Far, 0f);
        fill(scene, root);
        return root;
    });

    /// <summary>
    /// Two posts outside the rails and a beam across the track at <paramref name="height"/>, at local z; the race camera
    /// sees through them when they stand in the way.
    /// </summary>
    public static void Gantry(Scene scene, SceneObject parent, float z, float height, Color beam)
    {
        const float PostX = Track.HalfWidth + 1.1f;
        var gantry = Pieces.SeeThroughForCamera(Pieces.Group(scene, parent, "Portico", new Vector3(0f, 0f, z)), reach: height + PostX);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Pieces.Part(scene, gantry, "Poste", Shape.Box, new Vector3(side * PostX, (height / 2f) - 0.5f, 0f), new Vector3(0.6f, height + 1f, 0.6f), HazardColors.MetalDark);
            Pieces.Part(scene, gantry, "Pie", Shape.Box, new Vector3(side * PostX, 0.1f, 0f), new Vector3(1.1f, 0.4f, 1.1f), HazardColors.MetalDark);
        }

        Pieces.Part(scene, gantry, "Viga", Shape.Box, new Vector3(0f, height, 0f), new Vector3((2f * PostX) + 0.6f, 0.5f, 0.6f), beam);
    }

    /// <summary>Red and white bands around an upright or lying post: the mark of what kills.</summary>
    public static void Bands(Scene scene, SceneObject parent, Vector3 from, Vector3 step, int count, float diameter, float thickness, Quaternion? turn = null)
    {
        for (int i = 0; i < count; i++)
        {
            Pieces.Part(scene, parent, "Franja", Shape.Cylinder, from + (step * i), new Vector3(diameter, thickness, diameter), HazardColors.Stripe, turn);
        }
    }
}
