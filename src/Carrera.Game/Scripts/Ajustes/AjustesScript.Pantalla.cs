using System.Globalization;
using Carrera.Platform.Application;
using Carrera.Platform.Settings;

namespace Carrera.Scripts;

/// <summary>The settings screen: its texts and the operations its buttons are bound to.</summary>
public partial class AjustesScript
{
    /// <summary>The window sizes the screen offers, smallest first.</summary>
    public static readonly (int Ancho, int Alto)[] TamanosDeVentana = [(960, 540), (1280, 720), (1600, 900), (1920, 1080)];

    /// <summary>The frame-rate caps the screen offers, lowest first and no cap last: a press steps up through them and wraps round.</summary>
    public static readonly int[] LimitesDeFotogramas = [30, GameManager.FotogramasPorSegundo, 120, 144, 240, GameSettings.NoFrameRateCap];

    /// <summary>The window sizes that fit the display (all of them when the display is not known); the smallest when none does.</summary>
    public (int Ancho, int Alto)[] TamanosQueCaben()
    {
        if (Engine.GetSystem<AppSystem>()?.DisplaySize is not { } pantalla)
        {
            return TamanosDeVentana;
        }

        var caben = TamanosDeVentana.Where(t => t.Ancho <= pantalla.Width && t.Alto <= pantalla.Height).ToArray();
        return caben.Length > 0 ? caben : [TamanosDeVentana[0]];
    }

    /// <summary>
    /// The render scales the screen offers, in the order a press steps through them: the window's own choice (smaller
    /// on a software renderer), then the whole picture down to half its size each way.
    /// </summary>
    public static readonly int[] EscalasDeRender = [GameSettings.AutomaticRenderScale, 100, 90, 80, 70, 60, 50];

    public void SubirMusica() => Mover(Deslizador.Musica, 1);

    public void BajarMusica() => Mover(Deslizador.Musica, -1);

    /// <summary>
    /// Takes an absolute step, where the up and down operations move relative to the current one.
    /// </summary>
    public void DefinirMusica(int paso) => Cambiar(s => Deslizador.Musica.EnPaso(s, paso));

    public void SubirEfectos() => Mover(Deslizador.Efectos, 1);

    public void BajarEfectos() => Mover(Deslizador.Efectos, -1);

    public void DefinirEfectos(int paso) => Cambiar(s => Deslizador.Efectos.EnPaso(s, paso));

    public void SubirSensibilidad() => Mover(Deslizador.Sensibilidad, 1);

    public void BajarSensibilidad() => Mover(Deslizador.Sensibilidad, -1);

    public void DefinirSensibilidad(int paso) => Cambiar(s => Deslizador.Sensibilidad.EnPaso(s, paso));

    public void CambiarPantallaCompleta() => Cambiar(s => s with { Fullscreen = !s.Fullscreen });

    /// <summary>
    /// The next window size after the current one among those that fit the display (the first after the largest);
    /// it also leaves full screen.
    /// </summary>
    public void SiguienteTamanoVentana() => Cambiar(s =>
    {
        var caben = TamanosQueCaben();
        var siguiente = caben.FirstOrDefault(t => (t.Ancho * t.Alto) > (s.WindowWidth * s.WindowHeight) || (t.Ancho * t.Alto == s.WindowWidth * s.WindowHeight && t.Ancho > s.WindowWidth));
        if (siguiente == default)
        {
            siguiente = caben[0];
        }

        return s with { WindowWidth = siguiente.Ancho, WindowHeight = siguiente.Alto, Fullscreen = false };
    });

    /// <summary>The next cap up from the current one, a value of the settings file between two steps included; after no cap, the lowest.</summary>
    public void SiguienteLimiteFotogramas() => Cambiar(s =>
    {
        bool sinLimite = s.FrameRateCap == GameSettings.NoFrameRateCap;
        int siguiente = sinLimite
            ? LimitesDeFotogramas[0]
            : LimitesDeFotogramas.FirstOrDefault(l => l == GameSettings.NoFrameRateCap || l > s.FrameRateCap);
        return s with { FrameRateCap = siguiente };
    });

    public void SiguienteEscalaRender() => Cambiar(s =>
    {
        int actual = Array.IndexOf(EscalasDeRender, s.RenderScale);
        return s with { RenderScale = EscalasDeRender[(actual + 1) % EscalasDeRender.Length] };
    });

    public void CambiarSincronizacionVertical() => Cambiar(s => s with { VerticalSync = !s.VerticalSync });

    public void CambiarInvertirVertical() => Cambiar(s => AjustesDelJuego.Con(s, a => a with { InvertirArrastreVertical = !a.InvertirArrastreVertical }));

    public void CambiarMostrarFantasma() => Cambiar(s => AjustesDelJuego.Con(s, a => a with { MostrarFantasma = !a.MostrarFantasma }));

    /// <summary>
    /// The sum is not limited here: one press down from step 0 passes -1 to `EnPaso`.
    /// </summary>
    private void Mover(Deslizador deslizador, int pasos) => Cambiar(s => deslizador.EnPaso(s, deslizador.Paso(s) + pasos));

    private void Mostrar(GameSettings ajustes)
    {
        BarraMusica.Mostrar(Deslizador.Musica.Paso(ajustes), Deslizador.Musica.Texto(ajustes));
        BarraEfectos.Mostrar(Deslizador.Efectos.Paso(ajustes), Deslizador.Efectos.Texto(ajustes));
        BarraSensibilidad.Mostrar(Deslizador.Sensibilidad.Paso(ajustes), Deslizador.Sensibilidad.Texto(ajustes));
        TextoPantallaCompleta.Text = SiONo(ajustes.Fullscreen);
        TextoTamanoVentana.Text = string.Create(CultureInfo.InvariantCulture, $"{ajustes.WindowWidth} × {ajustes.WindowHeight}");
        TextoLimiteFotogramas.Text = ajustes.FrameRateCap == GameSettings.NoFrameRateCap
            ? "Sin límite"
            : string.Create(CultureInfo.InvariantCulture, $"{ajustes.FrameRateCap} por segundo");
        TextoSincronizacionVertical.Text = SiONo(ajustes.VerticalSync);
        TextoEscalaRender.Text = ajustes.RenderScale == GameSettings.AutomaticRenderScale
            ? "Automática"
            : string.Create(CultureInfo.InvariantCulture, $"{ajustes.RenderScale}\u00A0%");
        TextoInvertirVertical.Text = SiONo(AjustesDelJuego.De(ajustes).InvertirArrastreVertical);
        TextoMostrarFantasma.Text = SiONo(AjustesDelJuego.De(ajustes).MostrarFantasma);
    }

    private static string SiONo(bool valor) => valor ? "Sí" : "No";
}
