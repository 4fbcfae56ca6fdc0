/*
 * Checks the racer's built figure and the meshes it can wear. Tests of the figure start from Make,
 * which builds it in a headless scene; the catalogue tests read RacerLooks directly. Both sides
 * meet in the bones: a mesh refers to bones by number, and the slot that wears it must have a bone
 * at that number.
 */
using Carrera.Content.Racers;
using Carrera.Platform.Animation;
using Carrera.Platform.Hosting;
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Tests.Content.Racers;

public class RacerLooksTests
{
    /// <summary>
    /// The figure is assigned inside the load callback, so the null is replaced before Load
    /// returns. One frame runs before the tests look at it.
    /// </summary>
    private static (HeadlessHost Host, SceneObject Figure, RacerBody Body) Make()
    {
        SceneObject figure = null!;
        var host = new HeadlessHost().Load(scene => figure = RacerFigure.Build(scene, "Racer"));
        host.Frame();
        return (host, figure, figure.GetComponent<RacerBody>()!);
    }

    [Fact]
    public void Build_GivesAnAnimatedFigure_WearingItemZeroOfEveryBodySlot_WithTheHairShowing()
    {
        var (_, figure, body) = Make();

        Assert.NotNull(figure.GetComponent<Animator>());
        Assert.NotNull(figure.GetComponent<RacerAnimation>());
        Assert.Same(RacerLooks.Skins[0], body.Slot(RacerSlot.Skin).Mesh);
        Assert.Same(RacerLooks.Shirts[0], body.Slot(RacerSlot.Shirt).Mesh);
        Assert.Same(RacerLooks.Trousers[0], body.Slot(RacerSlot.Trousers).Mesh);
        Assert.Same(RacerLooks.Hair, body.Hair.GetComponent<MeshRenderer>()!.Mesh);
        Assert.True(body.Hair.IsShownInTree);
        // The hair has an object of its own, apart from the hat slot's, so a bare head shows one
        // and hides the other.
        Assert.False(body.Slot(RacerSlot.Hat).Owner.IsShownInTree);
        Assert.Same(body.Bone(RacerBone.Head), figure.FindChild("Cabeza"));
        Assert.Same(body.NameAnchor, figure.FindChild("PuntoNombre"));
    }

    [Fact]
    public void Catalogue_HasTheShopsItemCounts_EachItemItsOwnMesh_AndHatZeroIsTheHair()
    {
        // Enum.GetValues returns the slots in ascending numeric order, so the expected counts must
        // be listed in that same order.
        Assert.Equal(
            [Catalogos.Colores, Catalogos.Poleras, Catalogos.Pantalones, Catalogos.Sombreros],
            Enum.GetValues<RacerSlot>().Select(s => RacerLooks.Items(s).Length));
        Assert.Same(RacerLooks.Hair, RacerLooks.Hats[0]);
        var all = Enum.GetValues<RacerSlot>().SelectMany(RacerLooks.Items).ToList();
        Assert.Equal(all.Count, all.Distinct().Count());
        Assert.Equal(all.Count, all.Select(m => m.Name).Distinct().Count());
        // An alpha of 255 means every vertex colour is fully opaque.
        Assert.All(all, m => Assert.All(m.Colors.ToArray(), c => Assert.Equal(255, c.A)));
    }

    [Fact]
    public void EveryItem_HasCoarserLevels_EachWithFewerTrianglesOnTheSameBonesInTheSameColours()
    {
        var items = Enum.GetValues<RacerSlot>().SelectMany(RacerLooks.Items).ToList();
        Assert.All(items, item =>
        {
            Assert.NotNull(item.Coarse);
            // Walks the chain of levels in pairs: first the item with its Coarse, then that level
            // with its own Coarse, until null. Triangles and pixel limits are compared with the
            // level just before, bones and colours with the full item.
            for (var (finer, level) = (item, item.Coarse); level != null; (finer, level) = (level, level.Coarse))
            {
                Assert.True(level.TriangleCount < finer.TriangleCount, level.Name);
                Assert.True(level.MostPixelsAcross < finer.MostPixelsAcross, level.Name);
                Assert.Equal(item.BoneCount, level.BoneCount);
                // Compared as sets, so a level may have fewer vertices in another order, but may
                // not lose or add a colour.
                Assert.True(new HashSet<Color>(item.Colors.ToArray()).SetEquals(level.Colors.ToArray()), level.Name);
            }
        });

        // A racer a little way down the course, its chest some 40 pixels across, costs a fraction of a close one.
        Assert.True(items.Sum(i => i.LevelFor(40f).TriangleCount) * 5 < items.Sum(i => i.TriangleCount));
    }

    [Theory]
    [InlineData(RacerSlot.Skin)]
    [InlineData(RacerSlot.Shirt)]
    [InlineData(RacerSlot.Trousers)]
    [InlineData(RacerSlot.Hat)]
    public void EveryItem_FollowsOnlyBonesItsSlotHas(RacerSlot slot)
    {
        var (_, _, body) = Make();
        int bones = body.Slot(slot).Bones.Count;

        // With three bones in the slot, for example, a mesh may use one to three; a fourth would
        // have no bone to follow.
        Assert.All(RacerLooks.Items(slot), item => Assert.InRange(item.BoneCount, 1, bones));
    }

    [Fact]
    public void BodyItems_MoveWithTheLimbsTheyDress()
    {
        // A sleeve, a leg and a hand are on the bones of the arms and legs, so the run cycle carries them.
        Assert.All(RacerLooks.Shirts, m => Assert.Contains((byte)RacerBone.ArmLeft, m.Bones.ToArray()));
        // Bones holds byte indices, and the RacerBone value is itself the index, hence the cast.
        Assert.All(RacerLooks.Trousers, m => Assert.Contains((byte)RacerBone.LegRight, m.Bones.ToArray()));
        Assert.All(RacerLooks.Skins, m => Assert.Contains((byte)RacerBone.Head, m.Bones.ToArray()));
    }

    [Fact]
    public void SpinningHatPieces_TurnWithTheirFrame()
    {
        var (host, _, body) = Make();
        var hat = body.Slot(RacerSlot.Hat);
        // The hat slot's bone list is indexed by HatSpin here, not by RacerBone.
        var fast = hat.Bones[(int)HatSpin.Fast];

        host.RunSeconds(0.1);

        Assert.NotEqual(Quaternion.Identity, fast.LocalRotation);
        // A count above Fast's index means that bone is within the mesh's range, so at least one
        // hat can use the turning frame.
        Assert.Contains(RacerLooks.Hats, m => m.BoneCount > (int)HatSpin.Fast);
    }
}
