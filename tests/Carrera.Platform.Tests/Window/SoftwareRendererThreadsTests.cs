using Carrera.Platform.Window;

namespace Carrera.Platform.Tests.Window;

public class SoftwareRendererThreadsTests
{
    [Theory]
    [InlineData(1, 2)]
    [InlineData(4, 2)]
    [InlineData(6, 3)]
    [InlineData(15, 8)]
    [InlineData(64, 8)]
    public void For_AboutHalfTheCoresLeavingTheMainThreadAndTheDisplayACore(int cores, int threads) =>
        Assert.Equal(threads, SoftwareRendererThreads.For(cores));
}
