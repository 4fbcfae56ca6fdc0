using System.Diagnostics;
using System.Globalization;
using System.Text;
using Carrera.Platform.Timing;

namespace Carrera.Platform.Window;

/// <summary>
/// Counts the frames of a window run and their lengths, and tells them at the end: the mean frame rate, how often
/// and how badly a frame ran long, the processor time and managed bytes a frame cost, and the mean of each stage.
/// </summary>
/// <remarks>
/// The first frames (the scene loading, the shaders warming up) are left out, so the figure is the steady one.
/// Adding a frame allocates nothing, so the report does not count itself.
/// </remarks>
internal sealed class FrameRateReport
{
    /// <summary>Frames left out at the start of the run.</summary>
    public const int WarmUpFrames = 30;

    /// <summary>A frame longer than this (in seconds) counts as a late one: it missed a 60 Hz refresh by a margin.</summary>
    public const double LateFrame = 1.0 / 50.0;

    private long _frames;
    private double _seconds;
    private double _slowest;
    private long _late;
    private long _skipped;
    private TimeSpan _processorAtStart;
    private TimeSpan _processorLeftOut;
    private TimeSpan? _leftOutFrameStart;
    private long _allocatedAtStart;
    private long _allocatedAtLastFrame;
    private long _allocatedLeftOut;
    private long _allocatingFrames;
    private long _allocatedAtLeftOutStart;
    private readonly double[] _stageSeconds = new double[FrameStageTimes.Count];
    private readonly long[] _stageBytes = new long[FrameStageTimes.Count];
    private int _scaleLeast = int.MaxValue;
    private int _scaleMost;
    private long _scaleSum;
    private long _scaleFrames;

    /// <summary>Frames counted so far, after the warm-up.</summary>
    public long Frames => _frames;

    /// <summary>Forgets every frame so far: what follows is measured alone, after a warm-up of its own.</summary>
    public void Restart()
    {
        _frames = 0;
        _seconds = 0;
        _slowest = 0;
        _late = 0;
        _skipped = 0;
        _processorLeftOut = TimeSpan.Zero;
        _leftOutFrameStart = null;
        _allocatedLeftOut = 0;
        _allocatingFrames = 0;
        Array.Clear(_stageSeconds);
        Array.Clear(_stageBytes);
        _scaleLeast = int.MaxValue;
        _scaleMost = 0;
        _scaleSum = 0;
        _scaleFrames = 0;
    }

    /// <summary>Notes the render scale the frame under way draws its scene at, which adapts to the machine.</summary>
    public void NoteScenePercent(int percent)
    {
        if (_skipped >= WarmUpFrames)
        {
            _scaleLeast = Math.Min(_scaleLeast, percent);
            _scaleMost = Math.Max(_scaleMost, percent);
            _scaleSum += percent;
            _scaleFrames++;
        }
    }

    /// <summary>
    /// Leaves the frame under way out of the figures, its time and its processor time: it does extra work for a
    /// measurement (a frame dump for the yardstick), which is not the game's to pay.
    /// </summary>
    public void LeaveOutFrameUnderWay()
    {
        if (_skipped >= WarmUpFrames)
        {
            _allocatedAtLeftOutStart = GC.GetAllocatedBytesForCurrentThread();
            _leftOutFrameStart = ProcessorTime();
        }
    }

    /// <summary>Adds one frame of this many real seconds, and what its stages took when they were noted.</summary>
    /// <remarks>Call it on the thread that runs the frames: the managed bytes counted are that thread's.</remarks>
    public void Add(double seconds, FrameStageTimes? stages = null)
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        if (_leftOutFrameStart is { } start)
        {
            _processorLeftOut += ProcessorTime() - start;

            // Read again: asking for the processor time allocated too, and that is the measurement's as well.
            long after = GC.GetAllocatedBytesForCurrentThread();
            _allocatedLeftOut += after - _allocatedAtLeftOutStart;
            _allocatedAtLastFrame = after;
            _leftOutFrameStart = null;
            return;
        }

        if (_skipped < WarmUpFrames)
        {
            _skipped++;
            if (_skipped == WarmUpFrames)
            {
                _processorAtStart = ProcessorTime();
                _allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
                _allocatedAtLastFrame = _allocatedAtStart;
            }

            return;
        }

        if (allocated != _allocatedAtLastFrame)
        {
            _allocatingFrames++;
        }

