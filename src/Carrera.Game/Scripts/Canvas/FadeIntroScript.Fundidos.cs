using Carrera.Platform.Rendering;
using Carrera.Platform.Routines;

namespace Carrera.Scripts;

/// <summary>The two fades every routine of the intro runs: only the alpha of an element's colour changes.</summary>
public partial class FadeIntroScript
{
    private const float RetrasoLogo = 0.15f;
    private const float RetrasoJuego = 3.2f;
    private const float RetrasoFinLogo = 2.2f;
    private const float RetrasoFinJuego = 9f;
    private const float RetrasoFinFondo = 9.7f;

    private const float PasoAparecer = 0.05f;
    private const float EsperaAparecer = 0.02f;
    private const float PasoDesaparecer = 0.05f;
    private const float EsperaDesaparecer = 0.025f;

    /// <summary>
    /// Hides the element at once (when the routine starts), waits, then raises its alpha in steps of 0.05 from 0
    /// while it is below 1 (20 values), and ends fully opaque.
    /// </summary>
    private static IEnumerable<object?> Aparecer(Action<Color> poner, Func<Color> leer, float retraso)
    {
        poner(leer().WithAlpha(0f));
        yield return Wait.Seconds(retraso);
        float a = 0f;
        do
        {
            poner(leer().WithAlpha(a));
            yield return Wait.Seconds(EsperaAparecer);
            a += PasoAparecer;
        }
        while (a < 1f);

        poner(leer().WithAlpha(1f));
    }

    /// <summary>Waits, then lowers the element's alpha in steps of 0.05 from 1 while it is at least −0.05 (21 values).</summary>
    private static IEnumerable<object?> Desaparecer(Action<Color> poner, Func<Color> leer, float retraso)
    {
        yield return Wait.Seconds(retraso);
        float a = 1f;
        do
        {
            poner(leer().WithAlpha(a));
            yield return Wait.Seconds(EsperaDesaparecer);
            a -= PasoDesaparecer;
        }
        while (a >= -PasoDesaparecer);
    }
}
