using System.Globalization;
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;

namespace Carrera.Platform.Ads.House;

/// <summary>
/// A house ad on screen: a full-screen card over everything, kept across reloads (an ad break covers the
/// reload under it), with its countdown in real seconds, since the game under it is paused.
/// </summary>
/// <remarks>
/// An interstitial can be closed once its countdown ends. A rewarded ad can be closed at any time; it reports
/// its reward when its countdown ends, and closing it earlier gives none.
/// </remarks>
internal sealed partial class HouseAdCard : Component
{
    /// <summary>Above every canvas of the game.</summary>
    public const int SortOrder = 10_000;

    private AdFormat _format;
    private HouseAdOptions _options = new();
    private HouseAdTexts _texts = new();
    private IAdPresentation _presentation = null!;
    private CardParts _parts = null!;
    private double _elapsed;
    private bool _earned;
    private bool _closable;
    private bool _focused;
    private HouseAdNetwork? _network;
    private int _secondsShown = -1;

    /// <summary>Puts a card on screen for one showing of an ad.</summary>
    public static HouseAdCard Open(Scene scene, AdFormat format, HouseAdCreative? creative, HouseAdNetwork network, IAdPresentation presentation)
    {
        var root = scene.CreateObject("HouseAd");
        scene.KeepAcrossReloads(root);
        root.AddComponent<Canvas>().SortOrder = SortOrder;
        root.AddComponent<UiRect>().Stretch = true;
        var card = root.AddComponent<HouseAdCard>();
        card._format = format;
        card._options = network.Options;
        card._texts = network.Catalog.Texts;
        card._presentation = presentation;
        card._parts = Build(root, format, creative, network.Catalog.Texts);
        card._parts.Close.OnClick(card.CloseClicked);
        card._network = network;
        network.OpenCard = card;
        card.Refresh();
        return card;
    }

    /// <summary>Takes the card off the screen without a report (the ad was destroyed).</summary>
    public void Remove()
    {
        if (_network?.OpenCard == this)
        {
            _network.OpenCard = null;
        }

        if (!Owner.IsPendingDestroy && !Owner.IsDestroyed)
        {
            Destroy(Owner);
        }
    }

    /// <summary>The player asked to go back: the same as the close button, when it can be used.</summary>
    public void Back() => CloseClicked();

    protected internal override void OnFrame()
    {
        _elapsed += Time.UnscaledDeltaTime;
        Refresh();
    }

    private float Duration => _format == AdFormat.Rewarded ? _options.RewardAfterSeconds : _options.InterstitialCloseAfterSeconds;

    private void Refresh()
    {
        float total = Math.Max(0f, Duration);
        int left = (int)Math.Ceiling(Math.Max(0.0, total - _elapsed));
        bool done = _elapsed >= total;
        _parts.ProgressFill.Size = _parts.ProgressFill.Size with { X = _parts.ProgressWidth * (total <= 0f ? 1f : (float)Math.Min(1.0, _elapsed / total)) };

        // The words change once a second at most: a frame in between writes no text.
        int shown = done ? 0 : left + 1;
        if (shown == _secondsShown)
        {
            return;
        }

        _secondsShown = shown;
        if (_format == AdFormat.Rewarded)
        {
            if (done && !_earned)
            {
                _earned = true;
                _presentation.Earned(_options.Reward);
            }

            _closable = true;
            _parts.Countdown.Text = _earned ? _texts.RewardEarned : Format(_texts.RewardIn, left);
            _parts.CloseLabel.Text = _earned ? _texts.Close : _texts.CloseWithoutReward;
        }
        else
        {
            // Once it can be closed the button says so; the countdown's pill goes.
            _closable = done;
            _parts.Countdown.Text = Format(_texts.CloseIn, left);
            _parts.Timer.IsShown = !done;
            _parts.CloseLabel.Text = _texts.Close;
        }

        _parts.Close.Interactable = _closable;

        // Keyboard and gamepad players get the close button in hand once it ends the ad as they would want.
        bool offer = _format == AdFormat.Rewarded ? _earned : _closable;
        if (offer && !_focused && Engine.GetSystem<UiSystem>() is { } ui)
        {
            _focused = true;
            ui.Focus(_parts.Close);
        }
    }

    private void CloseClicked()
    {
        if (!_closable || Owner.IsPendingDestroy)
        {
            return;
        }

        Remove();
        _presentation.Closed();
    }

    private static string Format(string format, int seconds)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, seconds);
        }
        catch (FormatException)
        {
            // A format the catalog got wrong still shows its words and the seconds.
            return format + " " + seconds.ToString(CultureInfo.InvariantCulture);
        }
    }
}
