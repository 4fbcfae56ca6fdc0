using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;

namespace Carrera.Platform.Ui;

/// <summary>A filled rectangle of the overlay (a panel's background, a fade, an icon's plate).</summary>
public sealed class Image : Component
{
    /// <summary>Fill colour; its alpha fades the image.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Corner rounding, 0 (square) to 1 (fully round ends).</summary>
    public float Roundness { get; set; }

    /// <summary>True when the image stops clicks from reaching controls behind it.</summary>
    public bool BlocksClicks { get; set; } = true;
}
