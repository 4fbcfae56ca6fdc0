using Carrera.Platform.Scenes;

namespace Carrera.Platform.Ui;

/// <summary>
/// The root of the screen overlay. Its children are laid out on the reference resolution and the
/// whole overlay is scaled to the window by its height, centred horizontally.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The resolution the overlay is designed for.</summary>
    public static readonly Vector2 ReferenceResolution = new(1920f, 1080f);

    /// <summary>Overlays with a higher order draw on top and take clicks first.</summary>
    public int SortOrder { get; set; }
}
