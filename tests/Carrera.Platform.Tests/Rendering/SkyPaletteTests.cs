/*
 * Checks that the sky colours derived from a background keep their order of brightness and stay
 * within 0 to 1, and that colour bytes convert to that range.
 */
using Carrera.Platform.Rendering;

namespace Carrera.Platform.Tests.Rendering;

public class SkyPaletteTests
{
    [Theory]
    [InlineData(135, 190, 235)]
    [InlineData(250, 150, 90)]
    [InlineData(0, 0, 0)]
    public void From_AnyBackground_HorizonIsPalerAndZenithDeeperThanIt(byte r, byte g, byte b)
    {
        var background = SkyPalette.ToVector(new Color(r, g, b));

        var palette = SkyPalette.From(new Color(r, g, b));

        // Strictly brighter, even for black, whereas the zenith may equal the background because
        // black cannot get darker.
        Assert.True(Sum(palette.Horizon) > Sum(background));
        Assert.True(Sum(palette.Zenith) <= Sum(background));
        // A colour equals its own clamped copy exactly when every channel already lies between 0
        // and 1.
        Assert.All([palette.Zenith, palette.Horizon, palette.SkyFill, palette.GroundFill], c =>
            Assert.True(c == Vector3.Clamp(c, Vector3.Zero, Vector3.One)));
    }

    [Fact]
    public void ToVector4_ChannelsAndAlpha_FromZeroToOne() =>
        Assert.Equal(new Vector4(1f, 0f, 51f / 255f, 0.2f), SkyPalette.ToVector4(new Color(255, 0, 51, 51)));

    private static float Sum(Vector3 c) => c.X + c.Y + c.Z;
}
