namespace Carrera.Platform.Logging;

/// <summary>
/// The engine's log: info, warning and error lines fanned out to the sinks.
/// A sink that fails is dropped so that logging never takes the game down. Lines may come from several threads (the
/// scene is built on a worker while the window opens and the graphics library reports): they are written one at a time.
/// </summary>
public sealed class Log
{
    private readonly List<ILogSink> _sinks = [];
    private readonly Lock _writing = new();

    /// <summary>Adds a sink; lines written before it was added are not replayed.</summary>
    public void AddSink(ILogSink sink)
    {
        lock (_writing)
        {
            _sinks.Add(sink);
        }
    }

    /// <summary>Removes a sink that was added before.</summary>
    public void RemoveSink(ILogSink sink)
    {
        lock (_writing)
        {
            _sinks.Remove(sink);
        }
    }

    /// <summary>
    /// Whether a line at <paramref name="level"/> would reach any sink; a caller that logs every frame asks
    /// first, so that a line nobody reads is never formatted.
    /// </summary>
    /// <param name="level">The level of the line to be written.</param>
    public bool IsEnabled(LogLevel level)
    {
        foreach (var sink in _sinks)
        {
            if (level >= sink.MinimumLevel)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Writes an info line.</summary>
    public void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>Writes a warning line.</summary>
    public void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>Writes an error line.</summary>
    public void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Writes a line at the given level to every sink that wants it.</summary>
    public void Write(LogLevel level, string message)
    {
        lock (_writing)
        {
            WriteToSinks(level, message);
        }
    }

    private void WriteToSinks(LogLevel level, string message)
    {
        for (int i = _sinks.Count - 1; i >= 0; i--)
        {
            var sink = _sinks[i];
            if (level < sink.MinimumLevel)
            {
                continue;
            }

            try
            {
                sink.Write(level, message);
            }
            catch (IOException)
            {
                _sinks.RemoveAt(i);
            }
            catch (UnauthorizedAccessException)
            {
                _sinks.RemoveAt(i);
            }
        }
    }
}
