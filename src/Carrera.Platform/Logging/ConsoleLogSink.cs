namespace Carrera.Platform.Logging;

/// <summary>Writes lines to standard error, so they never mix with a command's own output.</summary>
/// <param name="minimumLevel">The lowest level written.</param>
/// <param name="writer">Where the lines go instead of standard error; a command-line test passes its own.</param>
public sealed class ConsoleLogSink(LogLevel minimumLevel, TextWriter? writer = null) : ILogSink
{
    /// <inheritdoc />
    public LogLevel MinimumLevel { get; } = minimumLevel;

    /// <inheritdoc />
    /// <remarks>A message may quote a file or a setting: it is written escaped, on one line (<see cref="TerminalText.Line"/>).</remarks>
    public void Write(LogLevel level, string message) => (writer ?? Console.Error).WriteLine($"[{LevelName(level)}] {TerminalText.Line(message)}");

    internal static string LevelName(LogLevel level) => level switch
    {
        LogLevel.Info => "info",
        LogLevel.Warning => "warning",
        _ => "error",
    };
}
