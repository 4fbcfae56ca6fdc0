namespace Carrera.Platform.Ads;

/// <summary>The two kinds of full-screen ad.</summary>
public enum AdFormat
{
    /// <summary>Shown between two screens; the player closes it after a few seconds.</summary>
    Interstitial,

    /// <summary>Watched by choice; pays a reward when watched to the end.</summary>
    Rewarded,
}
