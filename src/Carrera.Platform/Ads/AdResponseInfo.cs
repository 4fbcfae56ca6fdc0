namespace Carrera.Platform.Ads;

/// <summary>Where a loaded ad came from; its text names the response and the network that served it.</summary>
/// <param name="ResponseId">The network's identifier of this answer.</param>
/// <param name="NetworkName">The network that filled the request.</param>
public sealed record AdResponseInfo(string ResponseId, string NetworkName)
{
    /// <inheritdoc />
    public override string ToString() => $"{ResponseId} ({NetworkName})";
}
