using System.Globalization;
using System.Net.Sockets;

namespace Carrera.Platform.Window;

/// <summary>
/// Finds out whether a display server is listening, by connecting to its socket the way a client library
/// would and hanging up at once: X11 on <c>/tmp/.X11-unix/X</c><i>n</i> (or its abstract twin) for a local
/// display, TCP port 6000 + <i>n</i> for a remote one; Wayland in <c>$XDG_RUNTIME_DIR</c>.
/// </summary>
public static class DisplaySocket
{
    private const int X11BasePort = 6000;
    private static readonly TimeSpan RemoteTimeout = TimeSpan.FromSeconds(2);

    /// <summary>Whether the display named by <paramref name="name"/> answers.</summary>
    /// <param name="server">Which kind of server the name is for.</param>
    /// <param name="name">The value of <c>DISPLAY</c> or <c>WAYLAND_DISPLAY</c>.</param>
    /// <remarks>
    /// An X display must also let this program in (<see cref="X11Connection"/>), which only a real client learns. A local one
    /// is asked that way straight away, for the client library fails at once when nothing listens; a remote one is knocked
    /// on first with a short timeout, as the library would wait minutes on a host that does not answer.
    /// </remarks>
    public static bool Answers(DisplayServer server, string name)
    {
        if (server == DisplayServer.Wayland)
        {
            return WaylandAnswers(name, Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"));
        }

        const string SocketDirectory = "/tmp/.X11-unix";
        if (!IsLocalX11(name) && !X11Answers(name, SocketDirectory))
        {
            return false;
        }

        return X11Connection.Opens(name) ?? X11Answers(name, SocketDirectory);
    }

    /// <summary>Whether an X display name is one on this machine (<c>:0</c>, <c>unix:0</c>) rather than on a host over TCP.</summary>
    internal static bool IsLocalX11(string display)
    {
        int colon = display.LastIndexOf(':');
        string host = colon < 0 ? "" : display[..colon];
        return host.Length == 0 || host == "unix" || host.EndsWith("/unix", StringComparison.Ordinal);
    }

    /// <summary>Whether the X display <paramref name="display"/> answers, local sockets looked for in <paramref name="socketDirectory"/>.</summary>
    internal static bool X11Answers(string display, string socketDirectory)
    {
        int colon = display.LastIndexOf(':');
        if (colon < 0)
        {
            return false;
        }

        string host = display[..colon];
        string number = display[(colon + 1)..].Split('.')[0];
        if (!int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n > 65535 - X11BasePort)
        {
            return false;
        }

        if (IsLocalX11(display))
        {
            string path = $"{socketDirectory}/X{n}";
            return ConnectsUnix(path) || (OperatingSystem.IsLinux() && ConnectsUnix("\0" + path));
        }

        return ConnectsTcp(host, X11BasePort + n);
    }

    /// <summary>Whether the Wayland display <paramref name="name"/> answers in <paramref name="runtimeDirectory"/>.</summary>
    internal static bool WaylandAnswers(string name, string? runtimeDirectory)
    {
        string? path = Path.IsPathRooted(name) ? name : runtimeDirectory is null ? null : Path.Combine(runtimeDirectory, name);
        return path is not null && ConnectsUnix(path);
    }

    private static bool ConnectsUnix(string path)
    {
        try
        {
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.Connect(new UnixDomainSocketEndPoint(path));
            return true;
        }
        catch (Exception e) when (e is SocketException or ArgumentException or IOException)
        {
            return false;
        }
    }

    private static bool ConnectsTcp(string host, int port)
    {
        try
        {
            using var client = new TcpClient();
            return client.ConnectAsync(host, port).Wait(RemoteTimeout) && client.Connected;
        }
        catch (Exception e) when (e is SocketException or AggregateException or ArgumentException)
        {
            return false;
        }
    }
}
