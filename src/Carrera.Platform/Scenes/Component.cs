using System.Collections;
using Carrera.Platform.Input;
using Carrera.Platform.Logging;
using Carrera.Platform.Physics;
using Carrera.Platform.Randomness;
using Carrera.Platform.Routines;
using Carrera.Platform.Timing;

namespace Carrera.Platform.Scenes;

/// <summary>
/// Behaviour attached to a scene object. Override the hooks you need; the engine calls them in this order:
/// </summary>
/// <remarks>
/// <list type="number">
/// <item><see cref="OnWake"/>: once, when the object is first active — at the end of building the scene or
/// template that made it (so every field the builder sets is in place), or at once when added later.
/// At a scene load every wake-up runs before any start hook.</item>
/// <item><see cref="OnStart"/>: once, before the component's first frame, when it is enabled and active.</item>
/// <item><see cref="OnFixedStep"/> every fixed step, then physics, then the trigger hooks.</item>
/// <item><see cref="OnFrame"/> every frame; then routines resume and due delayed calls run.</item>
/// <item><see cref="OnDestroyed"/> at the end of the frame in which the object was destroyed; its routines end with it.</item>
/// </list>
/// A switched-off component (<see cref="Enabled"/> false) misses only its frame and fixed-step hooks:
/// trigger hooks, calls by name and its running routines go on.
/// </remarks>
public abstract class Component
{
    private SceneObject? _owner;
    private bool _enabled = true;

    /// <summary>The scene object this component belongs to.</summary>
    public SceneObject Owner => _owner ?? throw new InvalidOperationException("The component is not attached to a scene object.");

    /// <summary>The scene the owner lives in.</summary>
    public Scene Scene => Owner.Scene;

    /// <summary>The engine that runs the scene.</summary>
    public Engine Engine => Owner.Scene.Engine;

    /// <summary>The engine's clock.</summary>
    public Clock Time => Engine.Clock;

    /// <summary>The engine's random draws.</summary>
    public IRandomSource Random => Engine.Random;

    /// <summary>The engine's log.</summary>
    public Log Log => Engine.Log;

    /// <summary>This frame's input.</summary>
    public InputState Input => Engine.Input;

    /// <summary>The physics world of the engine: ray casts.</summary>
    /// <exception cref="InvalidOperationException">The host runs no physics.</exception>
    public PhysicsWorld Physics => Engine.RequireSystem<PhysicsWorld>();

    /// <summary>The switch: off, the component gets no frame or fixed-step hooks.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            if (value && IsAwake && !IsStarted)
            {
                Scene.QueueStart(this);
            }
        }
    }

    /// <summary>True once <see cref="OnWake"/> has run.</summary>
    public bool IsAwake { get; internal set; }

    /// <summary>True once <see cref="OnStart"/> has run.</summary>
    public bool IsStarted { get; internal set; }

    /// <summary>True once the owner has been removed from the scene.</summary>
    public bool IsDestroyed => IsDead;

    internal bool IsDead { get; set; }

    /// <summary>True when the component is enabled and its object is active in the hierarchy.</summary>
    public bool IsLive => _enabled && _owner != null && _owner.IsShownInTree;

    /// <summary>Runs once when the object is first active; see the class remarks for the moment.</summary>
    protected internal virtual void OnWake()
    {
    }

    /// <summary>Runs once before the component's first frame.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>Runs every frame while the component is enabled and active.</summary>
    protected internal virtual void OnFrame()
    {
    }

    /// <summary>Runs every fixed step, before physics, while the component is enabled and active.</summary>
    protected internal virtual void OnFixedStep()
    {
    }

    /// <summary>A collider of this object and a trigger started to overlap in this fixed step.</summary>
    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>A collider of this object and a trigger still overlap in this fixed step.</summary>
    protected internal virtual void OnTriggerStay(Collider other)
    {
    }

    /// <summary>A collider of this object and a trigger stopped overlapping.</summary>
    protected internal virtual void OnTriggerExit(Collider other)
    {
    }

    /// <summary>Runs when the owner is removed from the scene, at the end of the frame of its destroy request.</summary>
    protected internal virtual void OnDestroyed()
    {
    }

    /// <summary>The first component of type <typeparamref name="T"/> on the owner, or null.</summary>
    public T? GetComponent<T>()
        where T : class => Owner.GetComponent<T>();

    /// <summary>Destroys a scene object at the end of this frame, or after a delay in scaled seconds.</summary>
    public void Destroy(SceneObject target, float delaySeconds = 0f) => Scene.Destroy(target, delaySeconds);

    /// <summary>Builds an instance of a template at its own placement; its wake-up hooks run inside this call.</summary>
    public SceneObject CreateInstance(Template template) => Scene.CreateInstance(template);

    /// <summary>Builds an instance of a template at the given placement; its wake-up hooks run inside this call.</summary>
    public SceneObject CreateInstance(Template template, Vector3 position, Quaternion rotation) =>
        Scene.CreateInstance(template, position, rotation);

    internal void Attach(SceneObject owner) => _owner = owner;

    /// <summary>Starts a routine; it runs at once up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator routine) => Engine.Routines.Start(this, routine, null);

    /// <summary>
    /// Starts the routine returned by this component's operation of that name (exact, case-sensitive).
    /// A plain operation of that name runs at once and the handle returned is already finished.
    /// </summary>
    /// <exception cref="MissingMethodException">The component has no such operation.</exception>
    public Routine StartRoutine(string operation)
    {
        var found = OperationCache.Find(GetType(), operation)
            ?? throw new MissingMethodException(GetType().Name, operation);
        return Engine.Routines.StartOperation(this, found);
    }

    /// <summary>Stops one of this component's routines; a routine that stops itself finishes its current step and never resumes.</summary>
    public void StopRoutine(Routine? routine)
    {
        if (routine != null && routine.Owner == this)
        {
            routine.Stop();
        }
    }

    /// <summary>Stops every routine of this component with that name.</summary>
    public void StopRoutine(string name) => Engine.Routines.StopByName(this, name);

    /// <summary>Stops every routine of this component.</summary>
    public void StopAllRoutines() => Engine.Routines.StopAll(this);

    /// <summary>Calls this component's operation of that name after a delay in scaled seconds.</summary>
    public void CallLater(string operation, float delaySeconds) => Engine.Routines.CallLater(this, operation, delaySeconds);

    /// <summary>Cancels every pending delayed call of that name on this component.</summary>
    public void CancelCallLater(string operation) => Engine.Routines.CancelCalls(this, operation);

    /// <summary>True while a delayed call of that name is pending on this component.</summary>
    public bool IsCallPending(string operation) => Engine.Routines.IsCallPending(this, operation);

    /// <summary>Runs the operation of that name if this component has one; a routine result starts as a routine.</summary>
    /// <returns>True when the component had such an operation.</returns>
    internal bool InvokeByName(string operation)
    {
        var found = OperationCache.Find(GetType(), operation);
        if (found == null)
        {
            return false;
        }

        Engine.Routines.RunOperation(this, found);
        return true;
    }
}
