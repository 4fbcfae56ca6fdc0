/*
 * Runs small physics scenes in a headless host and checks bodies against things whose motion is
 * dictated rather than simulated: colliders moved through their scene object's placement, and
 * bodies flagged kinematic. The Load callback builds the scene; most tests then let it settle,
 * change a speed or a flag, run on and read positions or cast rays. Mover and GroundWatch are
 * helper components that the engine drives through its frame and fixed-step hooks.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;

namespace Carrera.Platform.Tests.Physics;

public class KinematicTests
{
    /// <summary>Moves its object every frame by its placement, as the course's obstacles do.</summary>
    private sealed class Mover : Component
    {
        public Vector3 Speed { get; set; }

        public Vector3 Spin { get; set; }

        protected internal override void OnFrame()
        {
            // Scaling by the frame time makes Speed units per second and Spin degrees per second.
            // Both start at zero, so a Mover stands still until a test sets one.
            Owner.Position += Speed * Time.DeltaTime;
            Owner.Rotate(Spin * Time.DeltaTime);
        }
    }

    [Fact]
    public void PlatformMovedByItsPlacementEveryFrame_CarriesTheBodyStandingOnIt()
    {
        RigidBody racer = null!;
        Mover platform = null!;
        var host = new HeadlessHost().Load(s =>
        {
            PhysicsScene.Floor(s, top: -5f);
            var deck = PhysicsScene.Box(s, "platform", new Vector3(0f, -0.25f, 0f), new Vector3(4f, 0.5f, 4f));
            platform = deck.Owner.AddComponent<Mover>();
            racer = PhysicsScene.Racer(s, new Vector3(0f, 0.02f, 0f));
        });
        host.RunSeconds(1);
        float startX = racer.Owner.Position.X;

        platform.Speed = new Vector3(1.5f, 0f, 0f);
        host.RunSeconds(2);

        float carried = racer.Owner.Position.X - startX;
        float moved = platform.Owner.Position.X;
        // The platform starts at x = 0, so its position is also its travel: 1.5 × 2 = 3 units. The
        // deck reaches only 2 units to each side, so a racer left behind would have dropped off.
        Assert.InRange(carried, moved - 0.3f, moved + 0.05f);
        Assert.True(host.Physics().Raycast(racer.Owner.Position, -Vector3.UnitY, 0.1f, out var hit));
        Assert.Equal("platform", hit.SceneObject.Name);
    }

    /// <summary>Runs the racers' ground test every fixed step and counts the misses.</summary>
    private sealed class GroundWatch : Component
    {
        public int Misses { get; private set; }

        protected internal override void OnFixedStep()
        {
            // The ray starts 0.05 above the feet and is 0.1 long, so a gap of more than 0.05 under
            // the racer counts as a miss.
            if (!Physics.Raycast(Owner.Position, -Vector3.UnitY, 0.1f, Owner, out _))
            {
                Misses++;
            }
        }
    }

    [Fact]
    public void RacerOnARisingLift_StaysOnTheGroundAllTheWayUp()
    {
        RigidBody racer = null!;
        Mover lift = null!;
        var host = new HeadlessHost().Load(s =>
        {
            var deck = PhysicsScene.Box(s, "lift", new Vector3(0f, -0.25f, 0f), new Vector3(4f, 0.5f, 4f));
            lift = deck.Owner.AddComponent<Mover>();
            racer = PhysicsScene.Racer(s, new Vector3(0f, 0.02f, 0f));
        });
        // The racer starts with its feet 0.03 inside the deck; it settles before the watch is
        // added, so that only the ride is counted.
        host.RunSeconds(0.5);
        var watch = racer.Owner.AddComponent<GroundWatch>();

        lift.Speed = new Vector3(0f, 2f, 0f);
        host.RunSeconds(1.3);

        Assert.Equal(0, watch.Misses);
        // Half the deck's thickness, 0.25, leads from the lift's centre to its top face. The
        // tolerance has to cover the racer's origin sitting 0.05 above its feet.
        Assert.Equal(lift.Owner.Position.Y + 0.25f, racer.Owner.Position.Y, 0.1f);
    }

    [Fact]
    public void ColliderOnAChild_FollowsItsTurningParent()
    {
        Mover pivot = null!;
        var host = new HeadlessHost().Load(s =>
        {
            var root = s.CreateObject("pivot");
            root.Position = new Vector3(0f, 5f, 0f);
            pivot = root.AddComponent<Mover>();
            // The position is local to the pivot at y = 5, so the blade starts at (0, 2, 0) in the
            // world.
            PhysicsScene.Box(s, "blade", new Vector3(0f, -3f, 0f), new Vector3(1f, 1f, 0.2f), parent: root);
        });
        host.RunFrames(2);
        Assert.True(host.Physics().Raycast(new Vector3(-5f, 2f, 0f), Vector3.UnitX, 10f, out var hit));
        Assert.Equal("blade", hit.SceneObject.Name);

        pivot.Spin = new Vector3(0f, 0f, 90f);
        host.RunUntil(() => pivot.Owner.EulerAngles.Z >= 90f, 2);
        pivot.Spin = Vector3.Zero;
        host.RunFrames(2);

        // A quarter turn about z swings the offset (0, -3, 0) to (3, 0, 0), which puts the blade
        // at (3, 5, 0): the old ray at y = 2 finds nothing, and the one down x = 3 meets it.
        Assert.False(host.Physics().Raycast(new Vector3(-5f, 2f, 0f), Vector3.UnitX, 10f, out _));
        Assert.True(host.Physics().Raycast(new Vector3(3f, 10f, 0f), -Vector3.UnitY, 10f, out hit));
        Assert.Equal("blade", hit.SceneObject.Name);
    }

    [Fact]
    public void KinematicBody_PassesThroughStaticOnes_AndKeepsItsCourse()
    {
        RigidBody ram = null!;
        var host = new HeadlessHost().Load(s =>
        {
            PhysicsScene.Box(s, "wall", new Vector3(0f, 0f, 0f), new Vector3(1f, 4f, 4f));
            var box = PhysicsScene.Box(s, "ram", new Vector3(-4f, 0f, 0f), Vector3.One);
            ram = box.Owner.AddComponent<RigidBody>();
            ram.IsKinematic = true;
            ram.Velocity = new Vector3(2f, 0f, 0f);
        });

        host.RunSeconds(4);

        Assert.Equal(new Vector3(2f, 0f, 0f), ram.Velocity);
        // From -4, 2 units a second for 4 seconds lead to 4, well past the wall, which ends at x =
        // 0.5. With no floor here, the unchanged height also shows that gravity does not pull the
        // ram.
        Assert.InRange(ram.Owner.Position.X, 3.9f, 4.1f);
        Assert.Equal(0f, ram.Owner.Position.Y, 1e-5f);
    }

    [Fact]
    public void KinematicBodySwitchedToDynamic_StandingOnAFloor_StaysOnIt()
    {
        RigidBody racer = null!;
        var host = new HeadlessHost().Load(s =>
        {
            PhysicsScene.Floor(s);
            racer = PhysicsScene.Racer(s, new Vector3(0f, PhysicsScene.FeetDepth, 0f));
            racer.IsKinematic = true;
        });
        host.RunSeconds(1);

        // From its first step as a dynamic body the floor holds it up: it does not sink in before the contact is found.
        racer.IsKinematic = false;
        // Checked after every frame, since a brief dip that the solver then corrected would not
        // show in the final height.
        for (int frame = 0; frame < 30; frame++)
        {
            host.RunFrames(1);
            Assert.InRange(racer.Owner.Position.Y, PhysicsScene.FeetDepth - 0.02f, PhysicsScene.FeetDepth + 0.02f);
        }
    }
}
