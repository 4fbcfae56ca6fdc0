using Carrera.Platform;
using Carrera.Platform.Logging;

namespace Carrera.Saves;

/// <summary>
/// One save file as the game uses it through a run: read once, written on every change, and never
/// overwritten while it may hold progress that this run could not read. Such a file (no permission, an
/// I/O error, a damaged file that could not be set aside) is looked at again before each save; once it
/// reads, its record is handed back so the caller can take its progress in before the save goes ahead.
/// </summary>
/// <remarks>
/// The save components keep their slot in a static field, so that what it knows lasts for the process as the
/// game state does; each component holds its own path, found in its engine's data directory at wake-up.
/// </remarks>
internal sealed class SaveSlot<T> : IDisposable
    where T : class
{
    private readonly string _fileName;
    private readonly Func<byte[], T> _decode;
    private readonly Action<Stream, T> _write;
    private readonly MemoryStream _bytes = new();
    private readonly Lock _turn = new();
    private bool _kept;
    private bool _warned;
    private bool _loaded;

    /// <param name="fileName">The file's name in the data directory, starting with "/".</param>
    /// <param name="decode">Reads a record from the file's bytes.</param>
    /// <param name="write">Writes a record.</param>
    public SaveSlot(string fileName, Func<byte[], T> decode, Action<Stream, T> write)
    {
        _fileName = fileName;
        _decode = decode;
        _write = write;
    }

    /// <summary>Whether the file is being kept as it is, unwritten, because it could not be read.</summary>
    public bool IsKept => _kept;

    /// <summary>Where the file lies for <paramref name="engine"/>, or the empty text (logged) when it has no data directory.</summary>
    public string PathFor(Engine engine) => SavePath.For(engine, _fileName);

    /// <summary>Runs <paramref name="load"/> at the first wake-up of the process (or since <see cref="Reset"/>), never again.</summary>
    public void LoadOnce(Action load)
    {
        ArgumentNullException.ThrowIfNull(load);
        if (!_loaded)
        {
            load();
            _loaded = true;
        }
    }

    /// <summary>Reads the file; a damaged one is set aside, an unreadable one is left alone and kept; with no path, nothing is there.</summary>
    public SaveFileLoad<T> Load(string path, Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (path.Length == 0)
        {
            return SaveFileLoad<T>.Missing;
        }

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

    /// <summary>
    /// Writes <paramref name="record"/> over the file; a failure is logged and the old file stays. A record the file
    /// already holds, byte for byte, is not written again: each write waits for the disk, and the shop dresses the
    /// racer again in its four worn items at every start, each one a save of the same record.
    /// </summary>
    /// <remarks>
    /// The record is written into a buffer the slot keeps, and <see cref="SaveFile.Save(string, ReadOnlySpan{byte}, Log)"/>
    /// takes it from there: a save allocates nothing of its own, so a coin picked up mid-race costs the frame no garbage.
    /// </remarks>
    public bool Save(string path, T record, Log log)
    {
        lock (_turn)
        {
            return Serialized(record)
                ? SaveFile.Save(path, _bytes.GetBuffer().AsSpan(0, (int)_bytes.Length), log)
                : SaveWritingAgain(path, record, log);
        }
    }

    /// <summary>A record that could not be written into the buffer is written to the file, which fails as any failed save does.</summary>
    /// <remarks>A method of its own: the closure would otherwise be made at every save, written or not.</remarks>
    private bool SaveWritingAgain(string path, T record, Log log) => SaveFile.Save(path, stream => _write(stream, record), log);

    /// <summary>Writes the record into the kept buffer; false when it cannot be written (the save then reports why, as any failed save).</summary>
    private bool Serialized(T record)
    {
        try
        {
            _bytes.SetLength(0);
            _write(_bytes, record);
            return true;
        }
        catch (Exception e) when (e is IOException or ArgumentException or NotSupportedException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>
    /// A save component's save: with no path, <paramref name="noFolder"/> is logged and nothing written; while the
    /// file is kept, nothing is written; a kept file that reads again goes to <paramref name="takeIn"/> first; then
    /// <paramref name="record"/> is written over the file.
    /// </summary>
    public void SaveProgress(string path, Log log, string noFolder, Func<T> record, Action<T> takeIn)
    {
        ArgumentNullException.ThrowIfNull(log);
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(takeIn);
        if (path.Length == 0)
        {
            log.Error(noFolder);
            return;
        }

        if (!MaySave(path, log, out var recovered))
        {
            return;
        }

        if (recovered != null)
        {
            takeIn(recovered);
        }

        Save(path, record(), log);
    }

    /// <summary>Back to the state of a new process: nothing kept, the file read again at the next first wake-up.</summary>
    public void Reset()
    {
        _kept = false;
        _warned = false;
        _loaded = false;
    }

    /// <summary>Lets go of the buffer the slot writes its records into; a slot lasts the process, so only a test's ends sooner.</summary>
    public void Dispose() => _bytes.Dispose();

    private void Keep()
    {
        _kept = true;
        _warned = false;
    }
}
