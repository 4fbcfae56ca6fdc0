using Carrera.Platform.Rendering;

namespace Carrera.Platform.Ui;

/// <summary>
/// The ring drawn round the button the keyboard or gamepad would press: a light band inside a dark one.
/// One colour alone vanishes on a background of its own brightness (amber on the sand-coloured track, say);
/// of a light and a dark band, one always stands out, by at least 3:1, whatever lies behind.
/// </summary>
public static class FocusRing
{
    /// <summary>The inner band.</summary>
    public static readonly Color Light = new(255, 210, 60);

    /// <summary>The outer band, round the light one.</summary>
    public static readonly Color Dark = new(20, 10, 42);

    /// <summary>How well the ring stands out against <paramref name="background"/>: the better of its two bands.</summary>
    /// <param name="background">What lies behind the ring.</param>
    public static float ContrastAgainst(Color background) =>
        MathF.Max(Contrast.Ratio(Light, background), Contrast.Ratio(Dark, background));
}
