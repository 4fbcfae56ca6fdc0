namespace Carrera.Platform.Audio;

/// <summary>Where sound goes: the speakers in the window host, nowhere in the headless one.</summary>
public interface IAudioDevice
{
    /// <summary>Plays a clip once from the start.</summary>
    void Play(SoundClip clip, float volume);

    /// <summary>Starts looping this clip as the music (null stops it); the same clip again keeps playing without a restart.</summary>
    void SetMusic(SoundClip? clip, float volume);

    /// <summary>Silences (0) or restores (1) everything, music included.</summary>
    void SetMasterVolume(float volume);

    /// <summary>Called once per frame so streamed music keeps flowing.</summary>
    void Update();
}
