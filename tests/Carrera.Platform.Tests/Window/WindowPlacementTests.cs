/*
 * Checks when a remembered window corner may be reused, against two side-by-side monitors of
 * different heights.
 */
using Carrera.Platform.Window;

namespace Carrera.Platform.Tests.Window;

public sealed class WindowPlacementTests
{
    private static readonly (int X, int Y, int Width, int Height)[] TwoMonitors = [(0, 0, 1920, 1080), (1920, 0, 1280, 1024)];

    /// <summary>
    /// The corner must lie more than 64 pixels inside a monitor's right and bottom edges: 1920 -
    /// 1855 = 65 passes, 1920 - 1856 = 64 does not.
    /// </summary>
    [Theory]
    [InlineData(100, 50, true)]
    [InlineData(0, 0, true)]
    [InlineData(1855, 50, true)]
    [InlineData(1856, 50, false)]
    [InlineData(2000, 900, true)]
    [InlineData(3136, 100, false)]
    [InlineData(100, 1016, false)]
    [InlineData(-10, 50, false)]
    [InlineData(5000, 5000, false)]
    public void IsOnAMonitor_RememberedCorner_UsedOnlyWhereTheWindowCanBeReached(int left, int top, bool used) =>
        Assert.Equal(used, WindowPlacement.IsOnAMonitor(left, top, TwoMonitors));

    [Fact]
    public void IsOnAMonitor_NoMonitorReported_LeavesTheWindowToTheSystem() =>
        Assert.False(WindowPlacement.IsOnAMonitor(0, 0, []));
}
