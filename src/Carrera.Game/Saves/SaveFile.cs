using Carrera.Platform.Logging;

namespace Carrera.Saves;

/// <summary>
/// Reads and writes one save file safely. A write goes to a temporary file beside the save, is flushed
/// to the disk and then renamed over it, so a crash or a full disk mid-save leaves the previous file
/// whole. A file that cannot be read is moved aside (".damaged") so the next save cannot overwrite what
/// may still be recovered from it.
/// </summary>
internal static class SaveFile
{
    /// <summary>Far above any real save (a few hundred bytes); a larger file is not one of ours.</summary>
    public const int MaxBytes = 1 << 20;

    public const string TemporarySuffix = ".tmp";
    public const string DamagedSuffix = ".damaged";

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

        try
        {
            return SaveFileLoad<T>.Read(decode(ReadBytes(path)));
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return SaveFileLoad<T>.Damaged(e.Message);
        }
    }

    /// <summary>Reads the file; a damaged one is moved aside and logged as an error.</summary>
    public static SaveFileLoad<T> Load<T>(string path, Func<byte[], T> decode, Log log)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(log);
        var load = Inspect(path, decode);
        if (load.State == SaveFileState.Damaged)
        {
            SetAside(path, load.Problem!, log);
        }

        return load;
    }

    /// <summary>Replaces the file with what <paramref name="write"/> writes; a failure is logged and the old file stays.</summary>
    /// <returns>True when the new file is in place.</returns>
    public static bool Save(string path, Action<Stream> write, Log log)
    {
        ArgumentNullException.ThrowIfNull(write);
        ArgumentNullException.ThrowIfNull(log);
        string temporary = path + TemporarySuffix;
        try
        {
            string? directory = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(directory))
            {
                Directory.CreateDirectory(directory);
            }

            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                write(stream);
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

    private static byte[] ReadBytes(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        long length = stream.Length;
        if (length > MaxBytes)
        {
            throw new InvalidDataException($"the file is {length} bytes long, more than a save file can be");
        }

        byte[] bytes = new byte[length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    private static void SetAside(string path, string problem, Log log)
    {
        string aside = path + DamagedSuffix;
        try
        {
            File.Move(path, aside, overwrite: true);
            log.Error($"El archivo {path} está dañado ({problem}); se apartó como {aside} y se usan los valores iniciales.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"El archivo {path} está dañado ({problem}) y no se pudo apartar ({e.Message}); se usan los valores iniciales.");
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
            // The leftover is harmless: the next save truncates it, and loading never reads it.
        }
    }
}
