/*
 * Checks that physics gives bit-identical results when the same course is run twice. RunCourse
 * builds a fresh host with driven racers, swinging blades and trigger boxes, runs a fixed number
 * of frames and folds the final placements into a hash. Driver acts in the fixed step and Swing in
 * the frame step, so both ways of feeding the simulation are covered. The smallest racer run and
 * blade swing are returned too, since a course where nothing moved would also repeat perfectly.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;

namespace Carrera.Platform.Tests.Physics;

public class DeterminismTests
{
    /// <summary>Drives a racer forward, turns it toward its heading and jumps it on a fixed beat.</summary>
    private sealed class Driver : Component
    {
        private int _steps;

        public float Force { get; set; }

        protected internal override void OnFixedStep()
        {
            var body = GetComponent<RigidBody>()!;
            body.AddForce(new Vector3(0f, 0f, -Force));
            // Each step covers a tenth of the remaining turn, so about 35% of it is left after ten
            // steps (0.9 to the tenth power).
            Owner.Rotation = Quaternion.Slerp(Owner.Rotation, Quaternion.CreateFromYawPitchRoll(MathF.PI, 0f, 0f), 0.1f);
            // The counter is on the left of the && so it advances every step, while the ray is
            // cast on each 37th step. A racer in the air on that beat skips the jump.
            if (++_steps % 37 == 0 && Physics.Raycast(Owner.Position, -Vector3.UnitY, 0.1f, out _))
            {
                body.AddImpulse(new Vector3(0f, 4f, 0f));
            }
        }
    }

    private sealed class Swing : Component
    {
        protected internal override void OnFrame()
        {
            Owner.EulerAngles = new Vector3(0f, 0f, 40f * MathF.Sin(Time.Time * 2f));
            Owner.Position = new Vector3(MathF.Sin(Time.Time), Owner.Position.Y, Owner.Position.Z);
        }
    }

    private static (ulong Hash, float LeastRacerRun, float LeastSwing) RunCourse()
    {
        var host = new HeadlessHost().Load(s =>
        {
            PhysicsScene.Floor(s);
            for (int i = 0; i < 3; i++)
            {
                var racer = PhysicsScene.Racer(s, new Vector3((i * 1.2f) - 1.2f, 0.1f, 0f), $"racer {i}");
                racer.LinearDrag = 1f;
                // The forces are 8, 9 and 10, so the racers spread out and meet the blades at
                // different times.
                racer.Owner.AddComponent<Driver>().Force = 8f + i;
            }

            for (int i = 0; i < 4; i++)
            {
                var pivot = s.CreateObject($"pivot {i}");
                // Pivots stand at z -4, -9, -14 and -19, along the racers' path toward negative z.
                // Each blade hangs 2.2 below its pivot and swings with it as a child.
                pivot.Position = new Vector3(0f, 3f, -4f - (i * 5f));
                pivot.AddComponent<Swing>();
                PhysicsScene.Box(s, $"blade {i}", new Vector3(0f, -2.2f, 0f), new Vector3(1.5f, 1f, 0.3f), parent: pivot);
                PhysicsScene.Box(s, $"hint {i}", new Vector3(0f, 1f, -6f - (i * 5f)), new Vector3(3f, 2f, 1f), trigger: true);
            }
        });
        var racers = host.Scene.Objects.Where(o => o.Name.StartsWith("racer", StringComparison.Ordinal)).ToList();
        var pivots = host.Scene.Objects.Where(o => o.Name.StartsWith("pivot", StringComparison.Ordinal)).ToList();
        var starts = racers.Select(r => r.Position).ToList();
        var turns = new float[pivots.Count];
        for (int frame = 0; frame < 6 * 64; frame++)
        {
            host.Frame();
            for (int i = 0; i < pivots.Count; i++)
            {
                float z = pivots[i].EulerAngles.Z;
                // Folds an angle read as 0 to 360 into a swing size, so 350 counts as 10, and
                // keeps the widest swing of each pivot.
                turns[i] = MathF.Max(turns[i], z <= 180f ? z : 360f - z);
            }
        }

        // Racers run toward negative z, so start minus end is the distance covered.
        float leastRun = racers.Select((r, i) => starts[i].Z - r.Position.Z).Min();
        // 64-bit FNV-1a constants, applied to whole 32-bit values instead of bytes. Raw float bits
        // are hashed, so a difference in the last bit shows, and the order of the scene's objects
        // counts as well.
        ulong hash = 14695981039346656037UL;
        foreach (var obj in host.Scene.Objects)
        {
            var p = obj.Position;
            foreach (float f in (ReadOnlySpan<float>)[p.X, p.Y, p.Z, obj.Rotation.X, obj.Rotation.Y, obj.Rotation.Z, obj.Rotation.W])
            {
                hash = (hash ^ BitConverter.SingleToUInt32Bits(f)) * 1099511628211UL;
            }
        }

        return (hash, leastRun, turns.Min());
    }

    [Fact]
    public void SameScriptedCourse_RunTwice_EndsInTheSamePlacements_AfterEverythingMoved()
    {
        var first = RunCourse();

        Assert.Equal(first, RunCourse());
        Assert.True(first.LeastRacerRun > 5f, $"every racer should have run down the course; the least went {first.LeastRacerRun}");
        // The swing's amplitude is 40 degrees; the extra 0.01 leaves room for rounding in the
        // angle conversion.
        Assert.InRange(first.LeastSwing, 30f, 40.01f);
    }
}
