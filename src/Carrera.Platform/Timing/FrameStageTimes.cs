using System.Diagnostics;

namespace Carrera.Platform.Timing;

/// <summary>
/// How long each stage of the last frame took, in real time. The engine notes its own stages; a window host adds
/// its drawing and presenting. Noting a stage reads the high-resolution clock once and allocates nothing.
/// </summary>
public sealed class FrameStageTimes
{
    /// <summary>How many stages there are.</summary>
    public const int Count = (int)FrameStage.Present + 1;

    private readonly long[] _ticks = new long[Count];

    /// <summary>The high-resolution clock's reading now, to pass to <see cref="Note"/> when the stage ends.</summary>
    public static long Now() => Stopwatch.GetTimestamp();

    /// <summary>Forgets the last frame's times, as a frame begins.</summary>
    public void Clear() => Array.Clear(_ticks);

    /// <summary>Adds the time from <paramref name="started"/> to now to the stage.</summary>
    /// <returns>The clock's reading now, where the next stage starts.</returns>
    public long Note(FrameStage stage, long started)
    {
        long now = Stopwatch.GetTimestamp();
        _ticks[(int)stage] += now - started;
        return now;
    }

    /// <summary>Seconds the stage took in the last frame.</summary>
    public double Seconds(FrameStage stage) => _ticks[(int)stage] / (double)Stopwatch.Frequency;
}
