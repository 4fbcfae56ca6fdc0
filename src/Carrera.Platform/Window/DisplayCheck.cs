namespace Carrera.Platform.Window;

/// <summary>
/// Whether a window can be opened. On Linux and the BSDs a window needs an X11 or Wayland display that
/// answers; opening one without it crashes the native library outright (a segmentation fault), so the host
/// asks first: a display variable is not enough, since a stale one names a server that is long gone.
/// </summary>
public static class DisplayCheck
{
    /// <summary>Why no window can be opened here, or null when one can.</summary>
    /// <param name="environment">Reads an environment variable (null when unset).</param>
    /// <param name="needsDisplayServer">True on systems where windows go through X11 or Wayland.</param>
    /// <param name="answers">Whether the display a variable names answers (see <see cref="DisplaySocket"/>).</param>
    /// <param name="game">The game's name, which the message starts with.</param>
    /// <param name="command">The command the user ran, for the hint.</param>
    public static string? Problem(Func<string, string?> environment, bool needsDisplayServer, Func<DisplayServer, string, bool> answers, string game, string command)
    {
        ArgumentNullException.ThrowIfNull(environment);
        ArgumentNullException.ThrowIfNull(answers);
        if (!needsDisplayServer)
        {
            return null;
        }

        string? x11 = Set(environment("DISPLAY"));
        string? wayland = Set(environment("WAYLAND_DISPLAY"));
        if (x11 is null && wayland is null)
        {
            return $"{game} needs a graphical display (neither DISPLAY nor WAYLAND_DISPLAY is set); start it from a desktop session, or without a screen through xvfb-run: {Hint(command)}";
        }

        if ((x11 is not null && answers(DisplayServer.X11, x11)) || (wayland is not null && answers(DisplayServer.Wayland, wayland)))
        {
            return null;
        }

        string named = x11 is not null ? $"DISPLAY={Printable(x11)}" : $"WAYLAND_DISPLAY={Printable(wayland!)}";
        return $"{game} cannot reach the display ({named}: nothing answers there, or it does not let this user in); start it from a desktop session, or without a screen through xvfb-run: {Hint(command)}";
    }

    /// <summary>Why no window can be opened on this machine now, or null when one can.</summary>
    /// <param name="game">The game's name, which the message starts with.</param>
    /// <param name="command">The command the user ran, for the hint.</param>
    public static string? Problem(string game, string command) =>
        Problem(Environment.GetEnvironmentVariable, OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD(), DisplaySocket.Answers, game, command);

    /// <summary>The command to run without a screen.</summary>
    /// <param name="command">The command the user ran.</param>
    public static string Hint(string command) => "xvfb-run -a " + command;

    private static string? Set(string? value) => string.IsNullOrWhiteSpace(value) ? null : value;

    /// <summary>The variable as one line: it comes from outside and may hold control characters.</summary>
    private static string Printable(string value) =>
        string.Create(value.Length, value, static (span, text) =>
        {
            for (int i = 0; i < text.Length; i++)
            {
                span[i] = char.IsControl(text[i]) ? '?' : text[i];
            }
        });
}
