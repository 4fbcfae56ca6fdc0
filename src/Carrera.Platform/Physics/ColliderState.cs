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

    /// <summary>A trigger's bounding box in the world at the last fixed step.</summary>
    public JBoundingBox Box { get; set; }
}
