using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Carrera.Platform.Audio;
using Raylib_cs;

namespace Carrera.Platform.Window.Audio;

/// <summary>
/// A clip looping as the music, read straight from the clip's own samples by the audio thread whenever it needs more.
/// </summary>
/// <remarks>
/// The tune is half a minute of samples (some 5.6 MB); loaded as a music file it needed a second copy, a WAV in native
/// memory, for as long as it played. Here the clip's samples are pinned while the music plays and the audio thread
/// copies what it asks for, wrapping at the end. raylib's stream callback takes no argument, so one stream plays at a
/// time (the device plays one tune).
/// </remarks>
internal sealed unsafe class MusicStream : IDisposable
{
    private static float* _samples;
    private static int _length;
    private static int _cursor;

    private readonly AudioStream _stream;
    private GCHandle _pin;

    private MusicStream(SoundClip clip, AudioStream stream, GCHandle pin)
    {
        Clip = clip;
        _stream = stream;
        _pin = pin;
    }

    /// <summary>The clip playing.</summary>
    public SoundClip Clip { get; }

    /// <summary>Starts looping a clip from its start at this volume, or returns null when raylib could not make the stream.</summary>
    public static MusicStream? Play(SoundClip clip, float volume)
    {
        var stream = Raylib.LoadAudioStream((uint)clip.SampleRate, 32, 1);
        if (!Raylib.IsAudioStreamValid(stream))
        {
            return null;
        }

        var pin = GCHandle.Alloc(clip.Samples, GCHandleType.Pinned);
        _samples = (float*)pin.AddrOfPinnedObject();
        _length = clip.Samples.Length;
        _cursor = 0;
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.SetAudioStreamVolume(stream, volume);
        Raylib.PlayAudioStream(stream);
        return new MusicStream(clip, stream, pin);
    }

    /// <summary>Sets the volume.</summary>
    public void SetVolume(float volume) => Raylib.SetAudioStreamVolume(_stream, volume);

    /// <summary>Stops the music; the audio thread reads the samples no more once this returns.</summary>
    public void Dispose()
    {
        if (!_pin.IsAllocated)
        {
            return;
        }

        // Unloading takes the stream out of the mixer under the audio thread's lock, so no call to Fill runs after it.
        Raylib.StopAudioStream(_stream);
        Raylib.UnloadAudioStream(_stream);
        _samples = null;
        _length = 0;
        _pin.Free();
    }

    /// <summary>The audio thread asks for this many samples (one channel) into its buffer.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var into = new Span<float>(buffer, (int)frames);
        if (_samples == null || _length == 0)
        {
            into.Clear();
            return;
        }

        _cursor = Loop(new ReadOnlySpan<float>(_samples, _length), _cursor, into);
    }

    /// <summary>
    /// Copies a looping clip's samples from <paramref name="cursor"/> on into <paramref name="into"/>, wrapping at its
    /// end, and returns where the next copy starts. Out of range samples are clipped and a sample that is not a number
    /// is silence, as in a WAV of the clip.
    /// </summary>
    internal static int Loop(ReadOnlySpan<float> clip, int cursor, Span<float> into)
    {
        for (int i = 0; i < into.Length; i++)
        {
            float s = clip[cursor];
            into[i] = s >= -1f ? MathF.Min(s, 1f) : (s < -1f ? -1f : 0f);
            cursor = cursor + 1 < clip.Length ? cursor + 1 : 0;
        }

        return cursor;
    }
}
