using System.CommandLine;
using Carrera.Content;
using Carrera.Platform.Application;
using Carrera.Platform.Settings;
using Carrera.Platform.Window;

namespace Carrera.Cli;

/// <summary>
/// The <c>carrera</c> command line. Exit codes: 0 done, 1 the run could not start (one line says why),
/// 2 the command line was wrong (the usage follows the problem, both on standard error).
/// </summary>
internal static class CarreraCommand
{
    /// <summary>The exit code of a wrong command line.</summary>
    public const int UsageError = 2;

    /// <summary>The exit code of a run that could not start.</summary>
    public const int StartFailure = 1;

    /// <summary>Parses the command line and runs what it asks for.</summary>
    /// <param name="args">The arguments, without the program's name.</param>
    /// <param name="console">The output streams and the environment.</param>
    /// <param name="runWindow">Runs a prepared game in its window and gives the exit code.</param>
    /// <param name="startMaking">
    /// Called as a game run begins, before its settings load: starts the workers that make the scene's content, so
    /// they have the whole start-up to finish in.
    /// </param>
    public static int Run(IReadOnlyList<string> args, CliConsole console, Func<GameLaunch, int> runWindow, Action? startMaking = null)
    {
        ArgumentNullException.ThrowIfNull(console);
        ArgumentNullException.ThrowIfNull(runWindow);

        // The settings file is read on a worker while the command line is built and parsed; a command other than a game
        // run leaves the answer unused.
        var settingsRead = GameLaunch.ReadSettingsAhead(console);
        var options = new GameOptions();
        var root = new RootCommand("Carrera: a 3D obstacle-course racer.");
        options.AddTo(root);
        root.Options.OfType<VersionOption>().Single().Action = new VersionAction(console.Out);
        root.SetAction(parse =>
        {
            startMaking?.Invoke();
            return Play(options.Read(parse), console, settingsRead, runWindow);
        });
        root.Subcommands.Add(SaveCommand(console));
        root.Subcommands.Add(ReplayCommand.Build(console, launch =>
        {
            startMaking?.Invoke();
            return Play(launch, console, settingsRead, runWindow);
        }));
        root.Subcommands.Add(Simulation.SimulateCommand.Build(console));
        root.Subcommands.Add(SoundsCommand(console));
        root.Subcommands.Add(IconCommand(console));

        var parse = root.Parse(args);
        if (parse.Errors.Count > 0)
        {
            // The parser's own error action prints the problem and the usage of the command at fault; both go to
            // standard error here, and the exit code is the usual one for a usage error rather than its 1.
            parse.Invoke(new InvocationConfiguration { Output = console.Error, Error = console.Error });
            return UsageError;
        }

        return parse.Invoke(new InvocationConfiguration { Output = console.Out, Error = console.Error });
    }

    /// <summary><c>carrera save show [--data-dir DIR]</c>: reads the save files, never creates or changes anything.</summary>
    private static Command SaveCommand(CliConsole console)
    {
        var dataDir = new Option<string>("--data-dir") { Description = "The data folder to look in (default: the user's data folder).", HelpName = "DIR" };
        var show = new Command("show", "Tell in plain words what the two save files and the personal bests hold.") { dataDir };
        show.SetAction(parse => ShowSaves(parse.GetValue(dataDir), console));
        return new Command("save", "Look at the save files.") { show };
    }

    /// <summary><c>carrera sounds DIR</c>: writes the game's sounds as WAV files, to listen to them.</summary>
    private static Command SoundsCommand(CliConsole console)
    {
        var folder = new Argument<string>("DIR") { Description = "The folder to write the WAV files into (made if missing)." };
        var sounds = new Command("sounds", "Write the game's sound effects and music as WAV files and tell how long they took to make.") { folder };
        sounds.SetAction(parse => SoundsExport.Run(Path.GetFullPath(parse.GetValue(folder)!), console));
        return sounds;
    }

    /// <summary><c>carrera icon FILE</c>: writes the game's icon as a PNG, for a desktop entry to point at.</summary>
    private static Command IconCommand(CliConsole console)
    {
        var file = new Argument<string>("FILE") { Description = "Where to write the PNG file." };
        var icon = new Command("icon", $"Write the game's icon ({GameIcon.DesktopSize}×{GameIcon.DesktopSize} PNG) to FILE.") { file };
        icon.SetAction(parse =>
        {
            string path = Path.GetFullPath(parse.GetValue(file)!);
            try
            {
                File.WriteAllBytes(path, GameIcon.Png(GameIcon.DesktopSize));
                return 0;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                console.Error.WriteLine($"carrera: cannot write the icon to {path}: {e.Message}");
                return StartFailure;
            }
        });
        return icon;
    }

    private static int ShowSaves(string? dataDirectory, CliConsole console)
    {
        string? directory = dataDirectory ?? UserFolders.DataDirectory(CarreraIdentity.Value, console.Environment);
        if (directory is null)
        {
            console.Error.WriteLine("carrera: cannot find a home folder for the data directory; set HOME or pass --data-dir DIR");
            return StartFailure;
        }

        if (directory.Length == 0)
        {
            console.Error.WriteLine("carrera: --data-dir needs a folder");
            return UsageError;
        }

        return SaveShow.Run(Path.TrimEndingDirectorySeparator(Path.GetFullPath(directory)), console.Out);
    }

    private static int Play(LaunchOptions options, CliConsole console, SettingsFileRead settingsRead, Func<GameLaunch, int> runWindow)
    {
        // Whether the display answers is asked on a worker (opening an X connection costs tens of milliseconds) while
        // the settings load.
        string command = LaunchCommand.Describe();
        var display = Task.Run(() => DisplayCheck.Problem(CarreraIdentity.Value.Name, command));
        using var launch = GameLaunch.Prepare(options, console, command, display, settingsRead, out string error);
        if (launch is null)
        {
            console.Error.WriteLine($"carrera: {error}");
            return StartFailure;
        }

        // The rigs set the game up with its systems, on the window host's worker, before the scene first loads.
        if (options.RaceCourse is int course)
        {
            launch.AlsoAddSystems(engine => Simulation.RaceRig.Apply(engine, course, options.Bot ? Simulation.Driver.Bot : null, playerName: Simulation.RaceRig.PlayerName));
        }

        if (options.Replay is { } recording)
        {
            launch.AlsoAddSystems(engine => ReplayRig.Apply(engine, recording));
        }

        // The window's saves (a coin picked up mid-race saves the game) are written on a thread of their own, so a
        // frame neither waits for the disk nor makes garbage; what still waits is written before the game exits.
        using (Saves.SaveFile.WriteInBackground())
        {
            return runWindow(launch);
        }
    }
}
