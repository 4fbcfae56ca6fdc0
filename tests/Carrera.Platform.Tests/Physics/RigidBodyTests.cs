/*
 * Checks how a dynamic body answers to forces, impulses, drag, rotation freezing, being moved by
 * its object, and invalid mass. Most tests build a scene with one body, run it for a set time and
 * compare its velocity or placement with a value worked out by hand. Gravity is switched off where
 * it would blur that value. Pusher supplies the steady force by adding it again in each fixed
 * step.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;

namespace Carrera.Platform.Tests.Physics;

public class RigidBodyTests
{
    private sealed class Pusher : Component
    {
        public Vector3 Force { get; set; }

        /// <summary>
        /// Added anew each step because a force acts for one step. If forces piled up instead, the
        /// body would never settle at a terminal speed.
        /// </summary>
        protected internal override void OnFixedStep() => GetComponent<RigidBody>()!.AddForce(Force);
    }

    /// <summary>
    /// Expected speeds are 10 / (2 * 1) = 5, 8 / (1 * 4) = 2 and 3 / (0.5 * 2) = 3.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f, 10f)]
    [InlineData(1f, 4f, 8f)]
    [InlineData(0.5f, 2f, 3f)]
    public void SteadyForce_SettlesAtForceOverMassTimesDrag(float mass, float drag, float force)
    {
        RigidBody body = null!;
        var host = new HeadlessHost().Load(s =>
        {
            var obj = s.CreateObject("floating");
            obj.AddComponent<SphereCollider>();
            body = obj.AddComponent<RigidBody>();
            body.Mass = mass;
            body.LinearDrag = drag;
            body.UseGravity = false;
            obj.AddComponent<Pusher>().Force = new Vector3(0f, 0f, -force);
        });

        // The gap to the final speed shrinks roughly as e^(-drag * t). With the lowest drag of 1,
        // twelve seconds leave about 0.0006%, well inside the 0.1% tolerance.
        host.RunSeconds(12);

        float terminal = force / (mass * drag);
        Assert.Equal(-terminal, body.Velocity.Z, terminal * 1e-3f);
        Assert.Equal(body.Owner.Position.Z, host.Scene.Find("floating")!.Position.Z);
    }

    [Fact]
    public void Impulse_OnARestingBody_GivesUpwardSpeedImpulseOverMass_AndLiftsIt()
    {
        RigidBody body = null!;
        var host = new HeadlessHost().Load(s =>
        {
            PhysicsScene.Floor(s);
            body = PhysicsScene.Racer(s, new Vector3(0f, 0.2f, 0f));
            body.Mass = 2f;
        });
        host.RunSeconds(1);
        Assert.Equal(0f, body.Velocity.Y, 1e-3f);

        body.AddImpulse(new Vector3(0f, 9f, 0f));

        // Read with no frame in between, so the impulse must change the velocity at once: 9 / 2 =
        // 4.5.
        Assert.Equal(4.5f, body.Velocity.Y, 1e-3f);
        host.RunSeconds(0.3);
        Assert.True(body.Owner.Position.Y > 0.5f, $"the body should be in the air, at {body.Owner.Position.Y}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BoxDroppedOnASlope_TurnsOnlyWhenRotationIsFree(bool frozen)
    {
        RigidBody body = null!;
        var host = new HeadlessHost().Load(s =>
        {
            var slope = PhysicsScene.Box(s, "slope", Vector3.Zero, new Vector3(10f, 1f, 10f));
            slope.Owner.EulerAngles = new Vector3(0f, 0f, 30f);
            var box = PhysicsScene.Box(s, "box", new Vector3(0f, 2f, 0f), Vector3.One);
            body = box.Owner.AddComponent<RigidBody>();
            body.FreezeRotation = frozen;
        });

        host.RunSeconds(1.5);

        // W is the cosine of half the turn, so 0.966 gives about 0.52 rad, or 30 degrees. The
        // absolute value is needed because q and -q are the same rotation, and the clamp keeps a W
        // rounded above 1 from making Acos return NaN.
        float turned = 2f * MathF.Acos(Math.Clamp(MathF.Abs(body.Owner.Rotation.W), 0f, 1f));
        if (frozen)
        {
            Assert.Equal(0f, turned, 1e-4f);
        }
        else
        {
            Assert.True(turned > 0.2f, $"a free box should tip over on the slope, turned {turned} rad");
        }
    }

    [Fact]
    public void MovingTheObject_TeleportsTheBody_AndKeepsItsVelocity()
    {
        RigidBody body = null!;
        var host = new HeadlessHost().Load(s =>
        {
            body = PhysicsScene.Racer(s, Vector3.Zero);
            body.UseGravity = false;
        });
        // Lets the body enter the simulation first, so the later move is a teleport of a live body
        // and not its starting placement.
        host.Frame();
        body.Velocity = new Vector3(1f, 0f, 0f);
        host.RunFrames(2);

        body.Owner.Position = new Vector3(50f, 3f, 0f);
        host.RunSeconds(1);

        Assert.Equal(1f, body.Velocity.X, 1e-3f);
        // One second at speed 1 from x 50 gives 51, so the body went on from the new place with
        // its old velocity.
        Assert.InRange(body.Owner.Position.X, 50.9f, 51.1f);
        Assert.Equal(3f, body.Owner.Position.Y, 1e-4f);
    }

    /// <summary>
    /// NaN needs its own case because every ordering comparison with it is false, so a bare "mass
    /// &lt;= 0" test would let it through.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void Mass_MustBeAboveZero(float mass)
    {
        var body = new HeadlessHost().Scene.CreateObject("b").AddComponent<RigidBody>();
        Assert.Throws<ArgumentOutOfRangeException>(() => body.Mass = mass);
    }
}
