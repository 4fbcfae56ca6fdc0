namespace Carrera.Platform.Ads;

/// <summary>
/// A loaded full-screen ad, as <see cref="AdSystem"/> hands it to the game. It shows once; its events and
/// its reward come on the main thread, in the host-events step of a frame.
/// </summary>
/// <remarks>
/// Whatever its network reports, one showing raises at most one reward and then exactly one of
/// <see cref="FullScreenContentClosed"/> or <see cref="FullScreenContentFailed"/>; nothing after
/// <see cref="Destroy"/>. While the ad is on screen the game is paused (time scale 0) and its sound ducked;
/// the game sets the time scale back itself when it sees the ad go.
/// </remarks>
public abstract class FullScreenAd
{
    private readonly AdSystem _system;
    private readonly IAdCreative _creative;
    private ShowState _state;
    private bool _opened;
    private bool _earned;
    private Action<AdReward>? _onEarned;

    private protected FullScreenAd(AdSystem system, string adUnitId, IAdCreative creative)
    {
        _system = system;
        _creative = creative;
        AdUnitId = adUnitId;
    }

    private enum ShowState
    {
        Ready,
        Showing,
        Done,
        Destroyed,
    }

    /// <summary>Raised when the player has closed the ad.</summary>
    public event Action? FullScreenContentClosed;

    /// <summary>Raised when the ad could not be put on screen.</summary>
    public event Action<AdError>? FullScreenContentFailed;

    /// <summary>The ad unit the ad was loaded for.</summary>
    public string AdUnitId { get; }

    /// <summary>True once <see cref="Destroy"/> has been called.</summary>
    public bool IsDestroyed => _state == ShowState.Destroyed;

    /// <summary>True while the ad is on screen.</summary>
    public bool IsOnScreen => _state == ShowState.Showing && _opened;

    /// <summary>True when the ad has not been shown nor destroyed and its network says it can be shown.</summary>
    public bool CanShowAd() => _state == ShowState.Ready && _system.Ask(() => _creative.CanShow, false, "can-show");

    /// <summary>Where the ad came from; null when the network says nothing.</summary>
    public AdResponseInfo? GetResponseInfo() => _system.Ask(() => _creative.ResponseInfo, null, "response info");

    /// <summary>Releases the ad; one on screen leaves it at once, without a closed event.</summary>
    public void Destroy()
    {
        if (_state == ShowState.Destroyed)
        {
            return;
        }

        bool wasOnScreen = IsOnScreen;
        _state = ShowState.Destroyed;
        _system.Ask(() => { _creative.Destroy(); return true; }, false, "destroy");
        if (wasOnScreen)
        {
            _system.AdLeft(this);
        }
    }

    /// <summary>Shows the ad; <paramref name="onEarned"/> gets the reward of a rewarded ad.</summary>
    private protected void ShowAd(Action<AdReward>? onEarned)
    {
        if (_state != ShowState.Ready || _system.IsAdOnScreen)
        {
            var reason = new AdError(_state == ShowState.Ready ? "Another ad is on screen." : "The ad has already been shown or destroyed.");
            _system.Post(() => RaiseFailed(reason));
            return;
        }

        _state = ShowState.Showing;
        _onEarned = onEarned;
        if (!_system.Ask(() => { _creative.Show(new Presentation(this)); return true; }, false, "show"))
        {
            _system.Post(() => Failed(new AdError("The ad network failed to show the ad.")));
        }
    }

    /// <summary>The ad was on screen too long without its network closing it: it is closed as if by the player.</summary>
    internal void ForceClose()
    {
        _system.Ask(() => { _creative.Destroy(); return true; }, false, "destroy");
        Closed();
    }

    private void Opened()
    {
        if (_state == ShowState.Showing && !_opened)
        {
            _opened = true;
            _system.AdOpened(this);
        }
    }

    private void Earned(AdReward reward)
    {
        if (_state != ShowState.Showing || _earned)
        {
            return;
        }

        _earned = true;
        if (_onEarned is { } pay)
        {
            _system.Run(() => pay(reward));
        }
    }

    private void Closed()
    {
        if (_state != ShowState.Showing)
        {
            return;
        }

        _state = ShowState.Done;
        if (_opened)
        {
            _system.AdLeft(this);
        }

        _system.Run(() => FullScreenContentClosed?.Invoke());
    }

    private void Failed(AdError error)
    {
        if (_state != ShowState.Showing)
        {
            return;
        }

        _state = ShowState.Done;
        if (_opened)
        {
            _system.AdLeft(this);
        }

        RaiseFailed(error);
    }

    private void RaiseFailed(AdError error)
    {
        if (_state != ShowState.Destroyed)
        {
            _system.Run(() => FullScreenContentFailed?.Invoke(error));
        }
    }

    /// <summary>Takes the network's reports, from any thread, to the main thread.</summary>
    private sealed class Presentation(FullScreenAd ad) : IAdPresentation
    {
        public void Opened() => ad._system.Post(ad.Opened);

        public void Earned(AdReward reward) => ad._system.Post(() => ad.Earned(reward));

        public void Closed() => ad._system.Post(ad.Closed);

        public void FailedToOpen(AdError reason) => ad._system.Post(() => ad.Failed(reason ?? new AdError("")));
    }
}
