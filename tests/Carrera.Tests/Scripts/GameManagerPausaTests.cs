/*
 * Checks that pausing stops the whole race and that it resumes exactly where it stood, both while
 * racing and in the countdown. A pause and a full-screen ad each hold the engine's clock, and it
 * runs again only once neither does, whichever ends first. The tests drive frames with the clock
 * stopped and compare positions, speed, coins and times before and after. In the ad tests an ad is
 * loaded with Llenar before it is shown, and Entregar runs after each show or close, before its
 * effects are checked.
 */
using Carrera.Platform.Ads;
using Carrera.Platform.Application;
using Carrera.Platform.Hosting;
using Carrera.Platform.Input;
using Carrera.Platform.Ui;
using Carrera.Scripts;
using Carrera.Tests.Saves;
using Carrera.Tests.Scripts.Ads;

namespace Carrera.Tests.Scripts;

[Collection("EstadoDelJuego")]
public sealed class GameManagerPausaTests
{
    /// <summary>
    /// Looks up the static on each use, so it gives the current scene's player even after a reload.
    /// </summary>
    private static PlayerController Jugador => PlayerController.playerController!;

    /// <summary>Where every object of the world stands (the overlay's elements left out), by its place in the scene.</summary>
    private static Dictionary<int, (Vector3, Quaternion)> Mundo(Partida partida)
    {
        var objetos = partida.Host.Scene.Objects;
        var mundo = new Dictionary<int, (Vector3, Quaternion)>();
        for (int i = 0; i < objetos.Count; i++)
        {
            // Destroyed objects are skipped along with the overlay. The key is the index in the
            // scene's list, so an object added or removed between two snapshots also makes them
            // differ.
            if (!objetos[i].IsDestroyed && objetos[i].GetComponent<UiRect>() is null)
            {
                mundo[i] = (objetos[i].Position, objetos[i].Rotation);
            }
        }

        return mundo;
    }

    /// <summary>
    /// Waits for the player's release, slightly later than the start signal; before it the controls
    /// are disabled.
    /// </summary>
    private static void HastaLaSalida(Partida partida) =>
        partida.Cuando(() => Jugador.Enabled, 30.0);

    [Fact]
    public void Pausa_EnPlenaCarreraConWPulsada_NadaSeMueveYContinuarSigueDondeParo()
    {
        using var partida = Partida.Nueva(enCarrera: true, circuitoLlano: true);
        var host = partida.Host;
        HastaLaSalida(partida);
        // W stays held through the pause, so the player would keep moving if anything still ran.
        host.Engine.Input.Press(Key.W);
        host.RunSeconds(1.5);

        partida.Canvas.GMPausarCarrera();
        // One frame passes before the snapshot, so the comparison covers only time that is fully
        // paused.
        host.Frame();
        var antes = Mundo(partida);
        // Speed is kept separately because the snapshot holds just position and rotation.
        var velocidad = Jugador.GetComponent<Carrera.Platform.Physics.RigidBody>()!.Velocity;
        (int monedas, float juego, double ahora) = (GameManager.Monedas, GameManager.TiempoDeJuego, partida.Ahora);
        host.PressKey(Key.Space);
        host.RunSeconds(3.0);

        Assert.True(host.IsVisible("PanelPausa"));
        Assert.Equal(antes, Mundo(partida));
        // Game time must stand still as well as the play-time clock, or waits and ad breaks would
        // advance during a pause.
        Assert.Equal((monedas, juego, ahora), (GameManager.Monedas, GameManager.TiempoDeJuego, partida.Ahora));
        Assert.Equal(velocidad, Jugador.GetComponent<Carrera.Platform.Physics.RigidBody>()!.Velocity);

        // "Continuar" goes on from the same place at the same speed; the Space pressed during the pause was dropped.
        float z = Jugador.Owner.Position.Z;
        Assert.True(host.Click("BotonContinuar"));
        Assert.False(host.IsVisible("PanelPausa"));
        Assert.False(host.Engine.Clock.IsStopped);
        host.Frame();
        Assert.True(Jugador.GetComponent<Carrera.Platform.Physics.RigidBody>()!.Velocity.Y < velocidad.Y + 1f, "a jump pressed during the pause went off");
        host.RunSeconds(0.5);
        // Forward is -Z, so the old Z minus the new one is the distance covered. Between 0.5 and
        // 10 m in half a second means running on, neither stuck nor thrown ahead.
        Assert.InRange(z - Jugador.Owner.Position.Z, 0.5f, 10f);
    }

    [Fact]
    public void Pausa_DuranteLaCuentaAtras_LaCuentaEsperaYLaSalidaLlegaTantoDespues()
    {
        using var partida = Partida.Nueva(enCarrera: true, circuitoLlano: true);
        var canvas = partida.Canvas;
        // Pausing at "2" leaves two seconds of countdown, fewer than the five spent paused below,
        // so a count that ran on would reach the start.
        partida.Cuando(() => canvas.TiempoContadorInicio.Text == "La Ronda Comienza en: 2", 30.0);
        int tics = partida.Sonados("SonidoContador");

        partida.Juego.PausarCarrera();
        partida.Host.RunSeconds(5.0);
        Assert.Equal("La Ronda Comienza en: 2", canvas.TiempoContadorInicio.Text);
        Assert.Equal(tics, partida.Sonados("SonidoContador"));
        // The pause button appears only at the start signal, so its absence shows that the start
        // has not happened; the wait below relies on the same sign.
        Assert.False(canvas.BotonPausa.IsShown);

        double reanudada = partida.Ahora;
        partida.Juego.ReanudarCarrera();
        double salida = partida.Cuando(() => canvas.BotonPausa.IsShown, 5.0);
        // The two seconds left at the pause are all still to run, and the ticks total four, as in
        // a race without a pause.
        Assert.Equal(2.0, salida - reanudada, 1);
        Assert.Equal(4, partida.Sonados("SonidoContador"));
    }

