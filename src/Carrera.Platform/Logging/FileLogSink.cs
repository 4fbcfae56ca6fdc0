namespace Carrera.Platform.Logging;

/// <summary>
/// Appends lines to a log file in the data directory. The file starts afresh each run,
/// and the previous run's file is kept beside it as ".old" for a bug report.
/// </summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter _writer;

    /// <summary>Opens the log file, keeping the previous one as <c>path.old</c>.</summary>
    /// <exception cref="IOException">The file cannot be created.</exception>
    public FileLogSink(string path, LogLevel minimumLevel)
    {
        MinimumLevel = minimumLevel;
        if (File.Exists(path))
        {
            File.Move(path, path + ".old", overwrite: true);
        }

        _writer = new StreamWriter(path, append: false) { AutoFlush = true };
    }

    /// <inheritdoc />
    public LogLevel MinimumLevel { get; }

    /// <inheritdoc />
    public void Write(LogLevel level, string message)
    {
        _writer.Write(ConsoleLogSink.LevelName(level));
        _writer.Write(": ");
        _writer.WriteLine(message);
    }

    /// <inheritdoc />
    public void Dispose() => _writer.Dispose();
}
