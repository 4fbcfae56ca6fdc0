using Carrera.Platform.Audio;
using static Carrera.Content.Synth;

namespace Carrera.Content;

/// <summary>
/// The sound effects, synthesised once per run the first time a scene needs them. Each clip is named after
/// the sound manager's template that plays it.
/// </summary>
internal sealed class EffectClips
{
    private static readonly Lazy<EffectClips> Synthesised = new(static () => new EffectClips());

    private EffectClips()
    {
    }

    /// <summary>The clips, synthesised at the first call.</summary>
    public static EffectClips All => Synthesised.Value;

    public SoundClip SonidoComprar { get; } = Clip(nameof(SonidoComprar), Comprar(), 0.7f);

    public SoundClip SonidoError { get; } = Clip(nameof(SonidoError), Error(), 0.45f);

    public SoundClip SonidoRecompensa { get; } = Clip(nameof(SonidoRecompensa), Recompensa(), 0.7f);

    public SoundClip SonidoBoton { get; } = Clip(nameof(SonidoBoton), Boton(), 0.36f);

    public SoundClip SonidoContador { get; } = Clip(nameof(SonidoContador), Contador(), 0.6f);

    public SoundClip SonidoFinCarrera { get; } = Clip(nameof(SonidoFinCarrera), FinCarrera(), 0.75f);

    public SoundClip SonidoSonidoSeUnio { get; } = Clip(nameof(SonidoSonidoSeUnio), SeUnio(), 0.4f);

    public SoundClip SonidoSonidoInicio { get; } = Clip(nameof(SonidoSonidoInicio), Inicio(), 0.7f);

    public SoundClip SonidoSonidoCoin { get; } = Clip(nameof(SonidoSonidoCoin), Moneda(), 0.4f);

    public SoundClip SonidoSaltar { get; } = Clip(nameof(SonidoSaltar), Saltar(), 0.32f);

    public SoundClip SonidoGolpe { get; } = Clip(nameof(SonidoGolpe), Golpe(), 0.7f);

    public SoundClip SonidoAterrizaje { get; } = Clip(nameof(SonidoAterrizaje), Aterrizaje(), 0.45f);

    public SoundClip SonidoPuntoControl { get; } = Clip(nameof(SonidoPuntoControl), PuntoControl(), 0.5f);

    public SoundClip SonidoChoque { get; } = Clip(nameof(SonidoChoque), Choque(), 0.5f);

    /// <summary>Every effect's clip, in the sound manager's order.</summary>
    public IReadOnlyList<SoundClip> Every =>
    [
        SonidoComprar, SonidoError, SonidoRecompensa, SonidoBoton, SonidoContador, SonidoFinCarrera,
        SonidoSonidoSeUnio, SonidoSonidoInicio, SonidoSonidoCoin, SonidoSaltar, SonidoGolpe,
        SonidoAterrizaje, SonidoPuntoControl, SonidoChoque,
    ];

    /// <summary>A clip scaled so its loudest sample reaches <paramref name="peak"/>: the one place an effect's loudness is set.</summary>
    private static SoundClip Clip(string name, float[] samples, float peak) => new(name, Normalize(samples, peak), SampleRate);

    /// <summary>Two quick bell notes up a fifth and a sparkle on top: a till's chime.</summary>
    private static float[] Comprar()
    {
        var b = Buffer(0.9f);
        Tone(b, 0f, 0.5f, Note(88), 0.8f, Timbre.Bell, decay: 6f);
        Tone(b, 0.08f, 0.8f, Note(95), 0.8f, Timbre.Bell, decay: 5f);
        Tone(b, 0.16f, 0.7f, Note(100), 0.3f, Timbre.Bell, decay: 7f);
        return b;
    }

    /// <summary>A gentle falling pair of low tones: "not possible" without a harsh buzz.</summary>
    private static float[] Error()
    {
        var b = Buffer(0.42f);
        Tone(b, 0f, 0.16f, Note(63), 0.8f, Timbre.Round, attack: 0.01f, decay: 5f);
        Tone(b, 0.17f, 0.25f, Note(58), 0.8f, Timbre.Round, attack: 0.01f, decay: 6f);
        return b;
    }

    /// <summary>A rising major arpeggio of chimes ending on a held octave.</summary>
    private static float[] Recompensa()
    {
        var b = Buffer(1.3f);
        int[] notes = [72, 76, 79, 84];
        for (int i = 0; i < notes.Length; i++)
        {
            float length = i == notes.Length - 1 ? 1.05f : 0.5f;
            Tone(b, i * 0.075f, length, Note(notes[i]), 0.7f, Timbre.Bell, decay: i == notes.Length - 1 ? 3f : 7f);
        }

        Tone(b, 0.225f, 1.05f, Note(91), 0.2f, Timbre.Bell, decay: 4f);
        return b;
    }

    /// <summary>A short soft pop with a tiny upward bend.</summary>
    private static float[] Boton()
    {
        var b = Buffer(0.07f);
        Tone(b, 0f, 0.07f, 950f, 0.9f, Timbre.Soft, attack: 0.001f, decay: 55f, endFrequency: 1350f);
        return b;
    }

