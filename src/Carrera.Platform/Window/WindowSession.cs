using System.Runtime.InteropServices;
using Carrera.Platform.Application;
using Carrera.Platform.Audio;
using Carrera.Platform.Hosting;
using Carrera.Platform.Network;
using Carrera.Platform.Settings;
using Carrera.Platform.Timing;
using Carrera.Platform.Window.Audio;
using Carrera.Platform.Window.Automation;
using Carrera.Platform.Window.Frames;
using Carrera.Platform.Window.Input;
using Carrera.Platform.Window.Overlay;
using Carrera.Platform.Window.Rendering;
using Raylib_cs;

namespace Carrera.Platform.Window;

/// <summary>Everything the open window runs: the devices, the drawing, the script and the frame loop.</summary>
internal sealed class WindowSession : IDisposable
{
    private readonly Engine _engine;
    private readonly WindowHostOptions _options;
    private readonly RaylibAudioDevice? _audio;
    private readonly SceneRenderer _renderer;
    private readonly OverlayRenderer _overlay;
    private readonly ScriptObserver? _script;
    private readonly PacingObserver _pacing;
    private readonly List<IFrameObserver> _observers = [];
    private readonly WindowFrame _frame;
    private readonly DeviceInput _input = new();
    private readonly StartupStages _startup;
    private readonly WindowPlacement _placement;
    /// <summary>The covered frame in which the scene is drawn all the same (not the first two, which start-up keeps light).</summary>
    private const int DrawUnderCoverFrame = 3;

    /// <summary>Frames between two looks at the display the window is on (see <see cref="ReportDisplay"/>).</summary>
    private const int DisplayCheckFrames = 60;

    private long _displayReportedAt = -DisplayCheckFrames;

    private readonly SceneTarget _sceneTarget;
    private readonly AdaptiveRenderScale _adaptiveScale = new();
    private readonly SettingsStore? _settings;
    private readonly bool _softwareRenderer;
    private int _framesCovered;
    private int _scenePercent = GameSettings.FullRenderScale;
    private bool _hadFocus;
    private double _lastBusy;
    private bool _lastCounts;
    private FrameRateReport? _report;

    /// <summary>The window's icon, still being drawn when the window opened: set once the first frame is on screen.</summary>
    public Task<byte[]>? IconAfterFirstFrame { get; set; }

    /// <summary>Set from a signal handler's thread: an interrupt or a termination asks the window to close.</summary>
    private volatile bool _closeAsked;

    private WindowSession(Engine engine, WindowHostOptions options, RaylibAudioDevice? audio, SceneRenderer renderer, OverlayRenderer overlay, ScriptRunner? script, StartupStages startup)
    {
        _startup = startup;
        _engine = engine;
        _options = options;
        _frame = new WindowFrame(options.FixedFrameTime);
        _audio = audio;
        _renderer = renderer;
        _overlay = overlay;
        _script = script == null ? null : new ScriptObserver(script, engine, _input);
        _pacing = new PacingObserver(engine, options.Uncapped);
        _input.MouseOverridden = script != null;
        _settings = engine.GetSystem<SettingsStore>();
        _softwareRenderer = GraphicsDriver.IsSoftware(GraphicsDriver.Renderer);
        _sceneTarget = new SceneTarget(showsPreviousFrame: _softwareRenderer);
        _placement = new WindowPlacement(_settings, options.RememberWindow);
    }

    /// <summary>
    /// Registers the engine's standard systems, sound going to <paramref name="audio"/> (nothing when null): all the
    /// scene needs, none of it the window, so this and the scene can be made while the window opens.
    /// </summary>
    public static void AddSystems(Engine engine, WindowHostOptions options, RaylibAudioDevice? audio)
    {
        StandardSystems.AddTo(engine, audio != null ? audio : new SilentAudioDevice(), new NetworkOptions { StartsOffMainThread = true });
        var sound = engine.RequireSystem<AudioSystem>();
        sound.MusicVolume = options.MusicVolume;
        sound.EffectsVolume = options.EffectsVolume;
    }

