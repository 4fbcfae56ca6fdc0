/*
 * Checks how scene objects combine local position, rotation and scale with those of their parents
 * into a world placement, and how a scene finds objects by name and tag. The tests change one
 * object and read world values from it or from a descendant, mostly through Near, which allows for
 * rounding.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Scenes;

namespace Carrera.Platform.Tests.Scenes;

public class PlacementTests
{
    /// <summary>
    /// Angles are compared as plain numbers, so 360 would not pass for 0.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Theory]
    [InlineData(0f, 77f, 0f)]
    [InlineData(30f, 200f, 10f)]
    [InlineData(350f, 0f, 0f)]
    public void EulerAngles_ComeBackInZeroTo360(float x, float y, float z)
    {
        var o = new HeadlessHost().Scene.CreateObject("o");
        o.EulerAngles = new Vector3(x, y, z);
        Near(new Vector3(x, y, z), o.EulerAngles);
    }

    [Fact]
    public void HeadingOf90_TurnsForwardFromPlusZToPlusX()
    {
        var o = new HeadlessHost().Scene.CreateObject("o");
        o.EulerAngles = new Vector3(0f, 90f, 0f);
        Near(Vector3.UnitX, o.Forward);
    }

    [Fact]
    public void Child_FollowsItsParent_AndDetachingKeepsItsWorldPlacement()
    {
        var scene = new HeadlessHost().Scene;
        var parent = scene.CreateObject("parent");
        parent.Position = new Vector3(10f, 0f, 0f);
        parent.EulerAngles = new Vector3(0f, 90f, 0f);
        var child = scene.CreateObject("child", parent);
        child.LocalPosition = new Vector3(0f, 0f, 2f);

        // The parent's heading of 90 turns the local offset (0, 0, 2) into (2, 0, 0), which is
        // added to its x of 10.
        Near(new Vector3(12f, 0f, 0f), child.Position);
        parent.Position = new Vector3(0f, 5f, 0f);
        Near(new Vector3(2f, 5f, 0f), child.Position);

        child.DetachFromParent();
        // Moving the former parent shows that the link is gone: the child keeps both its place and
        // the heading of 90 it had only through the parent.
        parent.Position = Vector3.Zero;
        Near(new Vector3(2f, 5f, 0f), child.Position);
        Near(new Vector3(0f, 90f, 0f), child.EulerAngles);
    }

    [Fact]
    public void WorldPlacementReadBefore_FollowsEveryLaterChangeAbove()
    {
        var scene = new HeadlessHost().Scene;
        var top = scene.CreateObject("top");
        var middle = scene.CreateObject("middle", top);
        var leaf = scene.CreateObject("leaf", middle);
        var other = scene.CreateObject("other");
        other.Position = new Vector3(0f, 0f, -7f);
        middle.LocalPosition = new Vector3(1f, 0f, 0f);
        leaf.LocalPosition = new Vector3(0f, 0f, 1f);
        // These first reads matter: a world placement remembered here would be out of date after
        // each change that follows, made one or two levels above the leaf.
        Near(new Vector3(1f, 0f, 1f), leaf.Position);
        Near(Vector3.Zero, leaf.EulerAngles);

        top.Position = new Vector3(0f, 3f, 0f);
        Near(new Vector3(1f, 3f, 1f), leaf.Position);

        top.EulerAngles = new Vector3(0f, 90f, 0f);
        // A heading of 90 takes +z to +x and +x to -z, so the offset (1, 0, 1) from the top
        // becomes (1, 0, -1), at the height of 3 set before.
        Near(new Vector3(1f, 3f, -1f), leaf.Position);
        Near(new Vector3(0f, 90f, 0f), leaf.EulerAngles);

        middle.LocalScale = new Vector3(2f);
        // The scale stretches only what lies below the middle object: its own offset stays (0, 0,
        // -1), while the leaf's grows from 1 to 2 along x.
        Near(new Vector3(2f, 3f, -1f), leaf.Position);
        Assert.Equal(new Vector3(2f), leaf.WorldScale);

        // Without keeping the world placement, the middle object takes its local offset and scale
        // along and loses the top's turn: the leaf lands at x = 1 and z = -7 + 2 = -5.
        middle.SetParent(other, keepWorldPlacement: false);
        Near(new Vector3(1f, 0f, -5f), leaf.Position);
        Near(Vector3.Zero, leaf.EulerAngles);

        // Placing a child in the world under a parent that moved since it was last read lands it there.
        other.Position = new Vector3(5f, 0f, 0f);
        leaf.Position = new Vector3(10f, 10f, 10f);
        Near(new Vector3(10f, 10f, 10f), leaf.Position);
    }

    [Fact]
    public void SettingWorldPosition_UnderAParent_LandsThere()
    {
        var scene = new HeadlessHost().Scene;
        var parent = scene.CreateObject("parent");
        parent.Position = new Vector3(1f, 2f, 3f);
        parent.LocalScale = new Vector3(2f, 2f, 2f);
        var child = scene.CreateObject("child", parent);

        // The setter has to undo the parent's offset and scale: x, for example, needs a local
        // value of (-15.28 - 1) / 2 = -8.14.
        child.Position = new Vector3(-15.28f, 3.959f, 73.45f);

        Near(new Vector3(-15.28f, 3.959f, 73.45f), child.Position);
    }

    [Fact]
    public void Find_ByNameAndTag_SkipsInactiveUnlessAsked()
    {
        var scene = new HeadlessHost().Scene;
        var player = scene.CreateObject("Player");
        player.Tag = "Player";
        var rival = scene.CreateObject("Rival 1");
        rival.Tag = "Rival";
        rival.IsShown = false;

        Assert.Same(player, scene.Find("Player"));
        Assert.Same(player, scene.FindWithTag("Player"));
        Assert.Null(scene.Find("Rival 1"));
        Assert.Same(rival, scene.Find("Rival 1", includeInactive: true));
        Assert.Empty(scene.FindAllWithTag("Rival"));
        Assert.Single(scene.FindAllWithTag("Rival", includeInactive: true));
    }

    [Fact]
    public void ParentingUnderADescendant_IsRefused()
    {
        var scene = new HeadlessHost().Scene;
        var a = scene.CreateObject("a");
        var b = scene.CreateObject("b", a);
        // The object b is already a child of a, so this would close a loop in which no object is
        // the topmost.
        Assert.Throws<InvalidOperationException>(() => a.SetParent(b));
    }
}
