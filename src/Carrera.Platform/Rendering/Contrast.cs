namespace Carrera.Platform.Rendering;

/// <summary>
/// How well one colour reads against another: the contrast ratio of the web's accessibility guidelines,
/// from 1:1 (the same) to 21:1 (black on white). Text wants 4.5:1; a focus ring or other outline 3:1.
/// </summary>
public static class Contrast
{
    /// <summary>The ratio text needs against what is behind it.</summary>
    public const float ForText = 4.5f;

    /// <summary>The ratio an outline such as a focus ring needs against what is around it.</summary>
    public const float ForOutline = 3f;

    /// <summary>The contrast ratio between two opaque colours, 1 or more.</summary>
    /// <param name="a">One colour.</param>
    /// <param name="b">The other colour.</param>
    public static float Ratio(Color a, Color b)
    {
        float la = Luminance(a);
        float lb = Luminance(b);
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    /// <summary>Of <paramref name="candidates"/>, the one that reads best against <paramref name="background"/>.</summary>
    /// <param name="background">What the colour is seen against.</param>
    /// <param name="candidates">The colours to choose from; at least one.</param>
    public static Color BestAgainst(Color background, params ReadOnlySpan<Color> candidates)
    {
        if (candidates.IsEmpty)
        {
            throw new ArgumentException("At least one colour is needed.", nameof(candidates));
        }

        var best = candidates[0];
        foreach (var candidate in candidates[1..])
        {
            if (Ratio(candidate, background) > Ratio(best, background))
            {
                best = candidate;
            }
        }

        return best;
    }

    /// <summary>The relative luminance of a colour in the sRGB space, 0 (black) to 1 (white).</summary>
    /// <param name="color">The colour.</param>
    public static float Luminance(Color color) =>
        (0.2126f * Linear(color.R)) + (0.7152f * Linear(color.G)) + (0.0722f * Linear(color.B));

    private static float Linear(byte channel)
    {
        float c = channel / 255f;
        return c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
    }
}
