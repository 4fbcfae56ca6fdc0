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
    /// at a moment of its own clock, so a racer that keeps coming back from a hit is let go at another point of the
    /// hazard's swing each time, never at the one that caught it. Its period is the hazard's sweep times
    /// <see cref="GatePerSweep"/> (or over it, for a slow sweep).
    /// </summary>
    /// <param name="name">The template's name.</param>
    /// <param name="theme">The course's look.</param>
    /// <param name="sweepSeconds">How long the hazard behind the gate takes to sweep from one side to the other.</param>
    /// <param name="fill">Adds the hazard.</param>
    /// <param name="gateZ">Where the gate stands; outside the station it rises through the floor before it.</param>
    public static Template WithHoldingGate(string name, CourseTheme theme, float sweepSeconds, Action<Scene, SceneObject> fill, float gateZ = HoldingGateZ) => new(name, scene =>
    {
        const float LongestPeriod = 3.5f;
        const float GateTravel = 2.615f;
        float period = sweepSeconds * GatePerSweep <= LongestPeriod ? sweepSeconds * GatePerSweep : sweepSeconds / GatePerSweep;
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
        GateStation.Gate(scene, root, theme, gateZ, 2f * GateTravel / period, HoldingGateDepth, sunk: 0.4f);
        Pieces.Rails(scene, root, theme, Near, Far, 0f);
        fill(scene, root);
        return root;
    });

    /// <summary>
    /// A holding gate's period over its hazard's sweep. A racer's round from a hit back to the gate takes two to four
    /// sweeps, and a blade or a hammer passes a lane once a sweep: the period must not bring a small number of rounds
    /// back to a whole number of sweeps. The golden ratio did after three (4.85 sweeps): measured with the human driver,
    /// 48 of 200 Glaciar races had a racer caught more than 5 times in a row by one pair of axes; at 1.15, 2.
    /// </summary>
    public const float GatePerSweep = 1.15f;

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
