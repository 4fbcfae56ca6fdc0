/*
 * Checks when a race that loses its connection or the application's focus shows the notice, pauses
 * or goes back to the menu. Each test builds a VigilanciaEnCarrera, which starts a race with a
 * scripted web and reachability. CorrerHasta takes seconds since the scene's start, not a span
 * added to the previous call. The expected times follow from answered probes 10.5 s apart, timers
 * that tick every 10 s from their probe, and a return at the third tick. CorrerHasta fails once
 * the clock stops, so a paused race is stepped through Host.
 */
using Carrera.Platform.Logging;
using Carrera.Platform.Network;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.VerificarConexionInternet;

/// <summary>
/// GameManager keeps its state in static members, so these tests must not overlap with others that
/// use it: xUnit runs the tests of one collection one after another.
/// </summary>
[Collection("EstadoDelJuego")]
public sealed class VerificarConexionInternetScriptTests
{
    private const string SinConexion = "No hay Conexión a Internet";

    [Fact]
    public void Sondeo_QueRespondeATiempo_NiAvisoNiVueltaAlMenu()
    {
        using var carrera = new VigilanciaEnCarrera();
        bool avisoVisto = false;
        // The condition is evaluated before each frame and gives false, so it never ends the run;
        // it is there to catch a notice that shows briefly and goes again.
        carrera.CorrerHasta(65.0, () => { avisoVisto |= carrera.Aviso; return false; });

        Assert.False(avisoVisto);
        Assert.False(GameManager.EsMenu);
        // Probes start at 10.5, 21, 31.5, 42, 52.5 and 63 s; the seventh, at 73.5, lies past the
        // 65 s run.
        Assert.Equal(6, carrera.Red.Peticiones);
        Assert.Equal(6, carrera.Partida.Host.LogLines.Count(LogLevel.Info, "Conexión a Internet establecida"));
        Assert.False(carrera.Partida.Registro(SinConexion));
    }

    [Fact]
    public void Sondeo_QueTardaEntre10y20Segundos_AvisoAlTicYOcultoConElExito()
    {
        using var carrera = new VigilanciaEnCarrera(modo: RespuestaDeRed.Retener);
        // The probe sent at 10.5 is held, so its first tick falls at 20.5: no notice yet at 20.4,
        // and one at 20.5.
        carrera.CorrerHasta(10.5 + 9.9);
        Assert.False(carrera.Aviso);

        carrera.CorrerHasta(10.5 + 10.0);
        Assert.True(carrera.Aviso);
        Assert.True(carrera.Partida.Registro(SinConexion));

        carrera.CorrerHasta(10.5 + 15.0);
        // The mode covers only later probes; the one already held needs its own answer. Without
        // the change the next probe would be held too.
        carrera.Red.Modo = RespuestaDeRed.Exito;
        carrera.Red.ResponderRetenidas(exito: true);
        carrera.CorrerHasta(10.5 + 15.0 + 0.1);
        Assert.False(carrera.Aviso);

        // The counter went back to 0 with the success: the answering probes that follow never end the race.
        carrera.CorrerHasta(90.0);
        Assert.False(GameManager.EsMenu);
        Assert.False(carrera.Aviso);
    }

    /// <summary>
    /// The return comes at the third tick. A held probe keeps the next from starting, so its timer
    /// ticks alone at 20.5, 30.5 and 40.5 (10.5 + 30). Failing probes add timers: the one from 10.5
    /// ticks at 20.5 and 30.5, the one from 21 at 31 (10.5 + 20.5).
    /// </summary>
    [Theory]
    [InlineData(Reachability.NotReachable, RespuestaDeRed.Fallo, 10.5 + 20.5)]
    [InlineData(Reachability.ViaLocalNetwork, RespuestaDeRed.Retener, 10.5 + 30.0)]
    [InlineData(Reachability.ViaLocalNetwork, RespuestaDeRed.Fallo, 10.5 + 20.5)]
    public void ConexionPerdidaDesdeElInicio_VuelveAlMenuSegunLosTics(Reachability alcance, RespuestaDeRed modo, double segundos)
    {
        using var carrera = new VigilanciaEnCarrera(alcance, modo);
        GameManager.TiempoDeJuego = 100f;

        Assert.Equal(segundos, carrera.VueltaAlMenu(), 3);

        // The return goes through the ad break, which finds one due.
        Assert.True(carrera.Partida.Registro("Primer Anuncio Visto"));
    }

