using System.Diagnostics;
using System.Globalization;

namespace Carrera.Platform.Window;

/// <summary>
/// Counts the frames of a window run and their lengths, and tells them in one line at the end: the mean frame
/// rate and how often and how badly a frame ran long.
/// </summary>
/// <remarks>
/// The first frames (the scene loading, the shaders warming up) are left out, so the figure is the steady one.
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
    }

    /// <summary>
    /// Leaves the frame under way out of the figures, its time and its processor time: it does extra work for a
    /// measurement (a frame dump for the yardstick), which is not the game's to pay.
    /// </summary>
    public void LeaveOutFrameUnderWay()
    {
        if (_skipped >= WarmUpFrames)
        {
            _leftOutFrameStart = ProcessorTime();
        }
    }

    /// <summary>Adds one frame of this many real seconds.</summary>
    public void Add(double seconds)
    {
        if (_leftOutFrameStart is { } start)
        {
            _processorLeftOut += ProcessorTime() - start;
            _leftOutFrameStart = null;
            return;
        }

        if (_skipped < WarmUpFrames)
        {
            _skipped++;
            if (_skipped == WarmUpFrames)
            {
                _processorAtStart = ProcessorTime();
            }

            return;
        }

        _frames++;
        _seconds += seconds;
        _slowest = Math.Max(_slowest, seconds);
        if (seconds > LateFrame)
        {
            _late++;
        }
    }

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
            $"Frame rate: {_frames / _seconds:0.0} fps over {_frames} frames ({_seconds:0.0} s); mean frame {_seconds * 1000 / _frames:0.00} ms; slowest frame {_slowest * 1000:0.0} ms; {_late} frames over {LateFrame * 1000:0} ms; processor {processor * 1000 / _frames:0.00} ms per frame ({processor / _seconds:0.0} cores busy)");
    }

    private static TimeSpan ProcessorTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }
}
