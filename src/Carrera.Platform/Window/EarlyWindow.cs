using Carrera.Platform.Logging;
using Carrera.Platform.Settings;
using Raylib_cs;

namespace Carrera.Platform.Window;

/// <summary>
/// The game's window opened hidden on the main thread at the very start, while a worker reads the command line and the
/// settings and locks the data folder. Opening a window (the graphics driver and the display server) is most of what a
/// start-up waits for, so it overlaps the rest; the window is sized from the settings and shown only once the run is
/// ready (<see cref="WindowRun.Run"/>), so a run that stops with an error, such as a second game on the same data folder,
/// never shows one.
/// </summary>
public sealed class EarlyWindow : IDisposable
{
    /// <summary>How long a new size may take to reach the window before it is shown all the same.</summary>
    private static readonly TimeSpan ResizeWait = TimeSpan.FromMilliseconds(100);

    private readonly Log _log = new();
    private readonly HeldLogLines _lines = new();
    private DateTime _openedAt;
    private bool _open;
    private int _width;
    private int _height;
    private string _title = "";

    private EarlyWindow() => _log.AddSink(_lines);

    /// <summary>
    /// Readies the process for a window opened early: the software renderer's threads are chosen and raylib's messages
    /// are kept until the run takes them. Call it first, before any worker starts.
    /// </summary>
    public static EarlyWindow Prepare()
    {
        var window = new EarlyWindow();
        WindowHost.PrepareProcess();
        NativeLog.Hold(window._log);
        return window;
    }

    /// <summary>
    /// Opens the window hidden, without smooth edges (a real graphics card gets them when the run opens the window
    /// again), once the display is known to answer: opening a window without one crashes the native library. False when
    /// there is no display or the window did not open; the run then says why.
    /// </summary>
    /// <param name="title">The window's title.</param>
    /// <param name="width">Its width: the run's size in the usual case, so that it need not change.</param>
    /// <param name="height">Its height.</param>
    /// <param name="displayProblem">
    /// Whether the display answers (<see cref="DisplayCheck"/>), asked on a worker while raylib loads here.
    /// </param>
    public bool Open(string title, int width, int height, Task<string?> displayProblem)
    {
        ArgumentNullException.ThrowIfNull(title);
        ArgumentNullException.ThrowIfNull(displayProblem);
        try
        {
            NativeLog.RouteTo(_log);
        }
        catch (DllNotFoundException)
        {
            // The run loads raylib again when it opens its window, and says what is missing then.
            return false;
        }

        if (displayProblem.GetAwaiter().GetResult() is not null)
        {
            return false;
        }

        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        GraphicsDriver.Forget();
        NativeLog.ReadingDriver = true;
        try
        {
            Raylib.InitWindow(width, height, title);
        }
        finally
        {
            NativeLog.ReadingDriver = false;
        }

        _openedAt = DateTime.UtcNow;
        _open = Raylib.IsWindowReady();
        (_title, _width, _height) = (title, width, height);
        return _open;
    }

    /// <summary>Sends raylib's later messages to <paramref name="log"/>, after the ones held while the window opened.</summary>
    internal void HandLogTo(Log log)
    {
        NativeLog.HandOver(log);
        foreach (var line in _lines.Take())
        {
            log.Write(line.Level, line.Message);
        }
    }

    /// <summary>Adds when the window opened to the start-up's stages.</summary>
    internal void NoteIn(StartupStages startup)
    {
        if (_openedAt != default)
        {
            startup.MarkAt("window opened", _openedAt);
        }
    }

    /// <summary>
    /// Gives the window the run's size, title and vertical sync, and shows it; false when there is no window to take (the
    /// run then opens one).
    /// </summary>
    internal bool TakeOver(Engine engine, WindowHostOptions options)
    {
        if (!_open)
        {
            return false;
        }

        _open = false;
        int width = Math.Max(options.Width, GameSettings.MinWindowWidth);
        int height = Math.Max(options.Height, GameSettings.MinWindowHeight);
        string title = options.Title ?? engine.Identity.WindowTitle;
        if (title != _title)
        {
            Raylib.SetWindowTitle(title);
        }

        if (engine.Clock.VerticalSyncInterval > 0)
        {
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        }

        bool resized = (width, height) != (_width, _height);
        if (resized)
        {
            Raylib.SetWindowSize(width, height);
        }

        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        if (resized)
        {
            WaitForTheNewSize();
        }

        return true;
    }

    /// <summary>
    /// Reads the window's events until the new size has reached it, so that the first frame is drawn at that size (the
    /// display server answers a resize with an event, and raylib takes the size from it).
    /// </summary>
    private static void WaitForTheNewSize()
    {
        var until = DateTime.UtcNow + ResizeWait;
        do
        {
            Raylib.PollInputEvents();
            if (Raylib.IsWindowResized())
            {
                return;
            }

            Thread.Sleep(1);
        }
        while (DateTime.UtcNow < until);
    }

    /// <summary>Closes the window if the run never took it over (it ended before it needed one).</summary>
    public void Dispose()
    {
        if (_open)
        {
            _open = false;
            Raylib.CloseWindow();
        }
    }
}
