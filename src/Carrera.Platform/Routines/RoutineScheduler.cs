using System.Collections;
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
    private readonly List<Routine> _pass = [];
    private readonly List<DelayedCall> _calls = [];
    private readonly List<DelayedCall> _duePass = [];
    private readonly Stack<DelayedCall> _spareCalls = new();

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

    internal Routine Start(Component owner, IEnumerator iterator, string? name)
    {
        var routine = new Routine(owner, iterator, name ?? Routine.NameOf(iterator));
        if (owner.IsDead)
        {
            routine.Ended = true;
            return routine;
        }

        _routines.Add(routine);
        routine.Listed = true;
        Advance(routine);
        return routine;
    }

    /// <summary>
    /// (Re)starts a countdown: like a new routine that waits the seconds, it goes last in the list; from its own
    /// action it keeps its place (and a stop asked for in that action still ends it), as a routine's next wait does.
    /// </summary>
    internal void Start(Countdown countdown, float seconds)
    {
        var routine = countdown.Routine;
        if (routine.Owner!.IsDead)
        {
            return;
        }

        routine.StartedAgain = true;
        if (!routine.Running)
        {
            if (routine.Listed)
            {
                _routines.Remove(routine);
            }

            _routines.Add(routine);
            routine.Listed = true;
            routine.StopRequested = false;
        }

        routine.Ended = false;
        routine.Awaited = null;
        routine.YieldFrame = _engine.Clock.FrameCount;
        if (seconds > 0f)
        {
            routine.Kind = WaitKind.Seconds;
            routine.ResumeAt = _engine.Clock.TimeExact + seconds;
        }
        else
        {
            routine.Kind = WaitKind.NextFrame;
        }
    }

    internal Routine StartOperation(Component owner, Operation operation) =>
        Invoke(owner, operation) is { } iterator ? Start(owner, iterator, operation.Name) : Routine.Finished(operation.Name);

    /// <summary>
    /// Runs an operation called by name, starting it as a routine when it is one. A plain operation allocates
    /// nothing: a jump hint calls its rival by name every physics step.
    /// </summary>
    internal void RunOperation(Component owner, Operation operation)
    {
        if (Invoke(owner, operation) is { } iterator)
        {
            Start(owner, iterator, operation.Name);
        }
    }

    private IEnumerator? Invoke(Component owner, Operation operation)
    {
        try
        {
            return operation.Call(owner);
        }
        catch (Exception e) when (_engine.Report(owner, operation.Name, e))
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

    internal void CallLater(Component owner, string operation, float delaySeconds)
    {
        var call = _spareCalls.TryPop(out var spare) ? spare : new DelayedCall();
        _calls.Add(call.Set(owner, operation, _engine.Clock.TimeExact + Math.Max(0f, delaySeconds)));
    }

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
        int kept = 0;
        for (int i = 0; i < _routines.Count; i++)
        {
            var r = _routines[i];
            if (r.Ended)
            {
                r.Listed = false;
            }
            else
            {
                _routines[kept++] = r;
            }
        }

        _routines.RemoveRange(kept, _routines.Count - kept);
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
                c.Cancelled = true;
            }
        }

        int kept = 0;
        for (int i = 0; i < _calls.Count; i++)
        {
            var c = _calls[i];
            if (!c.Cancelled && !c.Target.IsDead)
            {
                _calls[kept++] = c;
            }
            else if (!_duePass.Contains(c))
            {
                c.Clear();
                _spareCalls.Push(c);
            }
        }

        _calls.RemoveRange(kept, _calls.Count - kept);
        foreach (var c in _duePass)
        {
            if (!c.Target.IsDead)
            {
                c.Target.InvokeByName(c.Operation);
            }
        }

        // Kept for the next calls only now: a call made by one that ran gets a fresh one meanwhile.
        foreach (var c in _duePass)
        {
            c.Clear();
            _spareCalls.Push(c);
        }

        _duePass.Clear();
    }

    /// <summary>Ends a routine; disposing the iterator runs its finally blocks, so what it holds is released.</summary>
    private void End(Routine routine)
    {
        routine.Ended = true;
        if (routine.Iterator is IDisposable disposable)
        {
            // Called directly: a delegate for it would allocate at every routine's end.
            try
            {
                disposable.Dispose();
            }
            catch (Exception e) when (_engine.Report(routine.Owner!, routine.Name, e))
            {
            }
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
        if (routine.Timer is { } countdown)
        {
            RunCountdown(routine, countdown);
            return;
        }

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
            case IEnumerator nested:
                routine.Kind = WaitKind.Other;
                routine.Awaited = Start(routine.Owner!, nested, null);
                break;
            case IWait other:
                routine.Kind = WaitKind.Other;
                routine.Awaited = other;
                break;
            case null or WaitSeconds:
                routine.Kind = WaitKind.NextFrame;
                break;
            default:
                Refuse(routine, iterator.Current);
                break;
        }
    }

    /// <summary>A countdown that ran out: its action runs once, and it ends unless the action started it again.</summary>
    private void RunCountdown(Routine routine, Countdown countdown)
    {
        routine.Running = true;
        routine.StartedAgain = false;
        try
        {
            countdown.Action();
        }
        catch (Exception e) when (_engine.Report(routine.Owner!, routine.Name, e))
        {
        }
        finally
        {
            routine.Running = false;
        }

        if (!routine.StartedAgain || routine.StopRequested || routine.Owner!.IsDead)
        {
            End(routine);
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
