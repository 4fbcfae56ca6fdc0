/*
 * Checks the stick dead zone, which works on the length of the reading rather than on each axis.
 */
using Carrera.Platform.Window.Input;

namespace Carrera.Platform.Tests.Window.Input;

public class StickDeadZoneTests
{
    /// <summary>
    /// With a zone of 0.2, a reading of 0.6 gives (0.6 - 0.2) / 0.8 = 0.5. The diagonal (1, 1) is
    /// cut to length 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(0.15f, -0.1f, 0f, 0f)]
    [InlineData(0.2f, 0f, 0f, 0f)]
    [InlineData(0.6f, 0f, 0.5f, 0f)]
    [InlineData(0f, -1f, 0f, -1f)]
    [InlineData(1f, 1f, 0.70710677f, 0.70710677f)]
    public void Apply_Readings_ZeroInsideTheZoneThenGrowingToFullTilt(float x, float y, float expectedX, float expectedY)
    {
        var value = StickDeadZone.Apply(new Vector2(x, y), 0.2f);

        Assert.Equal(expectedX, value.X, 4);
        Assert.Equal(expectedY, value.Y, 4);
    }

    [Fact]
    public void Apply_BrokenReading_IsZero() => Assert.Equal(Vector2.Zero, StickDeadZone.Apply(new Vector2(float.NaN, 0.5f)));
}
