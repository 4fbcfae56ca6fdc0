using System.Buffers.Binary;

namespace Carrera.SaveStress;

/// <summary>
/// Damage of the kinds a disk, a crash or a careless edit does to a file, one to three at a time: flipped bits,
/// bytes overwritten, runs of all-ones bytes (a length prefix that decodes huge or negative), 32-bit values
/// replaced by edge values, cuts, insertions, deletions and splices of two files.
/// </summary>
internal static class Mutator
{
    private static readonly int[] EdgeValues = [0, 1, -1, 6, 17, 39, 127, 128, 255, 0x7FFF, 0x10000, 1 << 20, int.MaxValue, int.MinValue];

    public static byte[] Mutate(byte[][] seeds, Random random)
    {
        var bytes = new List<byte>(seeds[random.Next(seeds.Length)]);
        // Mostly one change, so that many files still decode and the paths past the decoder are reached too.
        int steps = random.Next(10) < 6 ? 1 : 2 + random.Next(2);
        for (int step = 0; step < steps; step++)
        {
            Apply(bytes, seeds, random);
        }

        return [.. bytes];
    }

    private static void Apply(List<byte> bytes, byte[][] seeds, Random random)
    {
        int at = bytes.Count == 0 ? 0 : random.Next(bytes.Count);
        switch (random.Next(8))
        {
            case 0 when bytes.Count > 0:
                for (int i = random.Next(2) == 0 ? 1 : 1 + random.Next(8); i > 0; i--)
                {
                    int bit = random.Next(bytes.Count * 8);
                    bytes[bit / 8] ^= (byte)(1 << (bit % 8));
                }

                break;
            case 1 when bytes.Count > 0:
                for (int i = 1 + random.Next(4); i > 0; i--)
                {
                    bytes[random.Next(bytes.Count)] = (byte)random.Next(256);
                }

                break;
            case 2:
                for (int i = 1 + random.Next(5); i > 0 && at < bytes.Count; i--, at++)
                {
                    bytes[at] = 0xFF;
                }

                break;
            case 3 when bytes.Count >= 4:
                Span<byte> value = stackalloc byte[4];
                BinaryPrimitives.WriteInt32LittleEndian(value, EdgeValues[random.Next(EdgeValues.Length)]);
                at = Math.Min(at, bytes.Count - 4);
                for (int i = 0; i < 4; i++)
                {
                    bytes[at + i] = value[i];
                }

                break;
            case 4:
                bytes.RemoveRange(at, bytes.Count - at);
                break;
            case 5:
                byte[] inserted = new byte[1 + random.Next(16)];
                random.NextBytes(inserted);
                bytes.InsertRange(at, inserted);
                break;
            case 6 when bytes.Count > 0:
                bytes.RemoveRange(at, Math.Min(bytes.Count - at, 1 + random.Next(16)));
                break;
            default:
                byte[] other = seeds[random.Next(seeds.Length)];
                int from = random.Next(other.Length + 1);
                bytes.RemoveRange(at, bytes.Count - at);
                bytes.AddRange(other.AsSpan(from).ToArray());
                break;
        }
    }
}
