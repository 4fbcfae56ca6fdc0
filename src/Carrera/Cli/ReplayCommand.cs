using System.CommandLine;
using Carrera.Platform.Files;
using Carrera.Platform.Logging;
using Carrera.Saves;
using Carrera.Scripts;

namespace Carrera.Cli;

/// <summary>
/// <c>carrera replay FILE</c>: plays a recorded run (a ghost file from the data folder) back in the window, on its course,
/// for a player to watch their best or to attach to a bug report. The file is only read, never moved or changed.
/// </summary>
internal static class ReplayCommand
{
    /// <summary>The subcommand, with the options of a game run (but not <c>--race</c>, which the recording decides).</summary>
    public static Command Build(CliConsole console, Func<LaunchOptions, int> play)
    {
        var file = new Argument<string>("FILE") { Description = "The recording to play (a Fantasma*.dat file from the data folder)." };
        var options = new GameOptions();
        var replay = new Command("replay", "Play a recorded run back in the window, on its course.") { file };
        options.AddTo(replay);
        replay.SetAction(parse =>
        {
            var launch = options.Read(parse);
            if (launch.RaceCourse is not null)
            {
                console.Error.WriteLine("carrera: replay plays the recording's own course; leave out --race and --bot");
                return CarreraCommand.UsageError;
            }

            string path = Path.GetFullPath(parse.GetValue(file)!);
            var recording = Read(path, out string problem);
            if (recording is null)
            {
                console.Error.WriteLine("carrera: " + TerminalText.Line(problem));
                return CarreraCommand.StartFailure;
            }

            if (!Content.Courses.CourseList.Build().Any(c => c.Name == recording.Circuito))
            {
                console.Error.WriteLine($"carrera: {TerminalText.Line(path)} records a run on {TerminalText.Line(recording.Circuito)}, a course this game does not have");
                return CarreraCommand.StartFailure;
            }

            return play(launch with { Replay = recording });
        });
        return replay;
    }

    /// <summary>The recording in <paramref name="path"/>, or null with the reason in one line.</summary>
    public static GrabacionFantasma? Read(string path, out string problem)
    {
        byte[] bytes;
        try
        {
            bytes = RegularFile.ReadAllBytes(path, GhostFormat.MaxBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            problem = $"cannot read {path}: {e.Message}";
            return null;
        }

        if (GhostFormat.NewerVersion(bytes) is int version)
        {
            problem = $"{path} was recorded by a newer version of the game (ghost format {version}; this one reads format {GhostFormat.Version})";
            return null;
        }

        try
        {
            problem = "";
            return GhostFormat.Read(bytes);
        }
        catch (InvalidDataException e)
        {
            problem = $"{path} is not a recorded run ({e.Message})";
            return null;
        }
    }
}
