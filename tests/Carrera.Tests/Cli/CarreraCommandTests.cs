/*
 * Runs the command line in-process through CarreraCommand.Run and checks its exit code, its
 * printed text and the launch it hands over. Most tests go through Run, which gives the command
 * two string writers, an environment read from a dictionary and a callback in place of the window
 * host; the callback stores the launch and adds the game's systems to its engine. A _launch that
 * is still null afterwards therefore means the command ended before it would have opened a window.
 * xUnit makes a new instance for each test case, so the folder, the writers and the stored launch
 * are not shared.
 */
using Carrera.Cli;
using Carrera.Platform.Application;
using Carrera.Platform.Logging;
using Carrera.Platform.Randomness;
using Carrera.Platform.Settings;
using Carrera.Saves;
using Carrera.Scripts;

namespace Carrera.Tests.Cli;

public sealed class CarreraCommandTests : IDisposable
{
    /// <summary>
    /// The random part of the name keeps test cases that run at the same time, or folders left by a
    /// killed run, from meeting.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), $"carrera-cli-{Guid.NewGuid():N}");
    private readonly StringWriter _out = new();
    private readonly StringWriter _error = new();
    /// <summary>
    /// The console looks variables up here and gets null for one that is not set, so what the
    /// machine has set does not reach those lookups.
    /// </summary>
    private readonly Dictionary<string, string> _environment = [];
    private GameLaunch? _launch;
    /// <summary>
    /// The settings found on the engine before the window callback adds the game's systems; null
    /// means the command had not added them itself.
    /// </summary>
    private GameSettings? _settingsBeforeTheHost;

    public CarreraCommandTests()
    {
        Directory.CreateDirectory(_root);
        // HOME and both XDG folders point below the temporary root, so a run without --data-dir
        // keeps away from the real settings and saves of whoever runs the tests. These folders are
        // not created here.
        _environment["HOME"] = Path.Combine(_root, "home");
        _environment["XDG_CONFIG_HOME"] = Path.Combine(_root, "config");
        _environment["XDG_DATA_HOME"] = Path.Combine(_root, "data");
    }

    public void Dispose()
    {
        Directory.Delete(_root, recursive: true);
        _out.Dispose();
        _error.Dispose();
    }

    /// <summary>
    /// Where a run without --data-dir keeps its data: the carrera folder below the XDG_DATA_HOME
    /// set in the constructor.
    /// </summary>
    private string DataDir => Path.Combine(_root, "data", "carrera");

    private int Run(params string[] args) =>
        CarreraCommand.Run(args, new CliConsole(_out, _error, name => _environment.GetValueOrDefault(name)), launch =>
        {
            _launch = launch;
            // Must be read before GameSystems is invoked below, because that call is what adds the
            // settings.
            _settingsBeforeTheHost = launch.Engine.GetSystem<GameSettings>();

            // As the window host does, on its worker, while the window opens.
            launch.Window.GameSystems?.Invoke(launch.Engine);
            return 0;
        });

    /// <summary>
    /// Trimming removes the carriage return of a Windows line ending, and dropping empty entries
    /// keeps the final line break from counting as a line.
    /// </summary>
    private string[] ErrorLines() => _error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    [Fact]
    public void Help_PrintsTheUsageAndExitsZero()
    {
        Assert.Equal(0, Run("--help"));

        string usage = _out.ToString();
        foreach (string option in new[] { "--data-dir", "--seed", "--screenshot", "--frames", "--script", "--probe-url", "--fullscreen", "--width", "--height", "--log-level", "--fixed-frame-time" })
        {
            Assert.Contains(option, usage, StringComparison.Ordinal);
        }

        Assert.Null(_launch);
    }

    /// <summary>
    /// Each case breaks one rule: an unknown option, a stray word, a value outside its range, an
    /// unknown log level, a script that does not exist. --screenshot and --frames are each refused
    /// alone, while the full launch test below gives both and is accepted.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("extra-word")]
    [InlineData("--seed", "-1")]
    [InlineData("--width", "10")]
    [InlineData("--frames", "0")]
    [InlineData("--log-level", "debug")]
    [InlineData("--screenshot", "shot.png")]
    [InlineData("--frames", "10")]
    [InlineData("--script", "/no/such/script.txt")]
    [InlineData("--dump-frame", "frame.dump")]
    public void WrongCommandLine_PrintsTheProblemAndUsageToStandardErrorAndExitsTwo(params string[] args)
    {
        Assert.Equal(CarreraCommand.UsageError, Run(args));

        Assert.Contains("Usage:", _error.ToString(), StringComparison.Ordinal);
        // The usage goes to standard error here, but to standard output for --help, so output
        // piped from a wrong call stays empty.
        Assert.Equal("", _out.ToString());
        Assert.Null(_launch);
    }

