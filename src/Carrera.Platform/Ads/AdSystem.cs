using System.Collections.Concurrent;
using Carrera.Platform.Audio;

namespace Carrera.Platform.Ads;

/// <summary>
/// Full-screen ads as the game sees them: initialise, load an interstitial or a rewarded ad for an ad unit,
/// then show it (see <see cref="FullScreenAd"/>). A host-events system: every callback runs on the main
/// thread at the start of a frame, whichever thread the network answered on.
/// </summary>
/// <remarks>
/// The system stands between the game and a network it does not trust: a network that throws gives an
/// error instead, one that answers twice is heard once, and an ad whose network never closes it leaves the
/// screen after <see cref="MaxSecondsOnScreen"/>. While an ad is on screen the game is paused (time scale 0)
/// and its sound ducked; the duck ends with the ad, the pause when the game sets the time scale back.
/// </remarks>
public sealed partial class AdSystem : IHostEventSystem
{
    /// <summary>The longest an ad stays on screen, in real seconds, before it is closed for the player.</summary>
    public const float MaxSecondsOnScreen = 120f;

    private readonly Engine _engine;
    private readonly ConcurrentQueue<Action> _mainThread = new();
    private FullScreenAd? _onScreen;
    private double _openedAt;

    /// <summary>Makes the system over a network.</summary>
    public AdSystem(Engine engine, IAdNetwork network)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(network);
        _engine = engine;
        Network = network;
    }

    /// <summary>The network that serves the ads; a test may swap it before the scene loads.</summary>
    public IAdNetwork Network { get; set; }

    /// <summary>True while an ad covers the screen.</summary>
    public bool IsAdOnScreen => _onScreen != null;

    /// <summary>Gets the network ready; <paramref name="onInitialized"/> runs on the main thread when it is.</summary>
    public void Initialize(Action? onInitialized)
    {
        var once = new Once();
        bool asked = Ask(
            () =>
            {
                Network.Initialize(() => Post(() =>
                {
                    if (once.First() && onInitialized != null)
                    {
                        Run(onInitialized);
                    }
                }));
                return true;
            },
            false,
            "initialise");
        if (!asked && onInitialized != null)
        {
            // A network that cannot start still lets the game go on: loads will report their own errors.
            Post(() => Run(onInitialized));
        }
    }

    /// <summary>Loads an interstitial ad; <paramref name="onLoaded"/> gets the ad, or no ad and the error, on the main thread.</summary>
    public void LoadInterstitial(string adUnitId, AdRequest request, Action<InterstitialAd?, AdError?> onLoaded)
    {
        ArgumentNullException.ThrowIfNull(onLoaded);
        Load(AdFormat.Interstitial, adUnitId, request, (creative, error) =>
            onLoaded(creative is null ? null : new InterstitialAd(this, adUnitId, creative), error));
    }

    /// <summary>Loads a rewarded ad; <paramref name="onLoaded"/> gets the ad, or no ad and the error, on the main thread.</summary>
    public void LoadRewarded(string adUnitId, AdRequest request, Action<RewardedAd?, AdError?> onLoaded)
    {
        ArgumentNullException.ThrowIfNull(onLoaded);
        Load(AdFormat.Rewarded, adUnitId, request, (creative, error) =>
            onLoaded(creative is null ? null : new RewardedAd(this, adUnitId, creative), error));
    }

    /// <inheritdoc />
    public void ProcessHostEvents()
    {
        // Only what was queued before this step runs now; what the callbacks queue waits for the next frame.
        for (int n = _mainThread.Count; n > 0 && _mainThread.TryDequeue(out var action); n--)
        {
            action();
        }

        if (_onScreen is { } ad && _engine.Clock.UnscaledTime - _openedAt > MaxSecondsOnScreen)
        {
            _engine.Log.Warning($"The ad for '{ad.AdUnitId}' was still on screen after {MaxSecondsOnScreen:0} s; it is closed.");
            ad.ForceClose();
        }
    }

    /// <summary>Queues work for the main thread's next host-events step; safe from any thread.</summary>
    internal void Post(Action action) => _mainThread.Enqueue(action);

    internal void AdOpened(FullScreenAd ad)
    {
        _onScreen = ad;
        _openedAt = _engine.Clock.UnscaledTime;
        _engine.Clock.TimeScale = 0f;
        if (_engine.GetSystem<AudioSystem>() is { } audio)
        {
            audio.IsDucked = true;
        }
    }

    internal void AdLeft(FullScreenAd ad)
    {
        if (_onScreen != ad)
        {
            return;
        }

        _onScreen = null;
        if (_engine.GetSystem<AudioSystem>() is { } audio)
        {
            audio.IsDucked = false;
        }
    }

    private void Load(AdFormat format, string adUnitId, AdRequest request, Action<IAdCreative?, AdError?> deliver)
    {
        ArgumentNullException.ThrowIfNull(adUnitId);
        ArgumentNullException.ThrowIfNull(request);
        var once = new Once();
        void Answer(IAdCreative? creative, AdError? error) => Post(() =>
        {
            if (!once.First())
            {
                // A second answer to one load: the game already has its ad, or its error.
                if (creative != null)
                {
                    Ask(() => { creative.Destroy(); return true; }, false, "destroy");
                }

                return;
            }

            if (creative != null && error != null)
            {
                Ask(() => { creative.Destroy(); return true; }, false, "destroy");
                creative = null;
            }

            Run(() => deliver(creative, error));
        });

        if (!Ask(() => { Network.Load(format, adUnitId, request, Answer); return true; }, false, "load"))
        {
            Answer(null, new AdError("The ad network failed to load an ad."));
        }
    }
}
