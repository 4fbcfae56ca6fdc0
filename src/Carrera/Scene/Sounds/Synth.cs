namespace Carrera.Content;

/// <summary>
/// A small additive synthesiser for the game's sounds: enveloped tones with a few partials, pitch
/// sweeps and filtered noise, mixed into a buffer of mono samples.
/// </summary>
internal static class Synth
{
    public const int SampleRate = 44100;

    /// <summary>How a tone's partials are weighted.</summary>
    public enum Timbre
    {
        /// <summary>A pure sine with a touch of octave: soft beeps.</summary>
        Soft,

        /// <summary>Odd harmonics falling off fast: a rounded, flute-like tone.</summary>
        Round,

        /// <summary>Inharmonic partials of a small bell: chimes.</summary>
        Bell,

        /// <summary>A bright square-ish tone, the classic pickup sound.</summary>
        Bright,
    }

    private static readonly (float Ratio, float Weight)[] SoftPartials = [(1f, 1f), (2f, 0.12f)];
    private static readonly (float Ratio, float Weight)[] RoundPartials = [(1f, 1f), (3f, 0.11f), (5f, 0.04f)];
    private static readonly (float Ratio, float Weight)[] BellPartials = [(1f, 1f), (2.76f, 0.32f), (5.4f, 0.12f), (8.93f, 0.05f)];
    private static readonly (float Ratio, float Weight)[] BrightPartials = [(1f, 1f), (3f, 0.3f), (5f, 0.16f), (7f, 0.08f)];

    public static float[] Buffer(float seconds) => new float[(int)MathF.Ceiling(seconds * SampleRate)];

    /// <summary>The frequency of a MIDI note number (69 = A4 = 440 Hz).</summary>
    public static float Note(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    /// <summary>
    /// Mixes one tone into the buffer. The level rises over <paramref name="attack"/>, then decays
    /// exponentially with the time constant <paramref name="decay"/> and ends with a short fade, so no
    /// note clicks. Samples past the end wrap around when <paramref name="wrap"/> is set (looping music).
    /// </summary>
    public static void Tone(
        float[] buffer,
        float start,
        float duration,
        float frequency,
        float amplitude,
        Timbre timbre = Timbre.Soft,
        float attack = 0.005f,
        float decay = 10f,
        float endFrequency = 0f,
        bool wrap = false)
    {
        var partials = timbre switch
        {
            Timbre.Round => RoundPartials,
            Timbre.Bell => BellPartials,
            Timbre.Bright => BrightPartials,
            _ => SoftPartials,
        };
        float weightSum = 0f;
        foreach (var p in partials)
        {
            weightSum += p.Weight;
        }

        int first = (int)(start * SampleRate);
        int count = (int)(duration * SampleRate);
        float fade = MathF.Min(0.02f, duration * 0.25f);
        float targetFrequency = endFrequency > 0f ? endFrequency : frequency;

        // The sweep, the decay and the partials' own decays are geometric: one multiplication per sample each.
        float sweep = (float)Math.Pow(targetFrequency / frequency, 1.0 / Math.Max(1, count));
        float fall = MathF.Exp(-decay / SampleRate);
        int n = partials.Length;
        Span<float> level = stackalloc float[n];
        Span<float> levelFall = stackalloc float[n];
        Span<float> phase = stackalloc float[n];
        Span<float> step = stackalloc float[n];
        for (int k = 0; k < n; k++)
        {
            level[k] = amplitude * partials[k].Weight / weightSum;

            // Higher partials die away sooner, as on a struck or plucked instrument.
            levelFall[k] = MathF.Exp(-(partials[k].Ratio - 1f) * 2.5f / SampleRate) * fall;
            step[k] = MathF.Tau * frequency * partials[k].Ratio / SampleRate;
        }

        // A partial above the highest frequency the clip can hold would fold back as a harsh alias.
        const float HighestStep = MathF.Tau * 0.45f;
        float attackRate = attack > 0f ? 1f / (attack * SampleRate) : float.MaxValue;
        float fadeRate = 1f / (fade * SampleRate);
        for (int i = 0; i < count; i++)
        {
            float sample = 0f;
            for (int k = 0; k < n; k++)
            {
                // Each partial keeps its own phase within one turn, so the sine stays cheap and exact.
                float p = phase[k] + step[k];
                phase[k] = p >= MathF.Tau ? p - MathF.Tau : p;
                if (step[k] <= HighestStep)
                {
                    sample += level[k] * MathF.Sin(phase[k]);
                }

                level[k] *= levelFall[k];
                step[k] *= sweep;
            }

            float shape = MathF.Min(1f, i * attackRate) * Math.Clamp((count - i) * fadeRate, 0f, 1f);
            Mix(buffer, first + i, sample * shape, wrap);
        }
    }

    /// <summary>Mixes a burst of low-passed noise: hits, hi-hats, the rush of a fall.</summary>
    public static void Noise(float[] buffer, float start, float duration, float amplitude, float decay, float smoothing, uint seed, bool wrap = false)
    {
        int first = (int)(start * SampleRate);
        int count = (int)(duration * SampleRate);
        uint state = seed | 1u;
        float low = 0f;
        float fade = MathF.Min(0.01f, duration * 0.25f);
        for (int i = 0; i < count; i++)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            float white = (state / (float)uint.MaxValue * 2f) - 1f;
            low += (white - low) * smoothing;
            float t = i / (float)SampleRate;
            Mix(buffer, first + i, low * amplitude * Envelope(t, duration, 0.002f, decay, fade), wrap);
        }
    }

    /// <summary>Scales the buffer so its loudest sample reaches <paramref name="peak"/>.</summary>
    public static float[] Normalize(float[] buffer, float peak)
    {
        float max = 0f;
        foreach (var s in buffer)
        {
            max = MathF.Max(max, MathF.Abs(s));
        }

        if (max > 0f)
        {
            float gain = peak / max;
            for (int i = 0; i < buffer.Length; i++)
            {
                buffer[i] *= gain;
            }
        }

        return buffer;
    }

    private static float Envelope(float t, float duration, float attack, float decay, float fade)
    {
        float rise = attack > 0f ? MathF.Min(1f, t / attack) : 1f;
        float fall = MathF.Exp(-t * decay);
        float tail = MathF.Min(1f, (duration - t) / fade);
        return rise * fall * MathF.Max(0f, tail);
    }

    private static void Mix(float[] buffer, int index, float sample, bool wrap)
    {
        if (wrap)
        {
            buffer[index % buffer.Length] += sample;
        }
        else if (index < buffer.Length)
        {
            buffer[index] += sample;
        }
    }
}
