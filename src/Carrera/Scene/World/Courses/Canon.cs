using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;

namespace Carrera.Content.Courses;

/// <summary>A long desert course of terracotta tiles between red mesas: every obstacle in one shuffled run, then a gauntlet of axes and poles.</summary>
internal static class Canon
{
    /// <summary>
    /// Shared by the builder and the stations, so a colour changed here reaches both.
    /// </summary>
    public static readonly CourseTheme Theme = new(
        FloorA: Color.FromHex("#F4A261"),
        FloorB: Color.FromHex("#E9C46A"),
        Side: Color.FromHex("#B5603A"),
        Rail: Color.FromHex("#2A9D8F"),
        Mover: Color.FromHex("#2A9D8F"),
        MoverBand: Color.FromHex("#FFF4E0"),
        Below: Color.FromHex("#8C6A4F"),
        Scenery: SceneryKind.Canyon);

    public static SceneObject Build(Scene scene)
    {
        var b = new CourseBuilder(scene, "Plataforma Canon", Theme);
        var todos = b.Placer(
            RollerStation.Build(Theme, speed: 3.5f, towardRacers: true),
            GateStation.Build(Theme, count: 2, speed: 2.4f),
            SpikeStation.Build(Theme, depth: 0.8f),
            PoleStation.Build(Theme, count: 2, speed: 5f),
            AxeStation.Build(Theme, count: 2, degreesPerSecond: 70f, limit: 55f),
            HammerStation.Build(Theme, degreesPerSecond: 36f, limit: 85f),
            BallStation.Build(Theme, rows: 1, speed: 2.4f));
        var final = b.Placer(
            AxeStation.Build(Theme, count: 2, degreesPerSecond: 60f, limit: 50f),
            // Two poles, not three: past three at 4.5 and up to 6.5 units a second, a racer running without looking got
            // through fewer than half its tries, and about one visit in a hundred ended in more than 5 deaths in a row.
            PoleStation.Build(Theme, count: 2, speed: 4.5f));

        return b.Start()
            .Run(6f).Narrows().Run(8f, coinRows: 1).Station(todos)
            .Run(8f).Station(todos)
            .Gap(3.3f, drop: 1f).Run(10f).Station(todos)
            .Run(8f).Station(todos)
            .Narrows().Run(10f, coinRows: 2).Station(todos)
            .Gap(4f, drop: 1.2f).Run(8f).Station(todos)
            .Run(8f).Station(todos)
            .Gap(3.3f, drop: 1f).Run(10f, coinRows: 1).Station(todos)
            .Run(8f).Station(todos)
            .Gap(3.3f, drop: 1f).Run(12f, coinRows: 2).Station(final)
            .Run(8f).Station(final)
            .Run(10f, coinRows: 1).Station(final)
            .Run(8f).Station(final)
            .Finish();
    }
}
