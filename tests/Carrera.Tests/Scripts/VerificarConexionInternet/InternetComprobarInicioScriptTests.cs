/*
 * Tests the menu's connection check, which lets a race start only when a web probe has succeeded
 * and the device reports a network. Menu starts a game whose probe address is a local
 * ServidorDePrueba; a test sets the server's answer or the reported reachability, asks for a
 * session with ActivarInternetComprobarInicio and runs game time forward. GameManager.EsMenu
 * turning false means the race began. Times are read from the game's clock and compared exactly,
 * so changing a wait in the check breaks these tests.
 */
using Carrera.Content;
using Carrera.Platform.Hosting;
using Carrera.Platform.Logging;
using Carrera.Platform.Network;
using Carrera.Platform.Settings;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.VerificarConexionInternet;

[Collection("EstadoDelJuego")]
public sealed class InternetComprobarInicioScriptTests : IDisposable
{
    /// <summary>
    /// The start of each failed probe's log line; the reason follows it.
    /// </summary>
    private const string Fallo = "No hay conexión a Internet: ";
    private readonly ServidorDePrueba _servidor = new();

    public void Dispose() => _servidor.Dispose();

    /// <summary>
    /// The settings are added through the preparar hook, so the probe address is in place as the
    /// game starts.
    /// </summary>
    private static Partida Menu(string? url) =>
        Partida.Nueva(preparar: engine => engine.AddSystem(new GameSettings { ProbeUrl = url }));

    private static InternetComprobarInicioScript Comprobacion => InternetComprobarInicioScript.internetComprobarInicioScript!;

    [Fact]
    public void Sesion_YaEnLinea_LaPrimeraDecisionLlegaALos35Segundos()
    {
        using var partida = Menu(_servidor.Url);
        // Lets a first probe and a network sample succeed, so the time measured next is the
        // decision's own delay.
        partida.CorrerConRed(2.0);
        Assert.True(Comprobacion.HayInternetEnRed && Comprobacion.ConectadoRouterDatosMoviles);
        int cargas = partida.Host.Scene.LoadCount;
        double pedido = partida.Ahora;

        partida.Canvas.ActivarInternetComprobarInicio();
        // Stops as soon as another scene loads; the 10 seconds are only a limit.
        partida.CorrerConRed(10.0, hasta: () => partida.Host.Scene.LoadCount > cargas);

        Assert.Equal(3.5, partida.Ahora - pedido);
        Assert.False(GameManager.EsMenu);
    }

    [Fact]
    public void Sondeo_CadaOchoSegundosDesdeQueTerminoElAnterior()
    {
        using var partida = Menu(_servidor.Url);
        double escena = partida.Ahora;
        var envios = new List<double>();
        for (int n = 1; n <= 3; n++)
        {
            // Stops at the nth request received, so each entry is a send time relative to the
            // scene's start.
            partida.CorrerConRed(20.0, hasta: () => _servidor.Peticiones >= n);
            envios.Add(partida.Ahora - escena);
        }

        // The start hook runs in the scene's first frame; the first probe goes out in the next one.
        double frame = partida.Host.FrameTime;
        Assert.Equal([frame, frame + 8.0, frame + 16.0], envios);
        // A request is counted on arrival, before its answer, so the third success needs a little
        // longer to be logged.
        partida.CorrerConRed(1.0);
        Assert.Equal(3, partida.Host.LogLines.Count(LogLevel.Info, "Conexión a Internet establecida"));
    }

