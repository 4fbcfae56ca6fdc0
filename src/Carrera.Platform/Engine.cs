using Carrera.Platform.Application;
using Carrera.Platform.Input;
using Carrera.Platform.Logging;
using Carrera.Platform.Randomness;
using Carrera.Platform.Routines;
using Carrera.Platform.Scenes;
using Carrera.Platform.Timing;

namespace Carrera.Platform;

/// <summary>
/// Runs one scene: the clock, random draws, the log, input, routines and the engine systems
/// (physics, the overlay, audio…). Hosts call <see cref="Frame"/> once per frame and nothing else.
/// </summary>
/// <remarks>
/// One frame, in order:
/// <list type="number">
/// <item>Host events: systems read this frame's input (the host has filled <see cref="Input"/> before the call).</item>
/// <item>Pending start hooks.</item>
/// <item>Fixed steps while the accumulator holds one (at most <see cref="Clock.MaxFixedStepsPerFrame"/>):
/// fixed-step hooks, then each fixed-step system (physics and its trigger events); the clock reads as the step's
/// own moment, and the poses of objects drawn between steps are noted at each step's start and end.</item>
/// <item>Frame hooks.</item>
/// <item>Routines resume, then due delayed calls.</item>
/// <item>End of frame: destroys, then a requested reload; then the end-of-frame systems.</item>
/// </list>
/// <para>Each stage's time is noted in <see cref="Stages"/>, for a host's frame report.</para>
/// <para>The engine owns the systems registered on it: <see cref="Dispose"/> frees those that hold resources (the
/// physics world's native memory, web requests in flight), newest first.</para>
/// Drawing, where there is a window, comes after the frame and belongs to the host: it draws each object at its
/// <see cref="SceneObject.DrawnWorldMatrix"/>, between its last two fixed-step poses by <see cref="Clock.StepFraction"/>.
/// </remarks>
public sealed class Engine : IDisposable
{
    private readonly List<IHostEventSystem> _hostEventSystems = [];
    private readonly List<IFixedStepSystem> _fixedStepSystems = [];
    private readonly List<IEndOfFrameSystem> _endOfFrameSystems = [];
    private readonly List<object> _systems = [];
    private double _accumulator;
    private bool _disposed;

    /// <summary>Makes an engine with an empty scene.</summary>
    /// <param name="random">Random draws; a generator seeded from the machine when null.</param>
    /// <param name="log">The log; a new one when null.</param>
    /// <param name="identity">The game the engine runs; <see cref="GameIdentity.Unnamed"/> when null.</param>
    public Engine(IRandomSource? random = null, Log? log = null, GameIdentity? identity = null)
    {
        Random = random ?? new GeneratorRandomSource();
        Log = log ?? new Log();
        Identity = identity ?? GameIdentity.Unnamed;
        Input.Keys = Identity.Keys;
        Scene = new Scene(this);
        Routines = new RoutineScheduler(this);
    }

    /// <summary>The game the engine runs: its name, folders, settings and key map.</summary>
    public GameIdentity Identity { get; }

    /// <summary>The clock the host advances.</summary>
    public Clock Clock { get; } = new();

    /// <summary>Random draws for the game.</summary>
    public IRandomSource Random { get; set; }

    /// <summary>The log.</summary>
    public Log Log { get; }

    /// <summary>This frame's input, filled by the host.</summary>
    public InputState Input { get; } = new();

    /// <summary>The scene.</summary>
    public Scene Scene { get; }

    /// <summary>The routines and delayed calls.</summary>
    public RoutineScheduler Routines { get; }

    /// <summary>
    /// When true an exception escaping a hook or routine is rethrown after it is logged (tests want
    /// to see it); when false it is only logged and the frame goes on (a player's game must not stop).
    /// </summary>
    public bool RethrowHookExceptions { get; set; }

    /// <summary>Registers a system under every phase interface it implements, in registration order.</summary>
    public void AddSystem(object system)
    {
        _systems.Add(system);
        if (system is IHostEventSystem h)
        {
            _hostEventSystems.Add(h);
        }

        if (system is IFixedStepSystem f)
        {
            _fixedStepSystems.Add(f);
        }

        if (system is IEndOfFrameSystem e)
        {
            _endOfFrameSystems.Add(e);
        }
    }

