using Carrera.Platform.Settings;
using Raylib_cs;

namespace Carrera.Platform.Window;

/// <summary>
/// Keeps the window as the settings say (full screen, size) and the settings as the player leaves the window
/// (a dragged size now, the size and position when the game closes).
/// </summary>
/// <remarks>
/// Full screen is a borderless window the size of the monitor, so leaving it gives back the window as it was.
/// A size larger than the monitor is cut to it. Runs that a script or a screenshot drives leave the remembered
/// size and position alone.
/// </remarks>
internal sealed class WindowPlacement(SettingsStore? store, bool remember)
{
    /// <summary>How much of the window must lie on a monitor for its remembered place to be used.</summary>
    internal const int GrabMargin = 64;

    private long _applied = -1;

    /// <summary>Puts the window where it was last closed, when that place still lies on a monitor.</summary>
    public static void Restore(int? x, int? y)
    {
        if (x is not int left || y is not int top)
        {
            return;
        }

        var monitors = new List<(int X, int Y, int Width, int Height)>();
        for (int m = 0; m < Raylib.GetMonitorCount(); m++)
        {
            var origin = Raylib.GetMonitorPosition(m);
            monitors.Add(((int)origin.X, (int)origin.Y, Raylib.GetMonitorWidth(m), Raylib.GetMonitorHeight(m)));
        }

        if (IsOnAMonitor(left, top, monitors))
        {
            Raylib.SetWindowPosition(left, top);
        }
    }

    /// <summary>
    /// True when a window whose top-left corner is at (<paramref name="left"/>, <paramref name="top"/>) shows at least
    /// <see cref="GrabMargin"/> pixels of itself on one of the monitors, so the player can reach its title bar. A monitor
    /// unplugged since the last run leaves the window to the system instead of off every screen.
    /// </summary>
    internal static bool IsOnAMonitor(int left, int top, IEnumerable<(int X, int Y, int Width, int Height)> monitors) =>
        monitors.Any(m => left >= m.X && top >= m.Y && left < m.X + m.Width - GrabMargin && top < m.Y + m.Height - GrabMargin);

    /// <summary>Once a frame: follows a changed setting, or notes a size the player dragged the window to.</summary>
    public void Update()
    {
        if (store is null)
        {
            return;
        }

        if (store.Version != _applied)
        {
            if (!Apply(store.Current))
            {
                return;
            }
        }
        else if (remember && Raylib.IsWindowResized() && !IsFullscreen() && !Raylib.IsWindowMinimized())
        {
            int width = Raylib.GetScreenWidth();
            int height = Raylib.GetScreenHeight();
            store.Remember(s => s with { WindowWidth = Side(width, GameSettings.MinWindowWidth), WindowHeight = Side(height, GameSettings.MinWindowHeight) });
        }

        _applied = store.Version;
    }

    /// <summary>When the game closes: the window's size and place go to the settings file (not while it covers the screen).</summary>
    public void Close()
    {
        if (store is null || !remember)
        {
            return;
        }

        if (!IsFullscreen() && !Raylib.IsWindowMinimized())
        {
            int width = Raylib.GetScreenWidth();
            int height = Raylib.GetScreenHeight();
            var position = Raylib.GetWindowPosition();
            store.Remember(s => s with { WindowWidth = Side(width, GameSettings.MinWindowWidth), WindowHeight = Side(height, GameSettings.MinWindowHeight), WindowX = (int)position.X, WindowY = (int)position.Y });
        }

        store.Flush();
    }

    /// <returns>False when the window has just left or entered full screen: the size waits for the next frame,
    /// since leaving full screen puts back the old size as it goes.</returns>
    private static bool Apply(GameSettings settings)
    {
        if (settings.Fullscreen != IsFullscreen())
        {
            Raylib.ToggleBorderlessWindowed();
            return false;
        }

        if (!settings.Fullscreen && (settings.WindowWidth != Raylib.GetScreenWidth() || settings.WindowHeight != Raylib.GetScreenHeight()))
        {
            int monitor = Raylib.GetCurrentMonitor();
            int width = Math.Min(settings.WindowWidth, Math.Max(Raylib.GetMonitorWidth(monitor), GameSettings.MinWindowWidth));
            int height = Math.Min(settings.WindowHeight, Math.Max(Raylib.GetMonitorHeight(monitor), GameSettings.MinWindowHeight));
            Raylib.SetWindowSize(width, height);
        }

        return true;
    }

    private static bool IsFullscreen() => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    private static int Side(int pixels, int least) => Math.Clamp(pixels, least, GameSettings.MaxWindowSide);
}
