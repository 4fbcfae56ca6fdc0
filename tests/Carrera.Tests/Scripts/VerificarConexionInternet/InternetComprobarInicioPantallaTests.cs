/*
 * Plays the session start the way a player does, by clicking the menu's buttons, and reads back
 * the waiting screen's text, dots and visibility. Menu builds the game with the probe address
 * under test and a named player; each test then clicks BotonJugar and lets game time pass. One
 * test gives no address, the other a local server whose status goes from 503 to 200 while the same
 * wait is still on.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Settings;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.VerificarConexionInternet;

/// <summary>What the session-start screen says while the check waits.</summary>
[Collection("EstadoDelJuego")]
public sealed class InternetComprobarInicioPantallaTests : IDisposable
{
    /// <summary>
    /// xunit builds a new instance of the class for each test, so a status set in one test is not
    /// seen by the next.
    /// </summary>
    private readonly ServidorDePrueba _servidor = new();

    public void Dispose() => _servidor.Dispose();

    /// <summary>The menu of a player who has a name, so that no name picker stands in front of it.</summary>
    private static Partida Menu(string? url)
    {
        var partida = Partida.Nueva(preparar: engine => engine.AddSystem(new GameSettings { ProbeUrl = url }));
        GameManager.NombreDelJugador = "Ana";
        // The first load ran before the name was set, so the menu has to be built again with it.
        partida.Recargar();
        return partida;
    }

    [Fact]
    public void Jugar_SinDireccionDeSondeo_DiceQueNoEstaConfiguradaYCancelarVuelveAlMenu()
    {
        using var partida = Menu(null);

        partida.Host.Click("BotonJugar");
        partida.Host.RunSeconds(5);

        Assert.True(partida.Canvas.IniciandoSesion.IsShown);
        Assert.Equal(InternetComprobarInicioScript.TextoNoConfigurada, partida.Canvas.TextoComprobandoConexion.Text);
        Assert.False(partida.Canvas.PuntosComprobandoConexion.IsShown);

        partida.Host.Click("BotonCancelarSesion");
        partida.TrasRecargar();

        Assert.False(partida.Canvas.IniciandoSesion.IsShown);
        Assert.True(partida.Canvas.MenuPrincipal.IsShown);
    }

    [Fact]
    public void Jugar_SinConexion_DiceQueNoHayYQueSigueIntentandoYAlVolverLaRedEmpieza()
    {
        _servidor.Estado = 503;
        using var partida = Menu(_servidor.Url);

        partida.Host.Click("BotonJugar");
        Assert.Equal(InternetComprobarInicioScript.TextoComprobando, partida.Canvas.TextoComprobandoConexion.Text);
        // Four seconds go past the first decision, which comes 3.5 s after the check is activated.
        partida.CorrerConRed(4.0);

        Assert.Equal(InternetComprobarInicioScript.TextoSinConexion, partida.Canvas.TextoComprobandoConexion.Text);
        Assert.True(partida.Canvas.PuntosComprobandoConexion.IsShown);
        Assert.True(GameManager.EsMenu);

        _servidor.Estado = 200;
        // Counted before the wait, so that only a later load ends it. Nothing is clicked again:
        // the 20 s leave room for the next probe, up to 8 s away, and for the waiting check to act
        // on it.
        int cargas = partida.Host.Scene.LoadCount;
        partida.CorrerConRed(20.0, hasta: () => partida.Host.Scene.LoadCount > cargas);

        Assert.False(GameManager.EsMenu);
    }
}
