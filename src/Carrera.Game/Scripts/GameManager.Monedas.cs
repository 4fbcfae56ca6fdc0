using System.Globalization;
using Carrera.Platform.Logging;

namespace Carrera.Scripts;

/// <summary>Coins, the play-time clock and ad breaks, the removal of ads, the mute setting and the reset.</summary>
public partial class GameManager
{
    /// <summary>Coins the removal of interstitial ads costs; the menu's button says so.</summary>
    internal const int PrecioQuitarAnuncios = 9000;

    /// <summary>Coins a rewarded ad pays out; the menu's button and the reward notice say so.</summary>
    internal const int RecompensaPorAnuncio = 350;

    // Play time, in seconds since the last ad break, after which the first, second, third and fourth break is due;
    // after the fourth the third and fourth come round again.
    private const float PrimeraPausa = 60f;
    private const float SegundaPausa = 90f;
    private const float TerceraPausa = 120f;
    private const float CuartaPausa = 180f;

    /// <summary>Adds coins, shows the new count on both coin labels and saves.</summary>
    public void SumarMonedas(int Cantidad)
    {
        Monedas = Monedero.Sumar(Monedas, Cantidad);
        MostrarMonedasCambiadas();
        cargarYGuardar.Guardar(this);
    }

    /// <summary>Takes coins away, shows the new count on both coin labels and saves; callers check the balance.</summary>
    public void RestarMonedas(int Cantidad)
    {
        Monedas = Monedero.Restar(Monedas, Cantidad);
        MostrarMonedasCambiadas();
        cargarYGuardar.Guardar(this);
    }

    /// <summary>Gives the shop the current balance.</summary>
    public void ActualizarMonedasEnTienda() => TiendaScript.tiendaScript!.MonedasTienda = Monedas;

    /// <summary>A rewarded ad paid out: <see cref="RecompensaPorAnuncio"/> coins, and the play time toward the next ad break starts again.</summary>
    public void RecompensaAnuncio()
    {
        TiempoDeJuego = 0f;
        SumarMonedas(RecompensaPorAnuncio);
    }

    protected override void OnFrame()
    {
        ActualizarPuestoEnCarrera();
        if (AnunciosEliminadosComprado)
        {
            return;
        }

        TiempoDeJuego += Time.DeltaTime;
        if (Log.IsEnabled(LogLevel.Info))
        {
            Log.Info(TiempoDeJuego.ToString("0", CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Takes an interstitial ad break when the play time since the last one has reached its threshold.</summary>
    public void MostrarAnuncio()
    {
        if (TiempoDeJuego >= PrimeraPausa && !PrimerAnuncioVisto)
        {
            Log.Info("Primer Anuncio Visto");
            TiempoDeJuego = 0f;
            PrimerAnuncioVisto = true;
            InterstitialAdController.interstitialAdController!.ShowAd();
        }

        if (TiempoDeJuego >= SegundaPausa && !SegundoAnuncioVisto && PrimerAnuncioVisto)
        {
            Log.Info("segundo Anuncio Visto");
            TiempoDeJuego = 0f;
            SegundoAnuncioVisto = true;
            InterstitialAdController.interstitialAdController!.ShowAd();
        }

        if (TiempoDeJuego >= TerceraPausa && !TercerAnuncioVisto && SegundoAnuncioVisto && PrimerAnuncioVisto)
        {
            Log.Info("tercer Anuncio Visto");
            TercerAnuncioVisto = true;
            TiempoDeJuego = 0f;
            InterstitialAdController.interstitialAdController!.ShowAd();
        }

        if (TiempoDeJuego >= CuartaPausa && !CuartoAnuncioVisto && TercerAnuncioVisto && SegundoAnuncioVisto && PrimerAnuncioVisto)
        {
            Log.Info("Cuarto Anuncio Visto");
            TiempoDeJuego = 0f;
            InterstitialAdController.interstitialAdController!.ShowAd();
            TercerAnuncioVisto = false;
            CuartoAnuncioVisto = false;
        }
    }

    /// <summary>Buys the removal of interstitial ads for <see cref="PrecioQuitarAnuncios"/> coins; a second purchase does nothing.</summary>
    public void ComprarQuitarAnuncios()
    {
        if (AnunciosEliminadosComprado)
        {
            return;
        }

        if (Monedas < PrecioQuitarAnuncios)
        {
            CreateInstance(SoundManager.soundManager!.SonidoError);
            return;
        }

        AnunciosEliminadosComprado = true;
        CreateInstance(SoundManager.soundManager!.SonidoComprar);
        RestarMonedas(PrecioQuitarAnuncios);
        MostrarAnunciosEliminados();
        TiempoDeJuego = 0f;
        cargarYGuardar.Guardar(this);
    }

    /// <summary>The removal button as bought: disabled, its label saying so. Also at every scene start once bought.</summary>
    private static void MostrarAnunciosEliminados()
    {
        var canvas = CanvasScript.canvasScript!;
        canvas.BotonComprarQuitarAnuncios.Interactable = false;
        canvas.TextoEliminarAnuncios.Text = "Anuncios Eliminados";
    }

    /// <summary>Turns the sound off or back on; the choice is kept in the settings for the next launch.</summary>
    public void SilenciarJuego()
    {
        Silenciar = !Silenciar;
        VerificarSonido();
        AjustesScript.ajustesScript?.GuardarSilencio();
    }

    /// <summary>Applies the mute setting to this scene's main camera and to both mute labels.</summary>
    public void VerificarSonido()
    {
        AplicarSilencio();
        string texto = Silenciar ? "Activar Sonido" : "Desactivar Sonido";
        var canvas = CanvasScript.canvasScript!;
        canvas.ActivarDesactivarSonidoText.Text = texto;
        canvas.ActivarDesactivarSonidoTextOpciones.Text = texto;
    }

    /// <summary>Deletes all progress: coins, name, the removal of ads, the shop and the personal bests; then the menu starts afresh.</summary>
    public void BorrarPartida()
    {
        PonerProgresoInicial();
        cargarYGuardar.Guardar(this);
        TiendaScript.tiendaScript!.BorrarPartidaTienda();
        marcasPersonales.Borrar();
        Scene.Reload();
    }

    /// <summary>
    /// The mute setting on this scene's listener. The wake-up applies it too: a new camera's listener starts
    /// on, and the frame that loads the scene mixes its audio before any start hook runs.
    /// </summary>
    private void AplicarSilencio()
    {
        if (MainCamera != null)
        {
            MainCamera.AudioListenerEnabled = !Silenciar;
        }
    }

    private string TextoDeMonedas() => Monedas.ToString(CultureInfo.InvariantCulture);

    private void MostrarMonedasCambiadas()
    {
        string texto = ": " + TextoDeMonedas();
        var canvas = CanvasScript.canvasScript!;
        canvas.MonedasText.Text = texto;
        canvas.MonedasTiendaText.Text = texto;
        canvas.MonedasMenuText.Text = texto;
    }
}
