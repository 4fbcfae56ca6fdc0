using System.Diagnostics;
using System.Globalization;
using Carrera.Platform.Files;
using Carrera.Platform.Logging;

namespace Carrera.Saves;

/// <summary>
/// Reads and writes one save file safely. A write goes to a fresh temporary file beside the save, is
/// flushed to the disk and then renamed over it, so a crash or a full disk mid-save leaves the previous
/// file whole. A file that was read but cannot be decoded is moved aside (".damaged") so that the next
/// save cannot overwrite what may still be recovered from it.
/// </summary>
internal static class SaveFile
{
    /// <summary>Far above any real save (a few hundred bytes); a larger file is not one of ours.</summary>
    public const int MaxBytes = 1 << 20;

    public const string TemporarySuffix = ".tmp";
    public const string DamagedSuffix = ".damaged";

    /// <summary>Enough names for every damaged file a player could ever collect.</summary>
    private const int MaxDamagedCopies = 1000;

    private static readonly Lock SaveTurn = new();

    private static SaveWriter? _background;

    /// <summary>
    /// Reads the file without touching it, for looking only; <paramref name="decode"/> turns the bytes into
    /// a record and throws <see cref="InvalidDataException"/> when it cannot.
    /// </summary>
    public static SaveFileLoad<T> Inspect<T>(string path, Func<byte[], T> decode)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(decode);
        if (!File.Exists(path))
        {
            return SaveFileLoad<T>.Missing;
        }

        byte[] bytes;
        try
        {
            bytes = RegularFile.ReadAllBytes(path, MaxBytes);
        }
        catch (InvalidDataException e)
        {
            return SaveFileLoad<T>.Damaged(e.Message);
        }
        catch (FileNotFoundException)
        {
            return SaveFileLoad<T>.Missing;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return SaveFileLoad<T>.Unreadable(e.Message);
        }

