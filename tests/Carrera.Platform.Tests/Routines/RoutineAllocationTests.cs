/*
 * Measures the bytes the current thread allocates while routines and delayed calls repeat, after a
 * warm-up that absorbs first-use allocations. The runs are counted as well, so a zero cannot come
 * from nothing having happened.
 */
using System.Collections;
using Carrera.Platform.Routines;

namespace Carrera.Platform.Tests.Routines;

/// <summary>What a running game does every frame with its routines and delayed calls allocates nothing once under way.</summary>
public class RoutineAllocationTests
{
    [Fact]
    public void RoutineWaitingSecondsInALoop_AllocatesNothing()
    {
        var (host, c) = RoutineHost.Make();
        int laps = 0;
        c.Body = _ => Body();
        c.StartRoutine(c.Run());
        host.RunFrames(5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunSeconds(3);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Three seconds at 0.1 each make about 30 laps; the margin allows for waits that end on
        // whole frames and for the warm-up lap.
        Assert.InRange(laps, 25, 35);

        IEnumerator Body()
        {
            while (true)
            {
                laps++;
                yield return Wait.Seconds(0.1f);
            }
        }
    }

    [Fact]
    public void DelayedCallsOverAndOver_AllocateNothing()
    {
        var (host, c) = RoutineHost.Make();
        for (int i = 0; i < 3; i++)
        {
            c.CallLater(nameof(RoutineHost.Saludar), 0.05f);
            host.RunFrames(10);
        }

        // Makes room for all 103 entries, 3 from the warm-up and 100 measured, since a growing
        // list would show up as an allocation.
        c.Calls.Capacity = 200;

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            c.CallLater(nameof(RoutineHost.Saludar), 0.05f);
            host.RunFrames(6);
        }

        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        Assert.Equal(103, c.Calls.Count(call => call == "Saludar"));
    }
}
