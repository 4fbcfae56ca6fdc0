using Carrera.Platform.Audio;

namespace Carrera.Platform.Hosting;

/// <summary>The headless host's audio device: it plays nothing and remembers every clip played, so tests can count sounds.</summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    private readonly List<string> _played = [];

    /// <summary>Names of the clips played so far, oldest first.</summary>
    public IReadOnlyList<string> Played => _played;

    /// <summary>How many times a clip of this name has played.</summary>
    public int CountPlayed(string clipName)
    {
        int n = 0;
        foreach (var name in _played)
        {
            if (name == clipName)
            {
                n++;
            }
        }

        return n;
    }

    /// <inheritdoc />
    public void Play(SoundClip clip, float volume)
    {
        ArgumentNullException.ThrowIfNull(clip);
        _played.Add(clip.Name);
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
