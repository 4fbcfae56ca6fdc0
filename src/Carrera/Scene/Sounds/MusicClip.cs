using Carrera.Platform.Audio;
using static Carrera.Content.Synth;

namespace Carrera.Content;

/// <summary>
/// The menu and race tune: sixteen bars at 120 beats a minute, a verse over I–V–vi–IV and a chorus over
/// vi–IV–I–V that climbs and turns back to the verse, with bass, a soft pad, a chiming arpeggio, a lead
/// melody and light drums with a fill into the repeat. Every note that rings past the last bar wraps to
/// the start, so the clip loops without a seam.
/// </summary>
internal static class MusicClip
{
    private const float Beat = 0.5f;
    private const int Bars = 16;

    private static readonly Lazy<Task<SoundClip>> Clip = new(static () => Task.Run(Synthesise));

    // Per bar: the bass root and the three notes of the chord, as MIDI note numbers.
    private static readonly (int Root, int[] Chord)[] Progression =
    [
        (48, [60, 64, 67]), // C
        (43, [59, 62, 67]), // G
        (45, [57, 60, 64]), // Am
        (41, [57, 60, 65]), // F
        (48, [60, 64, 67]), // C
        (43, [59, 62, 67]), // G
        (41, [57, 60, 65]), // F
        (43, [59, 62, 67]), // G
        (45, [57, 60, 64]), // Am: the chorus
        (41, [57, 60, 65]), // F
        (48, [60, 64, 67]), // C
        (43, [59, 62, 67]), // G
        (45, [57, 60, 64]), // Am
        (41, [57, 60, 65]), // F
        (43, [59, 62, 67]), // G
        (43, [59, 62, 67]), // G, leading back to the first bar
    ];

    // The lead: (start beat, MIDI note, length in beats).
    private static readonly (float Start, int Note, float Length)[] Melody =
    [
        (0f, 76, 1f), (1f, 79, 1f), (2f, 81, 0.5f), (2.5f, 79, 0.5f), (3f, 76, 1f),
        (4f, 74, 1.5f), (5.5f, 79, 0.5f), (6f, 74, 1f), (7f, 71, 1f),
        (8f, 72, 1f), (9f, 76, 1f), (10f, 81, 1f), (11f, 79, 1f),
        (12f, 77, 1.5f), (13.5f, 76, 0.5f), (14f, 72, 2f),
        (16f, 79, 1f), (17f, 84, 1f), (18f, 81, 0.5f), (18.5f, 79, 0.5f), (19f, 76, 1f),
        (20f, 79, 1f), (21f, 74, 1f), (22f, 71, 1f), (23f, 74, 1f),
        (24f, 72, 1f), (25f, 77, 1f), (26f, 81, 1.5f), (27.5f, 79, 0.5f),
        (28f, 74, 2f), (30f, 71, 1f), (31f, 74, 1f),
        (32f, 81, 1f), (33f, 79, 0.5f), (33.5f, 77, 0.5f), (34f, 76, 1f), (35f, 72, 1f),
        (36f, 74, 1.5f), (37.5f, 76, 0.5f), (38f, 77, 1f), (39f, 81, 1f),
        (40f, 79, 1f), (41f, 76, 1f), (42f, 72, 1f), (43f, 76, 1f),
        (44f, 74, 2f), (46f, 71, 1f), (47f, 74, 1f),
        (48f, 76, 1f), (49f, 81, 1f), (50f, 84, 1f), (51f, 83, 0.5f), (51.5f, 81, 0.5f),
        (52f, 77, 1.5f), (53.5f, 81, 0.5f), (54f, 79, 1f), (55f, 77, 1f),
        (56f, 76, 1f), (57f, 74, 1f), (58f, 79, 1f), (59f, 83, 1f),
        (60f, 84, 1.5f), (61.5f, 83, 0.5f), (62f, 79, 2f),
    ];

