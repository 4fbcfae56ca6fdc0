using Carrera.Platform.Audio;

namespace Carrera.Platform.Tests.Audio;

/// <summary>An audio device that writes down what it was asked to do.</summary>
internal sealed class DeviceLog : IAudioDevice
{
    public List<(string Clip, float Volume)> Plays { get; } = [];

    public List<(string? Clip, float Volume)> Music { get; } = [];

    public List<float> Master { get; } = [];

    public void Play(SoundClip clip, float volume) => Plays.Add((clip.Name, volume));

    public void SetMusic(SoundClip? clip, float volume) => Music.Add((clip?.Name, volume));

    public void SetMasterVolume(float volume) => Master.Add(volume);

    public void Update()
    {
    }
}
