/*
 * Lays out one course as a single chain of runs, gaps and obstacle stations. Two groups of station
 * templates are handed to the builder first, then the chain draws on them in strict alternation,
 * five times each, so two stations from one group never follow each other. The same theme goes to
 * the builder and to each station, which keeps their colours matched.
 */
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;

namespace Carrera.Content.Courses;

/// <summary>A cold course of white and ice-blue tiles over dark water: more poles, two rows of balls, a drop to jump down.</summary>
internal static class Glaciar
{
    /// <summary>
    /// Mover and MoverBand colour the roller and gates here; the parts that kill take their colours
    /// from HazardColors instead.
    /// </summary>
    public static readonly CourseTheme Theme = new(
        FloorA: Color.FromHex("#EAF6FF"),
        FloorB: Color.FromHex("#B8E1FF"),
        Side: Color.FromHex("#7FB7E0"),
        Rail: Color.FromHex("#5B6CFF"),
        Mover: Color.FromHex("#7E5BEF"),
        MoverBand: Color.FromHex("#FFD23F"),
        Below: Color.FromHex("#2F6FA8"),
        Scenery: SceneryKind.Glacier);

    public static SceneObject Build(Scene scene)
    {
        var b = new CourseBuilder(scene, "Plataforma Glaciar", Theme);
        // Later gates slow down (2.2, 1.76, 1.32) while the second pole speeds up, 5.5 to 6.71.
        // Depth 0.8 gives one row of spikes.
        var mecanismos = b.Placer(
            RollerStation.Build(Theme, speed: 3.5f, towardRacers: false),
            GateStation.Build(Theme, count: 3, speed: 2.2f),
            SpikeStation.Build(Theme, depth: 0.8f),
            PoleStation.Build(Theme, count: 2, speed: 5.5f));
        // A full sweep takes 2 × 55 / 65, about 1.7 seconds, for the axes and 2 × 85 / 36, about
        // 4.7, for the hammer; these times feed their holding gates.
        var golpes = b.Placer(
            AxeStation.Build(Theme, count: 2, degreesPerSecond: 65f, limit: 55f),
            HammerStation.Build(Theme, degreesPerSecond: 36f, limit: 85f),
            BallStation.Build(Theme, rows: 2, speed: 2.2f));

        return b.Start()
            .Run(6f).Narrows().Run(8f, coinRows: 1).Station(mecanismos)
            .Gap(3.3f, drop: 1f).Run(10f).Station(golpes)
            .Run(10f).Station(mecanismos)
            .Narrows().Run(10f, coinRows: 2).Station(golpes)
            .Gap(3.5f, drop: 1.5f).Run(10f).Station(mecanismos)
            .Run(10f).Station(golpes)
            .Run(12f, coinRows: 1).Station(mecanismos)
            .Gap(3.3f, drop: 1f).Run(10f, coinRows: 1).Station(golpes)
            .Run(10f).Station(mecanismos)
            .Run(12f, coinRows: 2).Station(golpes)
            .Finish();
    }
}
