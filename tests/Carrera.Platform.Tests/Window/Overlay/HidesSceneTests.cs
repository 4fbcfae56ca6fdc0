/*
 * Checks when the overlay covers so much that drawing beneath it can be skipped. HidesScene
 * answers whether the 3D scene is hidden at all, and CoverIndex gives the position of the covering
 * element among the visible ones. Both tests build a small overlay in a headless host and run a
 * frame before asking.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Rendering;
using Carrera.Platform.Tests.Ui;
using Carrera.Platform.Ui;
using Carrera.Platform.Window.Overlay;

namespace Carrera.Platform.Tests.Window.Overlay;

public class HidesSceneTests
{
    /// <summary>
    /// The first row meets every condition, and each of the others breaks just one: opacity, square
    /// corners, full size, being shown.
    /// </summary>
    [Theory]
    [InlineData(255, 0f, true, true, true)]
    [InlineData(254, 0f, true, true, false)]
    [InlineData(255, 0.2f, true, true, false)]
    [InlineData(255, 0f, false, true, false)]
    [InlineData(255, 0f, true, false, false)]
    public void HidesScene_OnlyAnOpaquePlainPanelOverTheWholeScreen(int alpha, float roundness, bool fullScreen, bool shown, bool hides)
    {
        var host = new HeadlessHost().Load(s =>
        {
            var panel = OverlayBuilder.Panel(s, OverlayBuilder.Canvas(s), "Fondo");
            var image = panel.GetComponent<Image>()!;
            image.Color = new Color(24, 0, 43, (byte)alpha);
            image.Roundness = roundness;
            if (!fullScreen)
            {
                var rect = panel.GetComponent<UiRect>()!;
                // With Stretch off the panel takes its own size instead of filling its parent.
                rect.Stretch = false;
                rect.Size = new Vector2(1600f, 900f);
            }
        });
        host.Get("Fondo").IsShown = shown;
        host.RunFrames(1);

        Assert.Equal(hides, OverlayRenderer.HidesScene(host.Engine, host.Ui().ScreenSize));
    }

    [Fact]
    public void CoverIndex_PanelBetweenMenuAndLogo_CoversWhatLiesUnderItOnly()
    {
        var host = new HeadlessHost().Load(s =>
        {
            var canvas = OverlayBuilder.Canvas(s);
            OverlayBuilder.Button(s, canvas, "Jugar", Vector2.Zero);
            var intro = OverlayBuilder.Panel(s, canvas, "Intro");
            intro.GetComponent<Image>()!.Color = new Color(24, 0, 43);
            // The logo is a child of the intro and smaller than the screen, so it cannot be the
            // cover itself.
            var logo = OverlayBuilder.Panel(s, intro, "Logo").GetComponent<UiRect>()!;
            logo.Stretch = false;
            logo.Size = new Vector2(300f, 100f);
        });
        host.RunFrames(1);
        var ui = host.Ui();

        int cover = OverlayRenderer.CoverIndex(ui, ui.ScreenSize);

        var elements = ui.VisibleElements.ToList();
        // Elements before the index lie under the panel and are hidden; those after it are drawn
        // on top and still needed.
        Assert.Equal(elements.IndexOf(host.Get("Intro")), cover);
        Assert.True(elements.IndexOf(host.Get("Jugar")) < cover);
        Assert.True(elements.IndexOf(host.Get("Logo")) > cover);
    }
}
