using Carrera.Platform.Logging;

namespace Carrera.Platform.Window;

/// <summary>Log lines kept while no log of the run exists yet, written from any thread and taken once.</summary>
internal sealed class HeldLogLines : ILogSink
{
    private readonly List<LogLine> _lines = [];
    private readonly Lock _gate = new();

    /// <inheritdoc />
    public LogLevel MinimumLevel => LogLevel.Info;

    /// <inheritdoc />
    public void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            _lines.Add(new LogLine(level, message));
        }
    }

    /// <summary>The lines kept so far, oldest first; they are let go.</summary>
    public LogLine[] Take()
    {
        lock (_gate)
        {
            var lines = _lines.ToArray();
            _lines.Clear();
            return lines;
        }
    }
}
