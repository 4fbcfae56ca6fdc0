/*
 * Checks that a TallPlacement swaps a rect's offset and size and a label's font size when the
 * window becomes narrow, and restores them when it widens. Each resize is followed by a frame
 * before the values are read.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Ui;

namespace Carrera.Platform.Tests.Ui;

public class TallPlacementTests
{
    [Fact]
    public void NarrowWindow_TakesTheTallPlacementAndFont_AndAWideOneGivesThemBack()
    {
        UiRect rect = null!;
        Label label = null!;
        var host = new HeadlessHost().Load(scene =>
        {
            var obj = scene.CreateObject("Caja");
            rect = obj.AddComponent<UiRect>();
            rect.Offset = new Vector2(10f, 20f);
            rect.Size = new Vector2(300f, 100f);
            label = obj.AddComponent<Label>();
            label.FontSize = 30f;
            var tall = obj.AddComponent<TallPlacement>();
            // The last two arguments are the offset and size expected in the tall window.
            tall.Tall = new UiPlacement(Vector2.Zero, Vector2.Zero, new Vector2(5f, 600f), new Vector2(900f, 400f));
            tall.TallFontSize = 50f;
        });
        host.SetScreenSize(1280, 720);
        host.Frame();
        Assert.Equal(new Vector2(300f, 100f), rect.Size);

        host.SetScreenSize(720, 1280);
        host.Frame();
        Assert.Equal((new Vector2(5f, 600f), new Vector2(900f, 400f), 50f), (rect.Offset, rect.Size, label.FontSize));

        host.SetScreenSize(1280, 720);
        host.Frame();
        // The swap overwrote the rect and label themselves, so the wide values have to be
        // remembered.
        Assert.Equal((new Vector2(10f, 20f), new Vector2(300f, 100f), 30f), (rect.Offset, rect.Size, label.FontSize));
    }

    /// <summary>
    /// 960×720 has a ratio of 1.33 and is not narrow, while an exact square already is.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(960, 720, false)]
    [InlineData(720, 720, true)]
    [InlineData(640, 720, true)]
    public void IsNarrow_BelowAboutSquare(int width, int height, bool narrow) =>
        Assert.Equal(narrow, TallPlacement.IsNarrow(width, height));
}
