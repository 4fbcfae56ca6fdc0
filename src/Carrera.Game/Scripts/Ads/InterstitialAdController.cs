using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>The interstitial ad shown at ad breaks; one per run, kept across reloads.</summary>
public class InterstitialAdController : Component
{
    public static InterstitialAdController? interstitialAdController;

    /// <summary>Forgets the ad component, as at process start.</summary>
    internal static void ReiniciarEstadoDelProceso() => interstitialAdController = null;

    protected override void OnWake()
    {
        if (interstitialAdController == null)
        {
            interstitialAdController = this;
            Scene.KeepAcrossReloads(Owner);
            return;
        }

        Destroy(Owner);
    }

    /// <summary>Shows the loaded interstitial; no ad has been loaded in this build, so the break only logs.</summary>
    public void ShowAd() => Log.Error("Interstitial ad is not ready yet.");
}
