using Carrera.Platform.Logging;

namespace Carrera.Saves;

/// <summary>
/// One save file as the game uses it through a run: read once, written on every change, and never
/// overwritten while it may hold progress that this run could not read. Such a file (no permission, an
/// I/O error, a damaged file that could not be set aside) is looked at again before each save; once it
/// reads, its record is handed back so the caller can take its progress in before the save goes ahead.
/// </summary>
internal sealed class SaveSlot<T>
    where T : class
{
    private readonly Func<byte[], T> _decode;
    private readonly Action<Stream, T> _write;
    private bool _kept;
    private bool _warned;

    public SaveSlot(Func<byte[], T> decode, Action<Stream, T> write)
    {
        _decode = decode;
        _write = write;
    }

    /// <summary>Whether the file is being kept as it is, unwritten, because it could not be read.</summary>
    public bool IsKept => _kept;

    /// <summary>Reads the file; a damaged one is set aside, an unreadable one is left alone and kept.</summary>
    public SaveFileLoad<T> Load(string path, Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        SaveFile.RemoveLeftovers(path);
        var load = SaveFile.Inspect(path, _decode);
        switch (load.State)
        {
            case SaveFileState.Unreadable:
                log.Error($"No se pudo leer {path} ({load.Problem}); el archivo no se toca y se juega con los valores iniciales.");
                Keep();
                break;
            case SaveFileState.Damaged when !SaveFile.SetAside(path, load.Problem!, log):
                Keep();
                break;
        }

        return load;
    }

    /// <summary>
    /// Whether a save may replace the file now. A kept file is looked at again: when it reads,
    /// <paramref name="recovered"/> holds its record, which the caller takes in before it saves.
    /// </summary>
    public bool MaySave(string path, Log log, out T? recovered)
    {
        ArgumentNullException.ThrowIfNull(log);
        recovered = null;
        if (!_kept)
        {
            return true;
        }

        var load = SaveFile.Inspect(path, _decode);
        bool free = load.State switch
        {
            SaveFileState.Read or SaveFileState.Missing => true,
            SaveFileState.Damaged => SaveFile.SetAside(path, load.Problem!, log, reportFailure: false),
            _ => false,
        };
        if (!free)
        {
            if (!_warned)
            {
                log.Warning($"No se guarda en {path}: el archivo no se pudo leer y no se sobrescribirá hasta que se pueda leer.");
                _warned = true;
            }

            return false;
        }

        if (load.Record is { } record)
        {
            log.Warning($"El archivo {path} ya se puede leer: su progreso se suma al de esta partida.");
            recovered = record;
        }

        _kept = false;
        _warned = false;
        return true;
    }

    /// <summary>Writes <paramref name="record"/> over the file; a failure is logged and the old file stays.</summary>
    public bool Save(string path, T record, Log log) => SaveFile.Save(path, stream => _write(stream, record), log);

    /// <summary>Back to the state of a new process: nothing kept.</summary>
    public void Reset()
    {
        _kept = false;
        _warned = false;
    }

    private void Keep()
    {
        _kept = true;
        _warned = false;
    }
}
