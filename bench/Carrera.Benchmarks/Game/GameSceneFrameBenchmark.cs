using BenchmarkDotNet.Attributes;
using Carrera.Content;
using Carrera.Platform.Hosting;
using Carrera.Saves;
using Carrera.Scripts;

namespace Carrera.Benchmarks.Game;

/// <summary>
/// One steady frame of the real game scene in the headless host, in the menu and in race mode, a few
/// seconds after it loaded, with the log at its default level (warning), as a player runs it: the play
/// time's info line a frame is then never formatted, and a steady frame allocates nothing.
/// </summary>
[MemoryDiagnoser]
public class GameSceneFrameBenchmark : IDisposable
{
    private HeadlessHost _host = null!;
    private string _dataDirectory = "";

    /// <summary>True for the race-mode scene, false for the menu.</summary>
    [Params(false, true)]
    public bool RaceMode { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _dataDirectory = Directory.CreateTempSubdirectory("carrera-bench-").FullName;
        GameProcess.ResetAsNewProcess();
        GameManager.EsMenu = !RaceMode;

        // The steady game is measured, not the intro that covers the menu for the first ten seconds of a run.
        FadeIntroScript.IntroVista = true;
        _host = new HeadlessHost(identity: CarreraIdentity.Value);
        _host.Engine.AddSystem(new SaveDirectory(_dataDirectory));
        _host.Engine.Log.RemoveSink(_host.LogLines);
        _host.Load(GameScene.Build);
        _host.RunSeconds(8);
    }

    /// <summary>Frees the host's engine and removes the data folder.</summary>
    [GlobalCleanup]
    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_dataDirectory, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>One frame of the loaded scene.</summary>
    [Benchmark]
    public void Frame() => _host.Frame();
}