    [Fact]
    public void RedQueSeCaeTrasUnExito_VuelveAlMenu20ConCincoSegundosTrasElPrimerSondeoFallido()
    {
        using var carrera = new VigilanciaEnCarrera();
        carrera.CorrerHasta(10.5 + 1.0);
        Assert.Equal(1, carrera.Red.Peticiones);

        carrera.Alcance = Reachability.NotReachable;
        carrera.Red.Modo = RespuestaDeRed.Fallo;
        // 14.5 s is before the second probe at 21, so the notice can only come from the
        // reachability check.
        carrera.CorrerHasta(10.5 + 4.0);
        Assert.True(carrera.Aviso);

        // The successful probe at 10.5 leaves no ticking timer. Those of the failures at 21 and
        // 31.5 tick at 31, 41 and 41.5, which is 21 + 20.5.
        double primerFallo = 21.0;
        Assert.Equal(primerFallo + 20.5, carrera.VueltaAlMenu(), 3);
    }

    [Fact]
    public void SinRedDesdeElInicio_ElAvisoSaleALosTresSegundos()
    {
        using var carrera = new VigilanciaEnCarrera(Reachability.NotReachable, RespuestaDeRed.Fallo);
        carrera.CorrerHasta(2.9);
        Assert.False(carrera.Aviso);
        carrera.CorrerHasta(3.0);
        Assert.True(carrera.Aviso);
    }

    [Fact]
    public void RedLocalSinInternet_ElAlcanceOcultaElAvisoHastaElPrimerTicYLuegoQuedaVisible()
    {
        using var carrera = new VigilanciaEnCarrera(Reachability.ViaLocalNetwork, RespuestaDeRed.Fallo);
        // Shown by hand, so that finding it hidden at 3 s proves that the reachability check took
        // it away.
        carrera.Partida.Canvas.PanelConexionInterrumpida.IsShown = true;
        carrera.CorrerHasta(3.0);
        Assert.False(carrera.Aviso);

        carrera.CorrerHasta(10.5 + 10.0);
        Assert.True(carrera.Aviso);
        // At 27 s several reachability checks have passed since the tick at 20.5, yet the third
        // tick, at 31, has not ended the race.
        carrera.CorrerHasta(10.5 + 10.0 + 6.5);
        Assert.True(carrera.Aviso);
    }

    [Fact]
    public void RecuperacionConTemporizadoresViejos_VuelveAlMenuSiLlegaA3DuranteUnSondeo()
    {
        using var carrera = new VigilanciaEnCarrera(modo: RespuestaDeRed.Fallo);

        // The probe at 10.5 fails at once; its timer keeps ticking for the rest of the scene, at 20.5, 30.5, 40.5…
        carrera.CorrerHasta(11.0);
        carrera.Red.Modo = RespuestaDeRed.Exito;

        // The probe at 21 succeeds: the counter goes back to 0 and the notice goes.
        carrera.CorrerHasta(22.0);
        Assert.False(carrera.Aviso);

        // The probe at 31.5 is slow. The stale timer ticks at 30.5 and 40.5, the slow probe's own at 41.5:
        // 3 while it is in flight, so the race ends, although on its own a probe this slow would have been forgiven.
        carrera.CorrerHasta(31.0);
        carrera.Red.Modo = RespuestaDeRed.Retener;

        Assert.Equal(41.5, carrera.VueltaAlMenu(), 3);
    }

