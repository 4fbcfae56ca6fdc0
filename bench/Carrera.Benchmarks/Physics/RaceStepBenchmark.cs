using System.Numerics;
using BenchmarkDotNet.Attributes;
using Carrera.Content;
using Carrera.Platform;
using Carrera.Platform.Input;
using Carrera.Platform.Physics;
using Carrera.Platform.Randomness;
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Scripts;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Carrera.Benchmarks.Physics;

/// <summary>
/// The physics step of a race against the same bodies stepped by bare Jitter2, in one run. The race: the player
/// (holding forward) and four rivals of the game's own make, driven by their controllers, on a course of
/// <see cref="RaceCourse"/> — floor tiles, side walls, sliding blocks, swinging blades — with checkpoint volumes
/// across the track and hazard volumes on the blades, and the follow camera with its wall ray. Each benchmark
/// call is one frame holding exactly one fixed step. The bare side steps the same solid bodies, moved the same way
/// (forces on the racers, velocities on the obstacles), with nothing of ours around it.
/// </summary>
/// <remarks>
/// Without <see cref="JumpHints"/> the race is steady: nothing starts a routine, and the target is 0 B a step.
/// With them, four jump-hint volumes lie across the track; each hinted jump starts two short routines, whose
/// iterators are then the only allocation of a race step.
/// </remarks>
[MemoryDiagnoser]
public class RaceStepBenchmark : IDisposable
{
    /// <summary>True to lay four jump-hint volumes across the track.</summary>
    [Params(false, true)]
    public bool JumpHints { get; set; }

    private const float Step = 0.02f;

    private Engine _engine = null!;
    private World _bare = null!;
    private readonly List<JBody> _bareRacers = [];
    private readonly List<(JBody Body, int Index)> _bareSliders = [];
    private readonly List<(JBody Body, int Index)> _bareBlades = [];
    private float _bareTime;

    [GlobalSetup]
    public void Setup()
    {
        GameProcess.ResetAsNewProcess();
        _engine = new Engine(new GeneratorRandomSource(1UL));
        _engine.AddSystem(new PhysicsWorld(_engine));
        _engine.LoadScene(scene =>
        {
            BuildRace(scene);
            if (JumpHints)
            {
                RaceCourse.BuildJumpHints(scene);
            }
        });
        _engine.Input.Press(Key.W);
        _engine.Frame(Step);
        PlayerController.playerController!.Enabled = true;
        BuildBare();
        for (int i = 0; i < 500; i++)
        {
            _engine.Frame(Step);
            BareJitter();
        }

        // A race that stood still would measure nothing: every racer must be on its way down the course.
        foreach (var lap in _engine.Scene.FindComponents<Lap>())
        {
            if (lap.Owner.Position.Z > -5f || lap.Owner.Position.Y < RaceCourse.Top - 0.5f)
            {
                throw new InvalidOperationException($"{lap.Owner.Name} is not running the course: {lap.Owner.Position}.");
            }
        }
    }

