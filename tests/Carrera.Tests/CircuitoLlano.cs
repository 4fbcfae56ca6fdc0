using Carrera.Content;
using Carrera.Content.Courses;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Tests;

/// <summary>
/// The game's scene with two plain courses instead of the four real ones (the game wants at least two to draw from):
/// the start, a 600-unit run with no obstacle and the finish. For tests of the game's scripts that need a race but not its course: a race frame
/// costs a quarter of one on a real course, whose moving obstacles and pieces the physics steps at every tick.
/// The real courses are tested in their own tests and in the whole-scene ones.
/// </summary>
internal static class CircuitoLlano
{
    /// <summary>The run between the start and the finish, long enough that no rival finishes within three minutes.</summary>
    public const float Largo = 600f;

    /// <summary>The first of the two plain courses, for a test that names the course it races on.</summary>
    public const string Primero = "Plataforma Llana";

    /// <summary>Builds the game's scene, reloads included, with the plain courses as the only ones.</summary>
    public static void Escena(Platform.Scenes.Scene scene)
    {
        GameScene.Build(scene);
        scene.FindComponent<SpawnPlataformaJuego>(includeInactive: true)!.PlataformasJuego = [Llano(Primero), Llano("Plataforma Llana Dos")];
    }

    private static Template Llano(string nombre) => new(nombre, s => new CourseBuilder(s, nombre, Pradera.Theme).Start().Run(Largo).Finish());
}
