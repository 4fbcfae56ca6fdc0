/*
 * Checks the PNG encoder by taking its output apart again. Unpack walks the chunks, checks the
 * header and returns the decompressed rows, which the test compares with the pixels it put in.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Carrera.Platform.Rendering;

namespace Carrera.Platform.Tests.Rendering;

public sealed class PngEncoderTests
{
    /// <summary>
    /// Fails the calling test itself when the signature, the chunk order or the pixel format is
    /// wrong, so callers need to check just the size and the rows.
    /// </summary>
    private static byte[] Unpack(byte[] png, out int width, out int height)
    {
        Assert.Equal(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }, png[..8]);
        int at = 8;
        using var data = new MemoryStream();
        width = height = 0;
        var types = new List<string>();
        while (at < png.Length)
        {
            // A chunk is a four-byte big-endian length, a four-byte type, the body and a four-byte
            // CRC. The length covers the body alone, hence the step of 12 + length below.
            int length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            string type = Encoding.ASCII.GetString(png, at + 4, 4);
            types.Add(type);
            var body = png.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(body);
                height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                // Bit depth 8 with colour type 6 means RGBA at one byte a channel.
                Assert.Equal((8, 6), (body[8], body[9]));
            }
            else if (type == "IDAT")
            {
                data.Write(body);
            }

            at += 12 + length;
        }

        Assert.Equal(["IHDR", "IDAT", "IEND"], types);

        // Every PNG ends with the same IEND chunk, whose CRC is fixed: a wrong CRC table shows here.
        Assert.Equal(new byte[] { 0xAE, 0x42, 0x60, 0x82 }, png[^4..]);
        // Writing left the stream at its end, so it must be rewound or the decompressor would read
        // nothing.
        data.Position = 0;
        using var zlib = new ZLibStream(data, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        zlib.CopyTo(raw);
        return raw.ToArray();
    }

    [Fact]
    public void Encode_TwoByTwo_HoldsEveryPixelInRowsWithoutFilter()
    {
        byte[] pixels = [255, 0, 0, 255, 0, 255, 0, 128, 0, 0, 255, 0, 9, 8, 7, 6];

        var rows = Unpack(PngEncoder.Encode(2, 2, pixels), out int width, out int height);

        Assert.Equal((2, 2), (width, height));
        // Each row starts with its filter type, 0 for none, followed by two pixels of four bytes.
        Assert.Equal([0, .. pixels[..8], 0, .. pixels[8..]], rows);
    }

    /// <summary>
    /// Two by two pixels need 16 bytes, so 15 is one short.
    /// </summary>
    [Fact]
    public void Encode_PixelsThatDoNotFillThePicture_AreRefused() =>
        Assert.Throws<ArgumentException>(() => PngEncoder.Encode(2, 2, new byte[15]));
}
