using Carrera.Platform.Ads;

namespace Carrera.Scripts;

/// <summary>Loading the rewarded ad, and loading the next one when it goes.</summary>
public partial class RewardedAdController
{
    public void LoadRewardedAd()
    {
        if (rewardedAd != null)
        {
            rewardedAd.Destroy();
            rewardedAd = null;
        }

        Log.Info("Loading the rewarded ad.");
        var peticion = new AdRequest().AddKeyword(_palabraClave);
        if (Engine.GetSystem<AdSystem>() is not { } anuncios)
        {
            AlCargar(null, new AdError("This run has no ad service."));
            return;
        }

        anuncios.LoadRewarded(_adUnitId, peticion, AlCargar);
    }

    private void AlCargar(RewardedAd? ad, AdError? error)
    {
        if (IsDestroyed)
        {
            ad?.Destroy();
            return;
        }

        if (ad == null || error != null)
        {
            Log.Error("Rewarded ad failed to load an ad with error : " + error);
            AnuncioCargado = false;
            return;
        }

        Log.Info("Rewarded ad loaded with response : " + ad.GetResponseInfo());

        // Two loads can be in flight (the start and the first scene load both ask, and so can a close
        // followed by a reload): the ad already held stays, since it may be on screen, and the later one goes.
        if (rewardedAd != null)
        {
            ad.Destroy();
            return;
        }

        rewardedAd = ad;
        AnuncioCargado = true;
        RegisterEventHandlers(ad);
    }

    private void RegisterEventHandlers(RewardedAd ad)
    {
        ad.FullScreenContentClosed += () =>
        {
            Log.Info("Rewarded ad full screen content closed.");
            AnuncioCargado = false;

            // Closed before its reward, the ad never set the time scale back: the game would stay frozen.
            GameManager.ReanudarTrasAnuncio(Time);
            LoadRewardedAd();
        };
        ad.FullScreenContentFailed += error =>
        {
            Log.Error("Rewarded ad failed to open full screen content with error : " + error);
            AnuncioCargado = false;
            GameManager.ReanudarTrasAnuncio(Time);
            LoadRewardedAd();
        };
    }
}
