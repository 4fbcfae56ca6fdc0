using System.Numerics;
using BenchmarkDotNet.Attributes;
using Carrera.Platform;
using Carrera.Platform.Physics;
using Carrera.Platform.Randomness;
using Carrera.Platform.Scenes;

namespace Carrera.Benchmarks.Physics;

/// <summary>
/// One frame holding exactly one fixed step of a race: 5 racers driven along a floor (ground ray every step,
/// jumps, turning, respawn when they fall), 40 obstacles moved every frame by their placement (20 sliding blocks,
/// 20 swinging pivots with a blade), and 60 trigger volumes (40 still ones across the track, 20 on the blades).
/// </summary>
/// <remarks>
/// The engine runs the physics world as its only system, so that the figures are those of the physics step
/// and the scripts that drive it, not of the overlay or the sound.
/// </remarks>
[MemoryDiagnoser]
public class PhysicsStepBenchmark : IDisposable
{
    private const float Step = 0.02f;

    private Engine _engine = null!;

    [GlobalSetup]
    public void Setup()
    {
        _engine = new Engine(new GeneratorRandomSource(1UL));
        _engine.AddSystem(new PhysicsWorld(_engine));
        _engine.LoadScene(Build);
        for (int i = 0; i < 250; i++)
        {
            _engine.Frame(Step);
        }
    }

    /// <summary>Frees the engine and its physics world.</summary>
    [GlobalCleanup]
    public void Dispose()
    {
        _engine.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A frame as long as the fixed step: its start hooks, one fixed step, its frame hooks.</summary>
    [Benchmark]
    public void FixedStep() => _engine.Frame(Step);

    private static void Build(Scene scene)
    {
        var floor = scene.CreateObject("floor");
        floor.Position = new Vector3(0f, -0.5f, -50f);
        floor.AddComponent<BoxCollider>().Size = new Vector3(20f, 1f, 120f);
        for (int i = 0; i < 5; i++)
        {
            Racer(scene, i);
        }

        for (int i = 0; i < 20; i++)
        {
            var block = Box(scene, $"block {i}", new Vector3(-6f, 0.5f, -5f - (i * 4f)), new Vector3(1.5f, 1f, 1f), false, null);
            var slider = block.Owner.AddComponent<SlidingBlock>();
            slider.Home = block.Owner.Position;
            slider.Phase = i;
            var pivot = scene.CreateObject($"pivot {i}");
            pivot.Position = new Vector3(4f, 4f, -7f - (i * 4f));
            pivot.AddComponent<SwingingPivot>().Phase = i;
            var blade = Box(scene, "blade", new Vector3(0f, -3f, 0f), new Vector3(1.2f, 1f, 0.2f), false, pivot);
            Box(scene, "edge", Vector3.Zero, new Vector3(1.4f, 1.2f, 0.4f), true, blade.Owner).Owner.AddComponent<QuietTriggers>();
        }

        for (int i = 0; i < 40; i++)
        {
            Box(scene, $"volume {i}", new Vector3(0f, 1f, -3f - (i * 2f)), new Vector3(18f, 2f, 0.5f), true, null).Owner.AddComponent<QuietTriggers>();
        }
    }

    private static void Racer(Scene scene, int index)
    {
        var racer = scene.CreateObject($"racer {index}");
        racer.Position = new Vector3((index * 2f) - 4f, 0.05f, 0f);
        var capsule = racer.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.4f;
        capsule.Height = 1.8f;
        capsule.Center = new Vector3(0f, 0.85f, 0f);
        var body = racer.AddComponent<RigidBody>();
        body.FreezeRotation = true;
        body.LinearDrag = 1f;
        body.Friction = 0.3f;
        racer.AddComponent<Driver>().Force = 10f + index;
        racer.AddComponent<QuietTriggers>();
    }

    private static BoxCollider Box(Scene scene, string name, Vector3 at, Vector3 size, bool trigger, SceneObject? parent)
    {
        var obj = scene.CreateObject(name, parent);
        obj.LocalPosition = at;
        var box = obj.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    /// <summary>Drives a racer up and down the track, turning it to its heading, with a ground test and a jump now and then.</summary>
    private sealed class Driver : Component
    {
        private float _direction = -1f;
        private int _steps;

        public float Force { get; set; }

        protected internal override void OnFixedStep()
        {
            var body = GetComponent<RigidBody>()!;
            float z = Owner.Position.Z;
            if ((z < -90f && _direction < 0f) || (z > 0f && _direction > 0f))
            {
                _direction = -_direction;
            }

            if (Owner.Position.Y < -5f)
            {
                Owner.Position = new Vector3(Owner.Position.X, 1f, -45f);
            }

            body.AddForce(new Vector3(0f, 0f, Force * _direction));
            var heading = Quaternion.CreateFromYawPitchRoll(_direction < 0f ? MathF.PI : 0f, 0f, 0f);
            Owner.Rotation = Quaternion.Slerp(Owner.Rotation, heading, 0.2f);
            bool grounded = Physics.Raycast(Owner.Position, -Vector3.UnitY, 0.1f, out _);
            if (grounded && ++_steps % 50 == 0)
            {
                body.AddImpulse(new Vector3(0f, 5f, 0f));
            }
        }
    }
}
