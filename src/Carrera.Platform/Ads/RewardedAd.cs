namespace Carrera.Platform.Ads;

/// <summary>A loaded rewarded ad.</summary>
public sealed class RewardedAd : FullScreenAd
{
    internal RewardedAd(AdSystem system, string adUnitId, IAdCreative creative)
        : base(system, adUnitId, creative)
    {
    }

    /// <summary>
    /// Puts the ad on screen; <paramref name="onEarned"/> is called once, on the main thread, if the player
    /// watches it far enough. An ad that cannot be shown raises <see cref="FullScreenAd.FullScreenContentFailed"/>.
    /// </summary>
    public void Show(Action<AdReward> onEarned)
    {
        ArgumentNullException.ThrowIfNull(onEarned);
        ShowAd(onEarned);
    }
}
