/*
 * Checks when trigger volumes report Enter, Stay and Exit, and to which side. Each test attaches
 * TriggerLog components that write into the shared _log, runs the scene, and compares the entries,
 * often as exact sequences. BodyInVolume gives the tests about leaving a scene where the overlap
 * exists from the start; others move the body or the volume themselves. The volume's hook comes
 * before the other side's in each phase.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;

namespace Carrera.Platform.Tests.Physics;

public class TriggerTests
{
    /// <summary>
    /// xUnit makes a new test object for every case, so each one starts with an empty log.
    /// </summary>
    private readonly List<string> _log = [];

    /// <summary>A floating body and a trigger volume around it, both logging their trigger hooks.</summary>
    private (HeadlessHost Host, RigidBody Body, BoxCollider Volume) BodyInVolume()
    {
        RigidBody body = null!;
        BoxCollider volume = null!;
        var host = new HeadlessHost().Load(s =>
        {
            body = PhysicsScene.Racer(s, Vector3.Zero, "body");
            // Without this the body would fall out of the volume and add an exit that the test did
            // not cause.
            body.UseGravity = false;
            volume = PhysicsScene.Box(s, "volume", new Vector3(0f, 1f, 0f), new Vector3(4f, 4f, 4f), trigger: true);
            TriggerLog.Attach(_log, body, volume);
        });
        return (host, body, volume);
    }

    private int Count(string entry) => _log.Count(e => e == entry);

    [Fact]
    public void BodyDrivenThroughAVolume_GetsEnterThenStaysThenExit_OnBothSides()
    {
        var host = new HeadlessHost().Load(s =>
        {
            var body = PhysicsScene.Racer(s, new Vector3(0f, 0f, 6f), "body");
            body.UseGravity = false;
            // The volume spans z -1 to 1 and the capsule's radius is 0.4, so they overlap from z
            // 1.4 to -1.4. At 4 units per second that lasts about 0.7 seconds.
            body.Velocity = new Vector3(0f, 0f, -4f);
            var volume = PhysicsScene.Box(s, "volume", new Vector3(0f, 1f, 0f), new Vector3(4f, 4f, 2f), trigger: true);
            TriggerLog.Attach(_log, body, volume);
        });

        host.RunSeconds(4);

        // The body's log was attached first, yet the volume's entry leads, so the order does not
        // come from the order of attachment.
        Assert.Equal(["volume.Enter body", "body.Enter volume", "volume.Stay body", "body.Stay volume"], _log.Take(4));
        Assert.Equal(["volume.Exit body", "body.Exit volume"], _log.TakeLast(2));
        Assert.Equal(1, Count("body.Enter volume"));
        // Stay repeats while the overlap lasts, so a range is checked; the exact count depends on
        // how the steps fall on the borders.
        Assert.InRange(Count("body.Stay volume"), 20, 40);
    }

    [Fact]
    public void VolumeMovedEveryFrame_SweepsOverAStillBody()
    {
        SceneObject volume = null!;
        var host = new HeadlessHost().Load(s =>
        {
            var box = PhysicsScene.Box(s, "box", Vector3.Zero, Vector3.One);
            var trigger = PhysicsScene.Box(s, "volume", new Vector3(-5f, 0f, 0f), Vector3.One, trigger: true);
            volume = trigger.Owner;
            TriggerLog.Attach(_log, box, trigger);
        });

        // 200 moves of 0.05 take the volume from x -5 to 5. Two unit boxes overlap while their
        // centres are less than 1 apart, so it starts and ends clear of the box. Neither has a
        // rigid body; moving the volume's object is enough.
        for (int i = 0; i < 200; i++)
        {
            volume.Position += new Vector3(0.05f, 0f, 0f);
            host.Frame();
        }

        Assert.Equal("volume.Enter box", _log[0]);
        Assert.Equal("box.Exit volume", _log[^1]);
        Assert.Equal(1, Count("box.Enter volume"));
        Assert.Equal(1, Count("box.Exit volume"));
    }

    [Fact]
    public void StillVolume_NeverMeetsStillColliders_NorOtherVolumes()
    {
        var host = new HeadlessHost().Load(s =>
        {
            // All three boxes share one centre, so an empty log means that these pairs are not
            // reported, not that they fail to touch.
            var wall = PhysicsScene.Box(s, "wall", Vector3.Zero, Vector3.One);
            var a = PhysicsScene.Box(s, "a", Vector3.Zero, new Vector3(2f, 2f, 2f), trigger: true);
            var b = PhysicsScene.Box(s, "b", Vector3.Zero, new Vector3(2f, 2f, 2f), trigger: true);
            TriggerLog.Attach(_log, wall, a, b);
        });

        host.RunSeconds(1);

        Assert.Empty(_log);
    }

    /// <summary>
    /// Ways to end an overlap: moving away, switching off either collider, or hiding the object.
    /// The text names the case in the failure message.
    /// </summary>
    public static TheoryData<string, Action<HeadlessHost, RigidBody, BoxCollider>> WaysOut => new()
    {
        { "teleport", (_, body, _) => body.Owner.Position = new Vector3(30f, 0f, 0f) },
        { "collider off", (_, body, _) => body.GetComponent<CapsuleCollider>()!.Enabled = false },
        { "object hidden", (_, body, _) => body.Owner.IsShown = false },
        { "volume off", (_, _, volume) => volume.Enabled = false },
    };

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void LeavingTheWorldOrTheVolume_EndsTheOverlapWithOneExitOnEachSide(string way, Action<HeadlessHost, RigidBody, BoxCollider> leave)
    {
        var (host, body, volume) = BodyInVolume();
        host.RunSeconds(0.5);
        Assert.Equal(["volume.Enter body", "body.Enter volume"], _log.Take(2));
        // The start of the overlap has been checked, so it is cleared away and the final
        // comparison sees just what leaving causes.
        _log.Clear();

        leave(host, body, volume);
        host.RunSeconds(0.5);

        // The exact match also rules out a Stay after leaving and a second Exit.
        Assert.True(_log.SequenceEqual(["volume.Exit body", "body.Exit volume"]), $"{way}: {string.Join(", ", _log)}");
    }

    [Theory]
    [InlineData("body", "volume.Exit body")]
    [InlineData("volume", "body.Exit volume")]
    public void DestroyingOneSide_GivesTheOtherSideAnExit(string destroyed, string expected)
    {
        var (host, _, _) = BodyInVolume();
        host.RunSeconds(0.5);
        _log.Clear();

        host.Scene.Destroy(host.Get(destroyed));
        host.RunSeconds(0.5);

        // The destroyed side logs nothing; the survivor gets a single Exit that can still read the
        // other object's name.
        Assert.Equal([expected], _log);
    }

    [Fact]
    public void SwitchedOffComponent_StillGetsItsTriggerHooks()
    {
        var (host, body, _) = BodyInVolume();
        // Switched off before the first frame, so even the Enter has to reach a disabled
        // component.
        body.GetComponent<TriggerLog>()!.Enabled = false;

        host.RunSeconds(0.5);
        // Moves the body far outside the volume to bring about the Exit.
        body.Owner.Position = new Vector3(30f, 0f, 0f);
        host.RunSeconds(0.5);

        Assert.Contains("body.Enter volume", _log);
        Assert.Contains("body.Stay volume", _log);
        Assert.Contains("body.Exit volume", _log);
    }
}
