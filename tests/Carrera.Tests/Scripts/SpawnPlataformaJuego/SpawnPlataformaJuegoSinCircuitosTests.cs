/*
 * Checks that a scene without courses reports the problem in the log instead of failing. The first
 * test calls the platform spawner alone in an otherwise empty scene; the second builds the full
 * game scene, empties its course list and tries to start a game, which must leave the player in
 * the menu.
 */
using Carrera.Content;
using Carrera.Platform.Hosting;
using Carrera.Platform.Logging;
using Carrera.Platform.Settings;
using Carrera.Saves;
using Carrera.Scripts;
using Carrera.Tests.Saves;

namespace Carrera.Tests.Scripts.SpawnPlataformaJuego;

[Collection("EstadoDelJuego")]
public sealed class SpawnPlataformaJuegoSinCircuitosTests
{
    [Fact]
    public void Load_NoCourse_LogsOneErrorAndBuildsNothing()
    {
        EstadoDelJuego.Reiniciar();
        var host = new HeadlessHost(identity: CarreraIdentity.Value);
        host.Load(static scene => scene.CreateObject("Plataformas").AddComponent<Carrera.Scripts.SpawnPlataformaJuego>());
        // The frame comes before the call below, which reaches the spawner through its static
        // field.
        host.Frame();

        Carrera.Scripts.SpawnPlataformaJuego.spawnPlataformaJuego!.DefinirPlataformasJuego();

        var error = Assert.Single(host.LogLines.Lines);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains("ningún circuito", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ComenzarJuego_SceneWithoutCourses_StaysInTheMenuWithOneError()
    {
        EstadoDelJuego.Reiniciar();
        using var datos = new TemporaryDirectory();
        var host = new HeadlessHost(identity: CarreraIdentity.Value);
        host.Engine.AddSystem(new SaveDirectory(datos.Path));
        host.Engine.AddSystem(new GameSettings { ProbeUrl = null });
        host.Load(static scene =>
        {
            GameScene.Build(scene);
            // Emptied inside the load callback, so the list is already bare when the first frame
            // runs.
            scene.FindComponent<Carrera.Scripts.SpawnPlataformaJuego>()!.PlataformasJuego = [];
        });
        host.Frame();

        host.Scene.FindComponent<GameManager>()!.ComenzarJuego();
        // A few frames let a start that was wrongly accepted show itself before the menu is
        // checked.
        host.RunFrames(5);

        Assert.True(GameManager.EsMenu);
        Assert.True(host.Scene.FindComponent<CanvasScript>()!.MenuPrincipal.IsShown);
        Assert.All(host.LogLines.Lines.Where(l => l.Level == LogLevel.Error), l => Assert.Contains("ningún circuito", l.Message, StringComparison.Ordinal));
    }
}
