using Carrera.Platform.Application;
using Carrera.Platform.Audio;
using Carrera.Platform.Hosting;
using Carrera.Platform.Settings;
using Carrera.Platform.Window.Audio;
using Carrera.Platform.Window.Automation;
using Carrera.Platform.Window.Input;
using Carrera.Platform.Window.Overlay;
using Carrera.Platform.Window.Rendering;
using Carrera.Platform.Window.Replay;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Carrera.Platform.Window;

/// <summary>Everything the open window runs: the devices, the drawing, the script and the frame loop.</summary>
internal sealed class WindowSession : IDisposable
{
    /// <summary>The longest frame passed to the engine; a longer stall (a dragged window, a breakpoint) counts as this.</summary>
    private const float MaxFrameTime = 0.1f;

    private readonly Engine _engine;
    private readonly WindowHostOptions _options;
    private readonly RaylibAudioDevice? _audio;
    private readonly SceneRenderer _renderer;
    private readonly OverlayRenderer _overlay;
    private readonly ScriptRunner? _script;
    private readonly DeviceInput _input = new();
    private readonly StartupStages _startup;
    private readonly WindowPlacement _placement;
    /// <summary>The covered frame in which the scene is drawn all the same (not the first two, which start-up keeps light).</summary>
    private const int DrawUnderCoverFrame = 3;

    private int _framesCovered;
    private int _frameRate = int.MinValue;
    private int _vsync = int.MinValue;
    private bool _hadFocus;

    /// <summary>Set from a signal handler's thread: an interrupt or a termination asks the window to close.</summary>
    private volatile bool _closeAsked;

    private WindowSession(Engine engine, WindowHostOptions options, RaylibAudioDevice? audio, SceneRenderer renderer, OverlayRenderer overlay, ScriptRunner? script, StartupStages startup)
    {
        _startup = startup;
        _engine = engine;
        _options = options;
        _audio = audio;
        _renderer = renderer;
        _overlay = overlay;
        _script = script;
        _input.MouseOverridden = script != null;
        _placement = new WindowPlacement(engine.GetSystem<SettingsStore>(), options.RememberWindow);
    }

    /// <summary>Sets up sound, the engine's systems and the drawing; null (after one line on standard error) when the drawing cannot start.</summary>
    public static WindowSession? Open(Engine engine, WindowHostOptions options, AutomationScript? script, StartupStages startup, Task<FontBake?> fonts)
    {
        var audio = RaylibAudioDevice.TryOpen(engine.Log);
        startup.Mark("sound device");
        StandardSystems.AddTo(engine, audio != null ? audio : new SilentAudioDevice());
        var sound = engine.RequireSystem<AudioSystem>();
        sound.MusicVolume = options.MusicVolume;
        sound.EffectsVolume = options.EffectsVolume;
        SceneRenderer? renderer = null;
        try
        {
            renderer = new SceneRenderer { FlushesAfterShapes = GraphicsDriver.IsSoftware(GraphicsDriver.Renderer) };
            startup.Mark("shaders");
            var overlay = new OverlayRenderer(engine.Log, fonts) { ModelPainter = renderer.DrawModelView };
            return new WindowSession(engine, options, audio, renderer, overlay, script == null ? null : new ScriptRunner(script), startup);
        }
        catch (InvalidOperationException e)
        {
            engine.Log.Error(e.Message);
            Console.Error.WriteLine(e.Message);
            renderer?.Dispose();
            audio?.Dispose();
            return null;
        }
    }

    /// <summary>
    /// Tells the application whether the window has the focus. A window that never had it (a display with no
    /// window manager, as under Xvfb) is not reported as losing it, or the game would pause every race at once.
    /// A script's focus step stands in for the real focus from then on.
    /// </summary>
    private void ReportFocus()
    {
        if (_script?.Focused is { } scripted)
        {
            _engine.GetSystem<AppSystem>()?.SetFocused(scripted);
            return;
        }

        bool focused = Raylib.IsWindowFocused();
        _hadFocus |= focused;
        if (_hadFocus)
        {
            _engine.GetSystem<AppSystem>()?.SetFocused(focused);
        }
    }

    /// <summary>Tells the application the size of the display the window is on (it changes when the window moves to another).</summary>
    private void ReportDisplay()
    {
        if (_engine.GetSystem<AppSystem>() is { } app)
        {
            int monitor = Raylib.GetCurrentMonitor();
            app.SetDisplaySize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        }
    }

    /// <summary>Runs frames until the window closes, the screenshot is written or the script quits.</summary>
    /// <returns>The exit code.</returns>
    public int Loop()
    {
        var report = _options.ReportFrameRate ? new FrameRateReport() : null;

        // Ctrl+C in the terminal, or a session that logs out, closes the game as its close button does: the
        // frame ends, the window's size and place are kept, nothing is cut off halfway.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToClose);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToClose);
        try
        {
            return RunFrames(report);
        }
        finally
        {
            _placement.Close();
            if (report != null)
            {
                Console.Out.WriteLine(report.Summary());
                Console.Out.WriteLine(_startup.Summary());
            }
        }
    }

