using System.Globalization;
using Carrera.Platform.Settings;

namespace Carrera.Scripts;

/// <summary>
/// A setting the settings screen shows as a slider of <see cref="Pasos"/> steps: the value at step k is
/// k × (<see cref="Maximo"/> / <see cref="Pasos"/>), never below <see cref="Minimo"/>.
/// </summary>
public sealed record Deslizador(
    Func<GameSettings, float> Leer,
    Func<GameSettings, float, GameSettings> Escribir,
    float Minimo,
    float Maximo)
{
    /// <summary>Steps of every slider: one per segment of its bar.</summary>
    public const int Pasos = 10;

    public static readonly Deslizador Musica = new(static s => s.MusicVolume, static (s, v) => s with { MusicVolume = v }, 0f, 1f);
    public static readonly Deslizador Efectos = new(static s => s.EffectsVolume, static (s, v) => s with { EffectsVolume = v }, 0f, 1f);
    public static readonly Deslizador Sensibilidad = new(
        static s => AjustesDelJuego.De(s).SensibilidadCamara,
        static (s, v) => AjustesDelJuego.Con(s, a => a with { SensibilidadCamara = v }),
        AjustesDelJuego.SensibilidadCamaraMinima,
        AjustesDelJuego.SensibilidadCamaraMaxima);

    /// <summary>The step nearest to the value in <paramref name="ajustes"/>.</summary>
    public int Paso(GameSettings ajustes) => (int)MathF.Round(Leer(ajustes) / Maximo * Pasos);

    /// <summary>The settings with the value at step <paramref name="paso"/>, held within the slider's range.</summary>
    public GameSettings EnPaso(GameSettings ajustes, int paso)
    {
        int menor = (int)MathF.Ceiling((Minimo / Maximo * Pasos) - 1e-4f);
        int elegido = Math.Clamp(paso, menor, Pasos);

        // Computed from the whole step, so the file reads 0.7 and not 0.70000005.
        return Escribir(ajustes, (float)Math.Round(elegido * (double)Maximo / Pasos, 3));
    }

    /// <summary>The value as the screen shows it: a percentage.</summary>
    public string Texto(GameSettings ajustes) =>
        string.Create(CultureInfo.InvariantCulture, $"{MathF.Round(Leer(ajustes) * 100f):0}\u00A0%");
}
