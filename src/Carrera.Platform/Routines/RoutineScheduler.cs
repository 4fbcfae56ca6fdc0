/*
 * Keeps two lists for an engine, running routines and pending delayed calls, and drives both from
 * Resume. Starting a routine lists it and runs its first step at once; later steps come from
 * Resume, which hands each ready routine to Advance. Advance runs one step and turns the yielded
 * value into the wait that IsReady tests in later frames. Stopping and cancelling only set flags,
 * so they can be called from inside a running step; the lists are swept later, in Resume and
 * RunDueCalls.
 */
using System.Collections;
using System.Reflection;
using Carrera.Platform.Scenes;

namespace Carrera.Platform.Routines;

/// <summary>
/// Runs the routines and delayed calls of one engine. Routines resume once per frame, after the
/// frame hooks, in the order they were started; delayed calls that are due run after them.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly Engine _engine;
    private readonly List<Routine> _routines = [];
    /// <summary>
    /// Snapshot of the routines walked by Resume, so that steps can start new ones in _routines
    /// without breaking the loop.
    /// </summary>
    private readonly List<Routine> _pass = [];
    private readonly List<DelayedCall> _calls = [];
    private readonly List<DelayedCall> _duePass = [];

    internal RoutineScheduler(Engine engine) => _engine = engine;

    /// <summary>Routines that have not ended yet.</summary>
    public int RunningCount
    {
        get
        {
            // Counts by IsFinished because ended routines, and those of dead owners, stay listed
            // until a sweep.
            int n = 0;
            foreach (var r in _routines)
            {
                if (!r.IsFinished)
                {
                    n++;
                }
            }

            return n;
        }
    }

    /// <summary>
    /// With a dead owner, the iterator's body never runs and the handle returned is already ended.
    /// </summary>
    internal Routine Start(Component owner, IEnumerator iterator, string? name)
    {
        var routine = new Routine(owner, iterator, name ?? Routine.NameOf(iterator));
        if (owner.IsDead)
        {
            routine.Ended = true;
            return routine;
        }

        // Listed before its first step, so StopAll called inside that step finds it, and a routine
        // it starts stands after it in the order.
        _routines.Add(routine);
        Advance(routine);
        return routine;
    }

    internal Routine StartOperation(Component owner, MethodInfo method) =>
        Invoke(owner, method) is { } iterator ? Start(owner, iterator, method.Name) : Routine.Finished(method.Name);

    /// <summary>
    /// Runs an operation called by name, starting it as a routine when it is one. A plain operation allocates
    /// nothing: a jump hint calls its rival by name every physics step.
    /// </summary>
    internal void RunOperation(Component owner, MethodInfo method)
    {
        if (Invoke(owner, method) is { } iterator)
        {
            Start(owner, iterator, method.Name);
        }
    }

    /// <summary>
    /// Null means there is nothing to run as a routine: the operation returned no IEnumerator, or
    /// it threw and Report returned true. When Report returns false the exception goes on to the
    /// caller.
    /// </summary>
    private IEnumerator? Invoke(Component owner, MethodInfo method)
    {
        try
        {
            return method.Invoke(owner, null) as IEnumerator;
        }
        catch (Exception e) when (_engine.Report(owner, method.Name, e))
        {
            return null;
        }
    }

    internal void StopByName(Component owner, string name)
    {
        foreach (var r in _routines)
        {
            if (r.Owner == owner && r.Name == name)
            {
                r.Stop();
            }
        }
    }

    internal void StopAll(Component owner)
    {
        foreach (var r in _routines)
        {
            if (r.Owner == owner)
            {
                r.Stop();
            }
        }
    }

    /// <summary>
    /// A negative delay counts as zero. At time 10, a delay of 2.5 is due at 12.5.
    /// </summary>
    internal void CallLater(Component owner, string operation, float delaySeconds) =>
        _calls.Add(new DelayedCall(owner, operation, _engine.Clock.TimeExact + Math.Max(0f, delaySeconds)));

    internal void CancelCalls(Component owner, string operation)
    {
        foreach (var c in _calls)
        {
            if (c.Target == owner && c.Operation == operation)
            {
                c.Cancelled = true;
            }
        }
    }

    internal bool IsCallPending(Component owner, string operation)
    {
        foreach (var c in _calls)
        {
            // Cancelled calls stay listed until the next sweep, so they must be passed over here.
            if (!c.Cancelled && c.Target == owner && c.Operation == operation)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Step 5 of the frame: resume the routines whose wait is over, then run the due delayed calls.</summary>
    internal void Resume()
    {
        _pass.Clear();
        _pass.AddRange(_routines);
        foreach (var routine in _pass)
        {
            // An earlier step in this pass can't remove a routine from the snapshot.
            if (routine.Ended)
            {
                continue;
            }

            if (routine.StopRequested || routine.Owner!.IsDead)
            {
                End(routine);
            }
            else if (IsReady(routine))
            {
                Advance(routine);
            }
        }

        _pass.Clear();
        _routines.RemoveAll(static r => r.Ended);
        RunDueCalls();
    }

    private void RunDueCalls()
    {
        if (_calls.Count == 0)
        {
            return;
        }

        double now = _engine.Clock.TimeExact;
        _duePass.Clear();
        foreach (var c in _calls)
        {
            if (!c.Cancelled && now >= c.DueAt)
            {
                _duePass.Add(c);
                // Here the flag means taken: the call leaves _calls before it runs, so an
                // operation that queues itself again adds a fresh entry, which waits for a later
                // pass even with zero delay.
                c.Cancelled = true;
            }
        }

        _calls.RemoveAll(static c => c.Cancelled || c.Target.IsDead);
        foreach (var c in _duePass)
        {
            // The due list was filled without looking at IsDead, so this check is what skips dead
            // targets.
            if (!c.Target.IsDead)
            {
                c.Target.InvokeByName(c.Operation);
            }
        }

        _duePass.Clear();
    }

    /// <summary>Ends a routine; disposing the iterator runs its finally blocks, so what it holds is released.</summary>
    private void End(Routine routine)
    {
        // Set before disposal, so code in the finally blocks already sees the routine as finished.
        routine.Ended = true;
        if (routine.Iterator is IDisposable disposable)
        {
            _engine.Guard(routine.Owner!, routine.Name, disposable.Dispose);
        }
    }

    private bool IsReady(Routine routine)
    {
        long frame = _engine.Clock.FrameCount;
        // Prevents a second step in the frame of the last yield: a routine that yields null in
        // frame 7 is refused in frame 7 and resumes in frame 8.
        if (frame <= routine.YieldFrame)
        {
            return false;
        }

        return routine.Kind switch
        {
            WaitKind.Seconds => _engine.Clock.TimeExact >= routine.ResumeAt,
            WaitKind.Other => routine.Awaited!.IsDone,
            _ => true,
        };
    }

    private void Advance(Routine routine)
    {
        var iterator = routine.Iterator!;
        bool more;
        try
        {
            more = iterator.MoveNext();
        }
        catch (Exception e) when (_engine.Report(routine.Owner!, routine.Name, e))
        {
            more = false;
        }

        // Covers a routine that stopped itself during the step; its yielded value is then ignored.
        if (!more || routine.StopRequested || routine.Owner!.IsDead)
        {
            End(routine);
            return;
        }

        routine.YieldFrame = _engine.Clock.FrameCount;
        routine.Awaited = null;
        switch (iterator.Current)
        {
            case WaitSeconds { Seconds: > 0f } wait:
                routine.Kind = WaitKind.Seconds;
                routine.ResumeAt = _engine.Clock.TimeExact + wait.Seconds;
                break;
            // The nested iterator becomes a routine of its own, and its first step runs inside
            // this call. Listed after its parent, it is also checked after it: if it ends during
            // the pass of frame 6, the parent resumes in frame 7.
            case IEnumerator nested:
                routine.Kind = WaitKind.Other;
                routine.Awaited = Start(routine.Owner!, nested, null);
                break;
            case IWait other:
                routine.Kind = WaitKind.Other;
                routine.Awaited = other;
                break;
            // Zero and negative waits land here, since the first case takes only positive seconds.
            case null or WaitSeconds:
                routine.Kind = WaitKind.NextFrame;
                break;
            default:
                Refuse(routine, iterator.Current);
                break;
        }
    }

    /// <summary>A yielded value that is no wait ends the routine with an error naming it, rather than passing for a frame's wait.</summary>
    private void Refuse(Routine routine, object yielded)
    {
        var owner = routine.Owner!;
        var error = new InvalidOperationException(
            $"The routine {routine.Name} of {owner.GetType().Name} yielded a value of type {yielded.GetType().Name}, which is no wait: "
            + "yield null, Wait.Seconds(…), an IWait or another routine.");
        // Ended before reporting, so the routine is over even when the error is thrown.
        End(routine);
        if (!_engine.Report(owner, routine.Name, error))
        {
            throw error;
        }
    }
}