    /// <summary>Sets up the drawing; null (after one line on standard error) when it cannot start. The session owns the sound device from here.</summary>
    public static WindowSession? Open(Engine engine, WindowHostOptions options, AutomationScript? script, StartupStages startup, Task<FontBake?> fonts, RaylibAudioDevice? audio)
    {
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
        if (_script?.Script.Focused is { } scripted)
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

    /// <summary>
    /// Tells the application the size of the display the window is on (it changes when the window moves to another):
    /// in the first frame, after a resize, and then once every <see cref="DisplayCheckFrames"/> frames.
    /// </summary>
    /// <remarks>
    /// Finding the window's monitor asks the display server where the window is and what each monitor's work area
    /// is, and waits for every answer: 0.35 ms a frame under Xvfb, more while the server is still taking in the last
    /// frame's picture. Only the settings' choice of window sizes reads the size, and a second late is soon enough there.
    /// </remarks>
    private void ReportDisplay()
    {
        if (_frame.Number - _displayReportedAt < DisplayCheckFrames && !Raylib.IsWindowResized())
        {
            return;
        }

        _displayReportedAt = _frame.Number;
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
        _report = report;
        ListObservers(report);

        // Ctrl+C in the terminal, or a session that logs out, closes the game as its close button does: the
        // frame ends, the window's size and place are kept, nothing is cut off halfway.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToClose);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToClose);
        try
        {
            return RunFrames();
        }
        finally
        {
            _placement.Close();
            if (report != null)
            {
                Console.Out.WriteLine(report.Summary());
                Console.Out.WriteLine(report.StagesSummary(_scenePercent));
                Console.Out.WriteLine(report.BytesSummary());
                Console.Out.WriteLine(_startup.Summary());
                Console.Out.WriteLine(MemoryReport.Summary());
            }
        }
    }

    /// <summary>The frame loop's side jobs, in the order each frame calls them.</summary>
    private void ListObservers(FrameRateReport? report)
    {
        _observers.Add(_pacing);
        var script = _script?.Script;
        if (_script != null)
        {
            _observers.Add(_script);
            _observers.Add(new ResizeObserver(_script.Script));
        }

        if (report != null)
        {
            _observers.Add(new MeasureObserver(report, _engine, script));
        }

        var screenshots = new ScreenshotObserver(_engine.Log, script, _options.ScreenshotPath, _options.ScreenshotFrames);
        _observers.Add(new DumpObserver(_renderer, _overlay, _engine.Log, script, screenshots, _options.ScreenshotPath != null ? _options.DumpFramePath : null));
        _observers.Add(screenshots);
        _observers.Add(new LoadGarbageObserver(_engine.Scene));
    }

    private int RunFrames()
    {
        var frame = _frame;
        var stages = _engine.Stages;
        while (!Raylib.WindowShouldClose() && !_closeAsked && !frame.Stopped)
        {
            long started = FrameStageTimes.Now();
            frame.Begin(Raylib.GetFrameTime());
            _placement.Update();
            _input.Read(_engine.Input);
            foreach (var observer in _observers)
            {
                observer.BeforeFrame(frame);
            }

            if (frame.Stopped)
            {
                break;
            }

            // After the script's step, so that a focus step reaches this very frame.
            ReportFocus();
            ReportDisplay();

            _engine.Frame(frame.DeltaTime);
            if (_engine.GetSystem<AppSystem>() is { QuitRequested: true })
            {
                break;
            }

            Raylib.BeginDrawing();
            if (IsHidden())
            {
                // Nothing shows, so nothing is drawn; the frame still ends in EndDrawing, which reads the devices and
                // keeps the pace. No picture is taken while the window is hidden.
                _pacing.EndHiddenFrame();
                _lastCounts = false;
                continue;
            }

            foreach (var observer in _observers)
            {
                observer.BeforeDraw(frame);
            }

            bool adapting = ChooseScale(frame);
            long at = FrameStageTimes.Now();
            var view = DrawScene();
            at = stages.Note(FrameStage.Draw, at);
            _overlay.Draw(_engine, view);
            Rlgl.DrawRenderBatchActive();
            at = stages.Note(FrameStage.Overlay, at);
            if (adapting)
            {
                // The picture finished is the end of the frame's own work; what follows waits for the pace.
                DriverFlush.Finish();
                at = stages.Note(FrameStage.Present, at);
                _lastBusy = (at - started) / (double)System.Diagnostics.Stopwatch.Frequency;
            }

            _lastCounts = adapting && !frame.ServesMeasurement;

            // The picture is read before the buffers swap, while the frame is still in the back buffer.
            foreach (var observer in _observers)
            {
                observer.BeforePresent(frame);
            }

            at = FrameStageTimes.Now();
            Raylib.EndDrawing();
            stages.Note(FrameStage.Present, at);
            _startup.FirstFramePresented();
            if (IconAfterFirstFrame is { } icon)
            {
                IconAfterFirstFrame = null;
                WindowHost.SetIcon(icon);
            }

            frame.Shown();
            foreach (var observer in _observers)
            {
                observer.AfterPresent(frame);
            }
        }

        return frame.ExitCode;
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
                DrawScaled(width, height);
                _renderer.Recorder = recorder;
            }

            Raylib.ClearBackground(Color.Black);
            return null;
        }

