namespace Carrera.Platform.Network;

/// <summary>
/// The machine's reachability, looked up on a thread of its own: listing the network interfaces reads the system's
/// files for each one, which cost the frame that asked about a millisecond and some 200 KB of garbage. An answer is
/// the latest lookup's, and each question asks for the next, so a game that asks every second or so hears of a
/// change one question later.
/// </summary>
internal sealed class BackgroundReachability : IDisposable
{
    private readonly Func<Reachability> _probe;
    private readonly AutoResetEvent _asked = new(initialState: true);
    private readonly ManualResetEventSlim _firstAnswer = new();
    private readonly Thread _thread;
    private volatile int _latest;
    private volatile bool _stopping;

    /// <summary>Starts the thread, which looks a first time at once.</summary>
    public BackgroundReachability(Func<Reachability> probe)
    {
        _probe = probe;
        _thread = new Thread(Run) { IsBackground = true, Name = "Reachability", Priority = ThreadPriority.BelowNormal };
        _thread.Start();
    }

    /// <summary>The latest answer (waiting for the first one if need be), and a request for a fresh one.</summary>
    public Reachability Current()
    {
        _firstAnswer.Wait();
        var answer = (Reachability)_latest;
        _asked.Set();
        return answer;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        _stopping = true;
        _asked.Set();
        _thread.Join();
        _asked.Dispose();
        _firstAnswer.Dispose();
    }

    private void Run()
    {
        while (true)
        {
            _asked.WaitOne();
            if (_stopping)
            {
                return;
            }

            _latest = (int)_probe();
            _firstAnswer.Set();
        }
    }
}
