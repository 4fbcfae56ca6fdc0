using Carrera.Content;
using Carrera.Platform;
using Carrera.Platform.Hosting;
using Carrera.Platform.Network;
using Carrera.Platform.Randomness;
using Carrera.Platform.Settings;
using Carrera.Saves;
using Carrera.Scripts;
using Carrera.Tests.Saves;

namespace Carrera.Tests;

/// <summary>
/// One run of the whole game scene in the headless host, started as a new process: the static state
/// reset, the scene built and its first frame run (so every start hook has run). The save files live in
/// a data directory of the test's own, removed with the run.
/// </summary>
internal sealed class Partida : IDisposable
{
    private readonly TemporaryDirectory _datos;
    private readonly bool _propietario;

    private readonly Action<Platform.Scenes.Scene> _escena;

    private Partida(HeadlessHost host, ScriptedRandomSource azar, TemporaryDirectory datos, bool propietario, Action<Platform.Scenes.Scene> escena)
    {
        _escena = escena;
        Host = host;
        Azar = azar;
        _datos = datos;
        _propietario = propietario;
    }

    public HeadlessHost Host { get; }

    public ScriptedRandomSource Azar { get; }

    /// <summary>The run's data directory, where its save files live.</summary>
    public TemporaryDirectory Datos => _datos;

    /// <summary>The overlay of the scene now loaded.</summary>
    public CanvasScript Canvas => Host.Scene.FindComponent<CanvasScript>()!;

    /// <summary>The game manager of the scene now loaded.</summary>
    public GameManager Juego => Host.Scene.FindComponent<GameManager>()!;

    /// <summary>The main save file of this run's data directory.</summary>
    public string ArchivoPrincipal => _datos.MainFile;

    /// <summary>Seconds since the host started, exact for the headless frame time.</summary>
    public double Ahora => Host.Engine.Clock.TimeExact;

    /// <summary>A new process in menu mode, or in race mode when <paramref name="enCarrera"/> is set before the first load.</summary>
    /// <param name="enCarrera">Start in race mode.</param>
    /// <param name="azar">The random draws; <see cref="AzarPorDefecto"/> when null.</param>
    /// <param name="preparar">Registers more systems (settings, the application) on the engine before the scene loads.</param>
    /// <param name="red">How the network is reached; the headless host's local network when null.</param>
    /// <param name="conIntro">
    /// Play the intro, as a real launch does. Off by default: the intro covers the menu for ten seconds and would take
    /// the clicks a test makes at once, so every other test starts as if the player had already watched it.
    /// </param>
    /// <param name="circuitoLlano">Race on <see cref="CircuitoLlano"/> instead of the real courses, for a test that does not look at the course.</param>
    public static Partida Nueva(bool enCarrera = false, ScriptedRandomSource? azar = null, Action<Engine>? preparar = null, NetworkOptions? red = null, bool conIntro = false, bool circuitoLlano = false) =>
        Arrancar(new TemporaryDirectory(), enCarrera, azar ?? AzarPorDefecto(), propietario: true, preparar, red, conIntro, circuitoLlano ? CircuitoLlano.Escena : GameScene.Build);

    /// <summary>
    /// The game started again as a new process on the same data directory; this run's host is left behind.
    /// The directory stays this run's to remove.
    /// </summary>
    public Partida NuevoProceso(bool conIntro = false) => Arrancar(_datos, enCarrera: false, AzarPorDefecto(), propietario: false, preparar: null, red: null, conIntro, _escena);

    /// <summary>Reloads the scene in the current mode and runs its first frame.</summary>
    public void Recargar()
    {
        Host.Scene.Reload();
        TrasRecargar();
    }

    public void Dispose()
    {
        Host.Dispose();
        if (_propietario)
        {
            _datos.Dispose();
        }
    }

    /// <summary>Runs frames until the reload requested in this frame has happened and the new scene has started.</summary>
    public void TrasRecargar()
    {
        int carga = Host.Scene.LoadCount;
        Host.RunUntil(() => Host.Scene.LoadCount > carga, 1.0);
        Host.Frame();
    }

    private static Partida Arrancar(TemporaryDirectory datos, bool enCarrera, ScriptedRandomSource azar, bool propietario, Action<Engine>? preparar, NetworkOptions? red, bool conIntro, Action<Platform.Scenes.Scene> escena)
    {
        EstadoDelJuego.Reiniciar();
        GameManager.EsMenu = !enCarrera;
        FadeIntroScript.IntroVista = !conIntro;
        var host = new HeadlessHost(azar, network: red, identity: CarreraIdentity.Value);
        host.Engine.AddSystem(new SaveDirectory(datos.Path));
        preparar?.Invoke(host.Engine);

        // With no probe address the connectivity checks send nothing, so a race that is not about the
        // connection is never ended by the in-race watchdog; the tests of the checks set their own address.
        if (host.Engine.GetSystem<GameSettings>() is null)
        {
            host.Engine.AddSystem(new GameSettings { ProbeUrl = null, Own = new AjustesDelJuego() });
        }

        host.Load(escena);
        host.Frame();
        return new Partida(host, azar, datos, propietario, escena);
    }

    /// <summary>
    /// Unscripted draws: every wait at the low end of its range, and integer draws walking through
    /// their range (0, 1, 2, …) so that a draw repeated until it differs always ends.
    /// </summary>
    public static ScriptedRandomSource AzarPorDefecto()
    {
        int paso = 0;
        return new ScriptedRandomSource { IntFallback = (min, max) => min + (paso++ % (max - min)) };
    }

    /// <summary>Runs frames until the condition holds and returns the time it first held.</summary>
    public double Cuando(Func<bool> condicion, double maximo = 60.0)
    {
        Assert.True(Host.RunUntil(condicion, maximo), "the condition never held");
        return Ahora;
    }

    /// <summary>
    /// Runs frames for <paramref name="segundos"/> of game time in which a web request takes no game time:
    /// while one is in flight the frames carry no time and the test waits in real time for the answer, so
    /// timings around a probe come out exact.
    /// </summary>
    public void CorrerConRed(double segundos, Func<bool>? hasta = null)
    {
        double fin = Ahora + segundos - 1e-9;
        float paso = Host.FrameTime;
        var reloj = System.Diagnostics.Stopwatch.StartNew();
        try
        {
            while (Ahora < fin && !(hasta?.Invoke() ?? false))
            {
                // Game time that stands still (a pause, an ad) would never reach the end.
                Assert.False(Host.Engine.Clock.IsStopped, "the game's time stands still: the race is paused");
                bool enVuelo = Host.Network.InFlightCount > 0;
                Host.FrameTime = enVuelo ? 0f : paso;
                if (enVuelo)
                {
                    Assert.True(reloj.Elapsed < TimeSpan.FromSeconds(30), "a web request never finished");
                    Thread.Sleep(1);
                }

                Host.Frame();
            }
        }
        finally
        {
            Host.FrameTime = paso;
        }
    }

    public int Sonados(string sonido) => Host.Sounds.CountPlayed(sonido);

    public bool Registro(string linea) => Host.LogLines.Lines.Any(l => l.Message == linea);
}
