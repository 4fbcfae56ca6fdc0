namespace Carrera.Platform.Ads;

/// <summary>A loaded interstitial ad.</summary>
public sealed class InterstitialAd : FullScreenAd
{
    internal InterstitialAd(AdSystem system, string adUnitId, IAdCreative creative)
        : base(system, adUnitId, creative)
    {
    }

    /// <summary>Puts the ad on screen; an ad that cannot be shown raises <see cref="FullScreenAd.FullScreenContentFailed"/>.</summary>
    public void Show() => ShowAd(null);
}
