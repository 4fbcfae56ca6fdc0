using Carrera.Platform.Ads;
using Carrera.Platform.Scenes;
using Carrera.Platform.Settings;

namespace Carrera.Scripts;

/// <summary>
/// The interstitial ad shown at the ad breaks: keeps one loaded in the background and shows it when a break
/// is due. One per run, kept across reloads.
/// </summary>
public partial class InterstitialAdController : Component
{
    public static InterstitialAdController? interstitialAdController;
    public static bool AnuncioCargado;

    private string _adUnitId = "";
    private InterstitialAd? interstitialAd;
    private string _palabraClave = "";

    /// <summary>Forgets the ad component and its ad, as at process start.</summary>
    internal static void ReiniciarEstadoDelProceso()
    {
        interstitialAdController = null;
        AnuncioCargado = false;
    }

    protected override void OnWake()
    {
        if (interstitialAdController == null)
        {
            interstitialAdController = this;
            Scene.KeepAcrossReloads(Owner);
            Scene.Loaded += OnSceneLoaded;
            var ajustes = AjustesDelJuego.De(Engine.GetSystem<GameSettings>());
            _adUnitId = ajustes.UnidadIntersticial;
            _palabraClave = ajustes.PalabraClave;
            return;
        }

        Destroy(Owner);
    }

    protected override void OnStart()
    {
        Engine.GetSystem<AdSystem>()?.Initialize(static () => { });
        LoadInterstitialAd();
    }

    protected override void OnDestroyed()
    {
        if (interstitialAdController == this)
        {
            Scene.Loaded -= OnSceneLoaded;
        }
    }

    /// <summary>A failed load is tried again at the next scene load.</summary>
    private void OnSceneLoaded()
    {
        if (!AnuncioCargado)
        {
            LoadInterstitialAd();
        }
    }

    /// <summary>Shows the loaded interstitial at an ad break, or only logs when none is ready.</summary>
    public void ShowAd()
    {
        if (interstitialAd == null || !interstitialAd.CanShowAd())
        {
            Log.Error("Interstitial ad is not ready yet.");
            return;
        }

        Log.Info("Showing interstitial ad.");
        interstitialAd.Show();
    }
}
