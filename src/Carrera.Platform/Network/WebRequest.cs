using Carrera.Platform.Routines;

namespace Carrera.Platform.Network;

/// <summary>
/// One HTTP GET, sent by <see cref="NetworkSystem.Get"/>. Yield it from a routine to wait for its end.
/// </summary>
/// <remarks>
/// The request runs in the background, but its state changes only on the main thread, in the host-events
/// step at the start of a frame: <see cref="IsDone"/>, <see cref="Result"/> and the rest never change in
/// the middle of a frame. Dispose the request when done with it (a <c>using</c> in the routine also covers
/// the routine being stopped or its object destroyed, since the engine then disposes the iterator);
/// disposing one still in flight cancels it, and its state stays as it was.
/// </remarks>
public sealed class WebRequest : IWait, IDisposable
{
    private readonly NetworkSystem _system;

    // No timer hangs on this source (the client owns the timeout), so it holds nothing that needs disposing;
    // leaving it undisposed also lets Dispose cancel a fetch that is finishing on another thread at that moment.
    private readonly CancellationTokenSource _cancel = new();
    // Set on the thread that sends the request when the system sends off the main thread (NetworkOptions.StartsOffMainThread).
    private volatile Task<WebOutcome>? _fetch;

    internal WebRequest(NetworkSystem system, string url)
    {
        _system = system;
        Url = url;
    }

    /// <summary>The address asked for.</summary>
    public string Url { get; }

    /// <summary>The state of the request; <see cref="WebRequestResult.InProgress"/> until it is done.</summary>
    public WebRequestResult Result { get; private set; } = WebRequestResult.InProgress;

    /// <summary>True once the request has finished, whatever its result.</summary>
    public bool IsDone => Result != WebRequestResult.InProgress;

    /// <summary>
    /// A readable account of a failure ("HTTP/1.1 404 Not Found", "Connection refused (127.0.0.1:8080)");
    /// empty while in progress and on success.
    /// </summary>
    public string Error { get; private set; } = "";

    /// <summary>The body of the answer as text (also for an error status); empty when none came.</summary>
    public string Text { get; private set; } = "";

    /// <summary>The HTTP status code of the answer; 0 when no answer came.</summary>
    public int StatusCode { get; private set; }

    /// <summary>True once <see cref="Dispose"/> has been called.</summary>
    public bool IsDisposed { get; private set; }

    /// <summary>True once the background fetch has ended, which the next host-events step will make visible.</summary>
    internal bool HasEndedInBackground => _fetch?.IsCompleted ?? false;

    internal CancellationToken Cancellation => _cancel.Token;

    /// <summary>Releases the request: an in-flight fetch is cancelled and its result never shown.</summary>
    public void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }

        IsDisposed = true;
        _cancel.Cancel();
        _system.Forget(this);
    }

    internal void Begin(Task<WebOutcome> fetch) => _fetch = fetch;

    /// <summary>Copies a finished fetch's outcome onto the request; called on the main thread only.</summary>
    /// <returns>True when the fetch had finished.</returns>
    internal bool TryComplete()
    {
        if (_fetch is not { IsCompleted: true } fetch)
        {
            return false;
        }

        // The fetch turns every failure it knows into an outcome; anything else it let through still ends the request.
        var outcome = fetch.IsCompletedSuccessfully
            ? fetch.Result
            : WebOutcome.Failed(WebRequestResult.ConnectionError, fetch.Exception?.GetBaseException().Message ?? "Request aborted");
        StatusCode = outcome.StatusCode;
        Text = outcome.Text;
        Error = outcome.Error;
        Result = outcome.Result;
        return true;
    }
}
