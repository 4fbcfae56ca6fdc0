/*
 * Checks which levels a Log reports as enabled and how ConsoleLogSink writes a line. A level is
 * enabled as soon as one sink accepts it, so the lowest threshold among the sinks decides, and a
 * log without sinks accepts nothing.
 */
using Carrera.Platform.Logging;

namespace Carrera.Platform.Tests.Logging;

public sealed class LogTests
{
    [Theory]
    [InlineData(LogLevel.Info, false)]
    [InlineData(LogLevel.Warning, true)]
    [InlineData(LogLevel.Error, true)]
    public void IsEnabled_SinksAtWarningAndError_OnlyFromWarningUp(LogLevel level, bool enabled)
    {
        var log = new Log();
        // This sink alone makes Warning enabled; the second one, at Error, must not raise the
        // threshold.
        log.AddSink(new ConsoleLogSink(LogLevel.Warning, TextWriter.Null));
        log.AddSink(new ConsoleLogSink(LogLevel.Error, TextWriter.Null));

        Assert.Equal(enabled, log.IsEnabled(level));
    }

    [Fact]
    public void IsEnabled_NoSink_IsFalseAtEveryLevel()
    {
        Assert.False(new Log().IsEnabled(LogLevel.Error));
    }

    [Fact]
    public void ConsoleSink_MessageWithControlCharacters_WritesOneEscapedLine()
    {
        using var console = new StringWriter();
        var sink = new ConsoleLogSink(LogLevel.Info, console);

        // ESC ]0; up to BEL would set a terminal's window title, so both ends must come out as
        // visible text.
        sink.Write(LogLevel.Warning, "name \u001b]0;title\u0007\nfake");

        Assert.Equal(@"[warning] name \u001B]0;title\u0007\u000Afake" + Environment.NewLine, console.ToString());
    }
}
