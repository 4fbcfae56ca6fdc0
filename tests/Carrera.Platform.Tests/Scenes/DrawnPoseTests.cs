/*
 * Checks the pose an object is drawn with, as opposed to the pose it has in the simulation.
 * Movement happens in fixed steps that do not line up with frames, so the real pose advances
 * unevenly from frame to frame, and drawing between steps evens it out. The tests run the host at
 * 60 frames a second, record positions or angles after each frame and judge evenness with Judder.
 * The rest check the exceptions: objects that opt out and jumps that must not be smoothed.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;

namespace Carrera.Platform.Tests.Scenes;

public class DrawnPoseTests
{
    /// <summary>
    /// Does not divide evenly into fixed steps, and that mismatch causes the judder. With steps of
    /// 0.02 s, six frames hold five steps, so now and then a frame has none.
    /// </summary>
    private const float Sixtieth = 1f / 60f;
    private const float Speed = 5f;

    /// <summary>Moves its object along −z at a steady speed in its fixed step, as a follow camera moves.</summary>
    private sealed class SteppedMover : Component
    {
        public bool DrawBetween { get; set; } = true;

        /// <summary>
        /// The setting is read once on waking, so a test must change DrawBetween before that hook
        /// runs.
        /// </summary>
        protected internal override void OnWake() => Owner.DrawnBetweenSteps = DrawBetween;

        protected internal override void OnFixedStep() => Owner.Position += new Vector3(0f, 0f, -Speed * Time.DeltaTime);
    }

    /// <summary>Puts its object elsewhere once: from a frame hook, or inside a fixed step as a respawn from a trigger hook does.</summary>
    private sealed class Teleporter : Component
    {
        /// <summary>
        /// Set by a test to ask for a jump and cleared once it is made, so null also tells that the
        /// jump has happened.
        /// </summary>
        public Vector3? To { get; set; }

        public bool InFixedStep { get; set; }

        protected internal override void OnFrame()
        {
            if (!InFixedStep)
            {
                Go();
            }
        }

        protected internal override void OnFixedStep()
        {
            if (InFixedStep)
            {
                Go();
            }
        }

        private void Go()
        {
            if (To is { } to)
            {
                Owner.Position = to;
                To = null;
            }
        }
    }

    /// <summary>The largest frame-to-frame move over the mean move: 1 for perfectly even motion.</summary>
    private static (float Judder, float SmallestOverMean) Judder(IReadOnlyList<float> zs)
    {
        // Pairs each value with the next, so n values give n - 1 moves. The list needs at least
        // two values and some movement, as the mean is the divisor.
        var steps = zs.Zip(zs.Skip(1), (a, b) => MathF.Abs(b - a)).ToList();
        float mean = steps.Average();
        return (steps.Max() / mean, steps.Min() / mean);
    }

    private static (List<float> Drawn, List<float> Actual) Track(HeadlessHost host, SceneObject obj, int frames)
    {
        var drawn = new List<float>();
        var actual = new List<float>();
        for (int i = 0; i < frames; i++)
        {
            // The frame runs first, so both poses are read as they stand after it.
            host.Frame();
            drawn.Add(obj.DrawnPosition.Z);
            actual.Add(obj.Position.Z);
        }

        return (drawn, actual);
    }

    [Fact]
    public void BodyAtSteadySpeed_At60FramesPerSecond_IsDrawnEvenlyWhileItsPoseJudders()
    {
        RigidBody body = null!;
        var host = new HeadlessHost(frameTime: Sixtieth).Load(s =>
        {
            var obj = s.CreateObject("ball");
            obj.AddComponent<SphereCollider>();
            body = obj.AddComponent<RigidBody>();
            // Gravity off leaves a constant velocity, so any unevenness comes from the stepping
            // alone.
            body.UseGravity = false;
            body.Velocity = new Vector3(0f, 0f, -Speed);
        });
        // Lets the motion settle so that the start of the scene does not enter the measurement.
        host.RunFrames(10);

        var (drawn, actual) = Track(host, body.Owner, 120);

        // With steps of 0.02 s a frame moves 0.1 or nothing, and the mean is 5/6 of 0.1, so the
        // ratio is about 1.2. The check guards the test itself: without judder in the real pose, a
        // smooth drawn pose would prove nothing.
        Assert.True(Judder(actual).Judder > 1.15f, $"the stepped pose should judder, {Judder(actual)}");
        var (judder, smallest) = Judder(drawn);
        Assert.InRange(judder, 1f, 1.01f);
        Assert.InRange(smallest, 0.99f, 1f);
        // Smoothing makes the drawn pose trail the real one. The motion is towards -z, so the
        // drawn z is the larger, by at most one step's move, with a little room for rounding.
        Assert.InRange(drawn[^1] - body.Owner.Position.Z, 0f, Speed * host.Engine.Clock.FixedDeltaTime * 1.001f);
    }

    [Fact]
    public void MoverInFixedStep_DrawnBetweenSteps_IsSmoothAndItsChildFollowsTheDrawnPose()
    {
        SceneObject mover = null!;
        SceneObject child = null!;
        var host = new HeadlessHost(frameTime: Sixtieth).Load(s =>
        {
            mover = s.CreateObject("camera");
            mover.AddComponent<SteppedMover>();
            child = s.CreateObject("lens", mover);
            child.LocalPosition = new Vector3(0f, 1f, 0f);
        });
        host.RunFrames(5);

        var (drawn, _) = Track(host, mover, 60);

        Assert.InRange(Judder(drawn).Judder, 1f, 1.01f);
        // The child has no mover of its own, so its drawn pose must be built on the parent's drawn
        // pose. From the real one it would slide against the parent.
        Assert.Equal(mover.DrawnPosition + new Vector3(0f, 1f, 0f), child.DrawnPosition);
        Assert.Equal(mover.DrawnPosition + new Vector3(0f, 1f, 0f), child.DrawnWorldMatrix.Translation);
        // Were both poses equal here, the two child checks above could not tell which one the
        // child follows.
        Assert.NotEqual(mover.Position, mover.DrawnPosition);
    }

    [Fact]
    public void MoverInFixedStep_NotDrawnBetweenSteps_IsDrawnWhereItIs()
    {
        SceneObject mover = null!;
        var host = new HeadlessHost(frameTime: Sixtieth).Load(s =>
        {
            mover = s.CreateObject("block");
            mover.AddComponent<SteppedMover>().DrawBetween = false;
        });

        var (drawn, actual) = Track(host, mover, 30);

        // Exact equality, frame by frame: with the setting off no blending takes place.
        Assert.Equal(actual, drawn);
    }

    [Fact]
    public void TeleportFromAFrameHook_IsDrawnAtOnce_AndTheNextStepStartsThere()
    {
        SceneObject mover = null!;
        Teleporter teleporter = null!;
        var host = new HeadlessHost(frameTime: Sixtieth).Load(s =>
        {
            mover = s.CreateObject("racer");
            mover.AddComponent<SteppedMover>();
            teleporter = mover.AddComponent<Teleporter>();
        });
        host.RunFrames(10);

        var checkpoint = new Vector3(3f, 0f, 20f);
        teleporter.To = checkpoint;
        host.Frame();
        // A smoothed pose would lie somewhere between the old place and the checkpoint for this
        // frame.
        Assert.Equal(mover.Position, mover.DrawnPosition);
        // The mover goes on at speed 5, so one step of 0.02 s may add 0.1 to the distance from the
        // checkpoint.
        Assert.True(Vector3.Distance(checkpoint, mover.DrawnPosition) <= Speed * 0.02f * 1.001f, $"drawn at {mover.DrawnPosition}");

        host.RunFrames(3);
        // Three frames at speed 5 cover 0.25, well within the limit. Blending from the pose before
        // the jump, about 20 units away, would break it.
        Assert.InRange(Vector3.Distance(checkpoint, mover.DrawnPosition), 0f, 0.5f);
    }

    [Fact]
    public void JumpInsideAFixedStep_IsDrawnAtItsEnd_NotAcrossTheWay()
    {
        SceneObject racer = null!;
        Teleporter teleporter = null!;
        var host = new HeadlessHost(frameTime: Sixtieth).Load(s =>
        {
            racer = s.CreateObject("racer");
            racer.AddComponent<SteppedMover>();
            teleporter = racer.AddComponent<Teleporter>();
            teleporter.InFixedStep = true;
        });
        host.RunFrames(10);

        var respawn = new Vector3(0f, 2f, -40f);
        teleporter.To = respawn;
        // Stops in the very frame in which the jump was made, since To becomes null then; a later
        // frame could hide a wrongly drawn one.
        host.RunUntil(() => teleporter.To == null, 1);

        // Blending this step like a normal one would draw the racer somewhere on the 40 units
        // between the two places.
        Assert.Equal(racer.Position, racer.DrawnPosition);
    }

    [Fact]
    public void TurningBody_IsDrawnWithARotationBetweenItsStepRotations()
    {
        RigidBody body = null!;
        var host = new HeadlessHost(frameTime: Sixtieth).Load(s =>
        {
            var obj = s.CreateObject("axe");
            obj.AddComponent<BoxCollider>();
            body = obj.AddComponent<RigidBody>();
            body.UseGravity = false;
            // Without drag the turn rate stays at 2 radians a second, so equal frames should show
            // equal angles.
            body.AngularDrag = 0f;
            body.AngularVelocity = new Vector3(0f, 2f, 0f);
        });
        host.RunFrames(10);

        var angles = new List<float>();
        for (int i = 0; i < 60; i++)
        {
            host.Frame();
            var forward = Vector3.Transform(Vector3.UnitZ, body.Owner.DrawnRotation);
            // Gives the turn about y. The 70 frames turn the body about 2.33 radians, less than π,
            // so the angle does not wrap round; a wrap would look like one huge step to Judder.
            angles.Add(MathF.Atan2(forward.X, forward.Z));
        }

        Assert.InRange(Judder(angles).Judder, 1f, 1.02f);
    }
}
