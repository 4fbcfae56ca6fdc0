using Carrera.Platform.Logging;
using Carrera.Platform.Window.Automation;
using Carrera.Platform.Window.Overlay;
using Carrera.Platform.Window.Rendering;
using Carrera.Platform.Window.Replay;
using Raylib_cs;

namespace Carrera.Platform.Window.Frames;

/// <summary>
/// Records a frame's draw list and writes it for the frame replay: when a script's dump step falls due, and in the
/// last frame of a screenshot run given <c>--dump-frame</c>. The copy it made is collected right after it is written.
/// </summary>
internal sealed class DumpObserver(SceneRenderer renderer, OverlayRenderer overlay, Log log, ScriptRunner? script, ScreenshotObserver? lastFrame, string? lastFramePath)
    : IFrameObserver
{
    private string? _path;
    private FrameRecorder? _recorder;

    /// <inheritdoc />
    public void BeforeFrame(WindowFrame frame)
    {
        _path = script?.DumpDue ?? (lastFrame != null && lastFrame.IsLast(frame) ? lastFramePath : null);
        frame.ServesMeasurement |= _path != null;
    }

    /// <inheritdoc />
    public void BeforeDraw(WindowFrame frame)
    {
        _recorder = _path != null ? new FrameRecorder() : null;
        _recorder?.Screen(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        renderer.Recorder = _recorder;
        overlay.Recorder = _recorder;
    }

    /// <inheritdoc />
    public void BeforePresent(WindowFrame frame)
    {
        if (_recorder == null)
        {
            return;
        }

        renderer.Recorder = null;
        overlay.Recorder = null;
        try
        {
            FrameDumpFile.Write(_recorder.Dump, _path!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            string line = $"The frame dump {_path} could not be written: {e.Message}";
            log.Error(line);
            Console.Error.WriteLine(line);
            frame.Fail();
        }

        // The dump is a copy of every mesh drawn (megabytes), garbage once written, and a race frame allocates too
        // little for any collection to come and clear it: it stayed resident for the rest of the run, and the memory
        // measured in a race that dumps its frames for the replay was the dumps' as much as the game's.
        _recorder = null;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
