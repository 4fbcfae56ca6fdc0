using System.CommandLine;
using Carrera.Platform.Application;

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
    public static int Run(IReadOnlyList<string> args, CliConsole console, Func<GameLaunch, int> runWindow)
    {
        ArgumentNullException.ThrowIfNull(console);
        ArgumentNullException.ThrowIfNull(runWindow);
        var options = new GameOptions();
        var root = new RootCommand("Carrera: a 3D obstacle-course racer.");
        options.AddTo(root);
        root.SetAction(parse => Play(options.Read(parse), console, runWindow));
        root.Subcommands.Add(SaveCommand(console));
        root.Subcommands.Add(Simulation.SimulateCommand.Build(console));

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
        var show = new Command("show", "Tell in plain words what the two save files hold.") { dataDir };
        show.SetAction(parse => ShowSaves(parse.GetValue(dataDir), console));
        return new Command("save", "Look at the save files.") { show };
    }

    private static int ShowSaves(string? dataDirectory, CliConsole console)
    {
        string? directory = dataDirectory ?? UserFolders.DataDirectory(console.Environment);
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

    private static int Play(LaunchOptions options, CliConsole console, Func<GameLaunch, int> runWindow)
    {
        using var launch = GameLaunch.Prepare(options, console, out string error);
        if (launch is null)
        {
            console.Error.WriteLine($"carrera: {error}");
            return StartFailure;
        }

        return runWindow(launch);
    }
}
