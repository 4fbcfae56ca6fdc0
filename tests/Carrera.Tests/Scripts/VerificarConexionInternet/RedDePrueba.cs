using System.Net;

namespace Carrera.Tests.Scripts.VerificarConexionInternet;

/// <summary>How the test's web answers a request that arrives.</summary>
public enum RespuestaDeRed
{
    Exito,
    Fallo,
    Retener,
}

/// <summary>
/// The web in a test's hands: every request is answered at once with success, fails at once, or is held
/// until the test answers it, as <see cref="Modo"/> says when it arrives. Nothing leaves the process.
/// </summary>
internal sealed class RedDePrueba : HttpMessageHandler
{
    private readonly List<TaskCompletionSource<HttpResponseMessage>> _retenidas = [];
    private int _peticiones;

    /// <summary>What the next requests get.</summary>
    public RespuestaDeRed Modo { get; set; } = RespuestaDeRed.Exito;

    public int Peticiones => Volatile.Read(ref _peticiones);

    /// <summary>Requests held and not answered yet.</summary>
    public int Retenidas
    {
        get
        {
            lock (_retenidas)
            {
                return _retenidas.Count;
            }
        }
    }

    /// <summary>Answers every held request, with success or with a connection failure.</summary>
    public void ResponderRetenidas(bool exito)
    {
        TaskCompletionSource<HttpResponseMessage>[] todas;
        lock (_retenidas)
        {
            todas = [.. _retenidas];
            _retenidas.Clear();
        }

        foreach (var t in todas)
        {
            if (exito)
            {
                t.TrySetResult(Exito());
            }
            else
            {
                t.TrySetException(new HttpRequestException("Connection refused (sin red de prueba)"));
            }
        }
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        Interlocked.Increment(ref _peticiones);
        switch (Modo)
        {
            case RespuestaDeRed.Exito:
                return Task.FromResult(Exito());
            case RespuestaDeRed.Fallo:
                return Task.FromException<HttpResponseMessage>(new HttpRequestException("Connection refused (sin red de prueba)"));
            default:
                var espera = new TaskCompletionSource<HttpResponseMessage>(TaskCreationOptions.RunContinuationsAsynchronously);
                cancellationToken.Register(() =>
                {
                    lock (_retenidas)
                    {
                        _retenidas.Remove(espera);
                    }

                    espera.TrySetCanceled(cancellationToken);
                });
                lock (_retenidas)
                {
                    _retenidas.Add(espera);
                }

                return espera.Task;
        }
    }

    private static HttpResponseMessage Exito() => new(HttpStatusCode.OK) { Content = new StringContent("ok") };
}
