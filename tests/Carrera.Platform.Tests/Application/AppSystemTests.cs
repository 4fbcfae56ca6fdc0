using System.ComponentModel;
using System.Diagnostics;
using Carrera.Platform.Application;
using Carrera.Platform.Logging;

namespace Carrera.Platform.Tests.Application;

public class AppSystemTests
{
    private readonly MemoryLogSink _lines = new();
    private readonly List<ProcessStartInfo> _launched = [];

    private AppSystem MakeApp(Action<ProcessStartInfo>? launcher = null)
    {
        var log = new Log();
        log.AddSink(_lines);
        return new AppSystem(log, Path.GetTempPath(), launcher ?? _launched.Add);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("privacidad.html")]
    [InlineData("/privacidad.html")]
    [InlineData("https://carrera.example/privacidad --new-window")]
    [InlineData("https://carrera.example/privacidad\n--new-window")]
    [InlineData("ftp://carrera.example/privacidad")]
    [InlineData("https://user:secret@carrera.example/")]
    [InlineData("")]
    public void OpenUrl_NotAWebPageAddress_RefusesWithOneWarningAndStartsNothing(string url)
    {
        var app = MakeApp();

        Assert.False(app.OpenUrl(url));

        Assert.Empty(_launched);
        var line = Assert.Single(_lines.Lines);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.DoesNotContain('\n', line.Message);
    }

    [Theory]
    [InlineData("https://carrera.example/privacidad")]
    [InlineData("http://127.0.0.1:8080/privacidad?lang=es&v=2")]
    public void OpenUrl_WebPageAddress_HandsItToTheOpenerAsOneArgument(string url)
    {
        var app = MakeApp();

        Assert.True(app.OpenUrl(url));

        var start = Assert.Single(_launched);
        if (OperatingSystem.IsWindows())
        {
            Assert.Equal(url, start.FileName);
            Assert.True(start.UseShellExecute);
        }
        else
        {
            Assert.Equal(OperatingSystem.IsMacOS() ? "open" : "xdg-open", start.FileName);
            Assert.Equal([url], start.ArgumentList);
            Assert.False(start.UseShellExecute);
            Assert.Equal("", start.Arguments);
        }

        Assert.Empty(_lines.Lines);
    }

    [Fact]
    public void OpenUrl_OpenerCannotStart_ReturnsFalseWithAWarning()
    {
        var app = MakeApp(_ => throw new Win32Exception(2, "No such file or directory"));

        Assert.False(app.OpenUrl("https://carrera.example/privacidad"));

        Assert.Equal(LogLevel.Warning, Assert.Single(_lines.Lines).Level);
    }

    [Fact]
    public void SetFocused_RaisesTheEventOnlyOnAChange_InTheHostEventsStep()
    {
        var app = MakeApp();
        var seen = new List<bool>();
        app.FocusChanged += seen.Add;

        app.SetFocused(true);
        app.SetFocused(false);
        app.SetFocused(false);
        app.SetFocused(true);
        Assert.Empty(seen);
        app.ProcessHostEvents();

        Assert.Equal([false, true], seen);
        Assert.True(app.IsFocused);
    }
}
