using System.Net;
using System.Net.Sockets;

namespace Carrera.Tests.Scripts.VerificarConexionInternet;

/// <summary>A small HTTP server on 127.0.0.1 and a free port, answering every GET with a status the test sets.</summary>
internal sealed class ServidorDePrueba : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly Task _atender;
    private int _peticiones;
    private volatile bool _retener;

    public ServidorDePrueba()
    {
        Url = Abrir(_listener);
        _atender = Task.Run(AtenderAsync);
    }

    /// <summary>The address to probe, "http://127.0.0.1:PORT/".</summary>
    public string Url { get; }

    /// <summary>The status every answer carries; 200 until set.</summary>
    public int Estado { get; set; } = 200;

    /// <summary>Requests received so far.</summary>
    public int Peticiones => Volatile.Read(ref _peticiones);

    /// <summary>While set, a request that arrives gets no answer until it is cleared or the server closes.</summary>
    public bool Retener
    {
        get => _retener;
        set => _retener = value;
    }

    public void Dispose()
    {
        _listener.Close();
        _atender.Wait(TimeSpan.FromSeconds(5));
    }

    private static string Abrir(HttpListener listener)
    {
        for (int intento = 0; ; intento++)
        {
            var libre = new TcpListener(IPAddress.Loopback, 0);
            libre.Start();
            int puerto = ((IPEndPoint)libre.LocalEndpoint).Port;
            libre.Stop();
            string url = $"http://127.0.0.1:{puerto}/";
            listener.Prefixes.Add(url);
            try
            {
                listener.Start();
                return url;
            }
            catch (HttpListenerException) when (intento < 5)
            {
                listener.Prefixes.Clear();
            }
        }
    }

    private async Task AtenderAsync()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext contexto;
            try
            {
                contexto = await _listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }

            Interlocked.Increment(ref _peticiones);
            while (_retener && _listener.IsListening)
            {
                await Task.Delay(5);
            }

            try
            {
                contexto.Response.StatusCode = Estado;
                byte[] cuerpo = "<html><body>ok</body></html>"u8.ToArray();
                contexto.Response.ContentLength64 = cuerpo.Length;
                await contexto.Response.OutputStream.WriteAsync(cuerpo);
                contexto.Response.Close();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                // The client gave up on a held request, or the server is closing.
            }
        }
    }
}
