using Carrera.Platform.Rendering;
using Carrera.Platform.Ui.Pictures;

namespace Carrera.Platform.Ads.House;

/// <summary>What the house ads show: the offers, taken in turn, and the words of the card around them.</summary>
public sealed record HouseAdCatalog
{
    /// <summary>The offers; with none, the card shows only its frame and <see cref="HouseAdTexts.Badge"/>.</summary>
    public IReadOnlyList<HouseAdCreative> Creatives { get; init; } = [];

    /// <summary>The card's own words.</summary>
    public HouseAdTexts Texts { get; init; } = new();
}

/// <summary>One offer: a headline, a line of detail, a picture and the colour that carries it.</summary>
/// <param name="Headline">The big line.</param>
/// <param name="Body">A line or two under it.</param>
/// <param name="Accent">The headline's and the countdown's colour.</param>
/// <param name="Picture">The offer's picture, left of the text; null for text only.</param>
public sealed record HouseAdCreative(string Headline, string Body, Color Accent, Picture? Picture = null);

/// <summary>The words of the card; the countdowns are composite formats with the whole seconds left as {0}.</summary>
public sealed record HouseAdTexts
{
    /// <summary>The tag that says this is an ad.</summary>
    public string Badge { get; init; } = "Ad";

    /// <summary>The close button, once it can be used.</summary>
    public string Close { get; init; } = "Close";

    /// <summary>The interstitial's countdown until it can be closed.</summary>
    public string CloseIn { get; init; } = "You can close this in {0} s";

    /// <summary>The close button of a rewarded ad before its reward.</summary>
    public string CloseWithoutReward { get; init; } = "Close without reward";

    /// <summary>The rewarded ad's countdown until the reward.</summary>
    public string RewardIn { get; init; } = "Reward in {0} s";

    /// <summary>Shown once the reward is earned.</summary>
    public string RewardEarned { get; init; } = "Reward earned!";
}
