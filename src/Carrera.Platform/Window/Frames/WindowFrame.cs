namespace Carrera.Platform.Window.Frames;

/// <summary>What the frame loop's observers share about the frame under way: its length, its count, how the run ends.</summary>
internal sealed class WindowFrame(float? fixedFrameTime = null)
{
    /// <summary>The longest frame passed to the engine; a longer stall (a dragged window, a breakpoint) counts as this.</summary>
    public const float MaxFrameTime = 0.1f;

    /// <summary>Real seconds the last frame took, as the window measured them.</summary>
    public float Measured { get; private set; }

    /// <summary>
    /// Seconds this frame passes to the engine: the last frame's length, a stall cut short; or, in a run with a fixed
    /// frame time, that time whatever the frame really took, so that a scripted run draws the same pictures every time.
    /// </summary>
    public float DeltaTime => fixedFrameTime ?? Math.Clamp(Measured, 0f, MaxFrameTime);

    /// <summary>The frame's number: one more than the frame before's, hidden frames counted too.</summary>
    public long Number { get; private set; }

    /// <summary>Frames drawn and shown so far, this one not yet counted.</summary>
    public int Presented { get; private set; }

    /// <summary>True when this frame does extra work for a measurement (a dump, a picture), which is not the game's to pay.</summary>
    public bool ServesMeasurement { get; set; }

    /// <summary>True once an observer ended the run; the loop stops at the next point it looks.</summary>
    public bool Stopped { get; private set; }

    /// <summary>The run's exit code so far.</summary>
    public int ExitCode { get; private set; } = WindowHost.Success;

    /// <summary>Starts a frame whose predecessor took this many real seconds.</summary>
    public void Begin(float measured)
    {
        Measured = measured;
        ServesMeasurement = false;
        Number++;
    }

    /// <summary>Counts the frame as shown.</summary>
    public void Shown() => Presented++;

    /// <summary>Ends the run after this frame's current point.</summary>
    public void Stop() => Stopped = true;

    /// <summary>Marks the run as failed; it goes on unless <see cref="Stop"/> is called too.</summary>
    public void Fail() => ExitCode = WindowHost.Failure;
}
