using Carrera.Platform.Audio;
using Carrera.Platform.Hosting;

namespace Carrera.Platform.Tests.Audio;

public sealed class SoundEmitterTests
{
    private static readonly SoundClip Beep = new("Beep", new float[16], 64);

    [Fact]
    public void TemplateFor_AClipMadeLater_IsAskedForAtTheFirstInstanceOnly_AndPlaysEachTime()
    {
        int asked = 0;
        var template = SoundEmitter.TemplateFor("Pitido", () =>
        {
            asked++;
            return Beep;
        });
        using var host = new HeadlessHost();
        host.Load(_ => { });
        Assert.Equal(0, asked);

        var first = host.Scene.CreateInstance(template);
        host.RunFrames(20);
        var again = host.Scene.CreateInstance(template);
        host.Frame();

        Assert.Equal(1, asked);
        Assert.Same(first, again);
        Assert.Equal("Pitido", first.Name);
        Assert.Same(Beep, first.GetComponent<SoundEmitter>()!.Clip);
    }
}
