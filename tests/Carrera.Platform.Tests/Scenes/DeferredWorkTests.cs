/*
 * Checks that DeferredWork runs its action once, in the frame its Frame property names.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Scenes;

namespace Carrera.Platform.Tests.Scenes;

public sealed class DeferredWorkTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void Work_RunsOnceInItsFrame(int frame)
    {
        var ranIn = new List<long>();
        using var host = new HeadlessHost();
        host.Load(s =>
        {
            var work = s.CreateObject("Work").AddComponent<DeferredWork>();
            work.Frame = frame;
            work.Work = () => ranIn.Add(host.Engine.Clock.FrameCount);
        });

        // Stops one frame short, which for frame 1 means running none; the four frames after that
        // would reveal a second run.
        host.RunFrames(frame - 1);
        Assert.Empty(ranIn);

        host.RunFrames(4);
        Assert.Equal([frame], ranIn);
    }
}
