using Carrera.Content.Racers;
using Carrera.Platform.Animation;
using Carrera.Platform.Hosting;
using Carrera.Platform.Randomness;
using Carrera.Platform.Scenes;

namespace Carrera.Tests.Content.Racers;

public class RacerLooksTests
{
    private static (HeadlessHost Host, SceneObject Figure, RacerBody Body) Make()
    {
        SceneObject figure = null!;
        var host = new HeadlessHost().Load(scene => figure = RacerFigure.Build(scene, "Racer"));
        host.Frame();
        return (host, figure, figure.GetComponent<RacerBody>()!);
    }

    [Fact]
    public void Build_GivesAnAnimatedFigure_WearingItemZeroOfEverySlot_WithTheHairShowing()
    {
        var (_, figure, body) = Make();

        Assert.NotNull(figure.GetComponent<Animator>());
        Assert.NotNull(figure.GetComponent<RacerAnimation>());
        Assert.Same(RacerLooks.Skins[0], body.Slot(RacerSlot.Skin).Look);
        Assert.Same(RacerLooks.Shirts[0], body.Slot(RacerSlot.Shirt).Look);
        Assert.Same(RacerLooks.Trousers[0], body.Slot(RacerSlot.Trousers).Look);
        Assert.True(body.Hair.IsShownInTree);
        Assert.False(body.Slot(RacerSlot.Hat).Owner.IsShownInTree);
        Assert.Same(body.Bone(RacerBone.Head), figure.FindChild("Cabeza"));
        Assert.Equal(RacerFigure.NameLabelHeight, figure.FindChild("PuntoNombre")!.Position.Y, 4);
    }

    [Fact]
    public void Catalogue_HasTheShopsItemCounts_AndOnlyHatZeroIsEmpty()
    {
        Assert.Equal([6, 6, 6, 17], Enum.GetValues<RacerSlot>().Select(RacerLooks.Count));
        Assert.Empty(RacerLooks.Hats[0].Pieces);
        Assert.All(Enum.GetValues<RacerSlot>().SelectMany(s => RacerLooks.Items(s).Skip(s == RacerSlot.Hat ? 1 : 0)), item => Assert.NotEmpty(item.Pieces));
        Assert.All(Enum.GetValues<RacerSlot>(), s => Assert.Equal(RacerLooks.Count(s), RacerLooks.Items(s).Select(i => i.Name).Distinct().Count()));
    }

    [Theory]
    [InlineData(RacerSlot.Skin)]
    [InlineData(RacerSlot.Shirt)]
    [InlineData(RacerSlot.Trousers)]
    [InlineData(RacerSlot.Hat)]
    public void Apply_EachItem_DrawsExactlyItsPieces(RacerSlot slot)
    {
        var (_, figure, body) = Make();
        var part = body.Slot(slot);
        for (int i = slot == RacerSlot.Hat ? 1 : 0; i < RacerLooks.Count(slot); i++)
        {
            var item = RacerLooks.Items(slot)[i];

            Assert.True(RacerLooks.Apply(figure, slot, i));

            Assert.Same(item, part.Look);
            Assert.Equal(item.Pieces.Select(p => (p.Shape, p.Color, p.Size)), part.Renderers.Select(r => (r.Shape, r.Color, r.Size)));
            Assert.All(part.Renderers, r => Assert.True(r.Owner.IsShownInTree, $"{item.Name}: a piece is hidden"));
            int drawn = figure.FindComponentsInTree<Carrera.Platform.Rendering.ShapeRenderer>()
                .Count(r => r.Owner.Name.StartsWith(part.Owner.Name, StringComparison.Ordinal) && r.Owner.Name != part.Owner.Name);
            Assert.Equal(item.Pieces.Count, drawn);
        }
    }

