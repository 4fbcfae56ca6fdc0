using System.Net;
using System.Net.NetworkInformation;

namespace Carrera.Platform.Network;

/// <summary>What the reachability rule needs to know about one network interface.</summary>
/// <param name="Type">The kind of interface.</param>
/// <param name="Status">Whether it is up.</param>
/// <param name="Addresses">Its unicast addresses.</param>
public sealed record InterfaceFacts(NetworkInterfaceType Type, OperationalStatus Status, IReadOnlyList<IPAddress> Addresses);
