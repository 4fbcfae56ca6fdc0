using System.Collections;
using Carrera.Platform.Rendering;
using Carrera.Platform.Routines;
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;

namespace Carrera.Scripts;

/// <summary>
/// The intro that covers the menu once per run: the logo and its caption fade in and out, then the game picture
/// and the loading text, then the dark background fades away and the intro removes itself. Every later scene
/// load removes it at once. The first launch plays it whole; on later launches a key, a click or a gamepad button
/// skips it to the menu.
/// </summary>
public partial class FadeIntroScript : Component
{
    /// <summary>The background's colour: an opaque dark purple.</summary>
    private static readonly Color ColorFondo = new(24, 0, 43);

    public static bool IntroVista;

    private Image _image = null!;
    private bool _saltable;
    public Image ImagenLogo = null!;
    public Label TextoLogo = null!;
    public Label TextoCargando = null!;
    public Image ImagenJuego = null!;

    /// <summary>Forgets that the intro was seen, as at process start.</summary>
    internal static void ReiniciarEstadoDelProceso() => IntroVista = false;

    /// <summary>
    /// The background is the Image on this same object, so a missing one fails here at wake and not
    /// in the middle of a fade.
    /// </summary>
    protected override void OnWake() =>
        _image = GetComponent<Image>() ?? throw new InvalidOperationException("FadeIntroScript needs an Image on its own scene object.");

    protected override void OnStart()
    {
        _image.Color = ColorFondo;
        if (IntroVista)
        {
            Destroy(Owner);
        }
        else
        {
            IntroVista = true;
            _saltable = AjustesDelJuego.De(AjustesScript.ajustesScript?.Actuales).IntroYaVista;
        }

        StartRoutine(TiempoParaAparecerLogo());
        StartRoutine(TiempoParaAparecerTexto());
        StartRoutine(TiempoParaAparecerTextoCargando());
        StartRoutine(TiempoParaAparecerLogoJuego());
        StartRoutine(TiempoParaDesapareceFondo());
        StartRoutine(TiempoParaDesapareceLogo());
        StartRoutine(TiempoParaDesapareceText());
        StartRoutine(TiempoParaDesapareceTextCargando());
        StartRoutine(TiempoParaDesapareceLogoJuego());
    }

    /// <summary>A press skips an intro seen on an earlier launch: the intro goes, and the menu under it is there.</summary>
    protected override void OnFrame()
    {
        // The intro covers the whole screen, so the overlay gave the press to no button of the menu under it.
        if (_saltable && Input.AnyPressed)
        {
            Destroy(Owner);
        }
    }

    private IEnumerator TiempoParaAparecerLogo()
    {
        foreach (var espera in Aparecer(c => ImagenLogo.Color = c, () => ImagenLogo.Color, RetrasoLogo))
        {
            // Aparecer runs only as this loop advances it, so each wait must be yielded onwards
            // for the fade to take any time.
            yield return espera;
        }
    }

    private IEnumerator TiempoParaAparecerTexto()
    {
        foreach (var espera in Aparecer(c => TextoLogo.Color = c, () => TextoLogo.Color, RetrasoLogo))
        {
            yield return espera;
        }
    }

    private IEnumerator TiempoParaAparecerTextoCargando()
    {
        foreach (var espera in Aparecer(c => TextoCargando.Color = c, () => TextoCargando.Color, RetrasoJuego))
        {
            yield return espera;
        }
    }

    private IEnumerator TiempoParaAparecerLogoJuego()
    {
        foreach (var espera in Aparecer(c => ImagenJuego.Color = c, () => ImagenJuego.Color, RetrasoJuego))
        {
            yield return espera;
        }
    }

    private IEnumerator TiempoParaDesapareceFondo()
    {
        foreach (var espera in Desaparecer(c => _image.Color = c, () => _image.Color, RetrasoFinFondo))
        {
            yield return espera;
        }

        AjustesScript.ajustesScript?.GuardarIntroVista();
        Destroy(Owner);
    }

    /// <summary>
    /// Its 2.2 s run from OnStart, not from the end of the fade-in; a shorter delay could leave
    /// both routines writing the same alpha.
    /// </summary>
    private IEnumerator TiempoParaDesapareceLogo()
    {
        foreach (var espera in Desaparecer(c => ImagenLogo.Color = c, () => ImagenLogo.Color, RetrasoFinLogo))
        {
            yield return espera;
        }
    }

    private IEnumerator TiempoParaDesapareceText()
    {
        foreach (var espera in Desaparecer(c => TextoLogo.Color = c, () => TextoLogo.Color, RetrasoFinLogo))
        {
            yield return espera;
        }
    }

    private IEnumerator TiempoParaDesapareceTextCargando()
    {
        foreach (var espera in Desaparecer(c => TextoCargando.Color = c, () => TextoCargando.Color, RetrasoFinJuego))
        {
            yield return espera;
        }
    }

    private IEnumerator TiempoParaDesapareceLogoJuego()
    {
        foreach (var espera in Desaparecer(c => ImagenJuego.Color = c, () => ImagenJuego.Color, RetrasoFinJuego))
        {
            yield return espera;
        }
    }
}