        _allocatedAtLastFrame = allocated;
        if (stages != null)
        {
            for (int i = 0; i < _stageSeconds.Length; i++)
            {
                _stageSeconds[i] += stages.Seconds((FrameStage)i);
                _stageBytes[i] += stages.Bytes((FrameStage)i);
            }
        }

        _frames++;
        _seconds += seconds;
        _slowest = Math.Max(_slowest, seconds);
        if (seconds > LateFrame)
        {
            _late++;
        }
    }

    /// <summary>Managed bytes the frames allocated on the frame thread, on average, after the warm-up.</summary>
    public double BytesPerFrame => _frames == 0 ? 0 : (_allocatedAtLastFrame - _allocatedAtStart - _allocatedLeftOut) / (double)_frames;

    /// <summary>The report line.</summary>
    public string Summary()
    {
        if (_frames == 0 || _seconds <= 0)
        {
            return "Frame rate: the run was too short to measure.";
        }

        double processor = (ProcessorTime() - _processorAtStart - _processorLeftOut).TotalSeconds;
        return string.Create(
            CultureInfo.InvariantCulture,
            $"Frame rate: {_frames / _seconds:0.0} fps over {_frames} frames ({_seconds:0.0} s); mean frame {_seconds * 1000 / _frames:0.00} ms; slowest frame {_slowest * 1000:0.0} ms; {_late} frames over {LateFrame * 1000:0} ms; processor {processor * 1000 / _frames:0.00} ms per frame ({processor / _seconds:0.0} cores busy); {BytesPerFrame:0} managed bytes allocated per frame ({_allocatingFrames} frames allocated any)");
    }

    /// <summary>
    /// One line: the mean time of each stage of a frame, in milliseconds, and the render scale the scene was drawn at
    /// (the noted ones, from the least to the most and their mean when it changed; else this one).
    /// </summary>
    public string StagesSummary(int scenePercent = 100)
    {
        if (_frames == 0)
        {
            return "Frame stages: the run was too short to measure.";
        }

        string scale = _scaleFrames == 0 || _scaleLeast == _scaleMost
            ? string.Create(CultureInfo.InvariantCulture, $"{(_scaleFrames == 0 ? scenePercent : _scaleLeast)} %")
            : string.Create(CultureInfo.InvariantCulture, $"{_scaleLeast} to {_scaleMost} %, {_scaleSum / (double)_scaleFrames:0} % on average");
        var line = new StringBuilder($"Frame stages (mean ms, the scene drawn at {scale}):");
        for (int i = 0; i < _stageSeconds.Length; i++)
        {
            line.Append(CultureInfo.InvariantCulture, $" {StageName((FrameStage)i)} {_stageSeconds[i] * 1000 / _frames:0.000};");
        }

        return line.ToString().TrimEnd(';');
    }

    /// <summary>
    /// One line: the managed bytes a frame allocated, on average, in each stage that allocated any, and outside
    /// the stages (the window's own work between frames).
    /// </summary>
    public string BytesSummary()
    {
        if (_frames == 0)
        {
            return "Frame bytes: the run was too short to measure.";
        }

        var line = new StringBuilder("Frame bytes (mean managed bytes per frame by stage):");
        long inStages = 0;
        for (int i = 0; i < _stageBytes.Length; i++)
        {
            inStages += _stageBytes[i];
            if (_stageBytes[i] != 0)
            {
                line.Append(CultureInfo.InvariantCulture, $" {StageName((FrameStage)i)} {_stageBytes[i] / (double)_frames:0.0};");
            }
        }

        double outside = BytesPerFrame - (inStages / (double)_frames);
        line.Append(CultureInfo.InvariantCulture, $" outside the stages {outside:0.0}");
        return line.ToString();
    }

    private static string StageName(FrameStage stage) => stage switch
    {
        FrameStage.HostEvents => "host events",
        FrameStage.Starts => "starts",
        FrameStage.FixedHooks => "fixed-step hooks",
        FrameStage.Physics => "physics and triggers",
        FrameStage.FrameHooks => "frame hooks",
        FrameStage.Routines => "routines",
        FrameStage.EndOfFrame => "end of frame",
        FrameStage.Draw => "draw",
        FrameStage.Overlay => "overlay",
        _ => "present",
    };

    private static TimeSpan ProcessorTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }
}
