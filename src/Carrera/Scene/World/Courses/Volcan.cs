using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;

namespace Carrera.Content.Courses;

/// <summary>The hardest course: a dark basalt track over lava, fast hammers and axes, three poles at a time, long gaps with drops.</summary>
internal static class Volcan
{
    public static readonly CourseTheme Theme = new(
        FloorA: Color.FromHex("#6B5B7B"),
        FloorB: Color.FromHex("#54466A"),
        Side: Color.FromHex("#2E2638"),
        Rail: Color.FromHex("#FF9F1C"),
        Mover: Color.FromHex("#FF9F1C"),
        MoverBand: Color.FromHex("#2E2638"),
        Below: Color.FromHex("#FF5A1F"),
        Scenery: SceneryKind.Volcano);

    public static SceneObject Build(Scene scene)
    {
        var b = new CourseBuilder(scene, "Plataforma Volcan", Theme);
        var golpes = b.Placer(
            HammerStation.Build(Theme, degreesPerSecond: 40f, limit: 85f),
            AxeStation.Build(Theme, count: 2, degreesPerSecond: 75f, limit: 58f),
            BallStation.Build(Theme, rows: 2, speed: 2.6f));
        var trampas = b.Placer(
            // Three poles go slower than two: at 5 and up to 7.2 units a second a racer running past without looking got
            // through fewer than half its tries, and about one visit in a hundred ended in more than 5 deaths in a row.
            PoleStation.Build(Theme, count: 3, speed: 4.25f),
            SpikeStation.Build(Theme, depth: 0.8f),
            GateStation.Build(Theme, count: 3, speed: 2.6f),
            RollerStation.Build(Theme, speed: 4.2f, towardRacers: true));

        return b.Start()
            .Run(6f).Narrows().Run(8f, coinRows: 1).Station(trampas)
            .Gap(3.5f, drop: 1f).Run(8f).Station(golpes)
            .Run(8f).Station(trampas)
            .Gap(4f, drop: 1.5f).Run(10f, coinRows: 1).Station(golpes)
            .Run(8f).Station(trampas)
            .Run(8f).Station(golpes)
            .Gap(3.5f, drop: 1f).Run(8f).Narrows().Run(6f, coinRows: 2).Station(trampas)
            .Run(8f).Station(golpes)
            .Run(8f).Station(trampas)
            .Run(10f, coinRows: 1).Station(golpes)
            .Run(8f).Station(trampas)
            .Run(8f).Station(golpes)
            .Finish();
    }
}