    /// <summary>The looping tune, made once per run on a worker: started by the first call, finished when the task is.</summary>
    public static Task<SoundClip> Making => Clip.Value;

    /// <summary>The looping tune, waiting for it if it is still being made.</summary>
    public static SoundClip Get() => Clip.Value.GetAwaiter().GetResult();

    private static SoundClip Synthesise()
    {
        var b = Buffer(Bars * 4 * Beat);
        for (int bar = 0; bar < Bars; bar++)
        {
            float t = bar * 4 * Beat;
            var (root, chord) = Progression[bar];
            Bass(b, t, root);
            foreach (int note in chord)
            {
                Tone(b, t, 4 * Beat, Note(note), 0.07f, Timbre.Soft, attack: 0.25f, decay: 0.35f, wrap: true);
            }

            Arpeggio(b, t, chord, chorus: bar >= Bars / 2);
            Drums(b, t, (uint)bar);
        }

        foreach (var (start, note, length) in Melody)
        {
            Tone(b, start * Beat, (length * Beat) + 0.15f, Note(note), 0.2f, Timbre.Round, attack: 0.012f, decay: 2.2f, wrap: true);
        }

        // Mastered under the effects, so that at equal volume settings the tune stays in the background.
        return new SoundClip("MusicaFondo", Normalize(b, 0.5f), SampleRate);
    }

    private static void Bass(float[] b, float t, int root)
    {
        Tone(b, t, 0.9f * Beat, Note(root), 0.3f, Timbre.Round, attack: 0.01f, decay: 3f, wrap: true);
        Tone(b, t + Beat, 0.45f * Beat, Note(root), 0.22f, Timbre.Round, attack: 0.01f, decay: 4f, wrap: true);
        Tone(b, t + (2 * Beat), 0.9f * Beat, Note(root + 7), 0.26f, Timbre.Round, attack: 0.01f, decay: 3f, wrap: true);
        Tone(b, t + (3 * Beat), 0.45f * Beat, Note(root + 12), 0.2f, Timbre.Round, attack: 0.01f, decay: 4f, wrap: true);
    }

    private static void Arpeggio(float[] b, float t, int[] chord, bool chorus)
    {
        // The chorus climbs where the verse rocks back and forth.
        int[] pattern = chorus ? [0, 1, 2, 3, 1, 2, 3, 2] : [0, 1, 2, 3, 2, 1, 0, 1];
        for (int step = 0; step < pattern.Length; step++)
        {
            int index = pattern[step];
            int note = index < 3 ? chord[index] + 12 : chord[0] + 24;
            Tone(b, t + (step * Beat / 2f), 0.35f, Note(note), 0.06f, Timbre.Bell, attack: 0.003f, decay: 8f, wrap: true);
        }
    }

    private static void Drums(float[] b, float t, uint bar)
    {
        for (int beat = 0; beat < 4; beat++)
        {
            float at = t + (beat * Beat);
            if (beat % 2 == 0)
            {
                Tone(b, at, 0.22f, 120f, 0.35f, Timbre.Soft, attack: 0.002f, decay: 14f, endFrequency: 45f, wrap: true);
            }
            else
            {
                Noise(b, at, 0.16f, 0.1f, 20f, 0.45f, seed: 0xC0FFEEu + bar + (uint)beat, wrap: true);
            }

            Noise(b, at + (Beat / 2f), 0.05f, 0.05f, 60f, 0.9f, seed: 0xBEEFu + (bar * 8) + (uint)beat, wrap: true);
        }

        // A short snare fill at the end of the last bar leads back into the verse.
        if (bar == Bars - 1)
        {
            Noise(b, t + (3.5f * Beat), 0.12f, 0.08f, 24f, 0.45f, seed: 0xF111u, wrap: true);
            Noise(b, t + (3.75f * Beat), 0.12f, 0.1f, 24f, 0.45f, seed: 0xF112u, wrap: true);
        }
    }
}
