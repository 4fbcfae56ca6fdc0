using Carrera.Platform.Window;

namespace Carrera.Platform.Tests.Window;

public class DisplayCheckTests
{
    [Theory]
    [InlineData(":0", null, true)]
    [InlineData(null, "wayland-0", true)]
    [InlineData(null, null, false)]
    [InlineData(" ", "", false)]
    public void Problem_OnLinux_OnlyWithoutAnyDisplay(string? display, string? wayland, bool canOpen)
    {
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };

        var problem = DisplayCheck.Problem(name => environment.GetValueOrDefault(name), needsDisplayServer: true);

        Assert.Equal(canOpen ? null : DisplayCheck.NoDisplayMessage, problem);
    }

    [Fact]
    public void Problem_SystemWithoutDisplayServer_None() => Assert.Null(DisplayCheck.Problem(_ => null, needsDisplayServer: false));

    [Fact]
    public void NoDisplayMessage_IsOneLineThatPointsAtXvfb()
    {
        Assert.DoesNotContain('\n', DisplayCheck.NoDisplayMessage);
        Assert.Contains("xvfb-run", DisplayCheck.NoDisplayMessage, StringComparison.Ordinal);
    }
}
