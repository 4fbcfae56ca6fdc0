using Carrera.Platform.Ads;

namespace Carrera.Scripts;

/// <summary>Loading the interstitial, and loading the next one after each showing.</summary>
public partial class InterstitialAdController
{
    public void LoadInterstitialAd()
    {
        if (interstitialAd != null)
        {
            interstitialAd.Destroy();
            interstitialAd = null;
        }

        Log.Info("Loading the interstitial ad.");
        var peticion = new AdRequest().AddKeyword(_palabraClave);
        if (Engine.GetSystem<AdSystem>() is not { } anuncios)
        {
            AlCargar(null, new AdError("This run has no ad service."));
            return;
        }

        anuncios.LoadInterstitial(_adUnitId, peticion, AlCargar);
    }

    private void AlCargar(InterstitialAd? ad, AdError? error)
    {
        if (IsDestroyed)
        {
            ad?.Destroy();
            return;
        }

        if (ad == null || error != null)
        {
            Log.Error("interstitial ad failed to load an ad with error : " + error);
            AnuncioCargado = false;
            return;
        }

        Log.Info("Interstitial ad loaded with response : " + ad.GetResponseInfo());

        // Two loads can be in flight (the start and the first scene load both ask): the ad already held
        // stays, since it may be on screen, and the later one goes.
        if (interstitialAd != null)
        {
            ad.Destroy();
            return;
        }

        interstitialAd = ad;
        AnuncioCargado = true;
        RegisterReloadHandler(ad);
    }

    private void RegisterReloadHandler(InterstitialAd ad)
    {
        ad.FullScreenContentClosed += () =>
        {
            Log.Info("Interstitial Ad full screen content closed.");
            LoadInterstitialAd();
            GameManager.ReanudarTrasAnuncio(Time);
        };
        ad.FullScreenContentFailed += error =>
        {
            Log.Error("Interstitial ad failed to open full screen content with error : " + error);
            LoadInterstitialAd();
            GameManager.ReanudarTrasAnuncio(Time);
        };
    }
}
