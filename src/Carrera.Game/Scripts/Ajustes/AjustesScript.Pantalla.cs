using System.Globalization;
using Carrera.Platform.Settings;

namespace Carrera.Scripts;

/// <summary>The settings screen: its texts and the operations its buttons are bound to.</summary>
public partial class AjustesScript
{
    /// <summary>The window sizes the screen offers, smallest first.</summary>
    public static readonly (int Ancho, int Alto)[] TamanosDeVentana = [(960, 540), (1280, 720), (1600, 900), (1920, 1080)];

    /// <summary>The frame-rate caps the screen offers, in the order a press steps through them.</summary>
    public static readonly int[] LimitesDeFotogramas = [30, GameManager.FotogramasPorSegundo, GameSettings.NoFrameRateCap];

    public void SubirMusica() => Mover(Deslizador.Musica, 1);

    public void BajarMusica() => Mover(Deslizador.Musica, -1);

    public void DefinirMusica(int paso) => Cambiar(s => Deslizador.Musica.EnPaso(s, paso));

    public void SubirEfectos() => Mover(Deslizador.Efectos, 1);

    public void BajarEfectos() => Mover(Deslizador.Efectos, -1);

    public void DefinirEfectos(int paso) => Cambiar(s => Deslizador.Efectos.EnPaso(s, paso));

    public void SubirSensibilidad() => Mover(Deslizador.Sensibilidad, 1);

    public void BajarSensibilidad() => Mover(Deslizador.Sensibilidad, -1);

    public void DefinirSensibilidad(int paso) => Cambiar(s => Deslizador.Sensibilidad.EnPaso(s, paso));

    public void CambiarPantallaCompleta() => Cambiar(s => s with { Fullscreen = !s.Fullscreen });

    /// <summary>The next window size after the current one (the first after the largest); it also leaves full screen.</summary>
    public void SiguienteTamanoVentana() => Cambiar(s =>
    {
        var siguiente = TamanosDeVentana.FirstOrDefault(t => (t.Ancho * t.Alto) > (s.WindowWidth * s.WindowHeight) || (t.Ancho * t.Alto == s.WindowWidth * s.WindowHeight && t.Ancho > s.WindowWidth));
        if (siguiente == default)
        {
            siguiente = TamanosDeVentana[0];
        }

        return s with { WindowWidth = siguiente.Ancho, WindowHeight = siguiente.Alto, Fullscreen = false };
    });

    public void SiguienteLimiteFotogramas() => Cambiar(s =>
    {
        int actual = Array.IndexOf(LimitesDeFotogramas, s.FrameRateCap);
        return s with { FrameRateCap = LimitesDeFotogramas[(actual + 1) % LimitesDeFotogramas.Length] };
    });

    public void CambiarSincronizacionVertical() => Cambiar(s => s with { VerticalSync = !s.VerticalSync });

    public void CambiarInvertirVertical() => Cambiar(s => AjustesDelJuego.Con(s, a => a with { InvertirArrastreVertical = !a.InvertirArrastreVertical }));

    public void CambiarMostrarFantasma() => Cambiar(s => AjustesDelJuego.Con(s, a => a with { MostrarFantasma = !a.MostrarFantasma }));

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
        TextoInvertirVertical.Text = SiONo(AjustesDelJuego.De(ajustes).InvertirArrastreVertical);
        TextoMostrarFantasma.Text = SiONo(AjustesDelJuego.De(ajustes).MostrarFantasma);
    }

    private static string SiONo(bool valor) => valor ? "Sí" : "No";
}
