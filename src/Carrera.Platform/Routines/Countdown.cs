using Carrera.Platform.Scenes;

namespace Carrera.Platform.Routines;

/// <summary>
/// A timed call that a component starts again and again without allocating: <see cref="Start"/> calls the action
/// once that many seconds of scaled time have passed, in the routines' turn of the frame and never in the frame it
/// was started, exactly as a routine that yields <see cref="Wait.Seconds"/> and then calls it would.
/// </summary>
/// <remarks>
/// It runs among the owner's routines and in their order: starting it again puts it last, as a new routine would
/// be; starting it from its own action is that routine's next wait and keeps its place. <see cref="Stop"/>, the
/// owner's <see cref="Component.StopAllRoutines"/> and the owner's destruction drop it, as they drop a routine.
/// Make one per timed call when the component wakes (a rival's jump lock, its respawn) and keep it.
/// </remarks>
public sealed class Countdown
{
    /// <summary>A countdown of <paramref name="owner"/> that calls <paramref name="action"/> when it runs out.</summary>
    public Countdown(Component owner, Action action)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(action);
        Action = action;
        Routine = new Routine(owner, this, action.Method.Name);
    }

    /// <summary>True from a start until the action has run or the countdown was dropped.</summary>
    public bool IsRunning => Routine.Listed && !Routine.Ended && !Routine.StopRequested && !Routine.IsFinished;

    internal Action Action { get; }

    internal Routine Routine { get; }

    /// <summary>
    /// Starts the countdown over: the action runs once <paramref name="seconds"/> have passed, or in the next
    /// frame for 0 or less. A countdown of a destroyed owner does nothing.
    /// </summary>
    public void Start(float seconds) => Routine.Owner!.Engine.Routines.Start(this, seconds);

    /// <summary>Drops the countdown: its action does not run until it is started again. Stopping an idle one does nothing.</summary>
    public void Stop() => Routine.Stop();
}
