using Carrera.Platform.Audio;
using Carrera.Platform.Hosting;
using Carrera.Platform.Logging;
using Carrera.Platform.Scenes;

namespace Carrera.Platform.Tests.Audio;

public sealed class MusicPlayerTests
{
    private static readonly SoundClip Tune = new("Tune", new float[64], 64);

    [Fact]
    public void ClipStillBeingMade_StartsTheFirstFrameAfterItIsReady()
    {
        var making = new TaskCompletionSource<SoundClip>();
        var host = new HeadlessHost().Load(s => s.CreateObject("Music").AddComponent<MusicPlayer>().Making = making.Task);

        host.RunFrames(3);
        Assert.Null(host.Audio.Music);

        making.SetResult(Tune);
        host.Frame();
        Assert.Same(Tune, host.Audio.Music);
    }

    [Fact]
    public void MakeAfterStart_IsCalledOnceInItsFrame_AndTheTuneStartsWhenMade()
    {
        var making = new TaskCompletionSource<SoundClip>();
        int calls = 0;
        var host = new HeadlessHost().Load(s => s.CreateObject("Music").AddComponent<MusicPlayer>().MakeAfterStart = () =>
        {
            calls++;
            return making.Task;
        });

        host.RunFrames(MusicPlayer.MakingFrame - 1);
        Assert.Equal(0, calls);

        host.RunFrames(3);
        Assert.Equal(1, calls);
        Assert.Null(host.Audio.Music);

        making.SetResult(Tune);
        host.Frame();
        Assert.Same(Tune, host.Audio.Music);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void MakeAfterStart_WithNoSoundOutput_IsNeverCalled()
    {
        int calls = 0;
        var engine = new Engine();
        engine.AddSystem(new AudioSystem(engine, new SilentAudioDevice()));
        engine.LoadScene(scene => scene.CreateObject("Music").AddComponent<MusicPlayer>().MakeAfterStart = () =>
        {
            calls++;
            return Task.FromResult(Tune);
        });

        for (int i = 0; i < MusicPlayer.MakingFrame + 3; i++)
        {
            engine.Frame(1f / 64f);
        }

        Assert.False(engine.RequireSystem<AudioSystem>().HasOutput);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void ClipThatCouldNotBeMade_OneWarningAndTheGameGoesOnWithoutMusic()
    {
        var host = new HeadlessHost().Load(s =>
            s.CreateObject("Music").AddComponent<MusicPlayer>().Making = Task.FromException<SoundClip>(new InvalidOperationException("out of notes")));

        host.RunFrames(3);

        Assert.Null(host.Audio.Music);
        Assert.Equal(1, host.LogLines.Count(LogLevel.Warning, "The music could not be made; the game goes on without it. out of notes"));
    }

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