    private int RunFrames(FrameRateReport? report)
    {
        int exitCode = WindowHost.Success;
        int frames = 0;
        while (!Raylib.WindowShouldClose() && !_closeAsked)
        {
            ApplyFrameRate();
            _placement.Update();
            float measured = Raylib.GetFrameTime();
            report?.Add(measured);
            float deltaTime = Math.Clamp(measured, 0f, MaxFrameTime);
            _input.Read(_engine.Input);
            if (_script != null)
            {
                try
                {
                    _script.BeforeFrame(_engine, deltaTime);
                }
                catch (AutomationScriptException e)
                {
                    _engine.Log.Error(e.Message);
                    Console.Error.WriteLine(e.Message);
                    return WindowHost.Failure;
                }

                if (_script.QuitRequested)
                {
                    return exitCode;
                }

                if (_script.MeasureDue)
                {
                    report?.Restart();
                }

                if (_script.ResizeDue is { } size)
                {
                    Raylib.SetWindowSize(size.Width, size.Height);
                }

                _input.MouseOverridden = !_script.IsFinished;
            }

            // After the script's step, so that a focus step reaches this very frame.
            ReportFocus();
            ReportDisplay();

            _engine.Frame(deltaTime);
            if (_engine.GetSystem<AppSystem>() is { QuitRequested: true })
            {
                return exitCode;
            }

            Raylib.BeginDrawing();
            if (IsHidden())
            {
                // Nothing shows, so nothing is drawn; the frame still ends in EndDrawing, which reads the devices and
                // keeps the pace. No picture is taken while the window is hidden.
                EndHiddenFrame();
                continue;
            }

            bool last = _options.ScreenshotPath != null && frames + 1 >= _options.ScreenshotFrames;
            string? dumpPath = _script?.DumpDue ?? (last ? _options.DumpFramePath : null);
            var recorder = dumpPath != null ? new FrameRecorder() : null;
            if (recorder != null || _script?.ScreenshotDue != null)
            {
                // Dumping the frame or writing its picture is the measurement's own cost, not the game's.
                report?.LeaveOutFrameUnderWay();
            }

            _renderer.Recorder = recorder;
            _overlay.Recorder = recorder;
            var view = DrawScene();
            _overlay.Draw(_engine, view);
            if (recorder != null && !WriteDump(recorder, dumpPath!))
            {
                exitCode = WindowHost.Failure;
            }

            // The picture is read before the buffers swap, while the frame is still in the back buffer.
            Rlgl.DrawRenderBatchActive();
            frames++;
            if (_script?.ScreenshotDue is { } scripted && !Screenshot.Write(scripted, _engine.Log))
            {
                exitCode = WindowHost.Failure;
            }

            if (last && !Screenshot.Write(Path.GetFullPath(_options.ScreenshotPath!), _engine.Log))
            {
                exitCode = WindowHost.Failure;
            }

            Raylib.EndDrawing();
            _startup.FirstFramePresented();
            if (last)
            {
                return exitCode;
            }
        }

        return exitCode;
    }

    /// <summary>The 3D scene, unless the overlay covers the whole screen with an opaque panel (an intro, an ad).</summary>
    private Platform.Rendering.ViewProjection? DrawScene()
    {
        int width = Raylib.GetScreenWidth();
        int height = Raylib.GetScreenHeight();
        if (OverlayRenderer.HidesScene(_engine, new Vector2(width, height)))
        {
            // Once, early under a panel that covers the screen (the intro), the scene is drawn anyway and painted
            // over: a software renderer compiles the scene's shaders then, not in the first frame the player sees of
            // it, which otherwise ran some 70 ms long as the intro faded out.
            if (++_framesCovered == DrawUnderCoverFrame)
            {
                var recorder = _renderer.Recorder;
                _renderer.Recorder = null;
                _renderer.Draw(_engine.Scene, width, height);
                _renderer.Recorder = recorder;
            }

            Raylib.ClearBackground(Color.Black);
            return null;
        }

        return _renderer.Draw(_engine.Scene, width, height);
    }

    private bool WriteDump(FrameRecorder recorder, string path)
    {
        _renderer.Recorder = null;
        _overlay.Recorder = null;
        try
        {
            FrameDumpFile.Write(recorder.Dump, path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            string line = $"The frame dump {path} could not be written: {e.Message}";
            _engine.Log.Error(line);
            Console.Error.WriteLine(line);
            return false;
        }
    }

    private void AskToClose(PosixSignalContext context)
    {
        context.Cancel = true;
        _closeAsked = true;
    }

    private static bool IsHidden() =>
        Raylib.IsWindowMinimized() || Raylib.GetScreenWidth() <= 0 || Raylib.GetScreenHeight() <= 0;

    private void EndHiddenFrame()
    {
        Raylib.EndDrawing();

        // With no frame rate asked for, a hidden window would spin as fast as the processor goes.
        if (_frameRate <= 0)
        {
            Raylib.WaitTime(1.0 / 60.0);
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        _overlay.Dispose();
        _renderer.Dispose();
        _audio?.Dispose();
    }

    private void ApplyFrameRate()
    {
        var clock = _engine.Clock;
        int vsync = _options.Uncapped ? 0 : clock.VerticalSyncInterval;
        int frameRate = _options.Uncapped ? 0 : clock.FrameRateTarget;
        if (vsync != _vsync)
        {
            _vsync = vsync;
            if (_vsync > 0)
            {
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            }
            else
            {
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            }
        }

        if (frameRate != _frameRate)
        {
            _frameRate = frameRate;
            Raylib.SetTargetFPS(Math.Max(_frameRate, 0));
        }
    }
}
