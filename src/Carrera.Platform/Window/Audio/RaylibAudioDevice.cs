using Carrera.Platform.Audio;
using Carrera.Platform.Logging;
using Raylib_cs;

namespace Carrera.Platform.Window.Audio;

/// <summary>
/// Sound through the machine's audio output: effects as raylib sounds made from our clips (with aliases so one
/// clip can overlap itself) and the music as a looping stream read from its clip (<see cref="MusicStream"/>).
/// </summary>
/// <remarks>
/// Made only when the audio device opened, and every call after <see cref="Dispose"/> does nothing, so raylib
/// is never asked to play without a device (which it does not check itself).
/// </remarks>
internal sealed unsafe class RaylibAudioDevice : IAudioDevice, IDisposable
{
    private readonly Dictionary<SoundClip, SoundVoices> _sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Log _log;
    private MusicStream? _music;
    private bool _open = true;

    private RaylibAudioDevice(Log log) => _log = log;

    /// <summary>Opens the audio output, or returns null (after one warning) when the machine has none.</summary>
    public static RaylibAudioDevice? TryOpen(Log log)
    {
        AlsaQuiet.Install();

        // raylib's own line about a missing device would double the one warning below.
        NativeLog.Muted = true;
        Raylib.InitAudioDevice();
        NativeLog.Muted = false;
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Warning("No audio device could be opened; the game goes on without sound.");
            return null;
        }

        return new RaylibAudioDevice(log);
    }

    /// <inheritdoc />
    public void Play(SoundClip clip, float volume)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!_open || clip.Samples.Length == 0 || clip.SampleRate <= 0)
        {
            return;
        }

        if (!_sounds.TryGetValue(clip, out var voices))
        {
            voices = new SoundVoices(Load(clip));
            _sounds.Add(clip, voices);
        }

        var sound = voices.Next();
        Raylib.SetSoundVolume(sound, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(sound);
    }

    /// <inheritdoc />
    public void SetMusic(SoundClip? clip, float volume)
    {
        if (!_open)
        {
            return;
        }

        if (clip != null && _music != null && ReferenceEquals(clip, _music.Clip))
        {
            _music.SetVolume(Math.Clamp(volume, 0f, 1f));
            return;
        }

        StopMusic();
        if (clip == null || clip.Samples.Length == 0 || clip.SampleRate <= 0)
        {
            return;
        }

        _music = MusicStream.Play(clip, Math.Clamp(volume, 0f, 1f));
        if (_music == null)
        {
            _log.Warning($"The music '{clip.Name}' could not be loaded; the game goes on without it.");
        }
    }

    /// <inheritdoc />
    public void SetMasterVolume(float volume)
    {
        if (_open)
        {
            Raylib.SetMasterVolume(Math.Clamp(volume, 0f, 1f));
        }
    }

    /// <inheritdoc />
    /// <remarks>The music needs nothing here: the audio thread reads it from its clip itself.</remarks>
    public void Update()
    {
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (!_open)
        {
            return;
        }

        StopMusic();
        foreach (var voices in _sounds.Values)
        {
            voices.Unload();
        }

        _sounds.Clear();
        _open = false;
        Raylib.CloseAudioDevice();
    }

    private static Sound Load(SoundClip clip)
    {
        fixed (float* samples = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.Samples.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = 1,
                Data = samples,
            };

            // The sound takes its own copy of the samples, converted to the device's format.
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    private void StopMusic()
    {
        _music?.Dispose();
        _music = null;
    }
}
