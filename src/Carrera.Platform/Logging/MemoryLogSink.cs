namespace Carrera.Platform.Logging;

/// <summary>Keeps every line in memory, so tests can read what the game logged.</summary>
public sealed class MemoryLogSink : ILogSink
{
    private readonly List<LogLine> _lines = [];

    /// <inheritdoc />
    public LogLevel MinimumLevel => LogLevel.Info;

    /// <summary>The lines written so far, oldest first.</summary>
    public IReadOnlyList<LogLine> Lines => _lines;

    /// <inheritdoc />
    public void Write(LogLevel level, string message) => _lines.Add(new LogLine(level, message));

    /// <summary>Forgets every line written so far.</summary>
    public void Clear() => _lines.Clear();

    /// <summary>The number of lines with exactly this level and text.</summary>
    public int Count(LogLevel level, string message)
    {
        int count = 0;
        foreach (var line in _lines)
        {
            if (line.Level == level && line.Message == message)
            {
                count++;
            }
        }

        return count;
    }
}

/// <summary>One line of the log.</summary>
public readonly record struct LogLine(LogLevel Level, string Message);
