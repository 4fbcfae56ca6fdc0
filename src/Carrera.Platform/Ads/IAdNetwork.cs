namespace Carrera.Platform.Ads;

/// <summary>
/// What serves the ads behind <see cref="AdSystem"/>: the game's own house ads on the desktop, a script in tests.
/// </summary>
/// <remarks>
/// A network may call back from any thread, late, more than once or never, and any call may throw:
/// <see cref="AdSystem"/> takes every answer to the main thread, keeps the first and turns a throw into an error.
/// </remarks>
public interface IAdNetwork
{
    /// <summary>Gets the network ready; <paramref name="onInitialized"/> is called when it is.</summary>
    void Initialize(Action onInitialized);

    /// <summary>Looks for an ad for the unit; answers with the ad, or with no ad and (usually) an error.</summary>
    void Load(AdFormat format, string adUnitId, AdRequest request, Action<IAdCreative?, AdError?> onLoaded);
}
