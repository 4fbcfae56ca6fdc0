namespace Carrera.Platform.Network;

/// <summary>
/// Sends requests on a thread of its own: parsing the address and setting up the HTTP client's request (headers,
/// connection pool, the first steps of the fetch) make a few kilobytes of garbage, which the frame that asked for the
/// request then does not make. A request handed over starts as soon as the thread wakes, in the order handed.
/// </summary>
internal sealed class RequestStarter : IDisposable
{
    /// <summary>Room for more requests handed over at once than the game ever has in flight, so handing one allocates nothing.</summary>
    private const int Room = 16;

    private readonly Func<string, CancellationToken, Task<WebOutcome>> _start;
    private readonly Queue<WebRequest> _handed = new(Room);
    private readonly Lock _turn = new();
    private readonly AutoResetEvent _due = new(initialState: false);
    private readonly Thread _thread;
    private bool _stopping;

    /// <param name="start">Starts one request's fetch; called on the starter's thread.</param>
    public RequestStarter(Func<string, CancellationToken, Task<WebOutcome>> start)
    {
        _start = start;
        _thread = new Thread(Run) { IsBackground = true, Name = "Requests" };
        _thread.Start();
    }

    /// <summary>Hands a request over to be sent.</summary>
    public void Hand(WebRequest request)
    {
        lock (_turn)
        {
            _handed.Enqueue(request);
        }

        _due.Set();
    }

    /// <summary>Stops the thread; requests not yet sent are never sent (their system cancels them).</summary>
    public void Dispose()
    {
        lock (_turn)
        {
            _stopping = true;
        }

        _due.Set();
        _thread.Join();
        _due.Dispose();
    }

    private void Run()
    {
        while (true)
        {
            _due.WaitOne();
            while (true)
            {
                WebRequest? request;
                lock (_turn)
                {
                    if (_stopping)
                    {
                        return;
                    }

                    if (!_handed.TryDequeue(out request))
                    {
                        break;
                    }
                }

                request.Begin(_start(request.Url, request.Cancellation));
            }
        }
    }
}
