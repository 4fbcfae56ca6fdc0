/*
 * Checks that MusicStream.Loop fills a buffer from a repeating clip, returns the index to continue
 * from, and limits samples to -1 to 1 with NaN as 0.
 */
using Carrera.Platform.Window.Audio;

namespace Carrera.Platform.Tests.Window.Audio;

public class MusicStreamTests
{
    [Fact]
    public void Loop_PastTheClipsEnd_WrapsToItsStartAndGoesOnFromThere()
    {
        float[] clip = [0.1f, 0.2f, 0.3f];
        var into = new float[5];

        // Starting at 1, the indexes read are 1, 2, 0, 1, 2, so the next is 0.
        int next = MusicStream.Loop(clip, 1, into);

        Assert.Equal([0.2f, 0.3f, 0.1f, 0.2f, 0.3f], into);
        Assert.Equal(0, next);
        next = MusicStream.Loop(clip, next, into.AsSpan(0, 2));
        Assert.Equal(2, next);
        Assert.Equal([0.1f, 0.2f], into[..2]);
    }

    [Fact]
    public void Loop_SamplesOutOfRange_AreClippedAndNotANumberIsSilence()
    {
        float[] clip = [2f, -3f, float.NaN, -0.5f];
        var into = new float[4];

        MusicStream.Loop(clip, 0, into);

        Assert.Equal([1f, -1f, 0f, -0.5f], into);
    }
}
