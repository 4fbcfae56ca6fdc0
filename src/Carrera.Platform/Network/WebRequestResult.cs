namespace Carrera.Platform.Network;

/// <summary>The state of a <see cref="WebRequest"/>.</summary>
public enum WebRequestResult
{
    /// <summary>Not finished yet.</summary>
    InProgress,

    /// <summary>The server answered with a success status (2xx) and the body was read.</summary>
    Success,

    /// <summary>No answer: the host could not be resolved or reached, the connection broke, or the request timed out.</summary>
    ConnectionError,

    /// <summary>The server answered with an HTTP error status.</summary>
    ProtocolError,

    /// <summary>An answer came but its body could not be read (too large, or in an unknown character set).</summary>
    DataProcessingError,
}
