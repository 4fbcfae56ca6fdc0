namespace Carrera.Tests.Scene.Sounds;

/// <summary>What the ear would notice in a clip, measured: its loudest pitch, its brightness, clicks at a loop point.</summary>
internal static class ClipMeasures
{
    /// <summary>The MIDI note (on the semitone grid, 28 to 100) with the most energy over the whole clip.</summary>
    public static int DominantNote(float[] samples, int sampleRate)
    {
        int best = 0;
        double bestPower = -1.0;
        for (int note = 28; note <= 100; note++)
        {
            double frequency = 440.0 * Math.Pow(2.0, (note - 69) / 12.0);
            double power = Goertzel(samples, frequency / sampleRate);
            if (power > bestPower)
            {
                bestPower = power;
                best = note;
            }
        }

        return best;
    }

    /// <summary>
    /// How far the clip's samples stray from a smooth continuation where it loops: the last two samples predict the
    /// first (value and slope), and the error is compared with the same prediction inside the clip.
    /// </summary>
    /// <returns>The seam's prediction error divided by the 99th percentile of the errors inside the clip.</returns>
    public static double SeamRoughness(IReadOnlyList<float> s)
    {
        int n = s.Count;
        var inside = new double[n - 2];
        for (int i = 2; i < n; i++)
        {
            inside[i - 2] = Math.Abs(s[i] - ((2.0 * s[i - 1]) - s[i - 2]));
        }

        Array.Sort(inside);
        double typical = inside[(int)(inside.Length * 0.99)];
        double valueError = Math.Abs(s[0] - ((2.0 * s[n - 1]) - s[n - 2]));
        double slopeError = Math.Abs(s[1] - ((2.0 * s[0]) - s[n - 1]));
        return Math.Max(valueError, slopeError) / Math.Max(typical, 1e-9);
    }

    /// <summary>The samples as the game streams them: a 16-bit WAV file, read back.</summary>
    public static float[] AsPlayed(byte[] wav, int headerSize)
    {
        var samples = new float[(wav.Length - headerSize) / 2];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = BitConverter.ToInt16(wav, headerSize + (2 * i)) / 32767f;
        }

        return samples;
    }

    private static double Goertzel(float[] samples, double cyclesPerSample)
    {
        double coefficient = 2.0 * Math.Cos(2.0 * Math.PI * cyclesPerSample);
        double previous = 0.0;
        double beforePrevious = 0.0;
        foreach (float x in samples)
        {
            double next = x + (coefficient * previous) - beforePrevious;
            beforePrevious = previous;
            previous = next;
        }

        return (previous * previous) + (beforePrevious * beforePrevious) - (coefficient * previous * beforePrevious);
    }
}