    /// <summary>
    /// 503 and 404 are answers the server gives; 0 stands for no server at all.
    /// </summary>
    [Theory]
    [InlineData(503)]
    [InlineData(404)]
    [InlineData(0)]
    public void Sondeo_QueFalla_RegistraSuErrorYLaSesionNoEmpieza(int estado)
    {
        string url = _servidor.Url;
        if (estado == 0)
        {
            // With the listener closed, connections to that address fail instead of getting a
            // status.
            _servidor.Dispose();
        }
        else
        {
            _servidor.Estado = estado;
        }

        using var partida = Menu(url);
        partida.Canvas.ActivarInternetComprobarInicio();
        // Long enough for the probes at about 0, 8 and 16 seconds, hence the three errors below.
        partida.CorrerConRed(20.0);

        Assert.True(GameManager.EsMenu);
        Assert.Equal(1, partida.Host.Scene.LoadCount);
        Assert.False(Comprobacion.HayInternetEnRed);
        var errores = partida.Host.LogLines.Lines.Where(l => l.Level == LogLevel.Error && l.Message.StartsWith(Fallo, StringComparison.Ordinal)).ToList();
        Assert.Equal(3, errores.Count);
        Assert.All(errores, e => Assert.True(e.Message.Length > Fallo.Length));
        if (estado != 0)
        {
            Assert.Contains(estado.ToString(System.Globalization.CultureInfo.InvariantCulture), errores[0].Message, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void Red_SeCaeTrasUnSondeoBueno_BloqueaElInicio()
    {
        using var partida = Menu(_servidor.Url);
        double escena = partida.Ahora;
        // Just past the sample at 3.0 s, so the loss goes unnoticed until the one at 4.5 s.
        partida.CorrerConRed(3.2);
        partida.Host.Network.ReachabilityProbe = static () => Reachability.NotReachable;
        partida.CorrerConRed(1.5, hasta: () => !Comprobacion.ConectadoRouterDatosMoviles);

        // Samples are taken 1.5 s apart from the start hook: the one after the loss comes at 4.5 s.
        Assert.Equal(4.5, partida.Ahora - escena);
        Assert.False(Comprobacion.ConectadoRouterDatosMoviles);
        // The good probe from the start still counts, as the next is due only at about 8 s. At
        // this moment the network flag alone is false.
        Assert.True(Comprobacion.HayInternetEnRed);
        partida.Canvas.ActivarInternetComprobarInicio();
        partida.CorrerConRed(10.0);
        Assert.True(GameManager.EsMenu);

        // Mobile data counts as a connection, and the session already asked for goes ahead without
        // a second request.
        partida.Host.Network.ReachabilityProbe = static () => Reachability.ViaCarrierData;
        partida.CorrerConRed(10.0, hasta: () => !GameManager.EsMenu);
        Assert.False(GameManager.EsMenu);
    }

    [Fact]
    public void Sondeo_EnVuelo_CuentaComoSinConexionYLaRecargaSueltaLaPeticion()
    {
        using var partida = Menu(_servidor.Url);
        partida.CorrerConRed(2.0);
        Assert.True(Comprobacion.HayInternetEnRed);

        // The next probe gets no answer: from its start the page counts as unreachable.
        _servidor.Retener = true;
        // Runs until the withheld probe is on its way, since the flag drops when a probe starts
        // and not when it fails.
        Assert.True(partida.Host.RunUntil(() => partida.Host.Network.InFlightCount > 0, 10.0));
        Assert.False(Comprobacion.HayInternetEnRed);
        partida.Canvas.ActivarInternetComprobarInicio();
        // Longer than the 3.5 s after which a connected session would start.
        partida.Host.RunSeconds(4.0);
        Assert.True(GameManager.EsMenu);

        // The reload ends the probe routine, which lets go of the request it was waiting on.
        partida.Canvas.CancelarInicioSesion();
        partida.TrasRecargar();
        Assert.Equal(0, partida.Host.Network.InFlightCount);
    }

    [Fact]
    public void Cancelar_DuranteLaComprobacion_RecargaUnMenuNuevo()
    {
        // Failing probes hold the session in its checking state, leaving time to cancel it.
        _servidor.Estado = 503;
        using var partida = Menu(_servidor.Url);
        GameManager.NombreDelJugador = "Lucía";
        partida.Recargar();
        partida.CorrerConRed(1.0);

        Assert.True(partida.Host.Click("BotonJugar"));
        Assert.True(partida.Host.IsVisible("IniciandoSesion"));
        partida.CorrerConRed(4.0);
        Assert.True(partida.Host.Click("BotonCancelarSesion"));
        partida.TrasRecargar();

        Assert.True(GameManager.EsMenu);
        Assert.True(partida.Host.IsVisible("MenuPrincipal"));
        Assert.False(partida.Host.IsVisible("IniciandoSesion"));
        // The new menu starts with both flags down until its own checks have run.
        Assert.False(Comprobacion.HayInternetEnRed);
        Assert.False(Comprobacion.ConectadoRouterDatosMoviles);

        // The old check ended with its scene: with the page answering now, nothing starts a race.
        _servidor.Estado = 200;
        int antes = _servidor.Peticiones;
        partida.CorrerConRed(12.0);
        Assert.True(GameManager.EsMenu);
        // New probes did arrive and succeed, so the game stays in the menu because the session was
        // cancelled, not for lack of a connection.
        Assert.True(_servidor.Peticiones > antes);
        Assert.True(Comprobacion.HayInternetEnRed);
    }

    [Fact]
    public void Carrera_NoEnviaNingunSondeo()
    {
        using var partida = Partida.Nueva(enCarrera: true, preparar: engine => engine.AddSystem(new GameSettings { ProbeUrl = _servidor.Url }));

        // Past the menu's first 8-second rhythm, short of the in-race watchdog's first probe at 10.5 s.
        partida.CorrerConRed(10.0);

        Assert.Equal(0, _servidor.Peticiones);
        // Inactive objects are searched too, so the race scene does not contain the check even
        // switched off.
        Assert.Null(partida.Host.Scene.Find("InternetComprobarInicio", includeInactive: true));
    }

    /// <summary>
    /// An unsupported scheme, text that is no address, and a path without a host.
    /// </summary>
    [Theory]
    [InlineData("ftp://127.0.0.1/")]
    [InlineData("no es una dirección")]
    [InlineData("/pagina")]
    public void UrlRechazada_AlArrancar_UnaLineaYLaSesionNuncaEmpieza(string url)
    {
        var cargado = SettingsLoader.Load(CarreraIdentity.Value, null, static _ => null, new SettingsOverrides { ProbeUrl = url });
        Assert.Single(cargado.Problems, p => p.Level == LogLevel.Error);
        // A rejected address becomes null, so the game started below has nothing to probe.
        Assert.Null(cargado.Settings.ProbeUrl);

        using var partida = Partida.Nueva(preparar: engine => engine.AddSystem(cargado.Settings));
        partida.Canvas.ActivarInternetComprobarInicio();
        partida.CorrerConRed(20.0);

        Assert.True(GameManager.EsMenu);
        Assert.Equal(0, partida.Host.Network.InFlightCount);
        // No probe is sent, so none can fail; the loader's single error is the report of the bad
        // address.
        Assert.DoesNotContain(partida.Host.LogLines.Lines, l => l.Message.StartsWith(Fallo, StringComparison.Ordinal));
    }
}
