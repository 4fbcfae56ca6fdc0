namespace Carrera.Platform.Logging;

/// <summary>Severity of a log line, in rising order.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
