namespace Carrera.Platform.Ads;

/// <summary>An ad of a <see cref="ScriptedAdNetwork"/>: shown, it reports opened and waits for the test.</summary>
public sealed class ScriptedAd : IAdCreative
{
    private IAdPresentation? _presentation;

    internal ScriptedAd(AdResponseInfo? responseInfo) => ResponseInfo = responseInfo;

    /// <inheritdoc />
    public AdResponseInfo? ResponseInfo { get; }

    /// <summary>What <see cref="CanShow"/> answers while the ad is neither shown nor destroyed; true until set.</summary>
    public bool Ready { get; set; } = true;

    /// <inheritdoc />
    public bool CanShow => Ready && !IsDestroyed && _presentation is null;

    /// <summary>True from the show until the test closes or fails it, or the ad is destroyed.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>How many times the ad was asked to show.</summary>
    public int Shows { get; private set; }

    /// <summary>True once destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    /// <inheritdoc />
    public void Show(IAdPresentation presentation)
    {
        ArgumentNullException.ThrowIfNull(presentation);
        Shows++;
        _presentation = presentation;
        IsShowing = true;
        presentation.Opened();
    }

    /// <summary>Reports the reward; may be called again to play a network that reports it twice.</summary>
    public void Earn(string type = "coins", double amount = 10) => Presentation.Earned(new AdReward(type, amount));

    /// <summary>Reports that the player closed the ad.</summary>
    public void Close()
    {
        IsShowing = false;
        Presentation.Closed();
    }

    /// <summary>Reports that the ad could not open.</summary>
    public void FailToOpen(string message = "The ad could not open.")
    {
        IsShowing = false;
        Presentation.FailedToOpen(new AdError(message));
    }

    /// <inheritdoc />
    public void Destroy()
    {
        IsDestroyed = true;
        IsShowing = false;
    }

    private IAdPresentation Presentation => _presentation ?? throw new InvalidOperationException("The ad has not been shown.");
}
