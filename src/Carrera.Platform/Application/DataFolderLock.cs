namespace Carrera.Platform.Application;

/// <summary>
/// Holds the data folder for one run: an exclusive lock on a small file in it, taken by the operating system
/// (an advisory whole-file lock on Unix, a sharing lock on Windows) and released by it when the process ends,
/// however it ends. Two runs on one folder would each save over the other's progress; the second cannot take
/// the lock and says so instead.
/// </summary>
/// <remarks>
/// Only runs that write take it: looking at the files (reading only) is safe while a run plays, since every
/// save replaces its file whole.
/// </remarks>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>The lock file's name in the data folder; it holds the number of the process that holds it.</summary>
    public const string FileName = "running.lock";

    private readonly FileStream _stream;

    private DataFolderLock(FileStream stream) => _stream = stream;

    /// <summary>Takes the lock on <paramref name="folder"/>, which must exist, or says in one line why it cannot.</summary>
    /// <returns>The lock, held until it is disposed or the process ends; null when it is not taken.</returns>
    public static DataFolderLock? TryAcquire(string folder, out string error)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        string path = Path.Combine(folder, FileName);
        FileStream stream;
        try
        {
            stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            error = $"another game is running on the data folder {folder}; close it first, or give this one its own with --data-dir DIR";
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = $"cannot lock the data folder {folder}: {e.Message}";
            return null;
        }

        try
        {
            // For a person wondering which process holds the folder; the lock itself is what counts.
            stream.SetLength(0);
            using (var writer = new StreamWriter(stream, leaveOpen: true))
            {
                writer.WriteLine(Environment.ProcessId);
            }

            stream.Flush();
        }
        catch (IOException)
        {
            // A full disk leaves the file empty; the lock is held all the same.
        }

        error = "";
        return new DataFolderLock(stream);
    }

    /// <summary>Releases the lock; the file stays, empty of meaning, for the next run to lock.</summary>
    public void Dispose() => _stream.Dispose();
}
