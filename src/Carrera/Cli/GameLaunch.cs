using Carrera.Content;
using Carrera.Platform;
using Carrera.Platform.Ads.House;
using Carrera.Platform.Application;
using Carrera.Platform.Logging;
using Carrera.Platform.Network;
using Carrera.Platform.Randomness;
using Carrera.Platform.Settings;
using Carrera.Platform.Window;
using Carrera.Saves;
using Carrera.Scripts;

namespace Carrera.Cli;

/// <summary>
/// A game run made ready: settings loaded, data folder created and locked for this run, log set up, engine built. The
/// window host takes it from here, and adds the run's systems on its worker while the window opens (only what the window
/// needs to open is made before it); disposing closes what it opened.
/// </summary>
internal sealed class GameLaunch : IDisposable
{
    private readonly FileLogSink? _logFile;
    private readonly DataFolderLock _folderLock;

    private readonly List<Action<Engine>> _moreSystems = [];

    private GameLaunch(Engine engine, GameSettings settings, AppSystem app, FileLogSink? logFile, DataFolderLock folderLock)
    {
        _folderLock = folderLock;
        Engine = engine;
        Settings = settings;
        App = app;
        _logFile = logFile;
    }

    /// <summary>The log file's name in the data folder.</summary>
    public const string LogFileName = "carrera.log";

    /// <summary>
    /// The engine. <see cref="GameSettings"/>, the <see cref="SettingsStore"/>, <see cref="AppSystem"/>, the
    /// <see cref="SaveDirectory"/> and the ads are registered by <see cref="WindowHostOptions.GameSystems"/>, which the
    /// window host runs on its worker while the window opens (none of them is needed to open it).
    /// </summary>
    public Engine Engine { get; }

    /// <summary>The settings the run uses.</summary>
    public GameSettings Settings { get; }

    /// <summary>The application system, with the data folder.</summary>
    public AppSystem App { get; }

    /// <summary>How the window is to run.</summary>
    public WindowHostOptions Window { get; private set; } = new();

    /// <summary>Adds a step that registers more systems, after the run's own and in the order given (a rig for a race or a replay).</summary>
    public void AlsoAddSystems(Action<Engine> step) => _moreSystems.Add(step);

    private void AddSystems(string? settingsFile)
    {
        var engine = Engine;
        engine.AddSystem(Settings);
        engine.AddSystem(new SettingsStore(engine.Identity, Settings, settingsFile, engine.Log));
        engine.AddSystem(App);
        engine.AddSystem(new SaveDirectory(App.DataDirectory));
        HouseAdNetwork.Install(engine, HouseAdOptions.FromSettings(Settings), HouseAdCards.Catalog);
        foreach (var step in _moreSystems)
        {
            step(engine);
        }
    }

    /// <summary>Makes a run ready, or says in one line why it cannot start.</summary>
    /// <param name="options">The command line's options.</param>
    /// <param name="console">The output streams and the environment.</param>
    /// <param name="command">The command the user ran, for hints (<see cref="LaunchCommand.Describe()"/>).</param>
    /// <param name="displayProblem">The display check under way, if it was started early; see <see cref="WindowHostOptions.DisplayProblem"/>.</param>
    /// <param name="settingsRead">The user's settings file, read ahead (<see cref="ReadSettingsAhead"/>).</param>
    /// <param name="error">Why the run cannot start, when it cannot.</param>
    public static GameLaunch? Prepare(LaunchOptions options, CliConsole console, string command, Task<string?>? displayProblem, SettingsFileRead settingsRead, out string error)
    {
        ArgumentNullException.ThrowIfNull(settingsRead);
        string? settingsFile = settingsRead.Path;
        var game = CarreraIdentity.Value;
        var loaded = SettingsLoader.LoadReadAhead(settingsRead, console.Environment, options.Settings);
        var settings = loaded.Settings;

        string? dataDirectory = options.DataDirectory ?? UserFolders.DataDirectory(game, console.Environment);
        if (dataDirectory is null)
        {
            error = "cannot find a home folder for the data directory; set HOME or pass --data-dir DIR";
            return null;
        }

        if (!UserFolders.TryCreate(dataDirectory, out string fullDataDirectory, out error))
        {
            return null;
        }

        // Taken before anything is written there, the log file included: a second game on the folder stops here.
        var folderLock = DataFolderLock.TryAcquire(fullDataDirectory, out error);
        if (folderLock is null)
        {
            return null;
        }

        var log = new Log();
        var logFile = LogSetup.Attach(log, settings.LogLevel, console.Error, Path.Combine(fullDataDirectory, LogFileName));
        loaded.WriteProblemsTo(log);
        log.Info($"Carrera starts; data in {fullDataDirectory}");

        var random = options.Seed is ulong seed ? new GeneratorRandomSource(seed) : new GeneratorRandomSource();
        var engine = new Engine(random, log, game);
        var app = new AppSystem(log, fullDataDirectory);
        var launch = new GameLaunch(engine, settings, app, logFile, folderLock);
        launch.Window = new WindowHostOptions
        {
            Title = game.WindowTitle,
            Command = command,
            DisplayProblem = displayProblem,
            IconPixels = Task.Run(static () => GameIcon.Pixels(GameIcon.WindowSize)),
            GameSystems = _ => launch.AddSystems(settingsFile),
            Width = settings.WindowWidth,
            Height = settings.WindowHeight,
            Fullscreen = settings.Fullscreen,
            X = settings.WindowX,
            Y = settings.WindowY,
            RememberWindow = options.ScreenshotPath is null && options.ScriptPath is null,
            ScreenshotPath = options.ScreenshotPath is null ? null : Path.GetFullPath(options.ScreenshotPath),
            ScreenshotFrames = options.Frames ?? new WindowHostOptions().ScreenshotFrames,
            ScriptPath = options.ScriptPath is null ? null : Path.GetFullPath(options.ScriptPath),
            ReportFrameRate = options.ReportFrameRate,
            DumpFramePath = options.DumpFramePath is null ? null : Path.GetFullPath(options.DumpFramePath),
            Uncapped = options.Uncapped,
            FixedFrameTime = options.FixedFrameTime ? 1f / GameManager.FotogramasPorSegundo : null,
            MusicVolume = settings.MusicVolume,
            EffectsVolume = settings.EffectsVolume,
            GamepadMappings = settings.GamepadMappings,
        };
        error = "";
        return launch;
    }

    /// <summary>Starts reading the user's settings file on a worker, for <see cref="Prepare"/>.</summary>
    public static SettingsFileRead ReadSettingsAhead(CliConsole console) => SettingsLoader.ReadAhead(() => (CarreraIdentity.Value, SettingsFile(console)));

    private static string? SettingsFile(CliConsole console) =>
        UserFolders.ConfigDirectory(CarreraIdentity.Value, console.Environment) is { } directory ? Path.Combine(directory, SettingsLoader.FileName) : null;

    /// <summary>
    /// Disposes the engine and its systems (web requests in flight, the physics world), closes the log file, and
    /// last lets go of the data folder.
    /// </summary>
    public void Dispose()
    {
        Engine.Dispose();
        if (_logFile is not null)
        {
            Engine.Log.RemoveSink(_logFile);
            _logFile.Dispose();
        }

        _folderLock.Dispose();
    }
}
