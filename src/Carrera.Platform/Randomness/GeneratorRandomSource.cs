namespace Carrera.Platform.Randomness;

/// <summary>
/// Draws from a 64-bit generator (xoshiro256** seeded by splitmix64): unseeded by default,
/// seedable from the command line for a reproducible run.
/// </summary>
public sealed class GeneratorRandomSource : IRandomSource
{
    private const int FloatSteps = 1 << 24;
    private readonly Func<ulong> _next;
    private ulong _s0, _s1, _s2, _s3;

    /// <summary>A source seeded from the operating system's entropy.</summary>
    /// <remarks>
    /// The seed is the random part of a new GUID, which the runtime draws from the system's own source; the
    /// cryptography library would give the same for a game's purposes but costs the start-up some 10 ms to load.
    /// </remarks>
    public GeneratorRandomSource()
        : this(SystemSeed())
    {
    }

    private static ulong SystemSeed()
    {
        Span<byte> bytes = stackalloc byte[16];
        _ = Guid.NewGuid().TryWriteBytes(bytes);
        return BitConverter.ToUInt64(bytes[..8]) ^ BitConverter.ToUInt64(bytes[8..]);
    }

    /// <summary>A source that draws the same sequence for the same seed.</summary>
    public GeneratorRandomSource(ulong seed)
    {
        ulong x = seed;
        _s0 = SplitMix(ref x);
        _s1 = SplitMix(ref x);
        _s2 = SplitMix(ref x);
        _s3 = SplitMix(ref x);
        _next = NextXoshiro;
    }

    /// <summary>A source over raw 64-bit values; lets a test feed the extremes.</summary>
    internal GeneratorRandomSource(Func<ulong> raw) => _next = raw;

    /// <inheritdoc />
    public float Range(float min, float max)
    {
        // 2^24 + 1 evenly spaced steps from 0 to 1 inclusive, so both ends can come up.
        ulong step = ((_next() >> 32) * (FloatSteps + 1UL)) >> 32;
        if (step >= FloatSteps)
        {
            return max;
        }

        return min + ((max - min) * (step / (float)FloatSteps));
    }

    /// <inheritdoc />
    public int Range(int min, int maxExclusive)
    {
        if (maxExclusive <= min)
        {
            return min;
        }

        ulong span = (ulong)((long)maxExclusive - min);
        ulong high = (ulong)(((UInt128)_next() * span) >> 64);
        return (int)(min + (long)high);
    }

    private static ulong SplitMix(ref ulong x)
    {
        ulong z = x += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    private ulong NextXoshiro()
    {
        ulong result = ulong.RotateLeft(_s1 * 5, 7) * 9;
        ulong t = _s1 << 17;
        _s2 ^= _s0;
        _s3 ^= _s1;
        _s1 ^= _s2;
        _s0 ^= _s3;
        _s2 ^= t;
        _s3 = ulong.RotateLeft(_s3, 45);
        return result;
    }
}
