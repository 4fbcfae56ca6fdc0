namespace Carrera.Platform.Ads;

/// <summary>One loaded ad as its network holds it.</summary>
public interface IAdCreative
{
    /// <summary>Where the ad came from; null when the network says nothing.</summary>
    AdResponseInfo? ResponseInfo { get; }

    /// <summary>True while the ad can still be shown.</summary>
    bool CanShow { get; }

    /// <summary>Puts the ad on screen and reports what happens to <paramref name="presentation"/>.</summary>
    void Show(IAdPresentation presentation);

    /// <summary>Releases the ad, and takes it off the screen if it is there.</summary>
    void Destroy();
}