    /// <summary>The registered system of this type, or null.</summary>
    public T? GetSystem<T>()
        where T : class
    {
        foreach (var s in _systems)
        {
            if (s is T t)
            {
                return t;
            }
        }

        return null;
    }

    /// <summary>The registered system of this type.</summary>
    /// <exception cref="InvalidOperationException">No such system was registered by the host.</exception>
    public T RequireSystem<T>()
        where T : class => GetSystem<T>() ?? throw new InvalidOperationException($"The host registered no {typeof(T).Name}.");

    /// <summary>Builds the scene with this builder and runs its wake-ups; a reload runs the same builder again.</summary>
    public void LoadScene(Action<Scene> builder) => Scene.Load(builder);

    /// <summary>How long each stage of the last frame took; a window host adds its drawing to the engine's own stages.</summary>
    public FrameStageTimes Stages { get; } = new();

    /// <summary>Runs one frame that lasted <paramref name="deltaTime"/> seconds of real time.</summary>
    public void Frame(float deltaTime)
    {
        Stages.Clear();
        long at = FrameStageTimes.Now();
        Clock.BeginFrame(deltaTime);
        foreach (var s in _hostEventSystems)
        {
            s.ProcessHostEvents();
        }

        at = Stages.Note(FrameStage.HostEvents, at);
        Scene.RunStarts();
        at = Stages.Note(FrameStage.Starts, at);
        RunFixedSteps();
        at = FrameStageTimes.Now();
        Scene.RunFrameHooks();
        at = Stages.Note(FrameStage.FrameHooks, at);
        Routines.Resume();
        at = Stages.Note(FrameStage.Routines, at);
        Scene.EndOfFrame();
        foreach (var s in _endOfFrameSystems)
        {
            s.EndOfFrame();
        }

        Input.EndFrame();
        Stages.Note(FrameStage.EndOfFrame, at);
    }

    /// <summary>Frees every registered system that holds resources, newest first; a second call does nothing.</summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        for (int i = _systems.Count - 1; i >= 0; i--)
        {
            (_systems[i] as IDisposable)?.Dispose();
        }
    }

    private void RunFixedSteps()
    {
        float frameDelta = Clock.DeltaTime;
        float step = Clock.FixedDeltaTime;
        _accumulator += frameDelta;
        int steps = 0;
        while (_accumulator >= step && steps < Clock.MaxFixedStepsPerFrame)
        {
            _accumulator -= step;
            steps++;
            Clock.EnterFixedStep(Clock.FrameTimeExact - _accumulator, step);
            long at = FrameStageTimes.Now();
            Scene.BeginFixedPoses();
            Scene.RunFixedHooks();
            at = Stages.Note(FrameStage.FixedHooks, at);
            foreach (var s in _fixedStepSystems)
            {
                s.FixedStep(step);
            }

            at = Stages.Note(FrameStage.Physics, at);
            Scene.EndFixedPoses();
            Stages.Note(FrameStage.FixedHooks, at);
        }

        // A hitch longer than the cap is dropped rather than carried into the next frames.
        if (steps == Clock.MaxFixedStepsPerFrame && _accumulator >= step)
        {
            _accumulator %= step;
        }

        Clock.LeaveFixedSteps(frameDelta, (float)Math.Clamp(_accumulator / step, 0.0, 1.0));
    }

    internal void Guard(Component component, string hook, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e) when (Report(component, hook, e))
        {
        }
    }

    internal T? Guard<T>(Component component, string hook, Func<T> func)
    {
        try
        {
            return func();
        }
        catch (Exception e) when (Report(component, hook, e))
        {
            return default;
        }
    }

    /// <summary>Logs an exception that escaped a hook; true when the frame should go on (it is not rethrown).</summary>
    internal bool Report(Component component, string hook, Exception e)
    {
        var inner = e is System.Reflection.TargetInvocationException { InnerException: { } cause } ? cause : e;
        Log.Error($"{component.GetType().Name}.{hook} on '{component.Owner.Name}': {inner.GetType().Name}: {inner.Message}");
        return !RethrowHookExceptions;
    }
}
