using Carrera.Platform.Application;
using Carrera.Platform.Network;
using Carrera.Platform.Settings;
using Carrera.Tests.Saves;

namespace Carrera.Tests.Scripts.VerificarConexionInternet;

/// <summary>
/// A race-mode scene whose web and network the test controls (<see cref="RedDePrueba"/>), with the
/// application's focus events, run so that an answered request takes no game time while a held one does.
/// </summary>
internal sealed class VigilanciaEnCarrera : IDisposable
{
    public const string Sonda = "https://sonda.example/";
    private readonly TemporaryDirectory _app = new();

    public VigilanciaEnCarrera(Reachability alcance = Reachability.ViaLocalNetwork, RespuestaDeRed modo = RespuestaDeRed.Exito)
    {
        Red.Modo = modo;
        Alcance = alcance;
        var opciones = new NetworkOptions { ReachabilityProbe = () => Alcance, Handler = Red };
        Partida = Partida.Nueva(enCarrera: true, red: opciones, circuitoLlano: true, preparar: engine =>
        {
            engine.AddSystem(new GameSettings { ProbeUrl = Sonda });
            engine.AddSystem(new AppSystem(engine.Log, _app.Path));
        });
    }

    public RedDePrueba Red { get; } = new();

    public Partida Partida { get; }

    /// <summary>What the device's reachability query answers from now on.</summary>
    public Reachability Alcance { get; set; }

    /// <summary>The start hook ran in the scene's first frame; every routine of the watchdog counts from then.</summary>
    public double Inicio => Partida.Host.FrameTime;

    public AppSystem App => Partida.Host.Engine.RequireSystem<AppSystem>();

    public bool Aviso => Partida.Canvas.PanelConexionInterrumpida.IsShown;

    public double Ahora => Partida.Ahora;

    public void Dispose()
    {
        Partida.Dispose();
        _app.Dispose();
    }

    /// <summary>Runs until game time <paramref name="hastaElSegundo"/> (seconds since the start hook) or until the condition holds.</summary>
    public void CorrerHasta(double hastaElSegundo, Func<bool>? condicion = null)
    {
        var host = Partida.Host;
        float paso = host.FrameTime;
        double fin = Inicio + hastaElSegundo - 1e-9;
        var reloj = System.Diagnostics.Stopwatch.StartNew();
        try
        {
            while (Partida.Ahora < fin && !(condicion?.Invoke() ?? false))
            {
                // Game time that stands still (a pause, an ad) would never reach the end.
                Assert.False(host.Engine.Clock.IsStopped, "the game's time stands still: the race is paused");
                // A request answered by the test's web ends on another thread: frames carry no time until it shows.
                bool respondida = host.Network.InFlightCount > Red.Retenidas;
                host.FrameTime = respondida ? 0f : paso;
                if (respondida)
                {
                    Assert.True(reloj.Elapsed < TimeSpan.FromSeconds(20), "an answered request never finished");
                    Thread.Sleep(1);
                }

                host.Frame();
            }
        }
        finally
        {
            host.FrameTime = paso;
        }
    }

    /// <summary>Runs until the return to the menu and gives its time, in seconds since the start hook.</summary>
    public double VueltaAlMenu(double maximo = 120.0)
    {
        // The return reloads the scene at the end of the frame that asked for it.
        CorrerHasta(maximo, () => Partida.Host.Scene.LoadCount > 1);
        Assert.True(Partida.Host.Scene.LoadCount > 1 && Carrera.Scripts.GameManager.EsMenu, "the race never returned to the menu");
        return Ahora - Inicio;
    }
}
