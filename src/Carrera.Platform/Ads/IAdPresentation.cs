namespace Carrera.Platform.Ads;

/// <summary>What a network reports about one showing of an ad; callable from any thread.</summary>
public interface IAdPresentation
{
    /// <summary>The ad covers the screen.</summary>
    void Opened();

    /// <summary>The player watched a rewarded ad far enough to earn its reward.</summary>
    void Earned(AdReward reward);

    /// <summary>The player closed the ad; the game's screen is back.</summary>
    void Closed();

    /// <summary>The ad could not be put on screen.</summary>
    void FailedToOpen(AdError reason);
}
