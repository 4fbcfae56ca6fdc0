using System.Net;

namespace Carrera.Platform.Network;

/// <summary>
/// The network as the game sees it: a reachability query and single HTTP GET requests over one shared
/// client. A host-events system: finished requests become done at the start of a frame, on the main thread.
/// </summary>
public sealed partial class NetworkSystem : IHostEventSystem, IDisposable
{
    private readonly NetworkOptions _options;
    private readonly string? _product;
    private readonly List<WebRequest> _inFlight = [];
    private readonly BackgroundReachability? _machine;
    private readonly RequestStarter? _starter;
    private HttpClient? _client;
    private bool _disposed;

    /// <summary>Makes the system; no connection is opened until the first request.</summary>
    /// <param name="options">How the network is reached; the desktop defaults when null.</param>
    /// <param name="product">The game's name, which requests carry in their User-Agent header; none when null.</param>
    public NetworkSystem(NetworkOptions? options = null, string? product = null)
    {
        _options = options ?? new NetworkOptions();
        _product = product;
        if (_options.ReachabilityProbe is { } probe)
        {
            ReachabilityProbe = probe;
        }
        else
        {
            _machine = new BackgroundReachability(DesktopReachability.Probe);
            ReachabilityProbe = _machine.Current;
        }

        if (_options.StartsOffMainThread)
        {
            _starter = new RequestStarter(Start);
        }
    }

    /// <summary>
    /// Answers <see cref="GetReachability"/>; a test may swap it at any time to play a network change. By default the
    /// machine's interfaces, looked up on a thread of their own (the answer is the lookup before the last question's).
    /// </summary>
    public Func<Reachability> ReachabilityProbe { get; set; }

    /// <summary>Requests sent and not yet done nor disposed.</summary>
    public int InFlightCount => _inFlight.Count;

    /// <summary>How the device reaches a network right now.</summary>
    public Reachability GetReachability() => ReachabilityProbe();

    /// <summary>
    /// Sends an HTTP GET for <paramref name="url"/> and returns its request at once. An address that is not
    /// an absolute http or https URL fails as a connection error, which shows in the next frame like any result.
    /// The platform ends a request that gets no answer after <see cref="NetworkOptions.RequestTimeout"/>.
    /// </summary>
    /// <exception cref="ObjectDisposedException">The system has been disposed.</exception>
    public WebRequest Get(string url)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        ArgumentNullException.ThrowIfNull(url);
        var request = new WebRequest(this, url);
        if (_starter is { } starter)
        {
            starter.Hand(request);
        }
        else
        {
            request.Begin(Start(url, request.Cancellation));
        }

        _inFlight.Add(request);
        return request;
    }

    /// <summary>Step 1 of the frame: requests whose fetch has ended become done.</summary>
    public void ProcessHostEvents() => _inFlight.RemoveAll(static r => r.TryComplete());

    /// <summary>Cancels every request in flight, closes the shared client and ends the reachability lookups.</summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        foreach (var request in _inFlight.ToArray())
        {
            request.Dispose();
        }

        _starter?.Dispose();
        _client?.Dispose();
        _machine?.Dispose();
    }

    internal void Forget(WebRequest request) => _inFlight.Remove(request);

    private Task<WebOutcome> Start(string url, CancellationToken cancel)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            return Task.FromResult(WebOutcome.Failed(WebRequestResult.ConnectionError, $"Malformed URL: '{url}' is not an absolute http or https address"));
        }

        if (_options.LoopbackOnly && _options.Handler is null && !uri.IsLoopback)
        {
            return Task.FromResult(WebOutcome.Failed(WebRequestResult.ConnectionError, $"Only loopback hosts can be reached here, not '{uri.Host}'"));
        }

        return FetchAsync(Client, uri, cancel);
    }

    private HttpClient Client => _client ??= CreateClient();

    private HttpClient CreateClient()
    {
        var handler = _options.Handler ?? new SocketsHttpHandler
        {
            // Long-lived pooled connections would never see a change of address behind a host name.
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
            AutomaticDecompression = DecompressionMethods.All,
        };

        // Redirects are followed by the fetch itself, each new address checked before it is dialled; a
        // transport that followed them on its own would connect first.
        switch (handler)
        {
            case SocketsHttpHandler sockets:
                sockets.AllowAutoRedirect = false;
                break;
            case HttpClientHandler standard:
                standard.AllowAutoRedirect = false;
                break;
        }

        var client = new HttpClient(handler, disposeHandler: true)
        {
            Timeout = _options.RequestTimeout,
            MaxResponseContentBufferSize = _options.MaxResponseBytes,
        };
        if (_product is not null)
        {
            client.DefaultRequestHeaders.UserAgent.ParseAdd($"{_product}/1.0");
        }

        return client;
    }
}
