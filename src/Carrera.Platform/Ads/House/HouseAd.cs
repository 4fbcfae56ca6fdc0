/*
 * Shows one loaded ad a single time: Show either reports an open failure or opens a HouseAdCard
 * and then reports the opening, while Destroy takes that card off without a report.
 */
namespace Carrera.Platform.Ads.House;

/// <summary>One loaded house ad: shown, it puts its card over the game.</summary>
internal sealed class HouseAd(HouseAdNetwork network, Engine engine, AdFormat format, HouseAdCreative? creative, int serial) : IAdCreative
{
    private HouseAdCard? _card;
    private bool _shown;
    private bool _destroyed;

    public AdResponseInfo? ResponseInfo { get; } = new($"house-{serial + 1}", HouseAdNetwork.NetworkName);

    public bool CanShow => !_shown && !_destroyed;

    public void Show(IAdPresentation presentation)
    {
        // Set before the failure draw, so an ad that failed to open cannot be shown again either.
        _shown = true;
        if (network.DrawOpenFailure())
        {
            presentation.FailedToOpen(new AdError("The ad could not open (a failure the settings asked for)."));
            return;
        }

        _card = HouseAdCard.Open(engine.Scene, format, creative, network, presentation);
        presentation.Opened();
    }

    public void Destroy()
    {
        _destroyed = true;
        _card?.Remove();
        _card = null;
    }
}
