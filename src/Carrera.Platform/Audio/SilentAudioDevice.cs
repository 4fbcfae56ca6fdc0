namespace Carrera.Platform.Audio;

/// <summary>An audio device that plays nothing: the headless host, or a machine without sound.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    /// <inheritdoc />
    public void Play(SoundClip clip, float volume)
    {
    }

    /// <inheritdoc />
    public void SetMusic(SoundClip? clip, float volume)
    {
    }

    /// <inheritdoc />
    public void SetMasterVolume(float volume)
    {
    }

    /// <inheritdoc />
    public void Update()
    {
    }
}
