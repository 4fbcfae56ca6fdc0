/*
 * Encodes a five-sample mono clip and checks the resulting WAV bytes field by field: chunk tags,
 * sizes and format through the header, then the samples behind it.
 */
using System.Buffers.Binary;
using Carrera.Platform.Audio;
using Carrera.Platform.Window.Audio;

namespace Carrera.Platform.Tests.Window.Audio;

public class WavEncoderTests
{
    [Fact]
    public void Encode_MonoClip_WritesA16BitPcmHeaderAndItsSamples()
    {
        var bytes = WavEncoder.Encode(new SoundClip("tono", [0f, 0.5f, -1f, 2f, float.NaN], 22050));

        // Five samples at two bytes each make the 10 data bytes.
        Assert.Equal(WavEncoder.HeaderSize + 10, bytes.Length);
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)));
        Assert.Equal("WAVEfmt ", System.Text.Encoding.ASCII.GetString(bytes, 8, 8));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(20)));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22)));
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(34)));
        Assert.Equal(10, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40)));
        short[] samples = [.. Enumerable.Range(0, 5).Select(i => BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(WavEncoder.HeaderSize + (2 * i))))];
        // Values are scaled by 32767: 0.5 gives 16383.5, rounded to 16384, while 2 is clamped to
        // full scale and NaN becomes silence.
        Assert.Equal([0, 16384, -32767, 32767, 0], samples);
    }
}
