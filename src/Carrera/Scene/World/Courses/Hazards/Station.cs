using Carrera.Platform.Physics;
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

    /// <summary>
    /// A template whose root holds both rails, a floor with a gate rising from it where racers come in, then whatever
    /// <paramref name="fill"/> adds. The gate holds back whoever arrives while it is up and lets them go as it sinks,
    /// at a moment of its own clock; its period is the one <see cref="HoldingGateRule"/> picks for the hazards behind
    /// it, so a racer that keeps coming back from a hit is let go at another point of each hazard's sweep every round,
    /// never at the one that caught it.
    /// </summary>
    /// <param name="name">The template's name.</param>
    /// <param name="theme">The course's look.</param>
    /// <param name="sweeps">How long each hazard behind the gate takes to sweep from one side to the other, seconds.</param>
    /// <param name="fill">Adds the hazard.</param>
    /// <param name="gateZ">Where the gate stands; outside the station it rises through the floor before it.</param>
    public static Template WithHoldingGate(string name, CourseTheme theme, float[] sweeps, Action<Scene, SceneObject> fill, float gateZ = HoldingGateZ) => new(name, scene =>
    {
        float period = HoldingGateRule.PeriodFor(sweeps);
        var root = scene.CreateObject(name);
        if (gateZ < Near)
        {
            Pieces.Floor(scene, root, theme, Near, gateZ + (HoldingGateDepth / 2f), 0f);
            Pieces.Floor(scene, root, theme, gateZ - (HoldingGateDepth / 2f), Far, 0f);
        }
        else
        {
            Pieces.Floor(scene, root, theme, Near, Far, 0f);
        }

        // Sunk 0.4 below the floor at the low end of its travel, it stands in the way about three quarters of each period.
        GateStation.Gate(scene, root, theme, gateZ, HoldingGateRule.SpeedFor(period), HoldingGateDepth, sunk: 0.4f);
        // A beam over the gate, above a running racer's head and below the top of a jump: a racer that jumps at the
        // gate while it is partly up knocks its head on the beam and drops back, so the gate holds jumpers as it holds
        // runners. Without it a racer jumping at the gate's edge (which a racer looking ahead takes for the floor's
        // end) sailed over it at one point of its rise every round, and met the hazard behind at one point too.
        Gantry(scene, root, gateZ, LintelHeight + (LintelThickness / 2f), HazardColors.MetalDark);
        var lintel = scene.CreateObject("Dintel", root);
        lintel.LocalPosition = new Vector3(0f, LintelHeight + (LintelThickness / 2f), gateZ);
        lintel.AddComponent<BoxCollider>().Size = new Vector3((2f * Track.HalfWidth) + 0.6f, LintelThickness, LintelDepth);
        Visor(scene, root, gateZ + (LintelDepth / 2f));
        Pieces.Rails(scene, root, theme, Near, Far, 0f);
        fill(scene, root);
        return root;
    });

    /// <summary>
    /// How high above the floor the beam over a holding gate starts: a racer stands 1.5 tall, and a jump lifts the
    /// feet about 2.05, so a racer jumping over the gate hits it unless the gate is nearly down.
    /// </summary>
    public const float LintelHeight = 2.4f;

    private const float LintelThickness = 0.5f;
    private const float LintelDepth = 0.6f;

    // The visor's underside climbs from the beam's to above the head of a racer at the top of its jump, this steep.
    private const float VisorRise = 1.2f;
    private const float VisorSlope = 25f;
    private const float VisorThickness = 0.3f;

    /// <summary>
    /// A slab sloping up from the beam's near edge toward the racers, the beam's underside carried on as a ramp. A racer
    /// knocked back by the beam can land on the head of a rival running in under it, and the rival pushing it forward
    /// held it pressed against the beam's square face, high and stuck, until the stuck watch took it; against the
    /// slope the same push drives it down off the rival's head. Its upper edge is above any racer's head.
    /// </summary>
    private static void Visor(Scene scene, SceneObject root, float nearEdge)
    {
        float run = VisorRise / MathF.Tan(VisorSlope * MathF.PI / 180f);
        float length = MathF.Sqrt((run * run) + (VisorRise * VisorRise));
        // The underside runs from (nearEdge, LintelHeight) to (nearEdge + run, LintelHeight + VisorRise); the slab lies
        // above it, its lower end buried in the beam.
        var up = new Vector3(0f, run, -VisorRise) / length;
        var center = new Vector3(0f, LintelHeight + (VisorRise / 2f), nearEdge + (run / 2f)) + (up * (VisorThickness / 2f));
        var size = new Vector3((2f * Track.HalfWidth) + 0.6f, VisorThickness, length);
        var visor = Pieces.SeeThroughForCamera(Pieces.Group(scene, root, "Visera", center), length + Track.HalfWidth);
        visor.LocalRotation = Angles.FromEuler(-VisorSlope, 0f, 0f);
        visor.AddComponent<BoxCollider>().Size = size;

        // Drawn as a grille, slats across on a stringer at each side, so the course beyond shows between the slats; the
        // slats' undersides lie on the slab's.
        const int Slats = 6;
        const float SlatDepth = 0.2f;
        const float SlatThickness = 0.12f;
        for (int i = 0; i < Slats; i++)
        {
            float along = (-length / 2f) + (SlatDepth / 2f) + (i * (length - SlatDepth) / (Slats - 1));
            Pieces.Part(scene, visor, "Liston", Shape.Box, new Vector3(0f, (SlatThickness - VisorThickness) / 2f, along), new Vector3(size.X, SlatThickness, SlatDepth), i == 0 ? HazardColors.Warning : HazardColors.Metal);
        }

        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Pieces.Part(scene, visor, "Larguero", Shape.Box, new Vector3(side * ((size.X / 2f) - 0.15f), 0f, 0f), new Vector3(0.3f, VisorThickness, length), HazardColors.MetalDark);
        }
    }

    /// <summary>The local z of a holding gate, at the station's very start.</summary>
    public const float HoldingGateZ = Near - 0.3f;

    /// <summary>How thick a holding gate is: too thin to stand on, so it never lifts a racer into the hazard behind it.</summary>
    public const float HoldingGateDepth = 0.3f;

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
    /// sees through them when they stand in the way. Returns the gantry's group, its origin on the track at z: whatever is
    /// hung on the beam goes in it, to be seen through with the beam.
    /// </summary>
    public static SceneObject Gantry(Scene scene, SceneObject parent, float z, float height, Color beam)
    {
        const float PostX = Track.HalfWidth + 1.1f;
        var gantry = Pieces.SeeThroughForCamera(Pieces.Group(scene, parent, "Portico", new Vector3(0f, 0f, z)), reach: height + PostX);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Pieces.Part(scene, gantry, "Poste", Shape.Box, new Vector3(side * PostX, (height / 2f) - 0.5f, 0f), new Vector3(0.6f, height + 1f, 0.6f), HazardColors.MetalDark);
            Pieces.Part(scene, gantry, "Pie", Shape.Box, new Vector3(side * PostX, 0.1f, 0f), new Vector3(1.1f, 0.4f, 1.1f), HazardColors.MetalDark);
        }

        Pieces.Part(scene, gantry, "Viga", Shape.Box, new Vector3(0f, height, 0f), new Vector3((2f * PostX) + 0.6f, 0.5f, 0.6f), beam);
        return gantry;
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
