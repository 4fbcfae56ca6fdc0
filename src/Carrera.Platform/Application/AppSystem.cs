using System.ComponentModel;
using System.Diagnostics;
using Carrera.Platform.Logging;
using Carrera.Platform.Network;
using Component = Carrera.Platform.Scenes.Component;

namespace Carrera.Platform.Application;

/// <summary>The application as the game sees it: window focus, opening a web page, the private data folder.</summary>
/// <remarks>
/// Focus changes the window reports are held until the next frame's host-events step and delivered there, in the
/// order they came; a handler whose component has been destroyed is dropped rather than called.
/// </remarks>
public sealed class AppSystem : IHostEventSystem
{
    private readonly Log _log;
    private readonly Action<ProcessStartInfo> _launcher;
    private readonly List<bool> _reportedFocus = [];

    /// <summary>Makes the system.</summary>
    /// <param name="log">Where refusals and launch failures are written.</param>
    /// <param name="dataDirectory">The private data folder, already created (see <see cref="UserFolders.TryCreate"/>).</param>
    /// <param name="launcher">Starts the opener process; <see cref="SystemOpener.Launch"/> by default. A test passes its own.</param>
    public AppSystem(Log log, string dataDirectory, Action<ProcessStartInfo>? launcher = null)
    {
        ArgumentNullException.ThrowIfNull(log);
        ArgumentException.ThrowIfNullOrEmpty(dataDirectory);
        _log = log;
        DataDirectory = dataDirectory;
        _launcher = launcher ?? SystemOpener.Launch;
    }

    /// <summary>
    /// Raised with the new state each time the window gains or loses focus, in the host-events step of a frame.
    /// A handler that is a method of a component is never called once that component is destroyed.
    /// </summary>
    public event Action<bool>? FocusChanged;

    /// <summary>True while the window has the focus, as of the last host-events step; the game starts focused.</summary>
    public bool IsFocused { get; private set; } = true;

    /// <summary>The size in pixels of the display the window is on, as the window host last saw it; null without a window.</summary>
    public (int Width, int Height)? DisplaySize { get; private set; }

    /// <summary>Host side: the size of the display the window is on; a size that is not positive means none is known.</summary>
    public void SetDisplaySize(int width, int height) => DisplaySize = width > 0 && height > 0 ? (width, height) : null;

    /// <summary>The private data folder, where the save files and the log live.</summary>
    public string DataDirectory { get; }

    /// <summary>True once the game asked to end; the host closes the window after the frame that asked.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Asks the host to end the game after this frame (the menu's "Salir").</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>
    /// Tells the application whether its window has the focus; the window host calls it before each frame.
    /// The change reaches <see cref="IsFocused"/> and <see cref="FocusChanged"/> in the frame's host-events step,
    /// and only a change is raised.
    /// </summary>
    public void SetFocused(bool focused) => _reportedFocus.Add(focused);

    /// <summary>Step 1 of the frame: delivers the focus changes reported since the last frame.</summary>
    public void ProcessHostEvents()
    {
        // By index over what was reported before this step: a handler may report again, for the next frame.
        int reported = _reportedFocus.Count;
        for (int i = 0; i < reported; i++)
        {
            bool focused = _reportedFocus[i];
            if (focused != IsFocused)
            {
                IsFocused = focused;
                RaiseFocusChanged(focused);
            }
        }

        _reportedFocus.RemoveRange(0, reported);
    }

    private void RaiseFocusChanged(bool focused)
    {
        if (FocusChanged is not { } handlers)
        {
            return;
        }

        foreach (var handler in handlers.GetInvocationList().Cast<Action<bool>>())
        {
            if (handler.Target is not Component component)
            {
                handler(focused);
            }
            else if (component.IsDestroyed)
            {
                FocusChanged -= handler;
            }
            else
            {
                component.Engine.Guard(component, handler.Method.Name, () => handler(focused));
            }
        }
    }

    /// <summary>
    /// Opens a web page in the system browser. Only an absolute http or https address is opened, handed to the
    /// system opener as a single argument, never through a shell; anything else is refused with a warning.
    /// </summary>
    /// <returns>True when the opener was started.</returns>
    public bool OpenUrl(string url)
    {
        string? problem = WebAddress.ProblemAsWebPage(url);
        if (problem is not null)
        {
            _log.Warning($"Refused to open '{Printable(url)}': {problem}.");
            return false;
        }

        try
        {
            _launcher(SystemOpener.StartInfoFor(url));
            return true;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            _log.Warning($"Could not open '{url}': {e.Message}");
            return false;
        }
    }

    /// <summary>The address as one log line: control characters would let it forge lines of its own.</summary>
    private static string Printable(string? url) =>
        url is null ? "" : string.Create(url.Length, url, static (span, text) =>
        {
            for (int i = 0; i < text.Length; i++)
            {
                span[i] = char.IsControl(text[i]) ? '?' : text[i];
            }
        });
}
