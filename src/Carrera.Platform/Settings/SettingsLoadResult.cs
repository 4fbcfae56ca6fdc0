using Carrera.Platform.Logging;

namespace Carrera.Platform.Settings;

/// <summary>The loaded settings and the problems found on the way, kept for the log once its sinks are set up.</summary>
/// <param name="Settings">The settings to run with.</param>
/// <param name="Problems">One line per problem, in the order found.</param>
public sealed record SettingsLoadResult(GameSettings Settings, IReadOnlyList<LogLine> Problems)
{
    /// <summary>Writes every problem to the log.</summary>
    public void WriteProblemsTo(Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        foreach (var line in Problems)
        {
            log.Write(line.Level, line.Message);
        }
    }
}
