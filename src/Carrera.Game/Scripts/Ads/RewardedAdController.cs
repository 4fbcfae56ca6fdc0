using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>The rewarded ad behind the watch-an-ad button; one per run, kept across reloads.</summary>
public class RewardedAdController : Component
{
    public static RewardedAdController? rewardedAdController;

    /// <summary>Forgets the ad component, as at process start.</summary>
    internal static void ReiniciarEstadoDelProceso() => rewardedAdController = null;

    protected override void OnWake()
    {
        if (rewardedAdController == null)
        {
            rewardedAdController = this;
            Scene.KeepAcrossReloads(Owner);
            return;
        }

        Destroy(Owner);
    }

    /// <summary>
    /// Shows the loaded rewarded ad. Ads are loaded through the advertising service, which this build
    /// does not have yet, so there is never an ad to show and the button does nothing at all.
    /// </summary>
    public void ShowRewardedAd()
    {
    }
}
