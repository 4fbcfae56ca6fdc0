/*
 * Measures the synthesised music and effects for faults a listener would notice: a click at the
 * loop, silence missing at the ends, effects that sound alike, or music that drowns them.
 * ClipMeasures supplies the seam and pitch measurements, and Rms supplies loudness. One test feeds
 * the seam measure a deliberately bad tone, so that a pass on the music carries weight.
 */
using Carrera.Content;
using Carrera.Platform.Audio;
using Carrera.Platform.Window.Audio;

namespace Carrera.Tests.Scene.Sounds;

public sealed class SoundClipsTests
{
    /// <summary>Seam roughness a listener would not hear: the loop point continues the wave no worse than most samples do.</summary>
    private const double SmoothSeam = 1.0;

    private static IEnumerable<SoundClip> Effects => EffectClips.All.Every;

    /// <summary>
    /// Root of the mean square, a measure of average loudness: samples alternating between 0.5 and
    /// -0.5 give 0.5. Squaring is done in double to limit rounding over long clips.
    /// </summary>
    private static double Rms(SoundClip clip) => Math.Sqrt(clip.Samples.Average(s => (double)s * s));

    [Fact]
    public void Music_LoopsWithoutAClick_ValueAndSlopeMatchAtTheSeamAsStreamed()
    {
        var music = MusicClip.Get();
        // Encoding and reading back includes the 16-bit rounding in what is measured.
        var played = ClipMeasures.AsPlayed(WavEncoder.Encode(music), WavEncoder.HeaderSize);

        Assert.InRange(ClipMeasures.SeamRoughness(played), 0.0, SmoothSeam);
    }

    [Fact]
    public void SeamRoughness_OfAToneCutMidWave_IsHeard()
    {
        // 440 Hz for 0.1013 s ends a third of the way through a period: the kind of seam the music must not have.
        var cut = Enumerable.Range(0, 4467).Select(i => 0.5f * MathF.Sin(MathF.Tau * 440f * i / 44100f)).ToArray();

        // The factor of ten keeps a wide gap between a seam that passes and one that is clearly
        // broken.
        Assert.True(ClipMeasures.SeamRoughness(cut) > 10 * SmoothSeam);
    }

    [Fact]
    public void Effects_StartAndEndInSilence_WithHeadroomAndNoOffset()
    {
        Assert.All(Effects, clip =>
        {
            Assert.InRange(Math.Abs(clip.Samples[0]), 0f, 0.01f);
            Assert.InRange(Math.Abs(clip.Samples[^1]), 0f, 0.01f);
            Assert.InRange(clip.Samples.Max(Math.Abs), 0.2f, 0.8f);
            // A mean away from zero is a constant offset, which wastes headroom.
            Assert.InRange(Math.Abs(clip.Samples.Average()), 0f, 0.01f);
        });
    }

    [Fact]
    public void Effects_EveryTwoDifferInPitchOrLength_SoEachEventIsKnownByEar()
    {
        var clips = Effects.Select(c => (c.Name, Note: ClipMeasures.DominantNote(c.Samples, c.SampleRate), c.Duration)).ToList();

        foreach (var a in clips)
        {
            // The ordinal comparison visits each pair of differently named clips once and never
            // pairs a clip with itself.
            foreach (var b in clips.Where(b => string.CompareOrdinal(a.Name, b.Name) < 0))
            {
                // Three semitones apart, or one at least 1.4 times as long, is enough. Clips of
                // 0.2 s and 0.3 s pass on length (1.5), while 0.5 s and 0.6 s (1.2) must differ in
                // pitch.
                bool pitch = Math.Abs(a.Note - b.Note) >= 3;
                bool length = Math.Max(a.Duration, b.Duration) / Math.Min(a.Duration, b.Duration) >= 1.4f;
                Assert.True(pitch || length, $"{a.Name} ({a.Note}, {a.Duration:F2} s) and {b.Name} ({b.Note}, {b.Duration:F2} s) sound alike");
            }
        }
    }

    [Fact]
    public void Music_AtEqualVolumes_SitsUnderTheEffects()
    {
        // With an even count this takes the upper of the two middle values: of four clips, the
        // third quietest.
        var median = Effects.Select(Rms).Order().ElementAt(EffectClips.All.Every.Count / 2);

        // Three decibels means the median effect's RMS is about 1.41 times that of the music, or
        // more.
        Assert.True(20.0 * Math.Log10(median / Rms(MusicClip.Get())) >= 3.0);
    }
}
