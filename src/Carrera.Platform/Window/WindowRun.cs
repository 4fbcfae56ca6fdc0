using Carrera.Platform.Scenes;
using Carrera.Platform.Settings;
using Carrera.Platform.Window.Audio;
using Carrera.Platform.Window.Automation;
using Carrera.Platform.Window.Overlay;
using Raylib_cs;

namespace Carrera.Platform.Window;

/// <summary>
/// A run in a window made ready by the window host: its workers are making the sound device, the engine's systems and
/// the scene, and <see cref="Run"/> opens the window and runs the frames.
/// </summary>
internal sealed class WindowRun
{
    private readonly int? _ended;
    private readonly Engine? _engine;
    private readonly WindowHostOptions? _options;
    private readonly AutomationScript? _script;
    private readonly StartupStages _startup = new();
    private readonly Task<FontBake?>? _fonts;
    private readonly Task? _scene;
    private RaylibAudioDevice? _audio;

    private WindowRun(int ended) => _ended = ended;

    private WindowRun(Engine engine, WindowHostOptions options, Action<Scene> buildScene, AutomationScript? script)
    {
        _engine = engine;
        _options = options;
        _script = script;
        _startup.Mark("runtime and command line");

        // Before any worker below starts: the variable is set in the C library's environment, which is not safe to
        // change while another thread may read it.
        SoftwareRendererThreads.Choose();
        Frames.NativeHeap.KeepSmall();

        // The font's glyphs are rendered on a worker while the window opens and the scene is built.
        _fonts = FontBake.Start(FontLibrary.SmallSize, FontLibrary.LargeSize);

        // The sound device, the game's and the engine's systems and the scene need neither the window nor the graphics
        // driver: they are made on a worker while the window opens (time the driver and the display server mostly
        // spend), and the main thread takes the engine over once they are. Until then it only opens the window and
        // writes to the log. Opening the sound device can take a sound server tens of milliseconds.
        _scene = Task.Run(() =>
        {
            _audio = RaylibAudioDevice.TryOpen(engine.Log);
            _startup.MarkOnWorker("sound device");
            options.GameSystems?.Invoke(engine);
            WindowSession.AddSystems(engine, options, _audio);
            engine.LoadScene(buildScene);
            _startup.MarkOnWorker("scene made");
        });
    }

    /// <summary>A run that ended before a window was needed (its problem already said), with this exit code.</summary>
    internal static WindowRun Ended(int exitCode) => new(exitCode);

    /// <summary>Starts the workers of a run; raylib's messages go to the engine's log from here.</summary>
    internal static WindowRun Begin(Engine engine, WindowHostOptions options, Action<Scene> buildScene, AutomationScript? script)
    {
        NativeLog.RouteTo(engine.Log);
        return new WindowRun(engine, options, buildScene, script);
    }

    /// <summary>Opens the window and runs the game in it until it closes.</summary>
    /// <returns>The process exit code.</returns>
    public int Run()
    {
        if (_ended is int code)
        {
            return code;
        }

        var engine = _engine!;
        try
        {
            return RunWindow(engine, _options!);
        }
        finally
        {
            NativeLog.Stop();
        }
    }

    private int RunWindow(Engine engine, WindowHostOptions options)
    {
        var scene = _scene!;
        bool sessionOwnsAudio = false;
        try
        {
            if (!WindowHost.OpenWindows(engine, options))
            {
                return WindowHost.Failure;
            }

            try
            {
                Raylib.SetExitKey(KeyboardKey.Null);
                WindowHost.AddGamepadMappings(options.GamepadMappings, engine.Log);
                // The icon is drawn on a worker; one not ready yet is set after the first frame rather than waited for.
                var iconLater = options.IconPixels is { IsCompleted: false } drawing ? drawing : null;
                if (iconLater is null)
                {
                    WindowHost.SetIcon(options.IconPixels);
                }
                Raylib.SetWindowMinSize(GameSettings.MinWindowWidth, GameSettings.MinWindowHeight);
                if (options.Fullscreen)
                {
                    Raylib.ToggleBorderlessWindowed();
                }
                else
                {
                    WindowPlacement.Restore(options.X, options.Y);
                }

                _startup.Mark("window");
                scene.GetAwaiter().GetResult();
                _startup.Mark("scene");
                sessionOwnsAudio = true;
                using var session = WindowSession.Open(engine, options, _script, _startup, _fonts!, _audio);
                if (session == null)
                {
                    return WindowHost.Failure;
                }

                session.IconAfterFirstFrame = iconLater;
                return session.Loop();
            }
            finally
            {
                Raylib.CloseWindow();
            }
        }
        finally
        {
            // A window that did not open leaves the scene's worker to finish before the engine and the sound device
            // are let go.
            if (!scene.IsCompleted)
            {
                ((IAsyncResult)scene).AsyncWaitHandle.WaitOne();
            }

            if (!sessionOwnsAudio)
            {
                _audio?.Dispose();
            }
        }
    }
}
