using System.Diagnostics;

namespace Carrera.Platform.Application;

/// <summary>Hands an address to the operating system's opener, which shows it in the user's browser.</summary>
public static class SystemOpener
{
    /// <summary>
    /// The process that opens <paramref name="url"/>: <c>xdg-open</c> on Linux and other Unix systems, <c>open</c>
    /// on macOS, each with the address as its one argument and no shell in between; on Windows the shell's
    /// own file-association lookup, which starts the registered browser without a command interpreter.
    /// </summary>
    public static ProcessStartInfo StartInfoFor(string url)
    {
        if (OperatingSystem.IsWindows())
        {
            return new ProcessStartInfo(url) { UseShellExecute = true };
        }

        var start = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(url);
        return start;
    }

    /// <summary>Starts the opener and lets it run on its own.</summary>
    /// <exception cref="System.ComponentModel.Win32Exception">The opener could not be started (not installed).</exception>
    public static void Launch(ProcessStartInfo start)
    {
        using var process = Process.Start(start);
    }
}
