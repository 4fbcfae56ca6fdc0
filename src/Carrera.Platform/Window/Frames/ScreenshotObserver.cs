using Carrera.Platform.Logging;
using Carrera.Platform.Window.Automation;

namespace Carrera.Platform.Window.Frames;

/// <summary>
/// Writes pictures of the window: when a script's screenshot step falls due, and after <c>--frames</c> frames for
/// <c>--screenshot</c>, which then ends the run.
/// </summary>
internal sealed class ScreenshotObserver(Log log, ScriptRunner? script, string? lastFramePath, int frames) : IFrameObserver
{
    private bool _last;

    /// <summary>True when the frame under way is the last one of a screenshot run.</summary>
    public bool IsLast(WindowFrame frame) => lastFramePath != null && frame.Presented + 1 >= frames;

    /// <inheritdoc />
    public void BeforeFrame(WindowFrame frame)
    {
        _last = IsLast(frame);
        frame.ServesMeasurement |= _last || script?.ScreenshotDue != null;
    }

    /// <inheritdoc />
    public void BeforePresent(WindowFrame frame)
    {
        if (script?.ScreenshotDue is { } scripted && !Screenshot.Write(scripted, log))
        {
            frame.Fail();
        }

        if (_last && !Screenshot.Write(Path.GetFullPath(lastFramePath!), log))
        {
            frame.Fail();
        }
    }

    /// <inheritdoc />
    public void AfterPresent(WindowFrame frame)
    {
        if (_last)
        {
            frame.Stop();
        }
    }
}
