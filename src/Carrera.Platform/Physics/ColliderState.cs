using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Carrera.Platform.Physics;

/// <summary>What the physics world keeps for one registered collider.</summary>
internal sealed class ColliderState
{
    /// <summary>The body carrying the shape of a solid collider in the world; null for a trigger or a collider out of the world.</summary>
    public BodyLink? Link { get; set; }

    /// <summary>The shape in use: on <see cref="Link"/>'s body for a solid collider, held apart for a trigger; null while out of the world.</summary>
    public RigidBodyShape? Shape { get; set; }

    /// <summary>The pose the shape was built for.</summary>
    public ShapePose Pose { get; set; }

    /// <summary>A trigger's world position at the last fixed step.</summary>
    public Vector3 Position { get; set; }

    /// <summary>A trigger's world rotation at the last fixed step.</summary>
    public Quaternion Rotation { get; set; }

    /// <summary>True once a trigger with no rigid body has been moved: from then on it meets static colliders too.</summary>
    public bool Moved { get; set; }

    /// <summary>A trigger's bounding box in the world, worked out for <see cref="Shape"/> at <see cref="Position"/> and <see cref="Rotation"/>.</summary>
    public JBoundingBox Box { get; set; }

    /// <summary>
    /// True when the collider was last found in its settled place (in the world with the shape its pose asks for, or
    /// out of it for good) and its pose depends on nothing but what <see cref="SettledStamp"/> watches.
    /// </summary>
    public bool Settled { get; set; }

    /// <summary>The collider's switch when it settled.</summary>
    public bool SettledEnabled { get; set; }

    /// <summary>Its object's arrangement stamp when it settled.</summary>
    public int SettledStamp { get; set; }

    /// <summary>The world's count of link changes when it settled.</summary>
    public int SettledLinks { get; set; }

    /// <summary>True while <see cref="Box"/> is that of the shape and placement in use.</summary>
    public bool BoxKept { get; set; }
}
