/*
 * Checks the life of a routine: when it starts and resumes, what it can wait for, how it is
 * stopped and what happens on errors. Most tests set Body to a local iterator, start c.Run() and
 * step the headless host by frames or seconds. Starting runs the body up to its first wait inside
 * the StartRoutine call, so counts include that first step.
 */
using System.Collections;
using Carrera.Platform.Routines;

namespace Carrera.Platform.Tests.Routines;

public class RoutineTests
{
    [Fact]
    public void StartRoutine_RunsAtOnceToTheFirstWait_ThenOnceAFrame()
    {
        var (host, c) = RoutineHost.Make();
        c.StartRoutine(c.Contar());
        Assert.Equal(["Contar 1"], c.Calls);

        host.Frame();
        host.Frame();
        Assert.Equal(["Contar 1", "Contar 2", "Contar 3"], c.Calls);
    }

    [Fact]
    public void SecondWait_ResumesInTheFirstFrameItsTimeHasPassed()
    {
        var (host, c) = RoutineHost.Make();
        double startedAt = host.Engine.Clock.TimeExact;
        // A value no resume could give, so a routine that never came back fails the comparison
        // below.
        double resumedAt = -1;
        c.Body = self => Body();
        c.StartRoutine(c.Run());

        host.RunSeconds(2);

        // The resume falls on a frame's time, so this holds to nine decimals because a frame ends
        // exactly 1.5 seconds after the start.
        Assert.Equal(startedAt + 1.5, resumedAt, 9);

        IEnumerator Body()
        {
            yield return Wait.Seconds(1.5f);
            resumedAt = host.Engine.Clock.TimeExact;
        }
    }

    [Fact]
    public void TimeScaleZero_HoldsSecondWaits_ButNotNextFrameWaits()
    {
        var (host, c) = RoutineHost.Make();
        bool waited = false;
        c.Body = _ => Body();
        c.StartRoutine(c.Run());
        c.StartRoutine(c.Contar());
        // Set after both routines have started, so each is already at its first wait when time
        // stops.
        host.Engine.Clock.TimeScale = 0f;

        host.RunSeconds(3);
        Assert.False(waited);
        // Proves that frames went on during the three seconds; without it the held wait might mean
        // just that nothing ran.
        Assert.True(c.Calls.Count > 100);

        host.Engine.Clock.TimeScale = 1f;
        host.RunSeconds(1.1);
        Assert.True(waited);

        IEnumerator Body()
        {
            yield return Wait.Seconds(1f);
            waited = true;
        }
    }

    [Fact]
    public void RoutineThatStopsItself_FinishesItsStep_AndIsNeverResumed()
    {
        var (host, c) = RoutineHost.Make();
        // Filled in when StartRoutine returns. The first step runs before that, so the body may
        // use it only after its first yield.
        Routine self = null!;
        var steps = new List<int>();
        c.Body = _ => Body();
        self = c.StartRoutine(c.Run());
        host.RunFrames(5);

        // Stopping does not cut the running step short: 2 is still added after the stop, and 3 is
        // not because the next yield is never resumed.
        Assert.Equal([1, 2], steps);
        Assert.True(self.IsFinished);

        IEnumerator Body()
        {
            steps.Add(1);
            yield return null;
            StopThroughAMethod();
            steps.Add(2);
            yield return null;
            steps.Add(3);
        }

        void StopThroughAMethod() => c.StopRoutine(self);
    }

    [Fact]
    public void StopByName_StopsOnlyRoutinesOfThatName()
    {
        var (host, c) = RoutineHost.Make();
        c.StartRoutine(c.Contar());
        bool otherRan = false;
        // This body is named Other, so stopping "Contar" must leave it alone.
        c.Body = _ => Other();
        c.StartRoutine(c.Run());

        c.StopRoutine("Contar");
        host.RunFrames(3);

        Assert.Equal(["Contar 1"], c.Calls);
        Assert.True(otherRan);

        IEnumerator Other()
        {
            yield return null;
            otherRan = true;
        }
    }

