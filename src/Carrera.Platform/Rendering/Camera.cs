using Carrera.Platform.Scenes;

namespace Carrera.Platform.Rendering;

/// <summary>
/// A camera at its object's placement, looking along the object's forward. The window host draws
/// through the main camera while it is enabled and active, else through the first other active camera.
/// </summary>
/// <remarks>
/// The screen's right is the camera's +x and its up the camera's +y: a camera looking along +z sees the
/// world's +x on its right (a left-handed view, see <see cref="ViewProjection"/>). A positive x angle tilts
/// the camera down, a positive y angle turns it to the right.
/// </remarks>
public sealed class Camera : Component
{
    /// <summary>True for the scene's main camera.</summary>
    public bool IsMain { get; set; }

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>The camera's audio listener; with it off, nothing is heard (music included).</summary>
    public bool AudioListenerEnabled { get; set; } = true;

    /// <summary>The sky drawn when the scene sets none, or has no camera to draw through: a clear day's blue.</summary>
    public static readonly Color DefaultBackground = new(135, 190, 235);

    /// <summary>The colour behind everything (the sky's base colour).</summary>
    public Color Background { get; set; } = DefaultBackground;
}
