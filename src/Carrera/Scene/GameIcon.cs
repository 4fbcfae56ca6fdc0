using Carrera.Platform.Rendering;

namespace Carrera.Content;

/// <summary>
/// The game's icon, drawn in code: a checkered finish flag on a white pole, over an amber hill, on the purple
/// rounded square of the overlay's cards. Every pixel is sampled 4 × 4 times, so the edges are smooth at any size.
/// </summary>
public static class GameIcon
{
    /// <summary>The side of the window's icon, in pixels; window managers scale it for the task bar.</summary>
    public const int WindowSize = 64;

    /// <summary>The side of the icon a desktop entry points at.</summary>
    public const int DesktopSize = 256;

    private const int Samples = 4;
    private static readonly Color Top = Color.FromHex("#7B5CD6");
    private static readonly Color Bottom = Color.FromHex("#2D1B58");
    private static readonly Color Hill = Palette.Primary;
    private static readonly Color Pole = Color.White;
    private static readonly Color Dark = Palette.TextDark;

    /// <summary>The icon as a PNG file of <paramref name="size"/> × <paramref name="size"/> pixels.</summary>
    public static byte[] Png(int size) => PngEncoder.Encode(size, size, Pixels(size));

    /// <summary>The icon's pixels, RGBA, rows top to bottom.</summary>
    public static byte[] Pixels(int size)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 8);
        var rgba = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                Vector4 sum = Vector4.Zero;
                for (int sy = 0; sy < Samples; sy++)
                {
                    for (int sx = 0; sx < Samples; sx++)
                    {
                        float u = (x + ((sx + 0.5f) / Samples)) / size;
                        float v = (y + ((sy + 0.5f) / Samples)) / size;
                        var c = At(u, v);
                        float a = c.Alpha;
                        sum += new Vector4(c.R * a, c.G * a, c.B * a, a);
                    }
                }

                sum /= Samples * Samples;
                int i = ((y * size) + x) * 4;
                float alpha = MathF.Max(sum.W, 1e-6f);
                rgba[i] = (byte)MathF.Round(sum.X / alpha);
                rgba[i + 1] = (byte)MathF.Round(sum.Y / alpha);
                rgba[i + 2] = (byte)MathF.Round(sum.Z / alpha);
                rgba[i + 3] = (byte)MathF.Round(sum.W * 255f);
            }
        }

        return rgba;
    }

    /// <summary>The colour at a point of the unit square, (0, 0) top-left.</summary>
    private static Color At(float u, float v)
    {
        if (!InRoundedSquare(u, v, 0.2f))
        {
            return Color.Clear;
        }

        // The flag waves: its rows bend with a sine along the cloth.
        float wave = 0.035f * MathF.Sin((u - 0.34f) * 9f);
        float fv = v - wave;
        if (u is >= 0.34f and <= 0.8f && fv is >= 0.2f and <= 0.52f)
        {
            int column = (int)((u - 0.34f) / 0.46f * 5f);
            int row = (int)((fv - 0.2f) / 0.32f * 4f);
            return (column + row) % 2 == 0 ? Pole : Dark;
        }

        if (u is >= 0.27f and <= 0.34f && v is >= 0.16f and <= 0.8f)
        {
            return Pole;
        }

        float hill = 0.86f - (0.08f * MathF.Cos((u - 0.5f) * 3f));
        if (v >= hill)
        {
            return Hill;
        }

        return Lerp(Top, Bottom, v);
    }

    private static bool InRoundedSquare(float u, float v, float radius)
    {
        float dx = MathF.Max(MathF.Abs(u - 0.5f) - (0.5f - radius), 0f);
        float dy = MathF.Max(MathF.Abs(v - 0.5f) - (0.5f - radius), 0f);
        return (dx * dx) + (dy * dy) <= radius * radius;
    }

    private static Color Lerp(Color a, Color b, float t) => new(
        (byte)(a.R + ((b.R - a.R) * t)),
        (byte)(a.G + ((b.G - a.G) * t)),
        (byte)(a.B + ((b.B - a.B) * t)));
}
