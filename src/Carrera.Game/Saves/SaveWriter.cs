using Carrera.Platform.Logging;

namespace Carrera.Saves;

/// <summary>
/// A thread that writes the saves the frame hands it, each exactly as <see cref="SaveFile.Replace"/> writes it at once:
/// the frame copies the bytes into a buffer kept for their file and goes on, and neither waits for the disk nor makes
/// garbage. A file saved again before the thread got to it is written once, with its latest bytes.
/// </summary>
/// <remarks>
/// The buffers are made with the writer, for the few files a run saves over and over; a save that does not fit one (a
/// further file, or one larger than a buffer can grow to) is left to the caller, who writes it at once.
/// </remarks>
internal sealed class SaveWriter : IDisposable
{
    /// <summary>Files whose saves can wait at one time: the progress, the shop and the bests, and one to spare.</summary>
    private const int Files = 4;

    /// <summary>A buffer's first size: several times the largest of the game's save records.</summary>
    private const int FirstBufferBytes = 4096;

    private readonly Lock _turn = new();
    private readonly AutoResetEvent _due = new(initialState: false);
    private readonly Waiting[] _waiting = new Waiting[Files];
    private readonly Thread _thread;
    private readonly Action<SaveWriter> _stopped;
    private bool _stopping;
    private bool _disposed;

    /// <param name="stopped">Called once the thread has written everything and stopped.</param>
    public SaveWriter(Action<SaveWriter> stopped)
    {
        _stopped = stopped;
        for (int i = 0; i < _waiting.Length; i++)
        {
            _waiting[i] = new Waiting();
        }

        // A background thread, so that a process that ends some other way is not held open by it; a window that
        // closes disposes the writer, which writes what waits first.
        _thread = new Thread(Run) { IsBackground = true, Name = "Guardados" };
        _thread.Start();
    }

    /// <summary>Takes a copy of the save for the thread to write; false when it cannot (the caller writes it then).</summary>
    public bool Hand(string path, ReadOnlySpan<byte> bytes, Log log)
    {
        if (bytes.Length > SaveFile.MaxBytes)
        {
            return false;
        }

        lock (_turn)
        {
            if (_stopping || Place(path) is not { } waiting)
            {
                return false;
            }

            if (waiting.Bytes.Length < bytes.Length)
            {
                waiting.Bytes = new byte[Math.Max(bytes.Length, 2 * waiting.Bytes.Length)];
            }

            bytes.CopyTo(waiting.Bytes);
            waiting.Length = bytes.Length;
            waiting.Path = path;
            waiting.Log = log;
            waiting.Due = true;
        }

        _due.Set();
        return true;
    }

    /// <summary>Writes every save still waiting, then stops the thread; later saves are written by their callers.</summary>
    public void Dispose()
    {
        lock (_turn)
        {
            if (_disposed)
            {
                return;
            }

            _disposed = true;
            _stopping = true;
        }

        _due.Set();
        _thread.Join();
        _due.Dispose();
        _stopped(this);
    }

    /// <summary>The buffer of the file's waiting save, or a free one; null when every buffer holds another file's.</summary>
    private Waiting? Place(string path)
    {
        Waiting? free = null;
        foreach (var waiting in _waiting)
        {
            if (waiting.Path == path)
            {
                return waiting;
            }

            if (free is null && !waiting.Due)
            {
                free = waiting;
            }
        }

        return free;
    }

    private void Run()
    {
        byte[] mine = new byte[FirstBufferBytes];
        while (true)
        {
            _due.WaitOne();
            while (Next(ref mine) is { } save)
            {
                SaveFile.Replace(save.Path, mine.AsSpan(0, save.Length), save.Log);
            }

            lock (_turn)
            {
                if (_stopping && !Array.Exists(_waiting, static w => w.Due))
                {
                    return;
                }
            }
        }
    }

    /// <summary>Copies the next waiting save into <paramref name="mine"/> and marks it taken; null when none waits.</summary>
    private (string Path, int Length, Log Log)? Next(ref byte[] mine)
    {
        lock (_turn)
        {
            foreach (var waiting in _waiting)
            {
                if (!waiting.Due)
                {
                    continue;
                }

                if (mine.Length < waiting.Length)
                {
                    mine = new byte[waiting.Bytes.Length];
                }

                waiting.Bytes.AsSpan(0, waiting.Length).CopyTo(mine);
                waiting.Due = false;
                return (waiting.Path!, waiting.Length, waiting.Log!);
            }

            return null;
        }
    }

    /// <summary>One file's latest save, waiting for the thread.</summary>
    private sealed class Waiting
    {
        public byte[] Bytes = new byte[FirstBufferBytes];
        public int Length;
        public string? Path;
        public Log? Log;
        public bool Due;
    }
}
