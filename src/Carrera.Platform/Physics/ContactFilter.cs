using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Carrera.Platform.Physics;

/// <summary>
/// Lets a pair of shapes touch only when one of them is on a dynamic body. Kinematic and static bodies
/// never move each other, and the solver cannot resolve a contact between two bodies that cannot move.
/// </summary>
internal sealed class ContactFilter : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is not RigidBodyShape a
        || proxyB is not RigidBodyShape b
        || a.RigidBody.MotionType == MotionType.Dynamic
        || b.RigidBody.MotionType == MotionType.Dynamic;
}
