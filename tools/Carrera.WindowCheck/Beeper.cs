using Carrera.Platform.Audio;
using Carrera.Platform.Scenes;

namespace Carrera.WindowCheck;

/// <summary>Plays a short tone every few frames, so plays of one clip overlap, and loops a little tune as the music.</summary>
internal sealed class Beeper : Component
{
    private static readonly SoundClip Tone = Synth("tono", 0.4f, 880f);
    private float _next;

    public static SoundClip Tune { get; } = Synth("melodia", 2f, 440f);

    protected override void OnFrame()
    {
        if (Time.Time < _next)
        {
            return;
        }

        _next = Time.Time + 0.1f;
        Engine.GetSystem<AudioSystem>()?.Play(Tone, 0.3f);
    }

    private static SoundClip Synth(string name, float seconds, float frequency)
    {
        const int rate = 22050;
        var samples = new float[(int)(seconds * rate)];
        for (int i = 0; i < samples.Length; i++)
        {
            float t = i / (float)rate;
            samples[i] = 0.3f * MathF.Sin(2f * MathF.PI * frequency * t * (1f + (0.5f * MathF.Floor(t * 4f) % 2f))) * MathF.Min(1f, (seconds - t) * 20f);
        }

        return new SoundClip(name, samples, rate);
    }
}
