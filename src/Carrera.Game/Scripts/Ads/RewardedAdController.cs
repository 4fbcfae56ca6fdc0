using System.Collections;
using System.Globalization;
using Carrera.Platform.Ads;
using Carrera.Platform.Routines;
using Carrera.Platform.Scenes;
using Carrera.Platform.Settings;

namespace Carrera.Scripts;

/// <summary>
/// The rewarded ad behind the watch-an-ad button: keeps one loaded, shows it on request and pays 350 coins
/// when the player has watched it, at most twice per scene. One per run, kept across reloads.
/// </summary>
public partial class RewardedAdController : Component
{
    private const float RetrasoDelPago = 0.1f;
    private const int RecompensasPorEscena = 2;

    public static RewardedAdController? rewardedAdController;
    public static bool AnuncioCargado;

    private string _adUnitId = "";
    private RewardedAd? rewardedAd;
    public int ContadorAnuncio;
    private string _palabraClave = "";

    /// <summary>Forgets the ad component and its ad, as at process start.</summary>
    internal static void ReiniciarEstadoDelProceso()
    {
        rewardedAdController = null;
        AnuncioCargado = false;
    }

    protected override void OnWake()
    {
        if (rewardedAdController == null)
        {
            rewardedAdController = this;
            Scene.KeepAcrossReloads(Owner);
            Scene.Loaded += OnSceneLoaded;
            var ajustes = AjustesDelJuego.De(Engine.GetSystem<GameSettings>());
            _adUnitId = ajustes.UnidadRecompensada;
            _palabraClave = ajustes.PalabraClave;
            return;
        }

        Destroy(Owner);
    }

    protected override void OnStart()
    {
        Engine.GetSystem<AdSystem>()?.Initialize(static () => { });
        LoadRewardedAd();
    }

    protected override void OnDestroyed()
    {
        if (rewardedAdController == this)
        {
            Scene.Loaded -= OnSceneLoaded;
        }
    }

    /// <summary>Every scene starts with the two rewards of the button again, and with a loaded ad if there is none.</summary>
    private void OnSceneLoaded()
    {
        ContadorAnuncio = 0;
        if (!AnuncioCargado)
        {
            LoadRewardedAd();
        }
    }

    /// <summary>Shows the loaded ad; with none ready the button does nothing at all.</summary>
    public void ShowRewardedAd()
    {
        if (rewardedAd != null && rewardedAd.CanShowAd())
        {
            rewardedAd.Show(RecompensaGanada);
        }
    }

    private void RecompensaGanada(AdReward reward)
    {
        // The ad network's amount is only logged: the payout is the game's own.
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Rewarded ad rewarded the user. Type: {0}, amount: {1}.", reward.Type, reward.Amount));
        GameManager.ReanudarTrasAnuncio(Time);
        StartRoutine(TiempoParaRecibirRecompensa());
    }

    private IEnumerator TiempoParaRecibirRecompensa()
    {
        yield return Wait.Seconds(RetrasoDelPago);
        CreateInstance(SoundManager.soundManager!.SonidoRecompensa);
        var canvas = CanvasScript.canvasScript!;
        canvas.PanelRecompensaAnuncio.IsShown = true;
        GameManager.gameManager!.RecompensaAnuncio();
        ContadorAnuncio++;
        if (ContadorAnuncio >= RecompensasPorEscena)
        {
            canvas.BotonVerAnuncio.Interactable = false;
            canvas.TextoVerAnuncio.Text = "Cargando mas Anuncios";
        }
    }
}
