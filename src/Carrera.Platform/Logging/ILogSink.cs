namespace Carrera.Platform.Logging;

/// <summary>Receives every log line at or above its own level.</summary>
public interface ILogSink
{
    /// <summary>The lowest level this sink wants to see.</summary>
    LogLevel MinimumLevel { get; }

    /// <summary>Writes one line. Called on the main thread.</summary>
    void Write(LogLevel level, string message);
}
