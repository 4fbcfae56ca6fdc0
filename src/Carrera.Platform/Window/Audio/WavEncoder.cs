using System.Buffers.Binary;
using Carrera.Platform.Audio;

namespace Carrera.Platform.Window.Audio;

/// <summary>Writes a clip as a mono 16-bit PCM WAV file in memory, the form raylib streams music from.</summary>
public static class WavEncoder
{
    /// <summary>Bytes before the samples.</summary>
    public const int HeaderSize = 44;

    /// <summary>The WAV file's bytes; samples outside [−1, 1] are clipped.</summary>
    public static byte[] Encode(SoundClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var bytes = new byte[SizeOf(clip)];
        Write(clip, bytes);
        return bytes;
    }

    /// <summary>How many bytes the WAV file of a clip takes.</summary>
    public static int SizeOf(SoundClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        return HeaderSize + (2 * clip.Samples.Length);
    }

    /// <summary>Writes the WAV file of a clip into <paramref name="into"/>, which must be <see cref="SizeOf"/> bytes long.</summary>
    public static void Write(SoundClip clip, Span<byte> into)
    {
        ArgumentNullException.ThrowIfNull(clip);
        int dataBytes = 2 * clip.Samples.Length;
        "RIFF"u8.CopyTo(into);
        BinaryPrimitives.WriteInt32LittleEndian(into[4..], 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(into[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(into[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(into[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(into[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(into[24..], clip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(into[28..], clip.SampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(into[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(into[34..], 16);
        "data"u8.CopyTo(into[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(into[40..], dataBytes);
        var samples = clip.Samples;
        for (int i = 0; i < samples.Length; i++)
        {
            float s = float.IsFinite(samples[i]) ? Math.Clamp(samples[i], -1f, 1f) : 0f;
            BinaryPrimitives.WriteInt16LittleEndian(into[(HeaderSize + (2 * i))..], (short)MathF.Round(s * short.MaxValue));
        }
    }
}
