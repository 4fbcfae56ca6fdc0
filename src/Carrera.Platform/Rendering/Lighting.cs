using Carrera.Platform.Scenes;

namespace Carrera.Platform.Rendering;

/// <summary>
/// The light of the scene: one sun, a sky-and-ground fill light and distance fog. A scene without one gets
/// these defaults; with several, the first active one counts. The fill and fog colours come from the camera's
/// <see cref="Camera.Background"/>, so the sky, the shading and the fog always agree.
/// </summary>
public sealed class Lighting : Component
{
    /// <summary>The direction the sunlight travels, in the world (by default down and across, so a camera behind a racer sees its lit and its shaded side).</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(0.7f, -1f, 0.2f));

    /// <summary>The sun's colour.</summary>
    public Color SunColor { get; set; } = new(255, 244, 225);

    /// <summary>Strength of the sunlight, 0 to about 1.5.</summary>
    public float SunIntensity { get; set; } = 0.9f;

    /// <summary>Strength of the fill light from the sky and the ground, 0 to 1.</summary>
    public float AmbientIntensity { get; set; } = 0.5f;

    /// <summary>Distance from the camera at which fog starts.</summary>
    public float FogStart { get; set; } = 45f;

    /// <summary>Distance from the camera at which everything has vanished into the horizon's colour.</summary>
    public float FogEnd { get; set; } = 190f;
}
