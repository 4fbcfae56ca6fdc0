using Carrera.Platform.Logging;

namespace Carrera.Cli;

/// <summary>Where the game's log lines go in a real run.</summary>
/// <remarks>
/// The console and the log file both take the configured level, warning by default. The file does not
/// default to info because the play-time clock logs an info line every frame: at 60 frames a second that is
/// over 200,000 lines (several megabytes) an hour of steady disk writes, which would bury the lines a bug
/// report needs (failed probes, refused addresses, bad settings, ad failures, hook errors) and are all warnings
/// or errors. <c>--log-level info</c> brings the full story into both when it is wanted.
/// </remarks>
internal static class LogSetup
{
    /// <summary>Adds the console sink and the file sink; a file that cannot be opened costs one warning, not the run.</summary>
    /// <returns>The file sink, which the caller closes at the end, or null when there is none.</returns>
    public static FileLogSink? Attach(Log log, LogLevel level, TextWriter console, string logFilePath)
    {
        log.AddSink(new ConsoleLogSink(level, console));
        try
        {
            var file = new FileLogSink(logFilePath, level);
            log.AddSink(file);
            return file;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The log file {logFilePath} cannot be written ({e.Message}); logging to the console only.");
            return null;
        }
    }
}
