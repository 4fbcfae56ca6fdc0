/*
 * Checks the arithmetic that turns a UiRect into pixels. The scale comes from comparing the screen
 * with a 1920×1080 reference, and ScreenRect applies it to anchor, pivot, offset and size through
 * the chain of parents. The screen size is passed in directly, so the hosts here only supply a
 * loaded scene and no frame has to run.
 */
using System.Drawing;
using Carrera.Platform.Hosting;
using Carrera.Platform.Ui;

namespace Carrera.Platform.Tests.Ui;

public class UiLayoutTests
{
    /// <summary>
    /// The smaller of the two ratios wins: 1024×768 gives 0.533 by width against 0.711 by height,
    /// while 2560×1080 stays at 1. An empty screen gives 0.
    /// </summary>
    [Theory]
    [InlineData(1920f, 1080f, 1f)]
    [InlineData(1280f, 720f, 2f / 3f)]
    [InlineData(2560f, 1080f, 1f)]
    [InlineData(1024f, 768f, 1024f / 1920f)]
    [InlineData(0f, 0f, 0f)]
    public void Scale_ScreenSize_FollowsHeightUnlessNarrowerThanReference(float width, float height, float expected) =>
        Assert.Equal(expected, UiLayout.Scale(new Vector2(width, height)), 5);

    [Theory]
    [InlineData(1280f, 720f)]
    [InlineData(1920f, 1080f)]
    [InlineData(2560f, 1080f)]
    [InlineData(1024f, 768f)]
    public void ScreenRect_AnchoredToCorner_StaysOnThatCornerScaled(float width, float height)
    {
        var screen = new Vector2(width, height);
        var host = new HeadlessHost();
        UiRect? rect = null;
        host.Load(s =>
        {
            var canvas = OverlayBuilder.Canvas(s);
            rect = s.CreateObject("Salto", canvas).AddComponent<UiRect>();
            rect.Anchor = new Vector2(1f, 1f);
            rect.Pivot = new Vector2(1f, 1f);
            rect.Offset = new Vector2(-20f, -30f);
            rect.Size = new Vector2(200f, 100f);
        });

        float k = UiLayout.Scale(screen);
        var r = UiLayout.ScreenRect(rect!, screen);

        // The right edge lies 20 units inside the screen and the width is 200, hence 220;
        // vertically it is 30 + 100 = 130. At 1280×720 this gives x = 1280 - 146.67 = 1133.33 and
        // y = 720 - 86.67 = 633.33.
        AssertRect(new RectangleF(width - (220f * k), height - (130f * k), 200f * k, 100f * k), r);
    }

    [Fact]
    public void ScreenRect_CentredOnWideScreen_StaysInTheMiddle()
    {
        var host = new HeadlessHost();
        UiRect? rect = null;
        host.Load(s => rect = s.CreateObject("Titulo", OverlayBuilder.Canvas(s)).AddComponent<UiRect>());

        var r = UiLayout.ScreenRect(rect!, new Vector2(2560f, 1080f));

        // The rect keeps its defaults, which centre it at 100×100: 2560 / 2 - 50 = 1230 and 1080 /
        // 2 - 50 = 490.
        AssertRect(new RectangleF(1230f, 490f, 100f, 100f), r);
    }

    [Fact]
    public void ScreenRect_NestedStretchAndPivot_PlacesInNearestRectAncestor()
    {
        var host = new HeadlessHost();
        UiRect? inner = null;
        host.Load(s =>
        {
            var canvas = OverlayBuilder.Canvas(s);
            var panel = s.CreateObject("Panel", canvas).AddComponent<UiRect>();
            panel.Anchor = new Vector2(0f, 0f);
            panel.Pivot = new Vector2(0f, 0f);
            panel.Offset = new Vector2(100f, 50f);
            panel.Size = new Vector2(800f, 600f);
            // The group has no UiRect, so the fill inside it must be measured against the panel.
            var group = s.CreateObject("Grupo", panel.Owner);
            var fill = s.CreateObject("Relleno", group).AddComponent<UiRect>();
            fill.Stretch = true;
            // On a stretched rect the offset acts as an inset, and it also pulls in the right
            // edge.
            fill.Offset = new Vector2(10f, 20f);
            inner = s.CreateObject("Icono", fill.Owner).AddComponent<UiRect>();
            inner.Anchor = new Vector2(1f, 0f);
            inner.Pivot = new Vector2(1f, 0f);
            inner.Size = new Vector2(50f, 40f);
        });

        // At 1280×720 (scale 2/3) the panel spans (66.7, 33.3)–(600, 433.3); the fill is inset by (6.7, 13.3).
        var r = UiLayout.ScreenRect(inner!, new Vector2(1280f, 720f));

        // The fill's right edge is 600 - 6.67 = 593.33, and the icon hangs from it by its own
        // right edge, so x = 560 and y = 46.67.
        AssertRect(new RectangleF(600f - 6.6667f - 33.3333f, 33.3333f + 13.3333f, 33.3333f, 26.6667f), r);
    }

    /// <summary>
    /// Compares each value to two decimals, since scaling by 2/3 leaves rounding that exact
    /// equality would reject.
    /// </summary>
    private static void AssertRect(RectangleF expected, RectangleF actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.Width, actual.Width, 2);
        Assert.Equal(expected.Height, actual.Height, 2);
    }
}
