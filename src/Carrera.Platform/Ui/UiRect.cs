using Carrera.Platform.Scenes;

namespace Carrera.Platform.Ui;

/// <summary>
/// Where an overlay element sits, in pixels of the 1920×1080 reference screen, relative to its parent's rectangle.
/// </summary>
/// <remarks>
/// The anchor is a point of the parent's rectangle, (0, 0) its top-left corner and (1, 1) its bottom-right;
/// the pivot is the point of this element that is put at the anchor plus <see cref="Offset"/>.
/// The overlay scales the whole reference screen to the window (see <see cref="Canvas"/>).
/// </remarks>
public sealed class UiRect : Component
{
    /// <summary>The point of the parent's rectangle the element hangs from; (0.5, 0.5) is the centre.</summary>
    public Vector2 Anchor { get; set; } = new(0.5f, 0.5f);

    /// <summary>The point of the element placed at the anchor; (0.5, 0.5) is its centre.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Offset from the anchor, in reference pixels, x to the right and y downwards.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Size in reference pixels. With <see cref="Stretch"/> the parent's size is used instead.</summary>
    public Vector2 Size { get; set; } = new(100f, 100f);

    /// <summary>True to fill the parent's rectangle (inset by <see cref="Offset"/> on every side).</summary>
    public bool Stretch { get; set; }
}
