using Carrera.Platform.Scenes;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Carrera.Platform.Physics;

/// <summary>
/// One body in the Jitter world and the scene object whose placement it shares: the object of a
/// <see cref="RigidBody"/>, or the object of a collider that has none.
/// </summary>
internal sealed class BodyLink(JBody body, SceneObject target, RigidBody? rigid)
{
    public JBody Body { get; } = body;

    public SceneObject Target { get; } = target;

    /// <summary>The rigid body component; null for the body of a lone collider.</summary>
    public RigidBody? Rigid { get; } = rigid;

    /// <summary>The solid colliders whose shapes are on this body.</summary>
    public List<Collider> Colliders { get; } = [];

    /// <summary>The object's world position when the world last read or wrote it.</summary>
    public Vector3 SyncedPosition { get; set; }

    /// <summary>The object's world rotation when the world last read or wrote it.</summary>
    public Quaternion SyncedRotation { get; set; }

    /// <summary>Game time of the last read, to turn the object's moves into a speed.</summary>
    public double SyncedTime { get; set; }

    /// <summary>True while a kinematic body follows the placements a script gives its object (see <see cref="PhysicsWorld"/>).</summary>
    public bool Tracking { get; set; }

    /// <summary>The smoothed speed of the object's moves while tracking, in units per second.</summary>
    public Vector3 TrackedVelocity { get; set; }

    /// <summary>The smoothed turning speed of the object while tracking, in radians per second about world axes.</summary>
    public Vector3 TrackedSpin { get; set; }

    /// <summary>True when the body's mass must be set again (its shapes or its mass changed).</summary>
    public bool MassDirty { get; set; } = true;

    /// <summary>True when the body moves under forces and contacts.</summary>
    public bool IsDynamic => Rigid is { IsKinematic: false };
}
