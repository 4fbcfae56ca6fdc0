namespace Carrera.Platform.Timing;

/// <summary>
/// The engine's clock. The host advances it once per frame by the frame time it measured
/// (the window host) or by a fixed frame time (the headless host); nothing reads the wall clock.
/// </summary>
/// <remarks>
/// Scaled time stops while <see cref="TimeScale"/> is 0: second waits hold and no fixed step runs.
/// <para>Inside a fixed step (its hooks, physics and trigger hooks) the clock reads as that step: <see cref="DeltaTime"/>
/// is the fixed step length and <see cref="Time"/> is the moment the step reaches, so two steps run in one frame see
/// times one step apart. The fixed-step moment never runs ahead of the frame's: it trails it by what the accumulator
/// still holds.</para>
/// <para>Between frames <see cref="StepFraction"/> says how far the frame's time has gone into the next step; the
/// window draws objects moved in fixed steps between their last two poses by that fraction.</para>
/// </remarks>
public sealed class Clock
{
    private double _time;
    private double _frameTime;
    private double _unscaledTime;

    /// <summary>Seconds of this frame, scaled; the fixed step length inside fixed-step hooks.</summary>
    public float DeltaTime { get; private set; }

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

    /// <summary>True while scaled time stands still (<see cref="TimeScale"/> 0): the game is paused, by its own pause or by an ad.</summary>
    public bool IsStopped => TimeScale == 0f;

    /// <summary>
    /// How far, from 0 up to (not including) 1, scaled time has gone from the last fixed step towards the next:
    /// the weight of the newer pose when an object moved in fixed steps is drawn.
    /// </summary>
    public float StepFraction { get; internal set; }

    /// <summary>Scaled seconds at the end of this frame, even inside a fixed step: the time of moves made by frame hooks.</summary>
    internal double FrameTimeExact => _frameTime;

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
        _frameTime += DeltaTime;
        _time = _frameTime;
    }

    /// <summary>Reads as the fixed step that ends at this moment of scaled time.</summary>
    internal void EnterFixedStep(double stepTime, float stepLength)
    {
        _time = stepTime;
        DeltaTime = stepLength;
    }

    /// <summary>Reads as the frame again once its fixed steps are done.</summary>
    internal void LeaveFixedSteps(float frameDelta, float stepFraction)
    {
        _time = _frameTime;
        DeltaTime = frameDelta;
        StepFraction = stepFraction;
    }
}