    [Fact]
    public void HatZero_ShowsTheHairAndHidesTheHat_WhichKeepsItsItem()
    {
        var (_, figure, body) = Make();
        var hat = body.Slot(RacerSlot.Hat);

        RacerLooks.Apply(figure, RacerSlot.Hat, 3);
        Assert.False(body.Hair.IsShown);
        Assert.True(hat.Owner.IsShown);
        Assert.Same(RacerLooks.Hats[3], hat.Look);

        RacerLooks.Apply(figure, RacerSlot.Hat, 0);
        Assert.True(body.Hair.IsShown);
        Assert.False(hat.Owner.IsShown);
        Assert.Same(RacerLooks.Hats[3], hat.Look);
    }

    [Fact]
    public void ApplySkin_ChangesOnlyTheSkin()
    {
        var (_, figure, body) = Make();
        RacerLooks.Apply(figure, new RacerLook(0, 2, 3, 5));

        RacerLooks.Apply(figure, RacerSlot.Skin, 4);

        Assert.Same(RacerLooks.Skins[4], body.Slot(RacerSlot.Skin).Look);
        Assert.Same(RacerLooks.Shirts[2], body.Slot(RacerSlot.Shirt).Look);
        Assert.Same(RacerLooks.Trousers[3], body.Slot(RacerSlot.Trousers).Look);
        Assert.Same(RacerLooks.Hats[5], body.Slot(RacerSlot.Hat).Look);
        Assert.False(body.Hair.IsShown);
    }

    [Theory]
    [InlineData(RacerSlot.Skin, -1)]
    [InlineData(RacerSlot.Shirt, 6)]
    [InlineData(RacerSlot.Trousers, 99)]
    [InlineData(RacerSlot.Hat, 17)]
    public void Apply_OutsideTheList_AnswersFalseAndChangesNothing(RacerSlot slot, int item)
    {
        var (_, figure, body) = Make();
        var before = body.Slot(slot).Look;

        Assert.False(RacerLooks.Apply(figure, slot, item));

        Assert.Same(before, body.Slot(slot).Look);
        Assert.True(body.Hair.IsShown);
    }

    [Fact]
    public void Apply_ToAnObjectThatIsNoFigure_Throws()
    {
        var (host, _, _) = Make();
        Assert.Throws<ArgumentException>(() => RacerLooks.Apply(host.Scene.CreateObject("rock"), RacerSlot.Hat, 1));
    }

    [Fact]
    public void Wear_AnItemWithPiecesOffTheSlotsBones_ThrowsAndKeepsTheItemWorn()
    {
        var (_, figure, body) = Make();
        RacerLooks.Apply(figure, RacerSlot.Hat, 2);
        var hat = body.Slot(RacerSlot.Hat);

        Assert.Throws<ArgumentException>(() => hat.Wear(RacerLooks.Shirts[0]));

        Assert.Same(RacerLooks.Hats[2], hat.Look);
        Assert.Equal(RacerLooks.Hats[2].Pieces.Count, hat.Renderers.Count);
    }

    [Fact]
    public void SwappingItemsBackAndForth_ReusesThePieceObjects()
    {
        var (host, figure, _) = Make();
        RacerLooks.Apply(figure, RacerSlot.Hat, 4);
        RacerLooks.Apply(figure, RacerSlot.Hat, 1);
        int objects = host.Scene.Objects.Count;

        for (int i = 0; i < 5; i++)
        {
            RacerLooks.Apply(figure, RacerSlot.Hat, 4);
            RacerLooks.Apply(figure, RacerSlot.Hat, 1);
        }

        Assert.Equal(objects, host.Scene.Objects.Count);
    }

    [Fact]
    public void PickRandom_DrawsEachSlotOverItsWholeList()
    {
        var top = new ScriptedRandomSource { IntFallback = static (_, max) => max - 1 };
        var bottom = new ScriptedRandomSource();

        Assert.Equal(new RacerLook(5, 5, 5, 16), RacerLooks.PickRandom(top));
        Assert.Equal(RacerLook.Default, RacerLooks.PickRandom(bottom));
        Assert.Equal(new RacerLook(1, 2, 3, 4), RacerLooks.PickRandom(new ScriptedRandomSource().Ints(1, 2, 3, 4)));
    }
}
