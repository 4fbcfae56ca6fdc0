using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Carrera.Platform.Network;

/// <summary>Answers the reachability query from the operating system's network interfaces.</summary>
public static class DesktopReachability
{
    /// <summary>Looks at this machine's interfaces now; any failure to list them counts as no network.</summary>
    public static Reachability Probe()
    {
        try
        {
            var facts = new List<InterfaceFacts>();
            foreach (var nic in NetworkInterface.GetAllNetworkInterfaces())
            {
                var addresses = new List<IPAddress>();
                foreach (var unicast in nic.GetIPProperties().UnicastAddresses)
                {
                    addresses.Add(unicast.Address);
                }

                facts.Add(new InterfaceFacts(nic.NetworkInterfaceType, nic.OperationalStatus, addresses));
            }

            return Classify(facts);
        }
        catch (NetworkInformationException)
        {
            return Reachability.NotReachable;
        }
    }

    /// <summary>
    /// An interface other than loopback, up, with an address that can carry traffic beyond the link
    /// (not loopback, not a self-assigned link-local one) makes the network reachable. Mobile broadband
    /// interfaces count as carrier data, unless another interface offers a local network.
    /// </summary>
    public static Reachability Classify(IEnumerable<InterfaceFacts> interfaces)
    {
        ArgumentNullException.ThrowIfNull(interfaces);
        var best = Reachability.NotReachable;
        foreach (var nic in interfaces)
        {
            // Linux reports point-to-point links (ppp modems, tunnels) as "unknown" even while they carry traffic.
            bool up = nic.Status is OperationalStatus.Up or OperationalStatus.Unknown;
            if (!up || nic.Type == NetworkInterfaceType.Loopback || !nic.Addresses.Any(IsUsable))
            {
                continue;
            }

            if (nic.Type is NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2)
            {
                best = best == Reachability.NotReachable ? Reachability.ViaCarrierData : best;
            }
            else
            {
                return Reachability.ViaLocalNetwork;
            }
        }

        return best;
    }

    private static bool IsUsable(IPAddress address)
    {
        if (IPAddress.IsLoopback(address))
        {
            return false;
        }

        if (address.AddressFamily == AddressFamily.InterNetworkV6)
        {
            return !address.IsIPv6LinkLocal;
        }

        byte[] bytes = address.GetAddressBytes();
        return !(bytes.Length == 4 && bytes[0] == 169 && bytes[1] == 254);
    }
}