    [Fact]
    public void YieldingARoutine_WaitsForItsEnd()
    {
        var (host, c) = RoutineHost.Make();
        var order = new List<string>();
        c.Body = _ => Outer();
        c.StartRoutine(c.Run());
        host.RunSeconds(1);

        Assert.Equal(["inner start", "inner end", "outer resumed"], order);

        IEnumerator Outer()
        {
            // Yields a plain enumerator that was not started through StartRoutine; the outer
            // routine stays held until the inner one has run through, its timed wait included.
            yield return Inner();
            order.Add("outer resumed");
        }

        IEnumerator Inner()
        {
            order.Add("inner start");
            yield return Wait.Seconds(0.25f);
            order.Add("inner end");
        }
    }

    [Fact]
    public void DestroyedOwner_EndsItsRoutines_AndRunsTheirFinallyBlocks()
    {
        var (host, c) = RoutineHost.Make();
        bool released = false;
        c.Body = _ => Holding();
        var routine = c.StartRoutine(c.Run());

        // The body is suspended inside its try block at this point. An iterator's finally block
        // then runs when the enumerator is disposed, so released shows that the routine was
        // disposed and not merely dropped.
        c.Destroy(c.Owner);
        host.Frame();
        host.Frame();

        Assert.True(routine.IsFinished);
        Assert.True(released);

        IEnumerator Holding()
        {
            try
            {
                while (true)
                {
                    yield return Wait.Seconds(100f);
                }
            }
            finally
            {
                released = true;
            }
        }
    }

    [Fact]
    public void SwitchedOffComponent_KeepsItsRoutinesRunning()
    {
        var (host, c) = RoutineHost.Make();
        c.StartRoutine(c.Contar());
        c.Enabled = false;
        host.RunFrames(2);

        // One entry from the start and one for each of the two frames.
        Assert.Equal(3, c.Calls.Count);
    }

    [Fact]
    public void IWait_ResumesOnceDone()
    {
        var (host, c) = RoutineHost.Make();
        bool ready = false, resumed = false;
        c.Body = _ => Body();
        c.StartRoutine(c.Run());
        // The condition stays false over several frames, so the wait must be asked again each
        // frame and not just once.
        host.RunFrames(3);
        Assert.False(resumed);

        ready = true;
        host.Frame();
        Assert.True(resumed);

        IEnumerator Body()
        {
            yield return Wait.Until(() => ready);
            resumed = true;
        }
    }

    [Fact]
    public void RoutineFromALocalFunction_KeepsItsOwnName_AndStopsByIt()
    {
        var (host, c) = RoutineHost.Make();
        int steps = 0;

        var routine = c.StartRoutine(Parpadear());
        host.Frame();
        c.StopRoutine("Parpadear");
        host.RunFrames(3);

        // The name is that of the local function as written, and StopRoutine matches the same
        // name.
        Assert.Equal("Parpadear", routine.Name);
        Assert.True(routine.IsFinished);
        // One step at the start and one in the single frame before the stop; the three later
        // frames add none.
        Assert.Equal(2, steps);

        IEnumerator Parpadear()
        {
            while (true)
            {
                steps++;
                yield return null;
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void YieldedValueThatIsNoWait_IsAnErrorNamingTheRoutineAndTheType(bool rethrow)
    {
        var (host, c) = RoutineHost.Make();
        // Chooses whether an error in a hook reaches the caller or is just logged. The log entry
        // is expected either way.
        host.Engine.RethrowHookExceptions = rethrow;
        bool resumed = false;
        c.Body = _ => Esperar();

        Routine? routine = null;
        // The bad value is yielded in the first step, so with rethrow on StartRoutine itself
        // throws and routine stays null.
        var error = Record.Exception(() => routine = c.StartRoutine(c.Run()));
        host.RunFrames(2);

        Assert.False(resumed);
        Assert.Equal(rethrow, error is InvalidOperationException);
        Assert.Contains(host.LogLines.Lines, l => l.Message.Contains("Esperar", StringComparison.Ordinal) && l.Message.Contains("Int32", StringComparison.Ordinal));
        // The order matters: with rethrow on, the left side is true and the null routine is not
        // touched.
        Assert.True(rethrow || routine!.IsFinished);
        // Covers the rethrow case as well, where there is no routine object to ask whether it
        // finished.
        Assert.Equal(0, host.Engine.Routines.RunningCount);

        IEnumerator Esperar()
        {
            yield return 1;
            resumed = true;
        }
    }
}
