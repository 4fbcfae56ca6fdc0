namespace Carrera.Platform.Timing;

/// <summary>
/// The engine's clock. The host advances it once per frame by the frame time it measured
/// (the window host) or by a fixed frame time (the headless host); nothing reads the wall clock.
/// </summary>
/// <remarks>
/// Scaled time stops while <see cref="TimeScale"/> is 0: second waits hold and no fixed step runs.
/// Inside fixed-step hooks <see cref="DeltaTime"/> is the fixed step length.
/// </remarks>
public sealed class Clock
{
    private double _time;
    private double _unscaledTime;

    /// <summary>Seconds of this frame, scaled; the fixed step length inside fixed-step hooks.</summary>
    public float DeltaTime { get; internal set; }

    /// <summary>Seconds of this frame as the host measured them.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Length of one fixed step in seconds.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>The most fixed steps one frame may run, so a long hitch never spirals.</summary>
    public int MaxFixedStepsPerFrame { get; set; } = 5;

    /// <summary>Scaled seconds since the engine started.</summary>
    public float Time => (float)_time;

    /// <summary>Scaled seconds since the engine started, at full precision.</summary>
    public double TimeExact => _time;

    /// <summary>Unscaled seconds since the engine started.</summary>
    public float UnscaledTime => (float)_unscaledTime;

    /// <summary>Factor applied to frame time; 0 freezes scaled time.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>Frames per second the window host aims for; -1 leaves it to the display.</summary>
    public int FrameRateTarget { get; set; } = -1;

    /// <summary>0 turns vertical sync off; 1 waits for every refresh.</summary>
    public int VerticalSyncInterval { get; set; }

    /// <summary>Frames run so far; the first frame is 1.</summary>
    public long FrameCount { get; private set; }

    internal void BeginFrame(float unscaledDelta)
    {
        FrameCount++;
        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = unscaledDelta * TimeScale;
        _unscaledTime += unscaledDelta;
        _time += DeltaTime;
    }
}