    [Fact]
    public void DataDirectoryCannotBeCreated_OneLineAndExitOne()
    {
        // A plain file where a parent folder should be makes the creation fail whatever rights the
        // user has, which a read-only folder would not do for root.
        string file = Path.Combine(_root, "a-file");
        File.WriteAllText(file, "");

        Assert.Equal(CarreraCommand.StartFailure, Run("--data-dir", Path.Combine(file, "carrera")));

        var line = Assert.Single(ErrorLines());
        Assert.StartsWith("carrera: cannot create the data directory", line, StringComparison.Ordinal);
        Assert.Null(_launch);
    }

    [Fact]
    public void Play_BuildsTheEngineWithSeededRandomAndLogFile_TheSettingsAndAppSystemsWhenTheWindowHostAdds()
    {
        // Three sources are mixed on purpose. The file gives width 1024 and music volume 0.5, the
        // environment gives the keyword, and the command line gives height 600, full screen, probe
        // URL and log level. The effects volume of 1 comes from none of them, so it is the
        // default.
        Directory.CreateDirectory(Path.Combine(_root, "config", "carrera"));
        File.WriteAllText(Path.Combine(_root, "config", "carrera", "settings.json"), """{ "windowWidth": 1024, "musicVolume": 0.5 }""");
        _environment["CARRERA_AD_KEYWORD"] = "obstaculos";
        string shot = Path.Combine(_root, "shot.png");

        int code = Run("--seed", "7", "--probe-url", "http://127.0.0.1:8080/", "--height", "600", "--fullscreen", "--log-level", "info", "--screenshot", shot, "--frames", "30");

        Assert.Equal(0, code);
        var launch = Assert.IsType<GameLaunch>(_launch);
        Assert.Null(_settingsBeforeTheHost);
        var settings = launch.Engine.GetSystem<GameSettings>();
        // The same object and not just equal values: a change made through the launch is seen by
        // the systems that ask the engine.
        Assert.Same(launch.Settings, settings);
        Assert.Equal((1024, 600, true, 0.5f, "obstaculos", "http://127.0.0.1:8080/", LogLevel.Info), (settings!.WindowWidth, settings.WindowHeight, settings.Fullscreen, settings.MusicVolume, AjustesDelJuego.De(settings).PalabraClave, settings.ProbeUrl, settings.LogLevel));
        Assert.Equal(DataDir, launch.Engine.GetSystem<AppSystem>()!.DataDirectory);
        Assert.Equal(DataDir, launch.Engine.GetSystem<SaveDirectory>()!.Path);
        var w = launch.Window;
        Assert.Equal(("Carrera", 1024, 600, true, shot, 30, null, 0.5f, 1f), (w.Title, w.Width, w.Height, w.Fullscreen, w.ScreenshotPath, w.ScreenshotFrames, w.ScriptPath, w.MusicVolume, w.EffectsVolume));

        var store = launch.Engine.GetSystem<SettingsStore>()!;
        Assert.Same(launch.Settings, store.Current);
        Assert.Equal(Path.Combine(_root, "config", "carrera", "settings.json"), store.FilePath);
        // This scripted run does not remember its window; the player's own run, tested further
        // down, does.
        Assert.False(w.RememberWindow);

        // A second source with the same seed must give the same five numbers in the same order.
        // One draw taken from the engine's source before this point would shift its sequence and
        // fail the comparison.
        var expected = new GeneratorRandomSource(7);
        Assert.Equal(Enumerable.Range(0, 5).Select(_ => expected.Range(0, 1000)), Enumerable.Range(0, 5).Select(_ => launch.Engine.Random.Range(0, 1000)));
        Assert.Contains("Carrera starts", File.ReadAllText(Path.Combine(DataDir, GameLaunch.LogFileName)), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Play_FixedFrameTime_MovesTheWindowOnOneFrameOfTheGamesRateOrByTheMeasuredTime(bool asked)
    {
        Assert.Equal(0, asked ? Run("--fixed-frame-time") : Run());

        // With the option the window advances by one frame of the game's rate, 1 /
        // FotogramasPorSegundo seconds; null leaves it to the measured time.
        Assert.Equal(asked ? 1f / GameManager.FotogramasPorSegundo : null, _launch!.Window.FixedFrameTime);
    }

    [Fact]
    public void Version_PrintsTheGamesVersionAndStartsNothing()
    {
        Assert.Equal(0, Run("--version"));

        // Three fields only, such as 1.2.3, so the revision number is left out of what the line
        // must start with.
        string version = typeof(GameLaunch).Assembly.GetName().Version!.ToString(3);
        Assert.StartsWith($"carrera {version}", _out.ToString(), StringComparison.Ordinal);
        Assert.Single(_out.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Null(_launch);
    }

    [Fact]
    public void Play_PlayersOwnRun_RemembersTheWindowWhereItWasClosed()
    {
        Directory.CreateDirectory(Path.Combine(_root, "config", "carrera"));
        // The negative Y checks that a position above the main screen's corner reaches the window
        // unchanged and is not clamped to zero.
        File.WriteAllText(Path.Combine(_root, "config", "carrera", "settings.json"), """{ "windowX": 40, "windowY": -30 }""");

        Assert.Equal(0, Run());

        var w = _launch!.Window;
        Assert.Equal((true, 40, -30), (w.RememberWindow, w.X, w.Y));
    }

    [Fact]
    public void Play_SecondGameOnTheSameDataDir_SaysSoInOneLineAndExitsOne()
    {
        string dir = Path.Combine(_root, "shared");
        // The second command writes its errors to a writer of its own, so the line checked below
        // cannot come from the first.
        using var secondError = new StringWriter();
        int second = -1;
        bool secondOpened = false;

        // The second command runs inside the first one's window callback, while the first game
        // still holds the data folder. Started after the first had returned, it would find the
        // folder free and the test would prove nothing.
        int first = CarreraCommand.Run(["--data-dir", dir], new CliConsole(_out, _error, name => _environment.GetValueOrDefault(name)), _ =>
        {
            second = CarreraCommand.Run(["--data-dir", dir], new CliConsole(TextWriter.Null, secondError, name => _environment.GetValueOrDefault(name)), _ =>
            {
                secondOpened = true;
                return 0;
            });
            return 0;
        });

        Assert.Equal((0, CarreraCommand.StartFailure, false), (first, second, secondOpened));
        string line = Assert.Single(secondError.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith($"carrera: another game is running on the data folder {dir};", line, StringComparison.Ordinal);
        // Once the first command has returned, the folder can be used again.
        Assert.Equal(0, Run("--data-dir", dir));
    }

    [Fact]
    public void Play_DataDirOption_IsCreatedAndUsed()
    {
        string dir = Path.Combine(_root, "elsewhere", "nested");

        // The trailing separator must be gone from the stored path, and the missing parent folder
        // must be created as well.
        Assert.Equal(0, Run("--data-dir", dir + Path.DirectorySeparatorChar));

        Assert.Equal(dir, _launch!.App.DataDirectory);
        Assert.True(File.Exists(Path.Combine(dir, GameLaunch.LogFileName)));
    }

    [Fact]
    public void Play_RefusedProbeUrl_StillStartsWithOneErrorLineAndNoProbe()
    {
        // A refused probe URL does not stop the game, unlike the wrong values in the usage tests:
        // the exit code is 0 and the setting ends up null.
        Assert.Equal(0, Run("--probe-url", "http://example.org/"));

        Assert.Null(_launch!.Settings.ProbeUrl);
        var line = Assert.Single(ErrorLines());
        Assert.StartsWith("[error] Probe URL", line, StringComparison.Ordinal);
    }

    [Fact]
    public void Play_ExitCodeOfTheWindow_IsTheCommandsExitCode()
    {
        // 3 differs from the codes for success, a failed start and a usage error, so it can only
        // have come from the callback.
        int code = CarreraCommand.Run([], new CliConsole(_out, _error, name => _environment.GetValueOrDefault(name)), _ => 3);

        Assert.Equal(3, code);
    }

    [Fact]
    public void SaveShow_NoFilesInTheDataDir_ListsBothAsMissingAndCreatesNothing()
    {
        string dir = Path.Combine(_root, "saves");
        Directory.CreateDirectory(dir);

        Assert.Equal(0, Run("save", "show", "--data-dir", dir + Path.DirectorySeparatorChar));

        Assert.Contains($"Main file {dir}/datos.dat: missing", _out.ToString(), StringComparison.Ordinal);
        // Showing the saves only reads: not even a log file may appear in the folder.
        Assert.Empty(Directory.EnumerateFileSystemEntries(dir));
        Assert.Null(_launch);
    }

    [Fact]
    public void SaveShow_UnknownOption_IsAUsageError()
    {
        // --seed is valid when playing, so this shows that save show has its own set of options.
        Assert.Equal(CarreraCommand.UsageError, Run("save", "show", "--seed", "3"));

        Assert.Contains("Usage:", _error.ToString(), StringComparison.Ordinal);
    }
}
