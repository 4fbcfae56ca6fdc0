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
public partial class RaceStepBenchmark : IDisposable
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
        _engine = new Engine(new GeneratorRandomSource(1UL), identity: CarreraIdentity.Value);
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

    private static float RacerPhysicsForce => Content.Racers.RacerPhysics.Velocidad * MovimientoCorredor.EntradaPlena;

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
