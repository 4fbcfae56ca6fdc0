using Carrera.Platform.Physics;
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Content.Courses;

/// <summary>
/// Gates that rise out of slots in the floor, too tall to jump once up, and sink flush again. They do not
/// kill; racers wait, or hop on while they are low. Each gate moves at its own speed, so they drift apart.
/// </summary>
internal static class GateStation
{
    private const float Height = 3.6f;

    /// <summary>How thick a gate is along the track, and so the slot it rises from.</summary>
    public const float Depth = 1.2f;

    /// <param name="theme">The course's look.</param>
    /// <param name="count">How many gates, 1 to 3.</param>
    /// <param name="speed">The first gate's speed, units per second; each next one is slower.</param>
    public static Template Build(CourseTheme theme, int count, float speed) =>
        Station.WithRails("Obstaculo Compuertas", theme, (scene, root) =>
        {
            float near = Station.Near;
            for (int i = 0; i < count; i++)
            {
                float z = count == 1 ? 0f : Station.Near - 4f - (i * (Track.StationLength - 8f) / (count - 1));
                Pieces.Floor(scene, root, theme, near, z + (Depth / 2f), 0f);
                Gate(scene, root, theme, z, speed * (1f - (0.2f * i)));
                Pieces.RandomJumpZone(scene, root, z + 3.6f, z + (Depth / 2f) + 0.2f, 0f);
                near = z - (Depth / 2f);
            }

            Pieces.Floor(scene, root, theme, near, Station.Far, 0f);
        });

    /// <summary>A gate across the track at local z, sunk flush in its slot at the start, rising and sinking at <paramref name="speed"/>.</summary>
    /// <param name="scene">The scene being built.</param>
    /// <param name="root">The station's root.</param>
    /// <param name="theme">The course's look.</param>
    /// <param name="z">Where the gate stands, local z.</param>
    /// <param name="speed">Units per second, up and down.</param>
    /// <param name="depth">How thick it is along the track.</param>
    /// <param name="sunk">How far below the floor the gate's top lies at the start, the low end of its travel.</param>
    public static void Gate(Scene scene, SceneObject root, CourseTheme theme, float z, float speed, float depth = Depth, float sunk = 0f)
    {
        var gate = Pieces.SeeThroughForCamera(scene.CreateObject("Compuerta", root), Track.HalfWidth + Height);
        gate.LocalPosition = new Vector3(0f, (-Height / 2f) - sunk, z);
        gate.AddComponent<ObjetoSubeyBajaYScript>().velocidadMovimiento = speed;
        float width = (2f * Track.HalfWidth) + 1f;
        gate.AddComponent<BoxCollider>().Size = new Vector3(width, Height, depth);
        Pieces.Part(scene, gate, "Hoja", Shape.Box, Vector3.Zero, new Vector3(width, Height, depth), theme.Mover);
        Pieces.Part(scene, gate, "Franja", Shape.Box, new Vector3(0f, (Height / 2f) - 0.35f, 0f), new Vector3(width + 0.02f, 0.3f, depth + 0.02f), theme.MoverBand);
        Pieces.Part(scene, gate, "Franja Baja", Shape.Box, new Vector3(0f, (Height / 2f) - 1.1f, 0f), new Vector3(width + 0.02f, 0.3f, depth + 0.02f), theme.MoverBand);
    }
}
