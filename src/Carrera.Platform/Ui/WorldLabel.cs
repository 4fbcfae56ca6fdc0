using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;

namespace Carrera.Platform.Ui;

/// <summary>A text label drawn over the 3D scene at its object's position, facing the camera.</summary>
public sealed class WorldLabel : Component
{
    /// <summary>The text shown.</summary>
    public string Text { get; set; } = "";

    /// <summary>Height of a line in reference pixels at a distance of 10 units.</summary>
    public float FontSize { get; set; } = 34f;

    /// <summary>The text's colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// The widest the text is drawn, in multiples of its line height (0: any width); a wider text is cut there, as
    /// drawn, and ends in an ellipsis.
    /// </summary>
    public float MaxWidthInLines { get; set; }
}
