/*
 * Declares the options of a game run, checks the combinations that make no sense, and turns a
 * parsed command line into launch options. The option objects held in the fields are also the keys
 * that look up their values, so the instance that registers them on a command has to be the one
 * that reads its parse result. Limits on a single value sit on the option itself, while rules
 * between options sit in one validator on the command. Window, probe and log settings left off the
 * command line come out as null, which tells an absent override from a given one.
 */
using System.CommandLine;
using Carrera.Platform.Logging;
using Carrera.Platform.Settings;

namespace Carrera.Cli;

/// <summary>The options of a game run, and how they become <see cref="LaunchOptions"/>.</summary>
internal sealed class GameOptions
{
    private readonly Option<string> _dataDir = new("--data-dir") { Description = "Folder for the save files and the log (default: the user's data folder).", HelpName = "DIR" };
    /// <summary>
    /// Nullable, so that a run without a seed differs from one with --seed 0.
    /// </summary>
    private readonly Option<ulong?> _seed = NumberOptions.Seed("Seed the random draws, for a run that repeats.");
    private readonly Option<string> _screenshot = new("--screenshot") { Description = "Write a PNG screenshot after --frames frames, then quit.", HelpName = "FILE" };
    private readonly Option<int?> _frames = NumberOptions.WholeNumber("--frames", "N", "Frames to run before the screenshot.", 1, int.MaxValue);
    /// <summary>
    /// A path that does not exist is a parse error, so the run never starts with it.
    /// </summary>
    private readonly Option<FileInfo> _script = new Option<FileInfo>("--script") { Description = "Play scripted input from this file.", HelpName = "FILE" }.AcceptExistingOnly();
    private readonly Option<string> _probeUrl = new("--probe-url") { Description = "The page fetched to tell whether the game is online (https; plain http only on loopback).", HelpName = "URL" };
    private readonly Option<bool> _fullscreen = new("--fullscreen") { Description = "Cover the screen." };
    /// <summary>
    /// The bounds of both window sides come from GameSettings, so a change there changes what the
    /// command line accepts and the error text too.
    /// </summary>
    private readonly Option<int?> _width = NumberOptions.WholeNumber("--width", "N", "Window width in pixels.", GameSettings.MinWindowWidth, GameSettings.MaxWindowSide);
    private readonly Option<int?> _height = NumberOptions.WholeNumber("--height", "N", "Window height in pixels.", GameSettings.MinWindowHeight, GameSettings.MaxWindowSide);
    private readonly Option<bool> _reportFps = new("--report-fps") { Description = "Print the frames per second of the run when the window closes." };
    private readonly Option<string> _dumpFrame = new("--dump-frame") { Description = "With --screenshot: also write that frame's draw list, for tools/Carrera.FrameReplay.", HelpName = "FILE" };
    private readonly Option<bool> _uncapped = new("--uncapped") { Description = "Draw as fast as the machine can, whatever frame rate the game asks for (for measuring)." };
    private readonly Option<bool> _fixedFrameTime = new("--fixed-frame-time") { Description = "Move the game on 1/60 s in each drawn frame, however long it took, so a seeded script draws the same pictures every run." };
    /// <summary>
    /// Counted from 1 for the user, up to the number of courses in the list; Read turns it into an
    /// index from 0.
    /// </summary>
    private readonly Option<int?> _race = NumberOptions.WholeNumber("--race", "N", "Start straight in a race on course N (1 is the first), without the menu or the connection check.", 1, Content.Courses.CourseList.Count);
    private readonly Option<bool> _bot = new("--bot") { Description = "With --race: the computer drives your racer, as carrera simulate's bot does (for checks under Xvfb)." };
    private readonly Option<string> _logLevel = new("--log-level") { Description = "Lowest level logged to the console and the log file (default: warning).", HelpName = "info|warning|error" };

    /// <summary>
    /// Call once per instance: a second call would add the validator, and so its messages, again.
    /// </summary>
    public void AddTo(Command root)
    {
        // Other words are refused while parsing, so ParseLevel has to know each word listed here.
        _logLevel.AcceptOnlyFromAmong("info", "warning", "error");
        root.Options.Add(_dataDir);
        root.Options.Add(_seed);
        root.Options.Add(_screenshot);
        root.Options.Add(_frames);
        root.Options.Add(_script);
        root.Options.Add(_probeUrl);
        root.Options.Add(_fullscreen);
        root.Options.Add(_width);
        root.Options.Add(_height);
        root.Options.Add(_logLevel);
        root.Options.Add(_reportFps);
        root.Options.Add(_dumpFrame);
        root.Options.Add(_uncapped);
        root.Options.Add(_fixedFrameTime);
        root.Options.Add(_race);
        root.Options.Add(_bot);
        root.Validators.Add(result =>
        {
            // True when exactly one of the two is given: --frames 60 alone gives false != true and
            // is refused, while both or neither pass.
            if ((result.GetResult(_screenshot) is null) != (result.GetResult(_frames) is null))
            {
                result.AddError("--screenshot FILE and --frames N go together.");
            }

            // This goes one way only: --race without --bot is a normal start for a human player.
            if (result.GetResult(_bot) is not null && result.GetResult(_race) is null)
            {
                result.AddError("--bot goes with --race N: the bot drives a race.");
            }

            // Only --screenshot is tested here, because the first check already refuses a
            // screenshot without --frames.
            if (result.GetResult(_dumpFrame) is not null && result.GetResult(_screenshot) is null)
            {
                result.AddError("--dump-frame FILE goes with --screenshot FILE --frames N: the frame pictured is the frame dumped.");
            }
        });
    }

    /// <summary>
    /// Call on a parse without errors. A missing number stays null through the subtraction for
    /// RaceCourse, so --race 1 gives 0 and no --race gives null. Fullscreen asks first whether the
    /// option was given, since its plain value would be false either way and would then count as an
    /// override.
    /// </summary>
    public LaunchOptions Read(ParseResult parse) => new()
    {
        DataDirectory = parse.GetValue(_dataDir),
        Seed = parse.GetValue(_seed),
        ScreenshotPath = parse.GetValue(_screenshot),
        Frames = parse.GetValue(_frames),
        ScriptPath = parse.GetValue(_script)?.FullName,
        ReportFrameRate = parse.GetValue(_reportFps),
        DumpFramePath = parse.GetValue(_dumpFrame),
        Uncapped = parse.GetValue(_uncapped),
        FixedFrameTime = parse.GetValue(_fixedFrameTime),
        RaceCourse = parse.GetValue(_race) - 1,
        Bot = parse.GetValue(_bot),
        Settings = new SettingsOverrides
        {
            ProbeUrl = parse.GetValue(_probeUrl),
            WindowWidth = parse.GetValue(_width),
            WindowHeight = parse.GetValue(_height),
            Fullscreen = parse.GetResult(_fullscreen) is null ? null : parse.GetValue(_fullscreen),
            LogLevel = ParseLevel(parse.GetValue(_logLevel)),
        },
    };

    /// <summary>
    /// Null stands for no --log-level at all, which leaves the level to whoever reads the
    /// overrides.
    /// </summary>
    private static LogLevel? ParseLevel(string? text) => text switch
    {
        "info" => LogLevel.Info,
        "warning" => LogLevel.Warning,
        "error" => LogLevel.Error,
        _ => null,
    };
}
