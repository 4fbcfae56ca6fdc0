using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Carrera.Platform.Physics;

/// <summary>
/// Lets a pair of shapes touch only when one of them is on a dynamic body. Kinematic and static bodies
/// never move each other, and the solver cannot resolve a contact between two bodies that cannot move.
/// </summary>
/// <remarks>
/// The world's tree keeps, from step to step, the pairs of shapes whose boxes meet, and walks them all at each step.
/// <see cref="MayTouch"/> keeps out of that list the pairs this filter would turn away anyway: on a course most parts
/// never move, and those that overlap one another would otherwise be walked at every step for nothing.
/// </remarks>
internal sealed class ContactFilter : IBroadPhaseFilter
{
    /// <summary>
    /// The tree's own test for keeping a pair: two shapes of different bodies, one of them dynamic. A body that becomes
    /// dynamic later needs its pairs found again (<see cref="PhysicsWorld"/> does so when it switches one).
    /// </summary>
    public static bool MayTouch(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is not RigidBodyShape a
        || proxyB is not RigidBodyShape b
        || (a.RigidBody != b.RigidBody
            && (a.RigidBody.MotionType == MotionType.Dynamic || b.RigidBody.MotionType == MotionType.Dynamic));

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is not RigidBodyShape a
        || proxyB is not RigidBodyShape b
        || a.RigidBody.MotionType == MotionType.Dynamic
        || b.RigidBody.MotionType == MotionType.Dynamic;
}
