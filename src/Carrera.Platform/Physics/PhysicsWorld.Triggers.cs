using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Carrera.Platform.Physics;

/// <summary>Finding which colliders overlap which trigger volumes after the step.</summary>
public sealed partial class PhysicsWorld
{
    private readonly List<IDynamicTreeProxy> _candidates = [];

    // Triggers stay out of the Jitter world; each one asks the world's tree for the shapes near it and
    // tests each for a true overlap. Two triggers never meet, and a trigger that has never moved meets
    // only bodies that move: the course's static parts would otherwise report each other every step.
    private void FindOverlaps()
    {
        var tree = _world!.DynamicTree;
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
            }

            JVector at = position;
            JQuaternion turn = rotation;
            var shape = state.Shape!;
            shape.CalculateBoundingBox(turn, at, out var box);
            bool meetsStatic = state.Moved || trigger.AttachedRigidBody != null;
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
}