    /// <summary>The countdown beep: a round C, an octave under the start signal that follows it.</summary>
    private static float[] Contador()
    {
        var b = Buffer(0.22f);
        Tone(b, 0f, 0.22f, Note(72), 0.9f, Timbre.Soft, attack: 0.003f, decay: 10f);
        Tone(b, 0f, 0.22f, Note(79), 0.2f, Timbre.Soft, attack: 0.003f, decay: 14f);
        return b;
    }

    /// <summary>A little fanfare: three quick notes up to a held major chord.</summary>
    private static float[] FinCarrera()
    {
        var b = Buffer(1.7f);
        Tone(b, 0f, 0.14f, Note(67), 0.6f, Timbre.Round, decay: 4f);
        Tone(b, 0.13f, 0.14f, Note(72), 0.6f, Timbre.Round, decay: 4f);
        Tone(b, 0.26f, 0.14f, Note(76), 0.6f, Timbre.Round, decay: 4f);
        foreach (int note in (int[])[72, 76, 79, 84])
        {
            Tone(b, 0.39f, 1.3f, Note(note), 0.45f, Timbre.Round, attack: 0.01f, decay: 1.8f);
        }

        Tone(b, 0.39f, 1.3f, Note(91), 0.18f, Timbre.Bell, decay: 2.5f);
        return b;
    }

    /// <summary>A friendly rising blip as a racer joins.</summary>
    private static float[] SeUnio()
    {
        var b = Buffer(0.2f);
        Tone(b, 0f, 0.1f, Note(72), 0.8f, Timbre.Soft, attack: 0.004f, decay: 14f, endFrequency: Note(76));
        Tone(b, 0.07f, 0.13f, Note(79), 0.8f, Timbre.Soft, attack: 0.004f, decay: 14f);
        return b;
    }

    /// <summary>The start signal: a long high C over its lower octave, the countdown's note raised an octave.</summary>
    private static float[] Inicio()
    {
        var b = Buffer(0.75f);
        Tone(b, 0f, 0.75f, Note(84), 0.7f, Timbre.Soft, attack: 0.004f, decay: 2.5f);
        Tone(b, 0f, 0.75f, Note(72), 0.35f, Timbre.Round, attack: 0.004f, decay: 2.5f);
        return b;
    }

    /// <summary>The coin pickup: a short note and a brighter one a fourth higher.</summary>
    private static float[] Moneda()
    {
        var b = Buffer(0.4f);
        Tone(b, 0f, 0.075f, Note(83), 0.7f, Timbre.Bright, attack: 0.002f, decay: 4f);
        Tone(b, 0.07f, 0.33f, Note(88), 0.7f, Timbre.Bright, attack: 0.002f, decay: 7f);
        return b;
    }

    /// <summary>A springy upward sweep.</summary>
    private static float[] Saltar()
    {
        var b = Buffer(0.2f);
        Tone(b, 0f, 0.2f, 280f, 0.9f, Timbre.Round, attack: 0.004f, decay: 7f, endFrequency: 640f);
        return b;
    }

    /// <summary>A hit: a low thump under a short burst of dull noise.</summary>
    private static float[] Golpe()
    {
        var b = Buffer(0.35f);
        Tone(b, 0f, 0.3f, 150f, 0.9f, Timbre.Soft, attack: 0.002f, decay: 11f, endFrequency: 50f);
        Noise(b, 0f, 0.3f, 0.7f, 14f, 0.22f, seed: 0x5EEDu);
        return b;
    }

    /// <summary>Feet on the ground: a short, soft, low thud with a puff of dull noise, quieter than a hit.</summary>
    private static float[] Aterrizaje()
    {
        var b = Buffer(0.13f);
        Tone(b, 0f, 0.13f, 120f, 0.9f, Timbre.Soft, attack: 0.002f, decay: 30f, endFrequency: 65f);
        Noise(b, 0f, 0.08f, 0.35f, 40f, 0.35f, seed: 0xF007u);
        return b;
    }

    /// <summary>A checkpoint: two clear bell notes up a fourth, lighter than the purchase's chime.</summary>
    private static float[] PuntoControl()
    {
        var b = Buffer(0.6f);
        Tone(b, 0f, 0.3f, Note(76), 0.6f, Timbre.Bell, decay: 9f);
        Tone(b, 0.09f, 0.51f, Note(81), 0.8f, Timbre.Bell, decay: 6f);
        return b;
    }

    /// <summary>Two racers bumping: a rubbery low "boof" that bends down, over a short scuff.</summary>
    private static float[] Choque()
    {
        var b = Buffer(0.17f);
        Tone(b, 0f, 0.17f, 230f, 0.9f, Timbre.Round, attack: 0.003f, decay: 18f, endFrequency: 140f);
        Noise(b, 0f, 0.06f, 0.4f, 45f, 0.5f, seed: 0xB0B0u);
        return b;
    }
}
