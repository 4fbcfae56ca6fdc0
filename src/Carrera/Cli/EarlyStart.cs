using Carrera.Content;
using Carrera.Platform.Scenes;
using Carrera.Platform.Settings;
using Carrera.Platform.Window;

namespace Carrera.Cli;

/// <summary>
/// A game run whose window opens while its command line is read: the main thread asks whether the display answers and
/// opens the window hidden, while a worker parses the command line, loads the settings, locks the data folder, and
/// starts making the sound device, the systems and the scene. The window is shown once the run is ready; a run that
/// stops before (a wrong command line, a second game on the same data folder) says why and never shows it.
/// </summary>
internal static class EarlyStart
{
    private static readonly HashSet<string> OtherCommands = ["save", "simulate", "sounds", "icon"];
    private static readonly HashSet<string> PrintingOptions = ["-h", "--help", "-?", "/?", "/h", "--version"];

    /// <summary>
    /// True when the arguments ask for a game in a window (a plain run or a replay) as far as a glance tells: not another
    /// command, nor help, the version, a response file or a parser directive, which print and end.
    /// </summary>
    public static bool Fits(IReadOnlyList<string> args)
    {
        ArgumentNullException.ThrowIfNull(args);
        if (args.Count > 0 && OtherCommands.Contains(args[0]))
        {
            return false;
        }

        foreach (string arg in args)
        {
            if (PrintingOptions.Contains(arg) || arg.StartsWith('@') || arg.StartsWith('['))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Runs the command line on a worker while the window opens on this, the main thread; gives the exit code.</summary>
    /// <param name="args">The arguments, which <see cref="Fits"/>.</param>
    /// <param name="console">The output streams and the environment.</param>
    /// <param name="buildScene">The scene builder.</param>
    /// <param name="startMaking">As for <see cref="CarreraCommand.Run"/>.</param>
    public static int Run(IReadOnlyList<string> args, CliConsole console, Action<Scene> buildScene, Action? startMaking)
    {
        using var early = EarlyWindow.Prepare();
        var display = new TaskCompletionSource<string?>(TaskCreationOptions.RunContinuationsAsynchronously);
        var handover = new MainThreadHandover();
        var command = new TaskCompletionSource<int>(TaskCreationOptions.RunContinuationsAsynchronously);

        // A thread of its own rather than the pool's, whose set-up would cost the main thread a few milliseconds. It
        // first asks the display (an X connection), while raylib loads here.
        var worker = new Thread(() =>
        {
            try
            {
                display.SetResult(DisplayCheck.Problem(CarreraIdentity.Name, LaunchCommand.Describe()));
                command.SetResult(CarreraCommand.Run(
                    args,
                    console,
                    launch =>
                    {
                        var run = WindowHost.Start(launch.Engine, launch.Window, buildScene);
                        return handover.RunOnMain(() => run.Run(early));
                    },
                    startMaking,
                    display.Task));
            }
            catch (Exception e)
            {
                // No window opens without the display's answer; the failure itself reaches the main thread.
                display.TrySetResult(e.Message);
                command.SetException(e);
            }
        })
        {
            IsBackground = true,
            Name = "Command line",
        };
        worker.Start();

        var defaults = new GameSettings();
        early.Open(CarreraIdentity.Name, defaults.WindowWidth, defaults.WindowHeight, display.Task);
        return handover.Serve(command.Task);
    }
}
