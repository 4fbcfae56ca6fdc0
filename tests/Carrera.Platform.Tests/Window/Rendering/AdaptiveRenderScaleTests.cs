/*
 * Drives AdaptiveRenderScale with hand-made frame times. Each call to Next takes the window's own
 * choice as ceiling, the frame's time, its busy part and the time budget, and gives the percent to
 * draw at. The scale moves in steps of 5 after runs of late or roomy frames and remembers them
 * between calls, so the tests depend on the order in which they feed one instance.
 */
using Carrera.Platform.Window.Rendering;

namespace Carrera.Platform.Tests.Window.Rendering;

public class AdaptiveRenderScaleTests
{
    private const double Budget = 1.0 / 60.0;
    private const double OnTime = 1.0 / 60.0;
    private const double Late = 0.030;
    private const double Idle = 0.004;
    /// <summary>
    /// Within the 16.7 ms budget but close to it, where Idle leaves most of it free.
    /// </summary>
    private const double Busy = 0.014;

    [Fact]
    public void Next_FramesOnTime_StaysAtTheWindowsChoice()
    {
        var scale = new AdaptiveRenderScale();
        Assert.Equal(60, Run(scale, 60, 600, OnTime, Busy));
    }

    [Fact]
    public void Next_FramesLateOnABusyMachine_StepsDownToHalfAndNoFurther()
    {
        var scale = new AdaptiveRenderScale();
        scale.Next(60, OnTime, Busy, Budget);
        // Just enough late frames for one step, from 60 to 55; the 2000 after it stop at 50.
        int afterFirstLate = Run(scale, 60, AdaptiveRenderScale.SettleFrames + AdaptiveRenderScale.LateFramesToLower, Late, Late);
        Assert.Equal(55, afterFirstLate);
        Assert.Equal(50, Run(scale, 60, 2000, Late, Late));
    }

    [Fact]
    public void Next_OneSlowFrameAmongQuickOnes_KeepsTheScale()
    {
        var scale = new AdaptiveRenderScale();
        for (int i = 0; i < 600; i++)
        {
            // Fifteen late frames in 600, each followed by 39 on time, must not add up to a step.
            scale.Next(60, i % 40 == 0 ? Late : OnTime, Busy, Budget);
        }

        Assert.Equal(60, scale.Percent);
    }

    [Fact]
    public void Next_RoomAgainAfterLateFrames_RaisesBackToTheCeilingButNotPast()
    {
        var scale = new AdaptiveRenderScale();
        Assert.Equal(50, Run(scale, 60, 600, Late, Late));
        int afterRoom = Run(scale, 60, AdaptiveRenderScale.SettleFrames + AdaptiveRenderScale.RoomFrames, OnTime, Idle);
        Assert.Equal(55, afterRoom);
        Assert.Equal(60, Run(scale, 60, 2000, OnTime, Idle));
    }

    [Fact]
    public void Next_FramesOnTimeButBusy_IsNoRoomToRaise()
    {
        var scale = new AdaptiveRenderScale();
        Run(scale, 60, 600, Late, Late);
        // With 14 of 16.7 ms in use, a larger scene could make frames late again, so being on time
        // is not enough.
        Assert.Equal(50, Run(scale, 60, 2000, OnTime, Busy));
    }

    [Fact]
    public void Next_RaiseTakenBackSoon_WaitsLongerBeforeTheNext()
    {
        var scale = new AdaptiveRenderScale();
        Run(scale, 60, 600, Late, Late);
        int firstWait = FramesUntilRaise(scale);
        Assert.Equal(50, Run(scale, 60, 100, Late, Late));
        int secondWait = FramesUntilRaise(scale);
        // The late frames took the raise back, so the next one must wait longer. If the first wait
        // is the settling frames plus the room frames, this bound comes to the settling frames
        // plus twice the room frames.
        Assert.True(secondWait >= 2 * firstWait - AdaptiveRenderScale.SettleFrames, $"{firstWait} then {secondWait}");
    }

    [Fact]
    public void Next_NoPaceOrANewWindowSize_GoesToTheWindowsChoice()
    {
        var scale = new AdaptiveRenderScale();
        Run(scale, 60, 600, Late, Late);
        // A budget of zero means there is no pace to keep, so even late frames go straight back to
        // the ceiling.
        Assert.Equal(60, scale.Next(60, Late, Late, budgetSeconds: 0));
        Run(scale, 60, 600, Late, Late);
        // A changed ceiling takes effect in the same call, without climbing there in steps.
        Assert.Equal(100, scale.Next(100, OnTime, Busy, Budget));
    }

    private static int Run(AdaptiveRenderScale scale, int ceiling, int frames, double frameSeconds, double busySeconds)
    {
        for (int i = 0; i < frames; i++)
        {
            scale.Next(ceiling, frameSeconds, busySeconds, Budget);
        }

        return scale.Percent;
    }

    /// <summary>
    /// Counts the calls until the percent rises and leaves the scale at the raised value, which the
    /// caller then pushes down again.
    /// </summary>
    private static int FramesUntilRaise(AdaptiveRenderScale scale)
    {
        int before = scale.Percent;
        for (int i = 1; i <= 100_000; i++)
        {
            if (scale.Next(60, OnTime, Idle, Budget) > before)
            {
                return i;
            }
        }

        return int.MaxValue;
    }
}
