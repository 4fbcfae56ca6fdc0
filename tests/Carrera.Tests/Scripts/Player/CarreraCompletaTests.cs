/*
 * Runs a whole race with the forward key held down and checks that the player crosses the line and
 * sees the result panel. The course is replaced by a flat one, so that no obstacle can decide the
 * outcome. It works on the static player and game state, hence the shared collection.
 */
using Carrera.Content;
using Carrera.Platform.Input;
using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Player;

[Collection("EstadoDelJuego")]
public sealed class CarreraCompletaTests
{
    [Fact]
    public void Carrera_ManteniendoAdelante_ElJugadorCruzaLaMetaYVeElResultado()
    {
        // The swap hangs on the scene's Loaded event. Both entries are the flat course, so
        // whichever one gets picked is the same.
        using var partida = Partida.Nueva(enCarrera: true, preparar: engine => engine.Scene.Loaded += () =>
        {
            var llana = new Template("Plataforma Llana", PistaLlana);
            engine.Scene.FindComponent<Carrera.Scripts.SpawnPlataformaJuego>(includeInactive: true)!.PlataformasJuego = [llana, llana];
        });
        var jugador = PlayerController.playerController!;
        GameManager.NombreDelJugador = "ElVeloz";
        jugador.NombrePlayer.FindComponentInTree<WorldLabel>(includeInactive: true)!.Text = "ElVeloz";
        partida.Host.Engine.Input.Press(Key.W);

        partida.Cuando(() => partida.Canvas.PanelGanador.IsShown, 90);

        Assert.False(jugador.Owner.IsShown);
        Assert.Equal(0f, jugador.velocidad);
        // The winner's name is left open, since a rival may arrive first.
        Assert.StartsWith("El Ganador es: ", partida.Canvas.GanadorText.Text, StringComparison.Ordinal);
        Assert.Equal(5, partida.Sonados("SonidoSonidoSeUnio"));
    }

    /// <summary>A flat course from under the starting grid 60 units down −z, walled, with the finish line at its end.</summary>
    private static SceneObject PistaLlana(Platform.Scenes.Scene scene)
    {
        var raiz = scene.CreateObject("Plataforma Llana");
        var c = MenuStage.GridCenter;
        var suelo = scene.CreateObject("Suelo", raiz);
        // The floor spans from 10 units behind the grid centre to 60 beyond it, and its top lies
        // 0.05 below the grid.
        suelo.Position = new Vector3(c.X, c.Y - 0.55f, c.Z - 25f);
        suelo.AddComponent<BoxCollider>().Size = new Vector3(12f, 1f, 70f);
        var meta = scene.CreateObject("Meta", raiz);
        meta.Tag = "Finish";
        meta.Position = new Vector3(c.X, c.Y + 1f, c.Z - 55f);
        var linea = meta.AddComponent<BoxCollider>();
        // As a trigger the line notices the runners without blocking them.
        linea.IsTrigger = true;
        linea.Size = new Vector3(12f, 2f, 1f);
        return raiz;
    }
}