        return DrawScaled(width, height);
    }

    /// <summary>
    /// Picks the render scale for the frame about to be drawn: the setting's, or under the automatic setting on a
    /// software renderer the adaptive scale, told how the last frame went.
    /// </summary>
    /// <returns>True when the scale adapts, and so the frame's busy time is to be measured.</returns>
    private bool ChooseScale(WindowFrame frame)
    {
        bool adapting = AdaptScale(frame);
        _report?.NoteScenePercent(_scenePercent);
        return adapting;
    }

    private bool AdaptScale(WindowFrame frame)
    {
        int setting = _settings?.Current.RenderScale ?? GameSettings.AutomaticRenderScale;
        int width = Raylib.GetScreenWidth();
        int height = Raylib.GetScreenHeight();
        int percent = RenderScale.Percent(setting, _softwareRenderer, width, height);
        double budget = _pacing.BudgetSeconds;
        // A run at a fixed frame time draws the same pictures however the machine goes, so its scale does not adapt.
        if (setting != GameSettings.AutomaticRenderScale || !_softwareRenderer || budget <= 0 || _options.FixedFrameTime != null)
        {
            _scenePercent = percent;
            return false;
        }

        if (_lastCounts)
        {
            _adaptiveScale.Next(percent, frame.Measured, _lastBusy, budget);
        }
        else
        {
            // The last frame did extra work for a measurement, or drew nothing: it says nothing of the machine.
            _adaptiveScale.Hold(percent);
        }

        _scenePercent = _adaptiveScale.Percent;
        return true;
    }

    /// <summary>The scene at the render scale: into a smaller texture stretched over the screen, or straight onto it at full scale.</summary>
    private Platform.Rendering.ViewProjection? DrawScaled(int width, int height)
    {
        int percent = _scenePercent;
        if (percent >= GameSettings.FullRenderScale)
        {
            return _renderer.Draw(_engine.Scene, width, height);
        }

        var (sceneWidth, sceneHeight) = RenderScale.Size(percent, width, height);
        _sceneTarget.Begin(sceneWidth, sceneHeight, _frame.Number);
        var view = _renderer.Draw(_engine.Scene, sceneWidth, sceneHeight);
        return _sceneTarget.EndAndShow(view, width, height);
    }

    private void AskToClose(PosixSignalContext context)
    {
        context.Cancel = true;
        _closeAsked = true;
    }

    private static bool IsHidden() =>
        Raylib.IsWindowMinimized() || Raylib.GetScreenWidth() <= 0 || Raylib.GetScreenHeight() <= 0;

    /// <inheritdoc />
    public void Dispose()
    {
        _overlay.Dispose();
        _sceneTarget.Dispose();
        _renderer.Dispose();
        _audio?.Dispose();
    }
}
