/*
 * Checks Countdown, which runs an action once when its time is up and can be started again or
 * dropped before that. RoutineHost.Make supplies the host and the owner the countdown is tied to;
 * the tests start it, advance the host by seconds or frames, and look at when and how often the
 * action ran.
 */
using System.Collections;
using Carrera.Platform.Routines;

namespace Carrera.Platform.Tests.Routines;

public class CountdownTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.25f)]
    [InlineData(1f)]
    public void Start_RunsOutInTheFrameARoutineWaitingAsLongResumes(float seconds)
    {
        var (host, c) = RoutineHost.Make();
        long countdownFrame = -1;
        long routineFrame = -1;
        var countdown = new Countdown(c, () => countdownFrame = host.Engine.Clock.FrameCount);
        c.Body = _ => Body();

        // Both waits begin in the same frame with the same length, so they have to end in the same
        // frame too, even for zero seconds.
        countdown.Start(seconds);
        c.StartRoutine(c.Run());
        Assert.True(countdown.IsRunning);
        host.RunSeconds(1.5);

        // Rules out that neither ran: both frames would then still be -1 and compare as equal.
        Assert.True(countdownFrame > 0);
        Assert.Equal(routineFrame, countdownFrame);
        Assert.False(countdown.IsRunning);

        IEnumerator Body()
        {
            yield return Wait.Seconds(seconds);
            routineFrame = host.Engine.Clock.FrameCount;
        }
    }

    [Fact]
    public void StartAgain_StartsOver_AndTheActionRunsOnce()
    {
        var (host, c) = RoutineHost.Make();
        var ranAt = new List<double>();
        var countdown = new Countdown(c, () => ranAt.Add(host.Engine.Clock.TimeExact));
        double start = host.Engine.Clock.TimeExact;

        countdown.Start(1f);
        host.RunSeconds(0.5);
        countdown.Start(1f);
        host.RunSeconds(2);

        // The second start, at 0.5, waits a full second again, so the action runs at 1.5 and not
        // at 1. It can come up to one frame late, because time advances in whole frames.
        Assert.InRange(Assert.Single(ranAt) - start, 1.5, 1.5 + host.FrameTime);
    }

    [Fact]
    public void StartedFromItsOwnAction_WaitsAgain()
    {
        var (host, c) = RoutineHost.Make();
        int runs = 0;
        Countdown countdown = null!;
        countdown = new Countdown(c, () =>
        {
            // The first two runs start it again and the third does not. With 0.5 seconds each, two
            // runs fit into the first 1.2 seconds and the last follows at about 1.5.
            if (++runs < 3)
            {
                countdown.Start(0.5f);
            }
        });

        countdown.Start(0.5f);
        host.RunSeconds(1.2);
        Assert.Equal(2, runs);
        host.RunSeconds(1);
        Assert.Equal(3, runs);
        Assert.False(countdown.IsRunning);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("stop all")]
    [InlineData("destroy")]
    public void Dropped_NeverRuns(string how)
    {
        var (host, c) = RoutineHost.Make();
        int runs = 0;
        var countdown = new Countdown(c, () => runs++);

        countdown.Start(0.5f);
        switch (how)
        {
            case "stop":
                countdown.Stop();
                break;
            case "stop all":
                c.StopAllRoutines();
                break;
            default:
                host.Scene.Destroy(c.Owner);
                break;
        }

        host.RunSeconds(1);
        Assert.Equal(0, runs);
        Assert.False(countdown.IsRunning);
    }

    [Fact]
    public void StartedAgainAndAgain_AllocatesNothing()
    {
        var (host, c) = RoutineHost.Make();
        int runs = 0;
        var countdown = new Countdown(c, () => runs++);
        // One run before measuring gets first-use allocations out of the way. It also counts as a
        // run, hence 201 at the end and not 200.
        countdown.Start(0f);
        host.RunFrames(3);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 200; i++)
        {
            countdown.Start(i % 2 == 0 ? 0f : 0.02f);
            host.RunFrames(3);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(201, runs);
    }
}
