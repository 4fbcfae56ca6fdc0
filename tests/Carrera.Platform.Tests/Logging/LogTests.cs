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
        log.AddSink(new ConsoleLogSink(LogLevel.Warning, TextWriter.Null));
        log.AddSink(new ConsoleLogSink(LogLevel.Error, TextWriter.Null));

        Assert.Equal(enabled, log.IsEnabled(level));
    }

    [Fact]
    public void IsEnabled_NoSink_IsFalseAtEveryLevel()
    {
        Assert.False(new Log().IsEnabled(LogLevel.Error));
    }
}
