/*
 * Checks which raylib trace levels are passed on to the game's log: null means the message is
 * dropped, and Fatal arrives as Error, sharing that level.
 */
using Carrera.Platform.Logging;
using Carrera.Platform.Window;
using Raylib_cs;

namespace Carrera.Platform.Tests.Window;

public class NativeLogTests
{
    [Theory]
    [InlineData(TraceLogLevel.Debug, null)]
    [InlineData(TraceLogLevel.Info, null)]
    [InlineData(TraceLogLevel.Warning, LogLevel.Warning)]
    [InlineData(TraceLogLevel.Error, LogLevel.Error)]
    [InlineData(TraceLogLevel.Fatal, LogLevel.Error)]
    public void LevelFor_RaylibLevels_OnlyWarningsAndAboveReachOurLog(TraceLogLevel raylib, LogLevel? ours) =>
        Assert.Equal(ours, NativeLog.LevelFor((int)raylib));
}
