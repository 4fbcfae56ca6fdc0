using Carrera.Platform.Scenes;

namespace Carrera.Platform.Physics;

/// <summary>
/// Turns the overlaps found in each fixed step into trigger events: enter in the first step of an overlap,
/// stay in each later step while it lasts, exit in the first step without it.
/// </summary>
/// <remarks>
/// A side that was destroyed, hidden or switched off is out of the world at the next step, so its overlaps end
/// with an exit (a destroyed object itself receives nothing). Exits go first, then enters and stays in the order
/// the overlaps were found. Each event goes to the components of the trigger's object and of the other collider's
/// object (and of the object of the rigid body each belongs to, when that is another object).
/// </remarks>
internal sealed class TriggerTracker
{
    // Room for every overlap of a crowded step from the start, so no step grows them mid-race.
    private const int Room = 128;

    private List<TriggerPair> _current = new(Room);
    private List<TriggerPair> _previous = new(Room);
    private HashSet<TriggerPair> _currentSet = new(Room);
    private HashSet<TriggerPair> _previousSet = new(Room);

    public void Touch(Collider trigger, Collider other)
    {
        var pair = new TriggerPair(trigger, other);
        if (_currentSet.Add(pair))
        {
            _current.Add(pair);
        }
    }

    public void Deliver(Scene scene)
    {
        foreach (var pair in _previous)
        {
            if (!_currentSet.Contains(pair))
            {
                Send(scene, pair, TriggerPhase.Exit);
            }
        }

        foreach (var pair in _current)
        {
            Send(scene, pair, _previousSet.Contains(pair) ? TriggerPhase.Stay : TriggerPhase.Enter);
        }

        (_previous, _current) = (_current, _previous);
        (_previousSet, _currentSet) = (_currentSet, _previousSet);
        _current.Clear();
        _currentSet.Clear();
    }

    private static void Send(Scene scene, TriggerPair pair, TriggerPhase phase)
    {
        SendTo(scene, pair.Trigger, phase, pair.Other);
        SendTo(scene, pair.Other, phase, pair.Trigger);
    }

    private static void SendTo(Scene scene, Collider side, TriggerPhase phase, Collider other)
    {
        scene.DeliverTrigger(side.Owner, phase, other);
        var bodyObject = side.AttachedRigidBody?.Owner;
        if (bodyObject != null && bodyObject != side.Owner)
        {
            scene.DeliverTrigger(bodyObject, phase, other);
        }
    }
}
