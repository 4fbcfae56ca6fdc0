using Carrera.Content;
using Carrera.Content.Courses;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.RaceCheck;

/// <summary>The game's scene with its courses swapped for the fixture course.</summary>
internal static class FixtureScene
{
    public static void Build(Scene scene)
    {
        GameScene.Build(scene);
        var fixture = new Template("Plataforma Prueba", FixtureCourse);
        scene.FindComponent<SpawnPlataformaJuego>(includeInactive: true)!.PlataformasJuego = [fixture, fixture];
    }

    /// <summary>About 45 units: a run with coins, a checkpoint, a spike strip the rivals are hinted to jump, a short run and the finish.</summary>
    private static SceneObject FixtureCourse(Scene scene)
    {
        var b = new CourseBuilder(scene, "Plataforma Prueba", Pradera.Theme);
        var pinchos = b.Placer(SpikeStation.Build(Pradera.Theme, depth: 1f));
        return b.Start()
            .Run(12f, coinRows: 1).Station(pinchos)
            .Run(10f)
            .Finish();
    }
}
