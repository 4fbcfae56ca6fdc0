using Carrera.Platform.Scenes;

namespace Carrera.Platform.Physics;

/// <summary>
/// Makes its object a body moved by the physics world: gravity, forces, impulses and contacts move it,
/// and after every fixed step the world writes the body's placement back to the object. The colliders
/// on the object and on its children (down to the next rigid body) are the body's shapes.
/// </summary>
/// <remarks>
/// <para>Drag is a rate per second: every fixed step of length dt divides the velocity by (1 + drag × dt).
/// A body pushed by a steady force F therefore settles at the speed F / (<see cref="Mass"/> × <see cref="LinearDrag"/>),
/// whatever the step length; with no drag it keeps gaining speed.</para>
/// <para>Setting the object's placement (a script turning it, a respawn teleport) moves the body there at the next
/// fixed step and keeps its velocity. The body turns about its object's origin.</para>
/// <para>A kinematic body is moved only by its <see cref="Velocity"/> or by its object's placement, pushes dynamic
/// bodies and is never pushed back. Kinematic and static bodies never touch each other.</para>
/// <para>The object is drawn between its poses of the last two fixed steps (<see cref="SceneObject.DrawnBetweenSteps"/>);
/// a script that sets its placement every frame, rather than in its fixed step, gives up that smoothing.</para>
/// </remarks>
public sealed class RigidBody : Component
{
    private float _mass = 1f;
    private float _linearDrag;
    private float _angularDrag = 0.05f;
    private float _friction = 0.2f;
    private bool _freezeRotation;
    private bool _useGravity = true;
    private bool _isKinematic;
    private Vector3 _velocity;
    private Vector3 _angularVelocity;

    /// <summary>Mass; 1 by default.</summary>
    /// <exception cref="ArgumentOutOfRangeException">Not a finite number above zero.</exception>
    public float Mass
    {
        get => _mass;
        set => Set(ref _mass, float.IsFinite(value) && value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Must be a finite number above zero."));
    }

    /// <summary>Linear drag per second (see the remarks); 0 by default.</summary>
    /// <exception cref="ArgumentOutOfRangeException">Negative or not finite.</exception>
    public float LinearDrag
    {
        get => _linearDrag;
        set => Set(ref _linearDrag, NotNegative(value));
    }

    /// <summary>Angular drag per second, the same law as <see cref="LinearDrag"/> applied to turning; 0.05 by default.</summary>
    /// <exception cref="ArgumentOutOfRangeException">Negative or not finite.</exception>
    public float AngularDrag
    {
        get => _angularDrag;
        set => Set(ref _angularDrag, NotNegative(value));
    }

    /// <summary>
    /// Friction coefficient, 0.2 by default. A contact takes the larger coefficient of its two bodies; colliders
    /// with no rigid body have none, so against the course this value alone decides the grip.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">Negative or not finite.</exception>
    public float Friction
    {
        get => _friction;
        set => Set(ref _friction, NotNegative(value));
    }

    /// <summary>When true the physics world never turns the body (scripts still set its rotation).</summary>
    public bool FreezeRotation
    {
        get => _freezeRotation;
        set => Set(ref _freezeRotation, value);
    }

    /// <summary>True (the default) when the world's gravity pulls the body.</summary>
    public bool UseGravity
    {
        get => _useGravity;
        set => Set(ref _useGravity, value);
    }

    /// <summary>True for a kinematic body (see the remarks).</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set => Set(ref _isKinematic, value);
    }

    /// <summary>Linear velocity in world units per second.</summary>
    public Vector3 Velocity
    {
        get => Link?.Body.Velocity ?? _velocity;
        set
        {
            _velocity = value;
            if (Link != null)
            {
                Link.Body.Velocity = value;
            }
        }
    }

    /// <summary>Angular velocity in radians per second about world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Link?.Body.AngularVelocity ?? _angularVelocity;
        set
        {
            _angularVelocity = value;
            if (Link != null)
            {
                Link.Body.AngularVelocity = value;
            }
        }
    }

    /// <summary>The body in the physics world, from the first fixed step after wake-up while the object is shown.</summary>
    internal BodyLink? Link { get; set; }

    /// <summary>Set when a setting changed; the world applies the settings at the next fixed step.</summary>
    internal bool SettingsDirty { get; set; } = true;

    /// <summary>The force gathered for the next fixed step.</summary>
    internal Vector3 PendingForce { get; set; }

    /// <summary>Pushes the body with a force during the next fixed step (gathered with other calls before it).</summary>
    public void AddForce(Vector3 force) => PendingForce += force;

    /// <summary>Changes the momentum at once: the velocity grows by <paramref name="impulse"/> / <see cref="Mass"/>. A kinematic body ignores it.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (_isKinematic)
        {
            return;
        }

        Velocity += impulse / _mass;
    }

    /// <summary>Registers the body with the physics world of its engine, if the host runs one.</summary>
    protected internal override void OnWake()
    {
        Owner.DrawnBetweenSteps = true;
        Engine.GetSystem<PhysicsWorld>()?.Register(this);
    }

    /// <summary>The velocities last set by a script or kept while out of the world: what a kinematic body moves by.</summary>
    internal (Vector3 Linear, Vector3 Angular) StoredVelocities => (_velocity, _angularVelocity);

    /// <summary>Keeps the body's velocities while it is out of the world, to hand them back when it enters again.</summary>
    internal void KeepVelocities(Vector3 linear, Vector3 angular)
    {
        _velocity = linear;
        _angularVelocity = angular;
    }

    private static float NotNegative(float value) =>
        float.IsFinite(value) && value >= 0f ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Must be a finite number, zero or more.");

    private void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            SettingsDirty = true;
        }
    }
}
