using Carrera.Platform.Scenes;
using Jitter2.Collision.Shapes;

namespace Carrera.Platform.Physics;

/// <summary>
/// A shape attached to a scene object. A trigger collider takes part in no contact: it only reports
/// overlaps through the trigger hooks of both objects' components.
/// </summary>
/// <remarks>
/// <para>A collider belongs to the nearest <see cref="RigidBody"/> on its object or its parents and moves with it.
/// A collider with no rigid body is static until its object is moved by its placement; from then on it is
/// kinematic and follows its object with a velocity, carrying what stands on it (see <see cref="PhysicsWorld"/>).
/// A trigger is placed where its object is at each fixed step.</para>
/// <para>The collider enters the physics world at the first fixed step after it wakes, and leaves it at the
/// first fixed step after it is switched off, or its object is hidden or destroyed. Its shape follows the
/// object's scale (an object scaled to nothing takes its colliders out). Changing a size rebuilds the shape
/// at the next fixed step.</para>
/// </remarks>
public abstract class Collider : Component
{
    private Vector3 _center;
    private bool _isTrigger;

    /// <summary>True for a trigger volume.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set => SetShapeValue(ref _isTrigger, value);
    }

    /// <summary>Centre of the shape in the object's own frame (scaled with the object).</summary>
    public Vector3 Center
    {
        get => _center;
        set => SetShapeValue(ref _center, value);
    }

    /// <summary>The rigid body this collider moved with at the last fixed step, or null.</summary>
    public RigidBody? AttachedRigidBody { get; internal set; }

    internal ColliderState? State { get; set; }

    /// <summary>Set when a property changes the shape: the physics world rebuilds it at the next fixed step.</summary>
    internal bool ShapeDirty { get; set; }

    /// <summary>Registers the collider with the physics world of its engine, if the host runs one.</summary>
    protected internal sealed override void OnWake() => Engine.GetSystem<PhysicsWorld>()?.Register(this);

    /// <summary>The shape at the given world scale, centred on the origin; null for a collider with no shape.</summary>
    internal virtual RigidBodyShape? CreateShape(Vector3 scale) => null;

    /// <summary>Sets a field that decides the shape, and marks the shape for rebuilding when it changed.</summary>
    private protected void SetShapeValue<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            ShapeDirty = true;
        }
    }

    /// <summary>Throws unless the value is a finite number above zero.</summary>
    private protected static float Positive(float value, string name) =>
        float.IsFinite(value) && value > 0f ? value : throw new ArgumentOutOfRangeException(name, value, "Must be a finite number above zero.");
}