    [Fact]
    public void Enfoque_PerdidoEnElPrimerMedioSegundo_SeIgnora_PerdidoDespues_PausaLaCarrera()
    {
        using var carrera = new VigilanciaEnCarrera();
        // Makes an ad due, so that the missing ad line further down shows that the race did not go
        // through the menu's ad break.
        GameManager.TiempoDeJuego = 100f;
        carrera.CorrerHasta(0.3);
        carrera.App.SetFocused(false);
        carrera.CorrerHasta(0.4);
        carrera.App.SetFocused(true);
        carrera.CorrerHasta(1.0);
        Assert.False(carrera.Partida.Juego.EnPausa);
        Assert.False(carrera.Partida.Registro("Se perdio el enfoque"));

        int cargas = carrera.Partida.Host.Scene.LoadCount;
        carrera.App.SetFocused(false);
        // A single Host frame, since the pause stops the clock and CorrerHasta would fail on it.
        carrera.Partida.Host.Frame();
        Assert.True(carrera.Partida.Registro("Se perdio el enfoque"));
        Assert.True(carrera.Partida.Juego.EnPausa);
        Assert.True(carrera.Partida.Canvas.PanelPausa.IsShown);
        Assert.True(carrera.Partida.Host.Engine.Clock.IsStopped);
        float tiempoDeJuego = GameManager.TiempoDeJuego;

        // Coming back only writes its line: the pause waits for "Continuar", and the race was never left.
        carrera.App.SetFocused(true);
        carrera.Partida.Host.RunSeconds(3.0);
        Assert.True(carrera.Partida.Registro("¡El juego ha recuperado el foco, se detubo la expulsion"));
        Assert.True(carrera.Partida.Canvas.PanelPausa.IsShown);
        Assert.Equal(cargas, carrera.Partida.Host.Scene.LoadCount);
        Assert.False(GameManager.EsMenu);
        Assert.False(carrera.Partida.Registro("Primer Anuncio Visto"));
        Assert.Equal(tiempoDeJuego, GameManager.TiempoDeJuego);

        // Resuming restarts the clock, which CorrerHasta needs from here on.
        carrera.Partida.Canvas.GMReanudarCarrera();
        Assert.False(carrera.Partida.Host.Engine.Clock.IsStopped);
        carrera.CorrerHasta(5.0);
        Assert.False(GameManager.EsMenu);
    }

    [Fact]
    public void Enfoque_YaPerdidoCuandoEmpiezaLaVigilancia_PausaAlMedioSegundo()
    {
        using var carrera = new VigilanciaEnCarrera();
        // Focus goes before the first step and no later event repeats it, so the watchdog has to
        // look at the current state when its half second is over.
        carrera.App.SetFocused(false);
        carrera.CorrerHasta(0.45);
        Assert.False(carrera.Partida.Juego.EnPausa);

        carrera.Partida.Cuando(() => carrera.Partida.Juego.EnPausa, 1.0);
        // Compared to one decimal, because the pause can only land on a frame boundary.
        Assert.Equal(0.5, carrera.Ahora - carrera.Inicio, 1);
        Assert.True(carrera.Partida.Registro("Se perdio el enfoque"));
    }

    [Fact]
    public void Enfoque_PausaYVueltaAlMenu_ElMenuCorreYYaNoSeVigila()
    {
        using var carrera = new VigilanciaEnCarrera();
        carrera.CorrerHasta(1.0);
        carrera.App.SetFocused(false);
        carrera.Partida.Host.Frame();
        carrera.Partida.Canvas.GMVolverAlMenu();
        carrera.Partida.TrasRecargar();
        Assert.True(GameManager.EsMenu);
        Assert.False(carrera.Partida.Host.Engine.Clock.IsStopped);
        // Counted after the reload into the menu, so that a further load would show up as a
        // difference.
        int cargas = carrera.Partida.Host.Scene.LoadCount;

        // Regaining focus first makes the second call a fresh loss, which a surviving watchdog
        // would answer with a pause.
        carrera.App.SetFocused(true);
        carrera.App.SetFocused(false);
        carrera.Partida.Host.RunSeconds(2.0);

        Assert.Equal(cargas, carrera.Partida.Host.Scene.LoadCount);
        Assert.False(carrera.Partida.Canvas.PanelPausa.IsShown);
        Assert.Null(carrera.Partida.Host.Scene.FindComponent<VerificarConexionInternetScript>());
    }
}
