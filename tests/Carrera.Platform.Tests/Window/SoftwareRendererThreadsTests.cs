/*
 * Pins the renderer's thread count to the cores less two (8 gives 6), yet still 2 on a single
 * core.
 */
using Carrera.Platform.Window;

namespace Carrera.Platform.Tests.Window;

public class SoftwareRendererThreadsTests
{
    [Theory]
    [InlineData(1, 2)]
    [InlineData(4, 2)]
    [InlineData(8, 6)]
    [InlineData(15, 13)]
    public void For_EveryCoreButTwo_LeavingTheMainThreadAndTheDisplayServerACoreEach(int cores, int threads) =>
        Assert.Equal(threads, SoftwareRendererThreads.For(cores));
}
