using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Carrera.Platform.Physics;

/// <summary>Finding which colliders overlap which trigger volumes after the step.</summary>
public sealed partial class PhysicsWorld
{
    // Room for what a trigger's box meets in a crowded step from the start, so no step grows it mid-race.
    private readonly List<IDynamicTreeProxy> _candidates = new(256);

    // The boxes of the shapes on bodies that move (dynamic or kinematic) at this step, by their lowest z.
    private readonly List<JBoundingBox> _movers = [];
    private float _longestMover;
    private bool _moversUsable;

    // Triggers stay out of the Jitter world; each one asks the world's tree for the shapes near it and
    // tests each for a true overlap. Two triggers never meet, and a trigger that has never moved meets
    // only bodies that move: the course's static parts would otherwise report each other every step.
    private void FindOverlaps()
    {
        var tree = _world!.DynamicTree;
        GatherMovers();
        foreach (var trigger in _triggers)
        {
            var state = trigger.State!;
            var owner = trigger.Owner;
            var position = owner.Position;
            var rotation = owner.Rotation;
            if (position != state.Position || rotation != state.Rotation)
            {
                state.Position = position;
                state.Rotation = rotation;
                state.Moved = true;
                state.BoxKept = false;
            }

            JVector at = position;
            JQuaternion turn = rotation;
            var shape = state.Shape!;
            if (!state.BoxKept)
            {
                shape.CalculateBoundingBox(turn, at, out var fresh);
                state.Box = fresh;
                state.BoxKept = true;
            }

            var box = state.Box;
            bool meetsStatic = state.Moved || trigger.AttachedRigidBody != null;

            // A trigger that meets only moving bodies, with none near it, would find nothing in the tree.
            if (!meetsStatic && !MoverNear(box))
            {
                continue;
            }

            _candidates.Clear();
            var sink = new ProxySink(_candidates);
            tree.Query(ref sink, box);
            foreach (var proxy in _candidates)
            {
                if (proxy is not RigidBodyShape other || !_shapeOwners.TryGetValue(other, out var collider))
                {
                    continue;
                }

                var body = other.RigidBody;
                if ((!meetsStatic && body.MotionType == MotionType.Static)
                    || collider.Owner == owner
                    || (trigger.AttachedRigidBody != null && collider.AttachedRigidBody == trigger.AttachedRigidBody))
                {
                    continue;
                }

                if (NarrowPhase.Overlap(shape, other, turn, body.Orientation, at, body.Position))
                {
                    _tracker.Touch(trigger, collider);
                }
            }
        }
    }

    private void GatherMovers()
    {
        _movers.Clear();
        _longestMover = 0f;
        _moversUsable = true;
        foreach (var link in _links)
        {
            var body = link.Body;
            if (body.MotionType == MotionType.Static)
            {
                continue;
            }

            foreach (var shape in body.Shapes)
            {
                var box = shape.WorldBoundingBox;
                float length = box.Max.Z - box.Min.Z;
                // A body thrown to infinity or NaN cannot be sorted along z: then every trigger asks the tree.
                _moversUsable &= float.IsFinite(box.Min.Z) && float.IsFinite(length);
                _longestMover = MathF.Max(_longestMover, length);
                _movers.Add(box);
            }
        }

        if (_moversUsable)
        {
            _movers.Sort(static (a, b) => a.Min.Z.CompareTo(b.Min.Z));
        }
    }

    /// <summary>True unless no moving body's box touches <paramref name="box"/> (the test the tree itself makes); true when in doubt.</summary>
    private bool MoverNear(in JBoundingBox box)
    {
        if (!_moversUsable || !float.IsFinite(box.Min.Z) || !float.IsFinite(box.Max.Z))
        {
            return true;
        }

        // A box that reaches the trigger along z starts at most the longest mover's length before it (with slack for rounding).
        float from = box.Min.Z - ((_longestMover * 1.001f) + 0.01f);
        int low = 0;
        int high = _movers.Count;
        while (low < high)
        {
            int middle = (low + high) >>> 1;
            if (_movers[middle].Min.Z < from)
            {
                low = middle + 1;
            }
            else
            {
                high = middle;
            }
        }

        for (int i = low; i < _movers.Count && _movers[i].Min.Z <= box.Max.Z; i++)
        {
            if (!JBoundingBox.Disjoint(_movers[i], box))
            {
                return true;
            }
        }

        return false;
    }
}
