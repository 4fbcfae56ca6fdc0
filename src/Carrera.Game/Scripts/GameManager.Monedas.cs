using System.Globalization;

namespace Carrera.Scripts;

/// <summary>Coins, the play-time clock and ad breaks, the removal of ads, the mute setting and the reset.</summary>
public partial class GameManager
{
    private const int PrecioQuitarAnuncios = 9000;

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

    /// <summary>A rewarded ad paid out: 350 coins, and the play time toward the next ad break starts again.</summary>
    public void RecompensaAnuncio()
    {
        TiempoDeJuego = 0f;
        SumarMonedas(350);
    }

    protected override void OnFrame()
    {
        if (AnunciosEliminadosComprado)
        {
            return;
        }

        TiempoDeJuego += Time.DeltaTime;
        Log.Info(TiempoDeJuego.ToString("0", CultureInfo.InvariantCulture));
    }

    /// <summary>Takes an interstitial ad break when the play time since the last one has reached its threshold.</summary>
    public void MostrarAnuncio()
    {
        if (TiempoDeJuego >= 60f && !PrimerAnuncioVisto)
        {
            Log.Info("Primer Anuncio Visto");
            TiempoDeJuego = 0f;
            PrimerAnuncioVisto = true;
            InterstitialAdController.interstitialAdController!.ShowAd();
        }

        if (TiempoDeJuego >= 90f && !SegundoAnuncioVisto && PrimerAnuncioVisto)
        {
            Log.Info("segundo Anuncio Visto");
            TiempoDeJuego = 0f;
            SegundoAnuncioVisto = true;
            InterstitialAdController.interstitialAdController!.ShowAd();
        }

        if (TiempoDeJuego >= 120f && !TercerAnuncioVisto && SegundoAnuncioVisto && PrimerAnuncioVisto)
        {
            Log.Info("tercer Anuncio Visto");
            TercerAnuncioVisto = true;
            TiempoDeJuego = 0f;
            InterstitialAdController.interstitialAdController!.ShowAd();
        }

        if (TiempoDeJuego >= 180f && !CuartoAnuncioVisto && TercerAnuncioVisto && SegundoAnuncioVisto && PrimerAnuncioVisto)
        {
            Log.Info("Cuarto Anuncio Visto");
            TiempoDeJuego = 0f;
            InterstitialAdController.interstitialAdController!.ShowAd();
            TercerAnuncioVisto = false;
            CuartoAnuncioVisto = false;
        }
    }

    /// <summary>Buys the removal of interstitial ads for 9000 coins; a second purchase does nothing.</summary>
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
        var canvas = CanvasScript.canvasScript!;
        canvas.BotonComprarQuitarAnuncios.Interactable = false;
        canvas.TextoEliminarAnuncios.Text = "Anuncios Eliminados";
        TiempoDeJuego = 0f;
        cargarYGuardar.Guardar(this);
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
        if (MainCamera != null)
        {
            MainCamera.AudioListenerEnabled = !Silenciar;
        }

        string texto = Silenciar ? "Activar Sonido" : "Desactivar Sonido";
        var canvas = CanvasScript.canvasScript!;
        canvas.ActivarDesactivarSonidoText.Text = texto;
        canvas.ActivarDesactivarSonidoTextOpciones.Text = texto;
    }

    /// <summary>Deletes all progress: coins, name, the removal of ads and the shop; then the menu starts afresh.</summary>
    public void BorrarPartida()
    {
        Monedas = 0;
        NombreDelJugador = "";
        AnunciosEliminadosComprado = false;
        cargarYGuardar.Guardar(this);
        TiendaScript.tiendaScript!.BorrarPartidaTienda();
        Scene.Reload();
    }

    private string TextoDeMonedas() => Monedas.ToString(CultureInfo.InvariantCulture);

    private void MostrarMonedasCambiadas()
    {
        string texto = ": " + TextoDeMonedas();
        var canvas = CanvasScript.canvasScript!;
        canvas.MonedasText.Text = texto;
        canvas.MonedasTiendaText.Text = texto;
    }
}
