namespace Carrera.Platform.Network;

/// <summary>How the device reaches a network, as far as the operating system can tell.</summary>
/// <remarks>Reachable is not the same as online: a local network may have no way out to the internet.</remarks>
public enum Reachability
{
    /// <summary>No network interface that could carry traffic.</summary>
    NotReachable,

    /// <summary>Through a mobile carrier's data network.</summary>
    ViaCarrierData,

    /// <summary>Through a local network (wired, wireless or any other interface with an address).</summary>
    ViaLocalNetwork,
}
