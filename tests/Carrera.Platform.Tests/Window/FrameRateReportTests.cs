/*
 * Feeds FrameRateReport made-up frame times and checks the counts and lines of text it gives. The
 * report leaves out its first WarmUpFrames frames, so the tests that expect figures add those
 * first and the frames that matter after them. What belongs to a frame, such as its scene percent
 * or its FrameStageTimes, is noted before or handed over with the Add that closes it.
 */
using Carrera.Platform.Timing;
using Carrera.Platform.Window;

namespace Carrera.Platform.Tests.Window;

public class FrameRateReportTests
{
    [Fact]
    public void Summary_SteadyFramesAndOneStall_RateLeavesOutTheWarmUpAndCountsTheLateFrame()
    {
        var report = new FrameRateReport();
        for (int i = 0; i < FrameRateReport.WarmUpFrames; i++)
        {
            // A whole second each: if warm-up frames were counted, the slowest frame would read
            // 1000 ms.
            report.Add(1.0);
        }

        for (int i = 0; i < 63; i++)
        {
            report.Add(1.0 / 64.0);
        }

        // 15.625 ms plus 30 ms is 45.625 ms, printed as 45.6. It is the 64th counted frame and the
        // only one over 20 ms.
        report.Add((1.0 / 64.0) + 0.03);

        Assert.Equal(64, report.Frames);
        Assert.Contains("over 64 frames", report.Summary(), StringComparison.Ordinal);
        Assert.Contains("1 frames over 20 ms", report.Summary(), StringComparison.Ordinal);
        Assert.Contains("slowest frame 45.6 ms", report.Summary(), StringComparison.Ordinal);
    }

    [Fact]
    public void Restart_ForgetsEarlierFramesAndWarmsUpAgain()
    {
        var report = new FrameRateReport();
        for (int i = 0; i < FrameRateReport.WarmUpFrames + 10; i++)
        {
            report.Add(0.5);
        }

        report.Restart();
        // The 0.5 s frames fill the second warm-up. Had Restart not begun it anew, they would be
        // counted as late and the slowest frame would be 500 ms.
        for (int i = 0; i < FrameRateReport.WarmUpFrames + 4; i++)
        {
            report.Add(i < FrameRateReport.WarmUpFrames ? 0.5 : 0.01);
        }

        Assert.Equal(4, report.Frames);
        Assert.Contains("slowest frame 10.0 ms; 0 frames over 20 ms", report.Summary(), StringComparison.Ordinal);
    }

    [Fact]
    public void LeaveOutFrameUnderWay_AFrameThatWroteADump_CountsNeitherItsTimeNorItsStall()
    {
        var report = new FrameRateReport();
        for (int i = 0; i < FrameRateReport.WarmUpFrames + 10; i++)
        {
            report.Add(1.0 / 64.0);
        }

        // Only the next Add is dropped: ten frames before and ten after give 20, and the 200 ms
        // between them shows neither as slowest nor as late.
        report.LeaveOutFrameUnderWay();
        report.Add(0.2);
        for (int i = 0; i < 10; i++)
        {
            report.Add(1.0 / 64.0);
        }

        Assert.Equal(20, report.Frames);
        Assert.Contains("slowest frame 15.6 ms; 0 frames over 20 ms", report.Summary(), StringComparison.Ordinal);
    }

    /// <summary>
    /// The report has had no Add at all; with no measured frame it gives this sentence instead of
    /// figures.
    /// </summary>
    [Fact]
    public void Summary_OnlyWarmUp_SaysTheRunWasTooShort() =>
        Assert.Equal("Frame rate: the run was too short to measure.", new FrameRateReport().Summary());

    [Fact]
    public void StagesSummary_EveryStage_InFrameOrderWithItsMean()
    {
        var report = new FrameRateReport();
        // Nothing is noted in these stages, so each mean prints as 0.000 and the test can look for
        // exact text.
        var stages = new FrameStageTimes();
        for (int i = 0; i < FrameRateReport.WarmUpFrames + 10; i++)
        {
            report.Add(1.0 / 60.0, stages);
        }

        string line = report.StagesSummary();
        string[] names = ["host events", "starts", "fixed-step hooks", "physics and triggers", "frame hooks", "routines", "end of frame", "draw", "overlay", "present"];
        int at = 0;
        foreach (var name in names)
        {
            // Searching on from the last match checks the order: a name that comes too early, or
            // not at all, gives -1, which is below at.
            int next = line.IndexOf($" {name} 0.000", at, StringComparison.Ordinal);
            Assert.True(next >= at, $"'{name}' missing or out of order in: {line}");
            at = next;
        }
    }

    /// <summary>
    /// Equal percents print as one number, differing ones as a range with the mean: (60 + 55 + 50 +
    /// 55) / 4 = 55.
    /// </summary>
    [Theory]
    [InlineData(new[] { 60, 60, 60 }, "the scene drawn at 60 %")]
    [InlineData(new[] { 60, 55, 50, 55 }, "the scene drawn at 50 to 60 %, 55 % on average")]
    public void StagesSummary_ScalesNotedAfterTheWarmUp_TheirRange(int[] percents, string expected)
    {
        var report = new FrameRateReport();
        for (int i = 0; i < FrameRateReport.WarmUpFrames; i++)
        {
            // The 100 noted during warm-up must not count, or the range would reach up to 100.
            report.NoteScenePercent(100);
            report.Add(1.0 / 60.0);
        }

        foreach (int percent in percents)
        {
            report.NoteScenePercent(percent);
            report.Add(1.0 / 60.0);
        }

        Assert.Contains($"{expected}):", report.StagesSummary(), StringComparison.Ordinal);
    }

    [Fact]
    public void Summary_FramesThatAllocateNothing_SayZeroBytes()
    {
        var report = new FrameRateReport();
        for (int i = 0; i < FrameRateReport.WarmUpFrames + 100; i++)
        {
            report.Add(1.0 / 60.0);
        }

        // The loop itself allocates nothing, so any byte counted here would come from the report's
        // own Add.
        Assert.Equal(0, report.BytesPerFrame);
        Assert.Contains("0 managed bytes allocated per frame (0 frames allocated any)", report.Summary(), StringComparison.Ordinal);
    }

    [Fact]
    public void BytesSummary_NamesTheStageThatAllocated()
    {
        var report = new FrameRateReport();
        var stages = new FrameStageTimes();
        for (int i = 0; i < FrameRateReport.WarmUpFrames + 10; i++)
        {
            stages.Clear();
            long at = FrameStageTimes.Now();
            // Note closes the stretch that began at the time passed in and returns the start of
            // the next, so the array made after this call falls to Routines.
            at = stages.Note(FrameStage.HostEvents, at);
            GC.KeepAlive(new byte[1000]);
            stages.Note(FrameStage.Routines, at);
            report.Add(1.0 / 60.0, stages);
        }

        string line = report.BytesSummary();
        // The array takes its 1000 bytes plus a small object header, hence a range from 1000 up to
        // 1099.9. Stages that allocated nothing are left out of the line.
        Assert.Matches(@" routines 10[0-9][0-9]\.[0-9];", line);
        Assert.DoesNotContain("host events", line, StringComparison.Ordinal);
    }
}
