namespace Carrera.Platform.Window;

/// <summary>
/// Whether a window can be opened. On Linux and the BSDs a window needs an X11 or Wayland display; opening
/// one without it crashes the native library outright, so the host asks first.
/// </summary>
public static class DisplayCheck
{
    /// <summary>The one line said when there is no display.</summary>
    public const string NoDisplayMessage =
        "Carrera needs a graphical display (neither DISPLAY nor WAYLAND_DISPLAY is set); start it from a desktop session, or without a screen through xvfb-run, for example: xvfb-run -a carrera";

    /// <summary>Why no window can be opened here, or null when one can.</summary>
    /// <param name="environment">Reads an environment variable (null when unset).</param>
    /// <param name="needsDisplayServer">True on systems where windows go through X11 or Wayland.</param>
    public static string? Problem(Func<string, string?> environment, bool needsDisplayServer)
    {
        ArgumentNullException.ThrowIfNull(environment);
        if (!needsDisplayServer)
        {
            return null;
        }

        bool any = !string.IsNullOrWhiteSpace(environment("DISPLAY")) || !string.IsNullOrWhiteSpace(environment("WAYLAND_DISPLAY"));
        return any ? null : NoDisplayMessage;
    }

    /// <summary>Why no window can be opened on this machine now, or null when one can.</summary>
    public static string? Problem() =>
        Problem(Environment.GetEnvironmentVariable, OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD());
}
