/*
 * Checks WebRequest from Get to its end against small loopback servers, covering success, error
 * statuses, refusals, redirects, timeouts, size limits and release by a destroyed object. The
 * transfer runs in the background, but a request turns to IsDone only inside ProcessHostEvents.
 * The tests therefore pump that call, directly or through a host's frames, before they read the
 * result. Network failures are expected as a Result with an Error text and not as exceptions.
 */
using System.Collections;
using System.Net.Sockets;
using Carrera.Platform.Hosting;
using Carrera.Platform.Network;
using Carrera.Platform.Scenes;
using IPAddress = System.Net.IPAddress;

namespace Carrera.Platform.Tests.Network;

public sealed class WebRequestTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so this system and its in-flight
    /// count are not shared between tests.
    /// </summary>
    private readonly NetworkSystem _network = new();

    public void Dispose() => _network.Dispose();

    /// <summary>
    /// Pumps the shared _network until the request ends, for at most Pump's default of 10 seconds,
    /// and hands the same request back for the caller to dispose. A test with its own NetworkSystem
    /// has to pump that one itself.
    /// </summary>
    private WebRequest Finish(WebRequest request)
    {
        Assert.True(Pump.Until(_network.ProcessHostEvents, () => request.IsDone), "the request did not finish in time");
        return request;
    }

    [Fact]
    public void Get_ServerAnswersOk_SucceedsWithStatusAndBody()
    {
        using var server = LoopbackServer.Answering(200, "OK", "hola ñandú");

        using var request = Finish(_network.Get(server.Url));

        Assert.Equal(WebRequestResult.Success, request.Result);
        Assert.Equal(200, request.StatusCode);
        Assert.Equal("hola ñandú", request.Text);
        Assert.Equal("", request.Error);
        // The request is still undisposed here, so it leaves the in-flight count when it completes
        // and not when it is disposed.
        Assert.Equal(0, _network.InFlightCount);
    }

    [Fact]
    public void Get_SentOffTheMainThread_CostsTheAskingThreadOnlyTheRequest_AndEndsAsAnyOther()
    {
        using var network = new NetworkSystem(new NetworkOptions { StartsOffMainThread = true });
        using var first = LoopbackServer.Answering(200, "OK", "uno");
        using var second = LoopbackServer.Answering(200, "OK", "dos");
        // The first request bears one-time costs such as JIT compilation and static setup, so that
        // the measured second one shows only the steady cost.
        using (var warm = network.Get(first.Url))
        {
            Assert.True(Pump.Until(network.ProcessHostEvents, () => warm.IsDone), "the first request did not finish in time");
        }

        // Building the address allocates a string, so it is read before the byte count starts.
        string url = second.Url;
        // This counter covers the calling thread alone, so work done by the sending thread stays
        // out of the difference. Nothing may be awaited between the two readings, or they could
        // come from different threads.
        long before = GC.GetAllocatedBytesForCurrentThread();
        using var request = network.Get(url);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The request object and its cancellation source; the HTTP client's own request is made on the sender's thread.
        Assert.InRange(allocated, 1, 512);
        Assert.True(Pump.Until(network.ProcessHostEvents, () => request.IsDone), "the request did not finish in time");
        Assert.Equal(WebRequestResult.Success, request.Result);
        Assert.Equal("dos", request.Text);
        Assert.Equal(0, network.InFlightCount);
    }

    [Theory]
    [InlineData(404, "Not Found")]
    [InlineData(503, "Service Unavailable")]
    public void Get_ServerAnswersErrorStatus_IsProtocolErrorNamingTheStatus(int status, string reason)
    {
        using var server = LoopbackServer.Answering(status, reason, "nope");

        using var request = Finish(_network.Get(server.Url));

        Assert.Equal(WebRequestResult.ProtocolError, request.Result);
        Assert.Equal(status, request.StatusCode);
        Assert.Equal($"HTTP/1.1 {status} {reason}", request.Error);
        // An error status still delivers its body, so callers can read what the server said about
        // the failure.
        Assert.Equal("nope", request.Text);
    }

    [Fact]
    public void Get_ConnectionRefused_IsConnectionErrorWithTheSocketMessage()
    {
        using var request = Finish(_network.Get(LoopbackServer.RefusingUrl()));

        Assert.Equal(WebRequestResult.ConnectionError, request.Result);
        Assert.Contains("refused", request.Error, StringComparison.OrdinalIgnoreCase);
        // No response ever arrived, so there is no status to report and the code stays 0.
        Assert.Equal(0, request.StatusCode);
    }

    [Theory]
    [InlineData(301)]
    [InlineData(302)]
    [InlineData(307)]
    [InlineData(308)]
    public void Get_RedirectOnLoopback_IsFollowed(int status)
    {
        using var target = LoopbackServer.Answering(200, "OK", "aquí");
        using var server = LoopbackServer.Redirecting(status, target.Url);

        using var request = Finish(_network.Get(server.Url));

        Assert.Equal(WebRequestResult.Success, request.Result);
        Assert.Equal("aquí", request.Text);
    }

    /// <summary>
    /// The addresses cover a plain IP, one with a port, and a name that merely begins with
    /// localhost, which a check on the start of the host name would let through.
    /// </summary>
    [Theory]
    [InlineData(302, "http://198.51.100.7/")]
    [InlineData(307, "http://198.51.100.7:8080/ok")]
    [InlineData(301, "http://localhost.carrera.test/")]
    public void Get_RedirectToPlainHttpOffLoopback_IsRefusedBeforeConnecting(int status, string offLoopback)
    {
        // The transport dials through the test: every host it is asked for is noted, and only loopback is dialled.
        var asked = new List<string>();
        var transport = new SocketsHttpHandler
        {
            ConnectCallback = async (context, cancel) =>
            {
                // The callback runs on the HTTP client's threads while the test reads the list on
                // its own, so both sides take the same lock.
                lock (asked)
                {
                    asked.Add(context.DnsEndPoint.Host);
                }

                // Should a redirect be followed after all, its host has already been noted above,
                // and throwing here keeps the test from dialling out.
                if (context.DnsEndPoint.Host != "127.0.0.1")
                {
                    throw new HttpRequestException("the test dials loopback only");
                }

                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                await socket.ConnectAsync(IPAddress.Loopback, context.DnsEndPoint.Port, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            },
        };
        using var network = new NetworkSystem(new NetworkOptions { Handler = transport });
        using var server = LoopbackServer.Redirecting(status, offLoopback);

        using var request = network.Get(server.Url);
        Assert.True(Pump.Until(network.ProcessHostEvents, () => request.IsDone), "the request did not finish in time");

        Assert.Equal(WebRequestResult.ConnectionError, request.Result);
        Assert.Contains(offLoopback, request.Error, StringComparison.Ordinal);
        Assert.Contains("loopback", request.Error, StringComparison.Ordinal);
        lock (asked)
        {
            // The callback's own exception also mentions loopback, so the error text alone would
            // not prove an early refusal. This list does: the redirect target was never even asked
            // for.
            Assert.Equal(["127.0.0.1"], asked);
        }
    }

    [Fact]
    public void Get_RedirectsInACircle_EndAsConnectionError()
    {
        // The relative location resolves against the server's own address, so it answers each
        // follow-up with the same redirect and only a limit on redirects can end the request.
        using var server = LoopbackServer.Redirecting(302, "/probe");

        using var request = Finish(_network.Get(server.Url));

        Assert.Equal(WebRequestResult.ConnectionError, request.Result);
        Assert.Contains("redirect", request.Error, StringComparison.OrdinalIgnoreCase);
    }

    [Theory]
    [InlineData("ftp://127.0.0.1/file")]
    [InlineData("/relative/path")]
    [InlineData("not a url")]
    public void Get_NotAnHttpAddress_FailsAsConnectionErrorInTheNextFrame(string url)
    {
        using var request = _network.Get(url);
        // A malformed address neither throws nor ends the request inside Get. It becomes done at
        // the next ProcessHostEvents, so callers meet the same sequence as with a real transfer.
        Assert.False(request.IsDone);

        _network.ProcessHostEvents();

        Assert.Equal(WebRequestResult.ConnectionError, request.Result);
        Assert.StartsWith("Malformed URL", request.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void HeadlessHost_RequestToARealHost_FailsAtOnceWithoutLeavingTheMachine()
    {
        var host = new HeadlessHost();

        using var request = host.Network.Get("https://example.com/");
        // A single frame is enough because the headless host's network refuses a host off loopback
        // without waiting for any transfer.
        host.Frame();

        Assert.Equal(WebRequestResult.ConnectionError, request.Result);
        Assert.Contains("loopback", request.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void Get_FinishedInBackground_BecomesDoneOnlyAtTheHostEventsStep()
    {
        using var server = LoopbackServer.Answering(200, "OK", "ok");
        using var request = _network.Get(server.Url);

        // The frame action is empty on purpose: nothing processes host events, so the transfer can
        // end in the background while the request still reads as in progress.
        Assert.True(Pump.Until(() => { }, () => request.HasEndedInBackground));
        Assert.False(request.IsDone);
        Assert.Equal(WebRequestResult.InProgress, request.Result);

        _network.ProcessHostEvents();

        Assert.True(request.IsDone);
    }

    [Fact]
    public void Get_ServerNeverAnswers_EndsAtThePlatformTimeout()
    {
        using var server = LoopbackServer.Silent();
        // 300 ms lies far below the pump's 10 seconds, so it is the request's own timeout that
        // ends the wait on the silent server.
        using var network = new NetworkSystem(new NetworkOptions { RequestTimeout = TimeSpan.FromMilliseconds(300) });

        using var request = network.Get(server.Url);
        Assert.True(Pump.Until(network.ProcessHostEvents, () => request.IsDone));

        Assert.Equal(WebRequestResult.ConnectionError, request.Result);
        Assert.Contains("timed out", request.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void Get_BodyLargerThanTheLimit_IsDataProcessingError()
    {
        // The body is 5000 one-byte characters against a limit of 1024, so the request fails
        // although the status is 200.
        using var server = LoopbackServer.Answering(200, "OK", new string('x', 5000));
        using var network = new NetworkSystem(new NetworkOptions { MaxResponseBytes = 1024 });

        using var request = network.Get(server.Url);
        Assert.True(Pump.Until(network.ProcessHostEvents, () => request.IsDone));

        Assert.Equal(WebRequestResult.DataProcessingError, request.Result);
    }

    [Fact]
    public async Task RoutineWaitingOnARequest_ObjectDestroyed_ReleasesTheRequestAndDropsTheConnection()
    {
        using var server = LoopbackServer.Silent();
        var host = new HeadlessHost();
        Prober prober = null!;
        host.Load(scene =>
        {
            prober = scene.CreateObject("prober").AddComponent<Prober>();
            prober.Url = server.Url;
        });
        host.Frame();
        // Waits until the server has read the whole request. Destroying the object earlier could
        // cut the connection before it was in use, and ClientClosed might then never complete.
        await server.RequestRead.WaitAsync(TimeSpan.FromSeconds(10));
        var request = prober.Request!;

        host.Scene.Destroy(prober.Owner);
        host.RunFrames(2);

        Assert.True(request.IsDisposed);
        // Released is not the same as finished: the request is disposed without ever having become
        // done.
        Assert.False(request.IsDone);
        Assert.Equal(0, host.Network.InFlightCount);
        await server.ClientClosed.WaitAsync(TimeSpan.FromSeconds(10));
    }

    private sealed class Prober : Component
    {
        public string Url { get; set; } = "";

        public WebRequest? Request { get; private set; }

        protected internal override void OnStart() => StartRoutine(Probe());

        private IEnumerator Probe()
        {
            // In an iterator this using becomes a finally block, which runs when the routine ends
            // or its enumerator is disposed. Releasing the request on destruction therefore
            // depends on the engine disposing the stopped routine.
            using var request = Engine.RequireSystem<NetworkSystem>().Get(Url);
            Request = request;
            yield return request;
        }
    }
}
