using Carrera.Platform.Scenes;
using Jitter2;
using Jitter2.Collision.Shapes;

namespace Carrera.Platform.Physics;

/// <summary>
/// The physics of one engine: rigid bodies, colliders, trigger volumes and ray casts, simulated by a
/// Jitter world that steps once per fixed step, single-threaded.
/// </summary>
/// <remarks>
/// <para>Each fixed step, after the fixed-step hooks, in this order:</para>
/// <list type="number">
/// <item>Bodies and colliders enter or leave the world: those woken, shown or switched on since the last step
/// enter; those destroyed, hidden or switched off leave. This never happens during the Jitter step itself, so the
/// bodies of a reloaded scene go at the next fixed step.</item>
/// <item>Placements that scripts gave their objects reach the bodies. A dynamic body jumps there and keeps its
/// velocity. A kinematic body, or a lone collider (kinematic from its first move), follows with a velocity: the
/// object's speed over game time, smoothed over a few steps because scripts move objects once per frame while the
/// world steps at its own rate, plus a pull that closes what is left in about 0.3 s. So it carries what stands on
/// it, at the cost of trailing its object by a few centimetres while it moves. A move longer than
/// <see cref="SweepLimit"/> units or a turn of more than 45 degrees in one step is a jump instead. Gathered forces
/// become velocity.</item>
/// <item>The Jitter world steps.</item>
/// <item>Dynamic bodies, and kinematic ones moving by their own velocity, write their placement back to their objects.</item>
/// <item>Trigger overlaps are found and their hooks run.</item>
/// </list>
/// <para>Trigger hooks: a trigger and a solid collider overlapping call enter in the first step of the overlap, stay in
/// each later step and exit in the first step without it; a side destroyed, hidden or switched off ends its overlaps
/// with an exit at the next step (a destroyed object itself receives nothing). Exits run first, then enters and stays.
/// Each call goes to every woken component, switched-off ones included, of both colliders' objects, and of the object
/// of the rigid body each collider belongs to when that is another object. Two triggers never meet; a trigger meets no
/// collider of its own object or rigid body; and a trigger that has never moved meets only colliders that move,
/// so that still course parts do not report each other every step.</para>
/// <para>Bodies never fall asleep: a racer standing on a platform that rests for a second must ride it again at once.</para>
/// </remarks>
public sealed partial class PhysicsWorld : IFixedStepSystem, IDisposable
{
    /// <summary>The longest move, in world units, that a kinematic body sweeps in one step; longer moves are jumps.</summary>
    public const float SweepLimit = 2f;

    private readonly Scene _scene;
    private readonly Timing.Clock _clock;
    private readonly List<Collider> _colliders = [];
    private readonly List<RigidBody> _rigidBodies = [];
    private readonly List<BodyLink> _links = [];
    private readonly List<Collider> _triggers = [];
    private readonly Dictionary<RigidBodyShape, Collider> _shapeOwners = new(ReferenceEqualityComparer.Instance);
    private readonly TriggerTracker _tracker = new();
    private World? _world;
    private Vector3 _gravity = new(0f, -9.81f, 0f);
    private float _settingsStep;

    /// <summary>Makes the physics of an engine; hosts register it through <see cref="Hosting.StandardSystems"/>.</summary>
    public PhysicsWorld(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        _scene = engine.Scene;
        _clock = engine.Clock;
        _rayPre = RayCandidate;
        _rayPost = RayResult;
    }

    /// <summary>Finalises a world that was never disposed: the Jitter world's memory is unmanaged and has no finaliser of its own.</summary>
    ~PhysicsWorld() => _world?.Dispose();

    /// <summary>Gravity in world units per second squared; (0, −9.81, 0) by default.</summary>
    public Vector3 Gravity
    {
        get => _gravity;
        set
        {
            _gravity = value;
            if (_world != null)
            {
                _world.Gravity = value;
            }
        }
    }

    /// <summary>The places in the world's table of touching pairs, and the pairs it holds.</summary>
    internal (int Places, int Pairs) PairTableSize => _world?.DynamicTree.HashSetInfo ?? default;

    /// <summary>Runs one physics step; the engine calls it after the fixed-step hooks.</summary>
    public void FixedStep(float deltaTime)
    {
        if (_world == null)
        {
            return;
        }

        if (deltaTime != _settingsStep)
        {
            // Drag is a rate per second; the per-step factor Jitter wants depends on the step length.
            _settingsStep = deltaTime;
            foreach (var rb in _rigidBodies)
            {
                rb.SettingsDirty = true;
            }
        }

        ContactRoom.MakeSearchesOnThisThread();
        SyncMembers();
        SyncMotion(deltaTime);
        _world.Step(deltaTime, multiThread: false);
        WriteBack();
        FindOverlaps();
        _tracker.Deliver(_scene);
    }

    /// <summary>Frees the Jitter world. Bodies and ray casts stop working afterwards.</summary>
    public void Dispose()
    {
        _world?.Dispose();
        _world = null;
        GC.SuppressFinalize(this);
    }

    internal void Register(Collider collider)
    {
        if (collider.State != null)
        {
            return;
        }

        EnsureWorld();
        collider.State = new ColliderState();
        _colliders.Add(collider);
    }

    internal void Register(RigidBody rigidBody)
    {
        EnsureWorld();
        if (!_rigidBodies.Contains(rigidBody))
        {
            _rigidBodies.Add(rigidBody);
        }
    }

    // The Jitter world is made on first use: most hosts in tests never hold a collider.
    private World EnsureWorld()
    {
        if (_world == null)
        {
            _world = new World
            {
                Gravity = _gravity,
                AllowDeactivation = false,
                // The regular solver orders contacts differently from one process to the next, so the same seed
                // gave another race in another process; a tenth slower, this one repeats.
                SolveMode = SolveMode.Deterministic,
                BroadPhaseFilter = new ContactFilter(),
            };
            _world.DynamicTree.Filter = ContactFilter.MayTouch;
            PairTable.MakeSmall(_world.DynamicTree);
            ContactRoom.Make(_world);
        }

        return _world;
    }
}
