namespace Carrera.Platform.Rendering;

/// <summary>
/// The colours of the sky and of the fill light, all drawn from the camera's background colour, so that
/// the sky gradient, the shading of every object and the fog on the horizon belong together.
/// </summary>
/// <param name="Zenith">The sky straight up: the background, deeper.</param>
/// <param name="Horizon">The sky at the horizon, and the colour of the fog: the background, paler.</param>
/// <param name="SkyFill">Fill light from above.</param>
/// <param name="GroundFill">Fill light bounced from below: warm and dim.</param>
public readonly record struct SkyPalette(Vector3 Zenith, Vector3 Horizon, Vector3 SkyFill, Vector3 GroundFill)
{
    private static readonly Vector3 Warm = new(0.42f, 0.36f, 0.30f);

    /// <summary>The palette for a background colour (each channel 0 to 1, as the colour is written).</summary>
    public static SkyPalette From(Color background)
    {
        var b = ToVector(background);
        float luma = Vector3.Dot(b, new Vector3(0.299f, 0.587f, 0.114f));
        var saturated = Vector3.Clamp(new Vector3(luma) + ((b - new Vector3(luma)) * 1.25f), Vector3.Zero, Vector3.One);
        var zenith = saturated * 0.78f;
        var horizon = Vector3.Lerp(b, Vector3.One, 0.45f);
        var skyFill = Vector3.Lerp(b, Vector3.One, 0.25f);
        var groundFill = Vector3.Lerp(Warm, b, 0.2f);
        return new SkyPalette(zenith, horizon, skyFill, groundFill);
    }

    /// <summary>A colour as four channels from 0 to 1.</summary>
    public static Vector4 ToVector4(Color color) => new(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f);

    /// <summary>A colour's red, green and blue from 0 to 1.</summary>
    public static Vector3 ToVector(Color color) => new(color.R / 255f, color.G / 255f, color.B / 255f);
}
