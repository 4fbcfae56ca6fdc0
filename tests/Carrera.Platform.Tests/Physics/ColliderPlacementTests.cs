/*
 * Checks that colliders at rest still follow changes made to their ancestors: scale, visibility
 * and a new parent. Each test runs 30 frames first so that the collider has settled, then changes
 * the tree, runs one frame and casts a ray to see where the box is, if it is there at all. The
 * frame after the change is needed, since the physics world takes it over at its next step.
 */
using Carrera.Platform.Hosting;

namespace Carrera.Platform.Tests.Physics;

/// <summary>A collider that has settled in the world still follows changes made above it in the tree.</summary>
public class ColliderPlacementTests
{
    /// <summary>
    /// Rays start here and run along -Z to the box at the origin. A box of size 1 has its near face
    /// at z = 0.5, hence a distance of 9.5.
    /// </summary>
    private static readonly Vector3 From = new(0f, 0f, 10f);

    [Fact]
    public void ScalingAParentAfterManySteps_ResizesTheColliderAtTheNextStep()
    {
        Carrera.Platform.Scenes.SceneObject group = null!;
        var host = new HeadlessHost().Load(s =>
        {
            group = s.CreateObject("group");
            PhysicsScene.Box(s, "wall", Vector3.Zero, Vector3.One, parent: group);
        });
        host.RunFrames(30);
        Assert.True(host.Physics().Raycast(From, -Vector3.UnitZ, 20f, out var before));
        Assert.Equal(9.5f, before.Distance, 1e-4f);

        // Only the parent changes. The box grows to size 4 with its near face at z = 2, so the
        // distance becomes 10 - 2 = 8.
        group.LocalScale = new Vector3(4f);
        host.RunFrames(1);

        Assert.True(host.Physics().Raycast(From, -Vector3.UnitZ, 20f, out var after));
        Assert.Equal(8f, after.Distance, 1e-4f);
    }

    [Fact]
    public void HidingAGrandparentOrMovingTheColliderUnderAHiddenOne_TakesItOut_AndShowingItBringsItBack()
    {
        Carrera.Platform.Scenes.SceneObject top = null!;
        Carrera.Platform.Scenes.SceneObject hidden = null!;
        Carrera.Platform.Scenes.SceneObject wall = null!;
        var host = new HeadlessHost().Load(s =>
        {
            top = s.CreateObject("top");
            var middle = s.CreateObject("middle", top);
            hidden = s.CreateObject("hidden");
            hidden.IsShown = false;
            wall = PhysicsScene.Box(s, "wall", Vector3.Zero, Vector3.One, parent: middle).Owner;
        });
        host.RunFrames(30);
        Assert.True(host.Physics().Raycast(From, -Vector3.UnitZ, 20f, out _));

        // The wall hangs under middle, which hangs under top, so hiding has to reach it through a
        // level whose own flag does not change.
        top.IsShown = false;
        host.RunFrames(1);
        Assert.False(host.Physics().Raycast(From, -Vector3.UnitZ, 20f, out _));

        top.IsShown = true;
        host.RunFrames(1);
        Assert.True(host.Physics().Raycast(From, -Vector3.UnitZ, 20f, out _));

        // The group top is shown again by now, so the miss below can come only from the new,
        // hidden parent.
        wall.SetParent(hidden);
        host.RunFrames(1);
        Assert.False(host.Physics().Raycast(From, -Vector3.UnitZ, 20f, out _));
    }
}
