/*
 * Checks how DesktopReachability.Classify turns a list of network interfaces into one answer, and
 * that NetworkSystem passes on what its probe says. Classify works on plain InterfaceFacts, so the
 * cases need no real network hardware and give the same result on any machine.
 */
using System.Net;
using System.Net.NetworkInformation;
using Carrera.Platform.Network;

namespace Carrera.Platform.Tests.Network;

public class DesktopReachabilityTests
{
    /// <summary>
    /// Leaving out the addresses gives an interface with an empty list, which is how the case of a
    /// link that is up but has no address is built.
    /// </summary>
    private static InterfaceFacts Nic(NetworkInterfaceType type, OperationalStatus status, params string[] addresses) =>
        new(type, status, [.. addresses.Select(IPAddress.Parse)]);

    /// <summary>
    /// The first five rows each lack one thing: an interface, one other than loopback, an active
    /// link, an address, or an address beyond link-local (fe80:: and 169.254.x.x). The Ppp row
    /// shows that status Unknown still counts as usable. In the last row the local network wins
    /// over carrier data although it is listed second.
    /// </summary>
    public static TheoryData<InterfaceFacts[], Reachability> Cases => new()
    {
        { [], Reachability.NotReachable },
        { [Nic(NetworkInterfaceType.Loopback, OperationalStatus.Up, "127.0.0.1", "::1")], Reachability.NotReachable },
        { [Nic(NetworkInterfaceType.Ethernet, OperationalStatus.Down, "192.168.1.20")], Reachability.NotReachable },
        { [Nic(NetworkInterfaceType.Ethernet, OperationalStatus.Up)], Reachability.NotReachable },
        { [Nic(NetworkInterfaceType.Ethernet, OperationalStatus.Up, "fe80::1", "169.254.3.4")], Reachability.NotReachable },
        { [Nic(NetworkInterfaceType.Wireless80211, OperationalStatus.Up, "10.0.0.7")], Reachability.ViaLocalNetwork },
        { [Nic(NetworkInterfaceType.Ppp, OperationalStatus.Unknown, "2001:db8::5")], Reachability.ViaLocalNetwork },
        { [Nic(NetworkInterfaceType.Wwanpp, OperationalStatus.Up, "100.64.0.9")], Reachability.ViaCarrierData },
        { [Nic(NetworkInterfaceType.Wwanpp, OperationalStatus.Up, "100.64.0.9"), Nic(NetworkInterfaceType.Ethernet, OperationalStatus.Up, "192.168.1.20")], Reachability.ViaLocalNetwork },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Classify_Interfaces_GivesTheReachability(InterfaceFacts[] interfaces, Reachability expected) =>
        Assert.Equal(expected, DesktopReachability.Classify(interfaces));

    [Fact]
    public void GetReachability_AsksTheInjectedProbeEachTime()
    {
        var answer = Reachability.ViaCarrierData;
        using var network = new NetworkSystem(new NetworkOptions { ReachabilityProbe = () => answer });

        Assert.Equal(Reachability.ViaCarrierData, network.GetReachability());
        // The probe's lambda captures the variable and not its value, so this changes the next
        // answer; a cached first answer would fail below.
        answer = Reachability.NotReachable;
        Assert.Equal(Reachability.NotReachable, network.GetReachability());
    }
}
