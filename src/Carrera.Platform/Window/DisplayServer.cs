namespace Carrera.Platform.Window;

/// <summary>The two kinds of display server a window can go through on Linux.</summary>
public enum DisplayServer
{
    /// <summary>An X server, named by <c>DISPLAY</c>.</summary>
    X11,

    /// <summary>A Wayland compositor, named by <c>WAYLAND_DISPLAY</c>.</summary>
    Wayland,
}