    /// <summary>Frees both worlds.</summary>
    [GlobalCleanup]
    public void Dispose()
    {
        _engine.RequireSystem<PhysicsWorld>().Dispose();
        _bare.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>One frame of the race: its fixed-step hooks, one physics step with its triggers, its frame hooks.</summary>
    [Benchmark]
    public void Race() => _engine.Frame(Step);

    /// <summary>The same solid bodies stepped by Jitter2 alone.</summary>
    [Benchmark(Baseline = true)]
    public void BareJitter()
    {
        _bareTime += Step;
        foreach (var racer in _bareRacers)
        {
            if (racer.Position.Z < RaceCourse.LapEnd)
            {
                racer.Position = new JVector(racer.Position.X, RaceCourse.Top + 0.1f, 0f);
            }

            racer.AddForce(new JVector(0f, 0f, -RacerPhysicsForce));
        }

        foreach (var (body, index) in _bareSliders)
        {
            body.Velocity = RaceCourse.SliderVelocity(index, _bareTime);
        }

        foreach (var (body, index) in _bareBlades)
        {
            body.AngularVelocity = new JVector(0f, 0f, RaceCourse.BladeSpin(index, _bareTime));
        }

        _bare.Step(Step, multiThread: false);
    }

    private static float RacerPhysicsForce => Content.Racers.RacerPhysics.Velocidad * 0.85f;

    private static void BuildRace(Scene scene)
    {
        RaceCourse.Build(scene);
        var player = RacerObjects.BuildPlayer(scene);
        player.Owner.Position = RaceCourse.StartOf(0);
        player.Owner.AddComponent<Lap>();
        for (int i = 1; i < 5; i++)
        {
            var rival = RacerObjects.BuildRival(scene, "Rival " + i);
            rival.Position = RaceCourse.StartOf(i);
            rival.GetComponent<RivalScript>()!.verticalInput = 1f;
            rival.AddComponent<Lap>();
            rival.IsShown = true;
        }

        var camera = scene.CreateObject("Main Camera");
        camera.AddComponent<Camera>().IsMain = true;
        camera.EulerAngles = new Vector3(17f, 180f, 0f);
        var follow = camera.AddComponent<CameraController>();
        follow.CameraMenu = scene.CreateObject("CameraMenu");
        follow.Distancia = 8f;
        follow.SuavidadColicionaPared = 0.1f;
        follow.LimiteMinimoX = 110f;
        follow.LimiteMaximoX = 250f;
        follow.LimiteMaximoY = 60f;
    }

    private void BuildBare()
    {
        _bare = new World { AllowDeactivation = false, Gravity = Content.Racers.RacerPhysics.Gravity };
        foreach (var box in RaceCourse.StillBoxes())
        {
            var body = _bare.CreateRigidBody();
            body.Position = box.Center;
            body.AddShape(new BoxShape(box.Size.X, box.Size.Y, box.Size.Z));
            body.MotionType = MotionType.Static;
        }

        for (int i = 0; i < RaceCourse.Sliders; i++)
        {
            var body = Kinematic(RaceCourse.SliderAt(i), new BoxShape(1.5f, 1f, 1f));
            _bareSliders.Add((body, i));
        }

        for (int i = 0; i < RaceCourse.Blades; i++)
        {
            var blade = new TransformedShape(new BoxShape(1.2f, 1f, 0.2f), new JVector(0f, -3f, 0f));
            _bareBlades.Add((Kinematic(RaceCourse.PivotAt(i), blade), i));
        }

        for (int i = 0; i < 5; i++)
        {
            var racer = _bare.CreateRigidBody();
            var start = RaceCourse.StartOf(i);
            racer.Position = start + new Vector3(0f, Content.Racers.RacerFigure.Height / 2f, 0f);
            racer.AddShape(new CapsuleShape(Content.Racers.RacerFigure.Radius, Content.Racers.RacerFigure.Height - (2f * Content.Racers.RacerFigure.Radius)));
            racer.SetMassInertia(Content.Racers.RacerPhysics.Mass);
            racer.AllowedMotion = MotionAxes.Linear;
            float drag = Content.Racers.RacerPhysics.LinearDrag * Step;
            racer.Damping = (drag / (1f + drag), 0.001f);
            racer.Friction = Content.Racers.RacerPhysics.Friction;
            _bareRacers.Add(racer);
        }
    }

    private JBody Kinematic(Vector3 at, RigidBodyShape shape)
    {
        var body = _bare.CreateRigidBody();
        body.Position = at;
        body.AddShape(shape);
        body.MotionType = MotionType.Kinematic;
        return body;
    }

    /// <summary>Brings a racer back to the start line once it has run the lap, so that the race never ends.</summary>
    private sealed class Lap : Component
    {
        protected internal override void OnFixedStep()
        {
            var p = Owner.Position;
            if (p.Z < RaceCourse.LapEnd)
            {
                Owner.Position = new Vector3(p.X, RaceCourse.Top + 0.1f, 0f);
            }
        }
    }
}
