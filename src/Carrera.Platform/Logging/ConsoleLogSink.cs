namespace Carrera.Platform.Logging;

/// <summary>Writes lines to standard error, so they never mix with a command's own output.</summary>
public sealed class ConsoleLogSink(LogLevel minimumLevel) : ILogSink
{
    /// <inheritdoc />
    public LogLevel MinimumLevel { get; } = minimumLevel;

    /// <inheritdoc />
    public void Write(LogLevel level, string message) => Console.Error.WriteLine($"[{LevelName(level)}] {message}");

    internal static string LevelName(LogLevel level) => level switch
    {
        LogLevel.Info => "info",
        LogLevel.Warning => "warning",
        _ => "error",
    };
}