        try
        {
            return SaveFileLoad<T>.Read(decode(bytes));
        }
        catch (InvalidDataException e)
        {
            return SaveFileLoad<T>.Damaged(e.Message);
        }
    }

    /// <summary>
    /// Moves a damaged file aside under a name of its own, never over an earlier one, and logs it; a
    /// failure is logged only when <paramref name="reportFailure"/> is set (a retry says nothing new).
    /// </summary>
    /// <returns>True when the file is out of the way; false when it is still where it was.</returns>
    public static bool SetAside(string path, string problem, Log log, bool reportFailure = true)
    {
        ArgumentNullException.ThrowIfNull(log);
        for (int copy = 1; copy <= MaxDamagedCopies; copy++)
        {
            string aside = copy == 1 ? path + DamagedSuffix : $"{path}.{copy}{DamagedSuffix}";
            if (File.Exists(aside))
            {
                continue;
            }

            try
            {
                // Without overwrite the move fails rather than replace a copy that appeared meanwhile.
                File.Move(path, aside, overwrite: false);
                log.Error($"El archivo {path} está dañado ({problem}); se apartó como {aside} y se usan los valores iniciales.");
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (!File.Exists(aside))
                {
                    if (reportFailure)
                    {
                        log.Error($"El archivo {path} está dañado ({problem}) y no se pudo apartar ({e.Message}); se usan los valores iniciales y no se sobrescribirá.");
                    }

                    return false;
                }
            }
        }

        if (reportFailure)
        {
            log.Error($"El archivo {path} está dañado ({problem}) y no quedan nombres para apartarlo; se usan los valores iniciales y no se sobrescribirá.");
        }

        return false;
    }

    /// <summary>
    /// The temporary file a save of <paramref name="path"/> writes first: named after this process, so that no
    /// other process ever removes, writes or renames it (a second game on the folder, a tool), and a reader of
    /// the save never meets it half written.
    /// </summary>
    public static string TemporaryPath(string path) => string.Create(CultureInfo.InvariantCulture, $"{path}.{Environment.ProcessId}{TemporarySuffix}");

    /// <summary>
    /// Removes what saves of <paramref name="path"/> left behind in runs that ended mid-save: the temporary files
    /// of processes that no longer run. One of a process still running is its save under way, and stays.
    /// </summary>
    public static void RemoveLeftovers(string path)
    {
        string? directory = Path.GetDirectoryName(path);
        if (string.IsNullOrEmpty(directory) || !Directory.Exists(directory))
        {
            return;
        }

        string prefix = Path.GetFileName(path) + ".";
        try
        {
            foreach (string leftover in Directory.EnumerateFiles(directory, prefix + "*" + TemporarySuffix))
            {
                string process = Path.GetFileName(leftover)[prefix.Length..^TemporarySuffix.Length];
                if (int.TryParse(process, NumberStyles.None, CultureInfo.InvariantCulture, out int id) && !IsRunning(id))
                {
                    TryDelete(leftover);
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Leftovers cost a few hundred bytes each; the next run tries again.
        }
    }

    /// <summary>Replaces the file with what <paramref name="write"/> writes; a failure is logged and the old file stays.</summary>
    /// <returns>True when the new file is in place.</returns>
    /// <remarks>Saves within one process take turns, since they share its temporary file's name.</remarks>
    public static bool Save(string path, Action<Stream> write, Log log)
    {
        ArgumentNullException.ThrowIfNull(write);
        ArgumentNullException.ThrowIfNull(log);
        lock (SaveTurn)
        {
            return SaveAlone(path, write, default, log);
        }
    }

    /// <summary>
    /// Replaces the file with <paramref name="bytes"/>, unless it holds them already, byte for byte: each write waits
    /// for the disk. While a <see cref="WriteInBackground"/> writer runs, the bytes are handed to it instead and this
    /// returns at once, allocating nothing; the writer then does the same, and logs a failure.
    /// </summary>
    /// <returns>True when the file holds the bytes, or the writer has them.</returns>
    public static bool Save(string path, ReadOnlySpan<byte> bytes, Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (_background is { } writer && writer.Hand(path, bytes, log))
        {
            return true;
        }

        return Replace(path, bytes, log);
    }

    /// <summary>
    /// From now until the returned handle is disposed, saves of bytes (<see cref="Save(string, ReadOnlySpan{byte}, Log)"/>)
    /// go to a thread of their own: the frame that saves (a coin picked up mid-race) neither waits for the disk nor
    /// makes garbage. Disposing the handle writes what is still waiting, then stops the thread.
    /// </summary>
    public static IDisposable WriteInBackground()
    {
        _background ??= new SaveWriter(static stopped => Interlocked.CompareExchange(ref _background, null, stopped));
        return _background;
    }

    /// <summary>No background writer, as in a new process; whoever started one disposes it, which writes what waits.</summary>
    internal static void ForgetBackgroundWriter() => _background = null;

    /// <summary>The writer's own turn at a save: as <see cref="Save(string, ReadOnlySpan{byte}, Log)"/> without a writer.</summary>
    internal static bool Replace(string path, ReadOnlySpan<byte> bytes, Log log)
    {
        lock (SaveTurn)
        {
            return Holds(path, bytes) || SaveAlone(path, null, bytes, log);
        }
    }

    private static bool Holds(string path, ReadOnlySpan<byte> bytes)
    {
        try
        {
            var file = new FileInfo(path);
            return file.Exists && file.Length == bytes.Length && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A file that cannot be read is written as before, or its failure reported as before.
            return false;
        }
    }

    /// <summary>Writes with <paramref name="write"/> when it is given, else <paramref name="bytes"/>.</summary>
    private static bool SaveAlone(string path, Action<Stream>? write, ReadOnlySpan<byte> bytes, Log log)
    {
        string temporary = TemporaryPath(path);
        try
        {
            string? directory = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(directory))
            {
                Directory.CreateDirectory(directory);
            }

            // A stale temporary file of this process's name, or a link planted in its place, is removed (a
            // link, not what it points to), and the new one is created exclusively, which never follows a link.
            TryDelete(temporary);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                if (write is null)
                {
                    stream.Write(bytes);
                }
                else
                {
                    write(stream);
                }

                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log.Error($"No se pudo guardar {path} ({e.Message}); el archivo anterior se conserva y se intentará de nuevo en el próximo guardado.");
            TryDelete(temporary);
            return false;
        }
    }

    private static bool IsRunning(int processId)
    {
        if (processId == Environment.ProcessId)
        {
            return false;
        }

        try
        {
            using var process = Process.GetProcessById(processId);
            return !process.HasExited;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // What is left is harmless: the next save removes it before it writes, and loading never reads it.
        }
    }
}
