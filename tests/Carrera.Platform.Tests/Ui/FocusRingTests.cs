/*
 * Checks that the focus ring stands out from any background sampled, and that the contrast ratio
 * beneath that check matches known values.
 */
using Carrera.Platform.Rendering;
using Carrera.Platform.Ui;

namespace Carrera.Platform.Tests.Ui;

public sealed class FocusRingTests
{
    [Fact]
    public void ContrastAgainst_EveryBackground_AtLeastThreeToOne()
    {
        var worst = (Ratio: float.MaxValue, Background: Color.Black);
        // Steps of 15 land exactly on 255, giving 18 values per channel and 18³ = 5832 colours,
        // with black and white included.
        for (int r = 0; r < 256; r += 15)
        {
            for (int g = 0; g < 256; g += 15)
            {
                for (int b = 0; b < 256; b += 15)
                {
                    var background = new Color((byte)r, (byte)g, (byte)b);
                    float ratio = FocusRing.ContrastAgainst(background);
                    if (ratio < worst.Ratio)
                    {
                        worst = (ratio, background);
                    }
                }
            }
        }

        // Only the worst colour is asserted, so a failure names the background that needs
        // attention.
        Assert.True(worst.Ratio >= Contrast.ForOutline, $"{worst.Ratio:0.00}:1 against {worst.Background}");
    }

    [Theory]
    [InlineData("#FFFFFF", "#000000", 21f)]
    [InlineData("#777777", "#777777", 1f)]
    [InlineData("#3EC1F3", "#FFFFFF", 2.07f)]
    public void Ratio_KnownPairs_MatchTheGuidelinesFormula(string a, string b, float expected)
    {
        // White on black is (1 + 0.05) / (0 + 0.05) = 21, and equal colours give 1.
        Assert.Equal(expected, Contrast.Ratio(Color.FromHex(a), Color.FromHex(b)), 0.01f);
    }
}
