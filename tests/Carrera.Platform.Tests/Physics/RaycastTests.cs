/*
 * Checks which collider a ray reports, at what distance, and which ones it passes by. Each test
 * loads a small scene, runs it so that the colliders are in the physics world, and then casts rays
 * with known geometry. The cases cover the racers' short ground ray, a ray starting inside a
 * collider, triggers and ignored objects, and input that describes no usable ray.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Physics;

namespace Carrera.Platform.Tests.Physics;

public class RaycastTests
{
    private static readonly Vector3 Down = -Vector3.UnitY;

    [Fact]
    public void GroundRay_FromARacersOrigin_HitsTheFloorItStandsOn_AndMissesInTheAir()
    {
        RigidBody racer = null!;
        BoxCollider floor = null!;
        var host = new HeadlessHost().Load(s =>
        {
            floor = PhysicsScene.Floor(s);
            racer = PhysicsScene.Racer(s, new Vector3(0f, 0.5f, 0f));
        });
        // The racer starts half a unit up and needs this time to land. At rest its origin is about
        // 0.05 above the floor, within the ray's 0.1.
        host.RunSeconds(1);

        Assert.True(host.Physics().Raycast(racer.Owner.Position, Down, 0.1f, out var hit));
        Assert.Same(floor, hit.Collider);
        Assert.InRange(hit.Distance, 0f, 0.1f);
        Assert.Equal(Vector3.UnitY, hit.Normal);

        racer.AddImpulse(new Vector3(0f, 5f, 0f));
        host.RunSeconds(0.2);
        Assert.False(host.Physics().Raycast(racer.Owner.Position, Down, 0.1f, out _));
    }

    [Fact]
    public void RayFromTargetTowardCamera_ReportsTheWallsTagAndDistance()
    {
        var host = new HeadlessHost().Load(s =>
        {
            var target = PhysicsScene.Racer(s, Vector3.Zero, "Player");
            target.UseGravity = false;
            var wall = PhysicsScene.Box(s, "wall", new Vector3(0f, 1f, 3.5f), new Vector3(10f, 10f, 1f));
            wall.Owner.Tag = "Pared";
        });
        host.RunFrames(2);

        // The ray starts inside the target's own capsule, which it must not report.
        var from = new Vector3(0f, 1f, 0f);
        // The direction has length 5, yet the expected distance is 3, so distances are in world
        // units and not multiples of the direction. The wall's near face is at 3.5 - 0.5 = 3.
        Assert.True(host.Physics().Raycast(from, new Vector3(0f, 0f, 5f), 5f, out var hit));

        Assert.Equal("Pared", hit.Tag);
        Assert.Equal(3f, hit.Distance, 1e-4f);
        Assert.Equal(new Vector3(0f, 1f, 3f), hit.Point);
        // The same ray cut off 0.1 before the wall's face must find nothing.
        Assert.False(host.Physics().Raycast(from, Vector3.UnitZ, 2.9f, out _));
    }

    [Fact]
    public void Ray_PassesThroughTriggers_AndIgnoredObjects()
    {
        var host = new HeadlessHost().Load(s =>
        {
            PhysicsScene.Box(s, "volume", new Vector3(0f, 0f, 2f), Vector3.One, trigger: true);
            var near = PhysicsScene.Box(s, "near", new Vector3(0f, 0f, 4f), Vector3.One);
            // The position is local to "near", which puts this box at z 6, between "near" and
            // "far".
            PhysicsScene.Box(s, "near part", new Vector3(0f, 0f, 2f), Vector3.One, parent: near.Owner);
            PhysicsScene.Box(s, "far", new Vector3(0f, 0f, 8f), Vector3.One);
        });
        host.RunFrames(2);
        var physics = host.Physics();

        Assert.True(physics.Raycast(Vector3.Zero, Vector3.UnitZ, 20f, out var hit));
        Assert.Equal("near", hit.SceneObject.Name);
        // Ignoring "near" must cover its child too; otherwise "near part" would be reported before
        // "far".
        Assert.True(physics.Raycast(Vector3.Zero, Vector3.UnitZ, 20f, host.Get("near"), out hit));
        Assert.Equal("far", hit.SceneObject.Name);
    }

    /// <summary>
    /// The cases are a zero direction, a zero length, a negative length and a direction containing
    /// NaN. Each must give a plain miss, not an exception.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 10f)]
    [InlineData(0f, 0f, 1f, 0f)]
    [InlineData(0f, 0f, 1f, -1f)]
    [InlineData(float.NaN, 0f, 1f, 10f)]
    public void Ray_WithNoDirectionOrLength_HitsNothing(float x, float y, float z, float maxDistance)
    {
        // The wall stands in line with the z direction, so a miss comes from the bad input and not
        // from an empty path.
        var host = new HeadlessHost().Load(s => PhysicsScene.Box(s, "wall", new Vector3(0f, 0f, 2f), Vector3.One));
        host.RunFrames(2);

        Assert.False(host.Physics().Raycast(Vector3.Zero, new Vector3(x, y, z), maxDistance, out _));
    }
}
