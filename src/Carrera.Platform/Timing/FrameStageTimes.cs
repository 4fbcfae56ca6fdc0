using System.Diagnostics;

namespace Carrera.Platform.Timing;

/// <summary>
/// How long each stage of the last frame took, in real time. The engine notes its own stages; a window host adds
/// its drawing and presenting. Noting a stage reads the high-resolution clock and the thread's count of managed
/// bytes allocated, and allocates nothing itself.
/// </summary>
/// <remarks>
/// Bytes go to the stage noted next: what a frame allocates between two stages (a gap no stage covers) counts to
/// the later one, which is near enough to find where a frame allocates.
/// </remarks>
public sealed class FrameStageTimes
{
    /// <summary>How many stages there are.</summary>
    public const int Count = (int)FrameStage.Present + 1;

    private readonly long[] _ticks = new long[Count];
    private readonly long[] _bytes = new long[Count];
    private long _bytesMark;

    /// <summary>The high-resolution clock's reading now, to pass to <see cref="Note"/> when the stage ends.</summary>
    public static long Now() => Stopwatch.GetTimestamp();

    /// <summary>Forgets the last frame's times, as a frame begins.</summary>
    public void Clear()
    {
        Array.Clear(_ticks);
        Array.Clear(_bytes);
        _bytesMark = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>Adds the time from <paramref name="started"/> to now to the stage.</summary>
    /// <returns>The clock's reading now, where the next stage starts.</returns>
    public long Note(FrameStage stage, long started)
    {
        long now = Stopwatch.GetTimestamp();
        _ticks[(int)stage] += now - started;
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        _bytes[(int)stage] += bytes - _bytesMark;
        _bytesMark = bytes;
        return now;
    }

    /// <summary>Seconds the stage took in the last frame.</summary>
    public double Seconds(FrameStage stage) => _ticks[(int)stage] / (double)Stopwatch.Frequency;

    /// <summary>Managed bytes the frame's thread allocated in the stage in the last frame.</summary>
    public long Bytes(FrameStage stage) => _bytes[(int)stage];
}
