using Carrera.Platform.Audio;
using Carrera.Platform.Scenes;

namespace Carrera.Platform.Tests.Audio;

public sealed class MusicPlayerTests
{
    private static readonly SoundClip Tune = new("Tune", new float[64], 64);

    [Fact]
    public void Destroy_BeforeItsFirstFrame_LeavesTheMusicPlaying()
    {
        var device = new RecordingDevice();
        var engine = new Engine();
        engine.AddSystem(new AudioSystem(engine, device));
        engine.LoadScene(scene => scene.CreateObject("Kept").AddComponent<MusicPlayer>().Clip = Tune);
        engine.Frame(1f / 64f);

        var copy = engine.Scene.CreateObject("Copy");
        copy.AddComponent<MusicPlayer>().Clip = Tune;
        engine.Scene.Destroy(copy);
        engine.Frame(1f / 64f);

        Assert.Equal(["Tune"], device.Music);

        engine.Scene.Destroy(engine.Scene.Find("Kept")!);
        engine.Frame(1f / 64f);

        Assert.Equal(["Tune", null], device.Music);
    }

    private sealed class RecordingDevice : IAudioDevice
    {
        public List<string?> Music { get; } = [];

        public void Play(SoundClip clip, float volume)
        {
        }

        public void SetMusic(SoundClip? clip, float volume) => Music.Add(clip?.Name);

        public void SetMasterVolume(float volume)
        {
        }

        public void Update()
        {
        }
    }
}
