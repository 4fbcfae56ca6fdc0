using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui.Pictures;

namespace Carrera.Platform.Ui;

/// <summary>A filled rectangle of the overlay (a panel's background, a fade, an icon's plate), or a picture.</summary>
public sealed class Image : Component
{
    /// <summary>Fill colour; its alpha fades the image.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Corner rounding, 0 (square) to 1 (fully round ends).</summary>
    public float Roundness { get; set; }

    /// <summary>
    /// A picture shown instead of the filled rectangle: fitted to the rectangle as <see cref="PictureFit"/> says, with
    /// its proportions kept, and tinted by <see cref="Color"/> (white shows it as painted; the alpha fades it whole).
    /// Null for a plain fill.
    /// </summary>
    public Picture? Picture { get; set; }

    /// <summary>Whether the <see cref="Picture"/> shows whole inside the rectangle (the default) or covers it.</summary>
    public PictureFit PictureFit { get; set; }

    /// <summary>True when the image stops clicks from reaching controls behind it.</summary>
    public bool BlocksClicks { get; set; } = true;
}
