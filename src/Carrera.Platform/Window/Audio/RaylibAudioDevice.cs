using System.Runtime.InteropServices;
using Carrera.Platform.Audio;
using Carrera.Platform.Logging;
using Raylib_cs;

namespace Carrera.Platform.Window.Audio;

/// <summary>
/// Sound through the machine's audio output: effects as raylib sounds made from our clips (with aliases so one
/// clip can overlap itself) and the music as a looping stream.
/// </summary>
/// <remarks>
/// Made only when the audio device opened, and every call after <see cref="Dispose"/> does nothing, so raylib
/// is never asked to play without a device (which it does not check itself).
/// </remarks>
internal sealed unsafe class RaylibAudioDevice : IAudioDevice, IDisposable
{
    private readonly Dictionary<SoundClip, SoundVoices> _sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Log _log;
    private SoundClip? _musicClip;
    private Music _music;
    private byte* _musicFile;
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

        if (clip != null && ReferenceEquals(clip, _musicClip))
        {
            Raylib.SetMusicVolume(_music, Math.Clamp(volume, 0f, 1f));
            return;
        }

        StopMusic();
        if (clip == null || clip.Samples.Length == 0 || clip.SampleRate <= 0)
        {
            return;
        }

        // raylib streams a WAV straight from the memory it is given, so the file lives in native memory until the music stops.
        int size = WavEncoder.SizeOf(clip);
        _musicFile = (byte*)NativeMemory.Alloc((nuint)size);
        WavEncoder.Write(clip, new Span<byte>(_musicFile, size));
        using var type = ".wav".ToUtf8Buffer();
        _music = Raylib.LoadMusicStreamFromMemory(type.AsPointer(), _musicFile, size);
        if (!Raylib.IsMusicValid(_music))
        {
            _log.Warning($"The music '{clip.Name}' could not be loaded; the game goes on without it.");
            StopMusic();
            return;
        }

        _music.Looping = true;
        _musicClip = clip;
        Raylib.SetMusicVolume(_music, Math.Clamp(volume, 0f, 1f));
        Raylib.PlayMusicStream(_music);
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
    public void Update()
    {
        if (_open && _musicClip != null)
        {
            Raylib.UpdateMusicStream(_music);
        }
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
        if (_musicClip != null || Raylib.IsMusicValid(_music))
        {
            Raylib.StopMusicStream(_music);
            Raylib.UnloadMusicStream(_music);
        }

        _music = default;
        _musicClip = null;
        if (_musicFile != null)
        {
            NativeMemory.Free(_musicFile);
            _musicFile = null;
        }
    }
}
