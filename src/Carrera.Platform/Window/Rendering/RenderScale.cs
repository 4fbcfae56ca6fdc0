using Carrera.Platform.Settings;

namespace Carrera.Platform.Window.Rendering;

/// <summary>How large the 3D scene is drawn, in percent of the window: the player's setting, or the window's own choice.</summary>
/// <remarks>
/// On a software renderer every pixel of the scene is paid in processor time (a race frame cost about 8 ms plus 40 ms
/// per million pixels, and stretching the smaller picture over the window costs a share of that back), so the
/// automatic choice keeps the scene near <see cref="SoftwarePixels"/>, the pixels of an 800 × 450 window: a
/// 1280 × 720 window draws it at 60 %, a 1920 × 1080 one at 50 %, and a small window at full size. Measured in a
/// race at 1280 × 720, 75 % spared a tenth of the processor time and 50 % nearly a third. A graphics card draws at
/// full size.
/// </remarks>
internal static class RenderScale
{
    /// <summary>The most pixels the automatic choice lets a software renderer shade for the scene.</summary>
    public const int SoftwarePixels = 800 * 450;

    /// <summary>The automatic choice goes in steps of this many percent.</summary>
    public const int Step = 5;

    /// <summary>The percent to draw the scene at for this setting, renderer and window.</summary>
    public static int Percent(int setting, bool softwareRenderer, int width, int height)
    {
        if (setting != GameSettings.AutomaticRenderScale)
        {
            return Math.Clamp(setting, GameSettings.MinRenderScale, GameSettings.FullRenderScale);
        }

        long pixels = (long)Math.Max(width, 1) * Math.Max(height, 1);
        if (!softwareRenderer || pixels <= SoftwarePixels)
        {
            return GameSettings.FullRenderScale;
        }

        int percent = (int)(100.0 * Math.Sqrt(SoftwarePixels / (double)pixels)) / Step * Step;
        return Math.Clamp(percent, GameSettings.MinRenderScale, GameSettings.FullRenderScale);
    }

    /// <summary>The scene's size in pixels at this percent of the window's, at least one pixel each way.</summary>
    public static (int Width, int Height) Size(int percent, int width, int height) =>
        (Math.Max(1, width * percent / 100), Math.Max(1, height * percent / 100));
}
