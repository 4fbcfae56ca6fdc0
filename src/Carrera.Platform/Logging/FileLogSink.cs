using System.Globalization;
using System.Text;

namespace Carrera.Platform.Logging;

/// <summary>
/// Appends lines to a log file in the data directory. The file starts afresh each run,
/// and the previous run's file is kept beside it as ".old" for a bug report.
/// </summary>
/// <remarks>
/// A line that cannot be written (a full disk) is dropped and counted, and the sink keeps trying: at the
/// first line that goes through again, one line says how many were lost. Each line goes to the file
/// whole and unbuffered, so nothing is left to flush, and closing never fails, when the game quits.
/// </remarks>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly Stream _stream;
    private int _dropped;

    /// <summary>Opens the log file, keeping the previous one as <c>path.old</c>.</summary>
    /// <exception cref="IOException">The file cannot be created.</exception>
    public FileLogSink(string path, LogLevel minimumLevel)
        : this(Open(path), minimumLevel)
    {
    }

    internal FileLogSink(Stream stream, LogLevel minimumLevel)
    {
        _stream = stream;
        MinimumLevel = minimumLevel;
    }

    /// <inheritdoc />
    public LogLevel MinimumLevel { get; }

    /// <inheritdoc />
    public void Write(LogLevel level, string message)
    {
        if (_dropped > 0)
        {
            string lost = string.Create(CultureInfo.InvariantCulture, $"{_dropped} log lines were lost while the log file could not be written.");
            if (!TryWrite(ConsoleLogSink.LevelName(LogLevel.Warning), lost))
            {
                _dropped++;
                return;
            }

            _dropped = 0;
        }

        if (!TryWrite(ConsoleLogSink.LevelName(level), message))
        {
            _dropped++;
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        try
        {
            _stream.Dispose();
        }
        catch (IOException)
        {
            // Every line was already written or counted lost; there is nothing left to save.
        }
    }

    private static FileStream Open(string path)
    {
        if (File.Exists(path))
        {
            File.Move(path, path + ".old", overwrite: true);
        }

        return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    private bool TryWrite(string levelName, string message)
    {
        // A message may quote a file or a setting; escaped, it cannot break the file's one line per entry.
        byte[] line = Encoding.UTF8.GetBytes(levelName + ": " + TerminalText.Line(message) + Environment.NewLine);
        try
        {
            _stream.Write(line);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }
}
