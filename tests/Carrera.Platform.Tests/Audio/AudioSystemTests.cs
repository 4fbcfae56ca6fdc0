using Carrera.Platform.Audio;
using Carrera.Platform.Rendering;

namespace Carrera.Platform.Tests.Audio;

public sealed class AudioSystemTests
{
    private const float Frame = 1f / 64f;
    private static readonly SoundClip Tune = new("Tune", new float[64], 64);
    private static readonly SoundClip Beep = new("Beep", new float[16], 64);

    private static (Engine Engine, AudioSystem Audio, DeviceLog Device, Camera Camera) PlayingMusic()
    {
        var device = new DeviceLog();
        var engine = new Engine();
        var audio = new AudioSystem(engine, device) { MusicVolume = 0.6f, EffectsVolume = 1f };
        engine.AddSystem(audio);
        Camera camera = null!;
        engine.LoadScene(scene =>
        {
            scene.CreateObject("Music").AddComponent<MusicPlayer>().Clip = Tune;
            camera = scene.CreateObject("Camera").AddComponent<Camera>();
            camera.IsMain = true;
        });
        engine.Frame(Frame);
        return (engine, audio, device, camera);
    }

    [Fact]
    public void Volumes_EachReachesOnlyItsOwnSound_TheMusicAtOnce()
    {
        var (_, audio, device, _) = PlayingMusic();
        audio.MusicVolume = 0.5f;

        audio.EffectsVolume = 0.25f;
        audio.Play(Beep, 0.8f);
        audio.MusicVolume = 0.3f;
        audio.Play(Beep, 0.8f);

        Assert.Equal([("Beep", 0.2f), ("Beep", 0.2f)], device.Plays);
        Assert.Equal([("Tune", 0.6f), ("Tune", 0.5f), ("Tune", 0.3f)], device.Music);
    }

    [Fact]
    public void ListenerOff_SilencesEverything_AndOnBringsBackBothVolumesUntouched()
    {
        var (engine, audio, device, camera) = PlayingMusic();
        audio.MusicVolume = 0.4f;
        audio.EffectsVolume = 0.7f;

        camera.AudioListenerEnabled = false;
        engine.Frame(Frame);
        audio.Play(Beep);
        camera.AudioListenerEnabled = true;
        engine.Frame(Frame);

        Assert.Equal([0f, 1f], device.Master);
        Assert.Equal(("Tune", 0.4f), device.Music[^1]);
        Assert.Equal([("Beep", 0.7f)], device.Plays);
        Assert.Equal((0.4f, 0.7f), (audio.MusicVolume, audio.EffectsVolume));
    }

    [Fact]
    public void StoppedMusic_AVolumeChangeStartsNothing()
    {
        var (engine, audio, device, _) = PlayingMusic();
        engine.Scene.Destroy(engine.Scene.Find("Music")!);
        engine.Frame(Frame);

        audio.MusicVolume = 0.9f;

        Assert.Equal([("Tune", 0.6f), (null, 0.6f)], device.Music);
        Assert.Null(audio.Music);
    }

    [Theory]
    [InlineData(1.5f, 1f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.PositiveInfinity, 1f)]
    public void Volume_OutsideZeroToOne_IsTakenAsTheNearerEnd(float asked, float kept)
    {
        var (_, audio, device, _) = PlayingMusic();

        audio.MusicVolume = asked;
        audio.EffectsVolume = asked;
        audio.Play(Beep);

        Assert.Equal((kept, kept), (audio.MusicVolume, audio.EffectsVolume));
        Assert.Equal(kept, device.Plays[^1].Volume);
        Assert.Equal(kept, device.Music[^1].Volume);
    }
}
