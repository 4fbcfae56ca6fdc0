/*
 * Checks how a physics world drops bodies when a scene reloads and when a trigger hook destroys an
 * object. Both tests build a scene through the Load callback, run simulated time so the trigger
 * hooks fire, then look at the outcome through a hook log or counter and a raycast. The raycast
 * matters because it asks the physics world itself, which could still hold a body whose scene
 * object is gone.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;

namespace Carrera.Platform.Tests.Physics;

public class WorldLifecycleTests
{
    [Fact]
    public void Reload_TakesTheOldBodiesOut_AndEndsTheirOverlapsWithKeptObjects()
    {
        var log = new List<string>();
        var host = new HeadlessHost().Load(s =>
        {
            PhysicsScene.Floor(s);
            PhysicsScene.Box(s, "volume", Vector3.Zero, new Vector3(4f, 4f, 4f), trigger: true);
            // Reload runs this callback again. The guard stops it from building a second keeper
            // beside the one that was kept.
            if (s.LoadCount == 0)
            {
                var keeper = s.CreateObject("keeper");
                s.KeepAcrossReloads(keeper);
                var body = keeper.AddComponent<RigidBody>();
                body.UseGravity = false;
                keeper.AddComponent<SphereCollider>();
                TriggerLog.Attach(log, body);
            }
        });
        host.RunSeconds(0.5);
        Assert.Equal("keeper.Enter volume", log[0]);
        log.Clear();

        host.Scene.Reload();
        host.RunSeconds(0.5);

        // Stay entries repeat while the overlap lasts, so they are dropped and the order of Exit
        // before Enter remains.
        Assert.Equal(["keeper.Exit volume", "keeper.Enter volume"], log.Where(e => !e.Contains("Stay", StringComparison.Ordinal)));
        // The ray falls at x = 5, z = 5, clear of the volume round the origin, so it meets the
        // floor the reload built.
        Assert.True(host.Physics().Raycast(new Vector3(5f, 5f, 5f), -Vector3.UnitY, 10f, out var hit));
        Assert.False(hit.Collider.IsDestroyed);
    }

    /// <summary>Destroys the object of any collider that enters its trigger, as a coin pickup does.</summary>
    private sealed class Eater : Component
    {
        public int Entered { get; private set; }

        protected internal override void OnTriggerEnter(Collider other)
        {
            Entered++;
            Destroy(other.Owner);
        }
    }

    [Fact]
    public void DestroyingInATriggerHook_TakesTheBodyOutAfterTheStep()
    {
        Eater eater = null!;
        var host = new HeadlessHost().Load(s =>
        {
            PhysicsScene.Floor(s);
            PhysicsScene.Racer(s, new Vector3(0f, 0.5f, 0f));
            eater = PhysicsScene.Box(s, "mouth", new Vector3(0f, 1f, 0f), Vector3.One, trigger: true).Owner.AddComponent<Eater>();
        });

        host.RunSeconds(1);

        Assert.Equal(1, eater.Entered);
        Assert.Null(host.Scene.Find("racer"));
        // The ray runs from y = 3 down to y = 0.1, through the racer's old place at y = 0.5. It
        // also crosses the mouth, so a trigger must not count as a hit.
        Assert.False(host.Physics().Raycast(new Vector3(0f, 3f, 0f), -Vector3.UnitY, 2.9f, out _));
    }
}
