using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Carrera.Platform.Tests.Network;

/// <summary>
/// A tiny HTTP server on 127.0.0.1 with an ephemeral port: it answers every request with one canned
/// response, or, when silent, reads the request and never answers, noting when the client hangs up.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly string? _response;
    private readonly TaskCompletionSource _clientClosed = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource _requestRead = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly CancellationTokenSource _stop = new();

    private LoopbackServer(string? response)
    {
        _response = response;
        _listener.Start();
        _ = AcceptLoopAsync();
    }

    public string Url => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/probe";

    /// <summary>Completes when a client has sent a whole request.</summary>
    public Task RequestRead => _requestRead.Task;

    /// <summary>Completes when a client of the silent server closes its connection.</summary>
    public Task ClientClosed => _clientClosed.Task;

    public static LoopbackServer Answering(int status, string reason, string body) =>
        new($"HTTP/1.1 {status} {reason}\r\nContent-Type: text/plain; charset=utf-8\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n{body}");

    /// <summary>A server that sends every request on to <paramref name="location"/>.</summary>
    public static LoopbackServer Redirecting(int status, string location) =>
        new($"HTTP/1.1 {status} Moved\r\nLocation: {location}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");

    public static LoopbackServer Silent() => new(null);

    /// <summary>A loopback address on which nothing listens: the port was just free.</summary>
    public static string RefusingUrl()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return $"http://127.0.0.1:{port}/probe";
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
        _stop.Dispose();
    }

    private async Task AcceptLoopAsync()
    {
        try
        {
            while (!_stop.IsCancellationRequested)
            {
                var client = await _listener.AcceptTcpClientAsync(_stop.Token);
                _ = ServeAsync(client);
            }
        }
        catch (OperationCanceledException)
        {
        }
        catch (SocketException)
        {
        }
        catch (ObjectDisposedException)
        {
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            var buffer = new byte[4096];
            var request = new StringBuilder();
            try
            {
                while (!request.ToString().Contains("\r\n\r\n", StringComparison.Ordinal))
                {
                    int n = await stream.ReadAsync(buffer, _stop.Token);
                    if (n == 0)
                    {
                        return;
                    }

                    request.Append(Encoding.ASCII.GetString(buffer, 0, n));
                }

                _requestRead.TrySetResult();
                if (_response is not null)
                {
                    await stream.WriteAsync(Encoding.UTF8.GetBytes(_response), _stop.Token);
                    return;
                }

                // Silent: wait for the client to give up; a read of zero bytes (or a reset) means it hung up.
                while (await stream.ReadAsync(buffer, _stop.Token) > 0)
                {
                }

                _clientClosed.TrySetResult();
            }
            catch (IOException)
            {
                _clientClosed.TrySetResult();
            }
            catch (OperationCanceledException)
            {
            }
        }
    }
}
