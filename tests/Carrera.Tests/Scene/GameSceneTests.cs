/*
 * Runs one whole session headlessly: menu, race, win, and back to the menu, against a local test
 * server that answers the connection probe. Each scene change goes through a pending reload that
 * the test completes with TrasRecargar before looking at the new scene. The final check reads the
 * log of the entire run.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Logging;
using Carrera.Platform.Randomness;
using Carrera.Platform.Settings;
using Carrera.Scripts;
using Carrera.Tests.Scripts.VerificarConexionInternet;

namespace Carrera.Tests.Scene;

[Collection("EstadoDelJuego")]
public sealed class GameSceneTests
{
    [Fact]
    public void Jugar_ConLaPaginaRespondiendo_UnaCarreraEnteraSinAvisosNiErrores()
    {
        // Every draw from the engine's own generator, so the waits fall anywhere in their ranges; a hook
        // that throws fails the test, since the headless host rethrows.
        var generador = new GeneratorRandomSource(11UL);
        // The generator serves as the fallback for both float and integer draws, and its fixed
        // seed makes a failing run repeatable.
        var azar = new ScriptedRandomSource { FloatFallback = generador.Range, IntFallback = generador.Range };
        using var servidor = new ServidorDePrueba();
        using var partida = Partida.Nueva(azar: azar, preparar: engine => engine.AddSystem(new GameSettings { ProbeUrl = servidor.Url }));
        GameManager.NombreDelJugador = "Lucía";
        partida.Recargar();
        var host = partida.Host;

        Assert.True(host.Click("BotonJugar"));
        // The predicate ends the wait early; 10 s is only the upper limit.
        partida.CorrerConRed(10.0, hasta: () => host.Scene.IsReloadPending);
        partida.TrasRecargar();
        Assert.False(GameManager.EsMenu);

        partida.CorrerConRed(60.0, hasta: () => PlayerController.playerController!.Enabled);
        Assert.True(PlayerController.playerController!.Enabled);
        Assert.True(host.IsVisible("BotonSalto"));
        Assert.Equal((5, 4, 1), (partida.Sonados("SonidoSonidoSeUnio"), partida.Sonados("SonidoContador"), partida.Sonados("SonidoSonidoInicio")));

        partida.CorrerConRed(5.0);
        // The win is declared directly, so the test does not depend on steering the player to the
        // finish.
        partida.Juego.Ganador("Lucía");
        Assert.True(host.Click("BotonVolverAlMenu"));
        partida.TrasRecargar();
        partida.CorrerConRed(1.0);

        Assert.True(GameManager.EsMenu);
        Assert.True(host.IsVisible("MenuPrincipal"));
        Assert.Equal(300, GameManager.Monedas);
        // Any line at a level other than Info, from any stage of the session, fails the test.
        Assert.DoesNotContain(host.LogLines.Lines, l => l.Level != LogLevel.Info);
    }
}
