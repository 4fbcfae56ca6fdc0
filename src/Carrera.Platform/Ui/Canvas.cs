using Carrera.Platform.Scenes;

namespace Carrera.Platform.Ui;

/// <summary>
/// The root of the screen overlay. It covers the whole window; its children are laid out on the
/// reference resolution and scaled to the window as <see cref="UiLayout"/> describes.
/// </summary>
/// <remarks>
/// A canvas inside another canvas is drawn as part of the outer one, in hierarchy order; only root
/// canvases sort by <see cref="SortOrder"/>.
/// </remarks>
public sealed class Canvas : Component
{
    /// <summary>The resolution the overlay is designed for.</summary>
    public static readonly Vector2 ReferenceResolution = new(1920f, 1080f);

    /// <summary>Overlays with a higher order draw on top and take clicks first; equal orders keep the order the canvases were made in.</summary>
    public int SortOrder { get; set; }
}
