using Carrera.Platform.Window.Automation;

namespace Carrera.Platform.Window.Frames;

/// <summary>
/// Feeds the frame report: each frame's length and stage times, a fresh start at a script's measure step, and the
/// frames that serve a measurement left out.
/// </summary>
internal sealed class MeasureObserver(FrameRateReport report, Engine engine, ScriptRunner? script) : IFrameObserver
{
    /// <inheritdoc />
    public void BeforeFrame(WindowFrame frame)
    {
        // The length measured now is the last frame's, and so are the stage times still held: they go in together.
        report.Add(frame.Measured, engine.Stages);
        if (script is { MeasureDue: true })
        {
            report.Restart();
        }
    }

    /// <inheritdoc />
    public void BeforeDraw(WindowFrame frame)
    {
        if (frame.ServesMeasurement)
        {
            report.LeaveOutFrameUnderWay();
        }
    }
}