    [Fact]
    public void Pausa_EnElMenuOConElResultado_NoSeAbre()
    {
        // The menu game is disposed before the race is built, because both use the same static
        // state.
        using (var menu = Partida.Nueva(circuitoLlano: true))
        {
            menu.Juego.PausarCarrera();
            Assert.False(menu.Juego.EnPausa);
            Assert.False(menu.Host.Engine.Clock.IsStopped);
        }

        using var carrera = Partida.Nueva(enCarrera: true, circuitoLlano: true);
        // Reporting the player's own name opens the result, after which a pause must be refused.
        carrera.Juego.Ganador(GameManager.NombreDelJugador);
        carrera.Juego.PausarCarrera();
        Assert.False(carrera.Juego.EnPausa);
        Assert.False(carrera.Canvas.PanelPausa.IsShown);
    }

    [Fact]
    public void Pausa_VolverAlMenuDesdeElla_ElMenuNoQuedaDetenido()
    {
        using var partida = Partida.Nueva(enCarrera: true, circuitoLlano: true);
        partida.Juego.PausarCarrera();
        // Leaving by the pause panel skips "Continuar", so the change of scene itself has to
        // release the clock.
        Assert.True(partida.Host.Click("BotonVolverAlMenuPausa"));
        partida.TrasRecargar();

        Assert.True(GameManager.EsMenu);
        Assert.False(partida.Host.Engine.Clock.IsStopped);
        Assert.False(partida.Juego.EnPausa);
    }

    [Fact]
    public void Anuncio_QueSeCierraConLaCarreraEnPausa_NoLaLevanta()
    {
        using var partida = Partida.Nueva(enCarrera: true, circuitoLlano: true);
        var ad = partida.Llenar(AdFormat.Interstitial);
        HastaLaSalida(partida);
        InterstitialAdController.interstitialAdController!.ShowAd();
        partida.Entregar();
        Assert.True(ad.IsShowing);

        // The clock now has two holds on it. Closing the ad lifts only its own, and the pause
        // keeps the race stopped until it is resumed.
        partida.Juego.PausarCarrera();
        ad.Close();
        partida.Entregar();

        Assert.True(partida.Registro("Interstitial Ad full screen content closed."));
        Assert.True(partida.Host.Engine.Clock.IsStopped);
        Assert.True(partida.Canvas.PanelPausa.IsShown);
        partida.Juego.ReanudarCarrera();
        Assert.False(partida.Host.Engine.Clock.IsStopped);
    }

    [Fact]
    public void Continuar_ConUnAnuncioAunEnPantalla_EsperaAQueSeCierre()
    {
        using var partida = Partida.Nueva(enCarrera: true, circuitoLlano: true);
        var ad = partida.Llenar(AdFormat.Interstitial);
        HastaLaSalida(partida);
        // The reverse order: the pause comes first and the ad opens over it, so resuming hides no
        // ad and the clock waits for it to close.
        partida.Juego.PausarCarrera();
        InterstitialAdController.interstitialAdController!.ShowAd();
        partida.Entregar();

        partida.Juego.ReanudarCarrera();
        Assert.True(partida.Host.Engine.Clock.IsStopped);
        ad.Close();
        partida.Entregar();
        Assert.False(partida.Host.Engine.Clock.IsStopped);
    }

    [Fact]
    public void Enfoque_PerdidoMientrasUnAnuncioCubreLaCarreraNueva_LaCarreraQuedaEnPausaAlCerrarlo()
    {
        // Declared before the game so that it is disposed after it: the directory must outlast the
        // AppSystem that uses it.
        using var app = new TemporaryDirectory();
        using var partida = Partida.Nueva(enCarrera: true, circuitoLlano: true, preparar: engine => engine.AddSystem(new AppSystem(engine.Log, app.Path)));
        var ad = partida.Llenar(AdFormat.Interstitial);
        // Past the first ad's 60 s, so going on to the next race shows the loaded ad over the new
        // scene.
        GameManager.TiempoDeJuego = 61f;
        partida.Canvas.GMContinuarSiguenteJuego();
        partida.TrasRecargar();
        partida.Entregar();
        Assert.True(ad.IsShowing);

        var enfoque = partida.Host.Engine.RequireSystem<AppSystem>();
        // Focus is never given back in this test, so the later pause comes from finding it still
        // lost, not from a new change.
        enfoque.SetFocused(false);
        partida.Host.RunSeconds(2.0);
        Assert.False(partida.Juego.EnPausa);

        // The ad held the race's first half second; once it is gone the watch starts and finds the focus lost.
        ad.Close();
        partida.Entregar();
        partida.Cuando(() => partida.Juego.EnPausa, 2.0);
        Assert.True(partida.Host.Engine.Clock.IsStopped);
        Assert.True(partida.Canvas.PanelPausa.IsShown);
        Assert.False(GameManager.EsMenu);
        Assert.True(partida.Registro("Se perdio el enfoque"));
    }
}
