/*
 * Checks that the icon's pixel buffer has the right length, transparent corners and an opaque
 * middle at both sizes.
 */
using Carrera.Content;

namespace Carrera.Tests.Scene;

public sealed class GameIconTests
{
    [Theory]
    [InlineData(GameIcon.WindowSize)]
    [InlineData(GameIcon.DesktopSize)]
    public void Pixels_RoundedSquare_CornersClearAndInsideOpaque(int size)
    {
        var rgba = GameIcon.Pixels(size);
        // Rows are stored top after top, four bytes per pixel with alpha last: at size 16, pixel
        // (2, 1) has its alpha at 75.
        byte Alpha(int x, int y) => rgba[(((y * size) + x) * 4) + 3];

        Assert.Equal(size * size * 4, rgba.Length);
        Assert.Equal(0, Alpha(0, 0));
        Assert.Equal(0, Alpha(size - 1, size - 1));
        Assert.Equal(255, Alpha(size / 2, size / 2));
        Assert.Equal(255, Alpha(size / 2, size - 2));
    }
}
