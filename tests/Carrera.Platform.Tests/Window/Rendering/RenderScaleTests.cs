/*
 * Checks how large the scene is drawn: Percent picks the scale from the setting, the renderer and
 * the window, and Size turns it into pixels.
 */
using Carrera.Platform.Settings;
using Carrera.Platform.Window.Rendering;

namespace Carrera.Platform.Tests.Window.Rendering;

public class RenderScaleTests
{
    /// <summary>
    /// Only the automatic setting looks at renderer and window; a set percent is used as it stands.
    /// </summary>
    [Theory]
    [InlineData(GameSettings.AutomaticRenderScale, true, 1280, 720, 60)]
    [InlineData(GameSettings.AutomaticRenderScale, true, 1920, 1080, 50)]
    [InlineData(GameSettings.AutomaticRenderScale, true, 3840, 2160, 50)]
    [InlineData(GameSettings.AutomaticRenderScale, true, 800, 450, 100)]
    [InlineData(GameSettings.AutomaticRenderScale, false, 1920, 1080, 100)]
    [InlineData(80, true, 1280, 720, 80)]
    [InlineData(70, false, 1920, 1080, 70)]
    [InlineData(100, true, 1920, 1080, 100)]
    public void Percent_SettingRendererAndWindow_ScaleDrawn(int setting, bool software, int width, int height, int expected) =>
        Assert.Equal(expected, RenderScale.Percent(setting, software, width, height));

    [Fact]
    public void Size_HalfOfAnOddWindow_RoundsDownAndNeverReachesZero()
    {
        // 1281 and 721 halve to 640.5 and 360.5, rounded down; 1 would become 0 and is held at 1.
        Assert.Equal((640, 360), RenderScale.Size(50, 1281, 721));
        Assert.Equal((1, 1), RenderScale.Size(50, 1, 1));
    }
}
