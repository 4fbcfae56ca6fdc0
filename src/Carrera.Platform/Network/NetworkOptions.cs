namespace Carrera.Platform.Network;

/// <summary>How a <see cref="NetworkSystem"/> reaches the network; the defaults suit the desktop.</summary>
public sealed record NetworkOptions
{
    /// <summary>The longest a request may take, first byte to last; the game sets no limit of its own.</summary>
    public static readonly TimeSpan DefaultRequestTimeout = TimeSpan.FromSeconds(30);

    /// <summary>Answers the reachability query; null asks the operating system's network interfaces.</summary>
    public Func<Reachability>? ReachabilityProbe { get; init; }

    /// <summary>The longest a request may take before it fails as a connection error.</summary>
    public TimeSpan RequestTimeout { get; init; } = DefaultRequestTimeout;

    /// <summary>The largest body a request reads; a larger one fails as a data-processing error.</summary>
    public long MaxResponseBytes { get; init; } = 4 * 1024 * 1024;

    /// <summary>
    /// When true, requests to any host but a loopback address fail at once as connection errors, without
    /// touching the network; the headless host sets it, so that no test can reach a real server by mistake.
    /// It does not apply when a <see cref="Handler"/> is given, since then nothing leaves the process.
    /// </summary>
    public bool LoopbackOnly { get; init; }

    /// <summary>
    /// The transport under the shared HTTP client; null uses the standard socket handler. A test may pass
    /// a handler of its own to answer requests without a server. The system disposes it with the client, and
    /// follows redirects itself: it turns off the standard handlers' own following.
    /// </summary>
    public HttpMessageHandler? Handler { get; init; }

    /// <summary>
    /// When true, each request is sent from a thread of the system's own (the address parsed, the HTTP client's request
    /// set up) rather than in the frame that asks, which then pays only for the request object: the window sets it, for
    /// the connection checks that probe every few seconds in the menu and in a race. When false, as in the headless
    /// host, a request is under way by the time <see cref="NetworkSystem.Get"/> returns.
    /// </summary>
    public bool StartsOffMainThread { get; init; }
}
