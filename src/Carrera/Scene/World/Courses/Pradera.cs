/*
 * Lays out one course as data: a theme of colours and a chain of builder calls whose order sets
 * the pieces along the track. Two placers share the stations, taking turns in all but one place,
 * and each fills its own from its own obstacle list.
 */
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;

namespace Carrera.Content.Courses;

/// <summary>The gentlest course: a sunny yellow track over a blue lake among grassy islands, slow hazards and short gaps.</summary>
internal static class Pradera
{
    /// <summary>
    /// Pieces.Floor alternates FloorA and FloorB from tile to tile and paints the skirt under each
    /// slab with Side.
    /// </summary>
    public static readonly CourseTheme Theme = new(
        FloorA: Color.FromHex("#FFD166"),
        FloorB: Color.FromHex("#FFB347"),
        Side: Color.FromHex("#C98A4B"),
        Rail: Color.FromHex("#FF6B8B"),
        Mover: Color.FromHex("#4DA3FF"),
        MoverBand: Color.FromHex("#FFFFFF"),
        Below: Color.FromHex("#3FA7D6"),
        Scenery: SceneryKind.Meadow);

    public static SceneObject Build(Scene scene)
    {
        var b = new CourseBuilder(scene, "Plataforma Pradera", Theme);
        // Six stations below draw on these three templates, so each one appears twice.
        var suaves = b.Placer(
            RollerStation.Build(Theme, speed: 3f, towardRacers: true),
            GateStation.Build(Theme, count: 2, speed: 1.8f),
            SpikeStation.Build(Theme, depth: 0.8f));
        // Four templates for six stations: all four appear, then two repeat.
        var peligros = b.Placer(
            AxeStation.Build(Theme, count: 1, degreesPerSecond: 55f, limit: 50f),
            HammerStation.Build(Theme, degreesPerSecond: 32f, limit: 85f),
            PoleStation.Build(Theme, count: 2, speed: 4.5f),
            BallStation.Build(Theme, rows: 1, speed: 2f));

        // When shortening a run, keep at least Takeoff.RunUp of floor between a checkpoint and the
        // next hazard; RunUpRule.Check lists breaches, counting floor breaks longer than 2 units
        // as hazards.
        return b.Start()
            .Run(6f).Narrows().Run(8f, coinRows: 1).Station(suaves)
            .Run(12f).Station(peligros)
            .Gap(3f, drop: 0.8f).Run(14f, coinRows: 1, checkpointLate: true).Station(suaves)
            .Run(12f).Station(peligros)
            .Narrows().Run(12f, coinRows: 2).Station(peligros)
            .Gap(3f, drop: 0.8f).Run(12f, checkpointLate: true).Station(suaves)
            .Run(12f).Station(peligros)
            .Gap(3f, drop: 0.8f).Run(16f, coinRows: 2, checkpointLate: true).Station(suaves)
            .Run(12f).Station(peligros)
            .Run(14f, coinRows: 1, checkpointLate: true).Station(suaves)
            .Run(16f, coinRows: 1).Station(peligros)
            .Run(14f, checkpointLate: true).Station(suaves)
            .Finish();
    }
}
