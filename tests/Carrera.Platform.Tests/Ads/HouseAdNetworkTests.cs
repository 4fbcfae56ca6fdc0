/*
 * Runs the house ad network end to end inside a headless engine. A test installs the network with
 * chosen options, loads an ad through the ad system, shows it, then moves simulated time or sends
 * input and reads the result from callbacks and from the "HouseAd" objects in the scene. The
 * network has to be installed before a load, and callbacks are subscribed before Show so that none
 * is missed.
 */
using Carrera.Platform.Ads;
using Carrera.Platform.Ads.House;
using Carrera.Platform.Hosting;
using Carrera.Platform.Input;
using Carrera.Platform.Rendering;
using Carrera.Platform.Tests.Application;
using Carrera.Platform.Ui;

namespace Carrera.Platform.Tests.Ads;

public sealed class HouseAdNetworkTests : IDisposable
{
    private static readonly HouseAdCatalog Catalog = new()
    {
        Creatives = [new HouseAdCreative("Headline", "Body", Color.White)],
    };

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no clock, scene or ad carries
    /// over from one to the next.
    /// </summary>
    private readonly HeadlessHost _host = new(identity: TestGame.Identity);

    public void Dispose() => _host.Dispose();

    private AdSystem Ads => _host.Engine.RequireSystem<AdSystem>();

    /// <summary>
    /// Registers the network as an engine system and also sets it as the ad system's network, then
    /// loads a scene whose "World" object the back-button test hangs its probe on.
    /// </summary>
    private void UseHouseAds(HouseAdOptions options)
    {
        var house = new HouseAdNetwork(_host.Engine, options, Catalog);
        _host.Engine.AddSystem(house);
        Ads.Network = house;
        _host.Load(static scene => scene.CreateObject("World"));
    }

    /// <summary>
    /// Turns the callback into a return value by running the host until it fires. At is in unscaled
    /// seconds, so it still grows with the time scale at 0.
    /// </summary>
    private (T? Ad, AdError? Error, double At) Load<T>(Action<Action<T?, AdError?>> load, double maxSeconds = 5.0)
        where T : FullScreenAd
    {
        T? loaded = null;
        AdError? error = null;
        bool answered = false;
        load((ad, e) => (loaded, error, answered) = (ad, e, true));
        double start = _host.Engine.Clock.UnscaledTime;
        Assert.True(_host.RunUntil(() => answered, maxSeconds), "the load was never answered");
        return (loaded, error, _host.Engine.Clock.UnscaledTime - start);
    }

    /// <summary>
    /// Drops the error, so it suits only options under which the load is filled; otherwise the
    /// caller gets null.
    /// </summary>
    private RewardedAd LoadRewarded() => Load<RewardedAd>(a => Ads.LoadRewarded("unit", new AdRequest(), a)).Ad!;

    private InterstitialAd LoadInterstitial() => Load<InterstitialAd>(a => Ads.LoadInterstitial("unit", new AdRequest(), a)).Ad!;

    private string Countdown => _host.Label("HouseAdCountdown");

    [Fact]
    public void Load_IsAnsweredAfterItsLatency_EvenWithTheGamePaused()
    {
        UseHouseAds(new HouseAdOptions { LoadSeconds = 1f });
        _host.Engine.Clock.TimeScale = 0f;

        var (ad, error, at) = Load<InterstitialAd>(a => Ads.LoadInterstitial("unit", new AdRequest(), a));

        Assert.NotNull(ad);
        Assert.Null(error);
        // Simulated time moves in whole frames, so the answer may come up to two frames past the
        // full second, but not before it.
        Assert.InRange(at, 1.0, 1.0 + (2 * _host.FrameTime));
        Assert.Equal("house-1 (house ads)", ad.GetResponseInfo()!.ToString());
    }

    [Fact]
    public void Load_WithNoFill_AnswersWithAnError()
    {
        UseHouseAds(new HouseAdOptions { LoadSeconds = 0f, FillRate = 0f });

        var (ad, error, _) = Load<RewardedAd>(a => Ads.LoadRewarded("unit", new AdRequest(), a));

        Assert.Null(ad);
        Assert.Equal("No ad to show (no fill).", error?.Message);
    }

    [Fact]
    public void Show_WithEveryOpenFailing_FailsToOpenAndShowsNothing()
    {
        // The load itself succeeds here; only the opening fails, so the error must arrive through
        // the ad's event.
        UseHouseAds(new HouseAdOptions { LoadSeconds = 0f, OpenFailureRate = 1f });
        var ad = LoadInterstitial();
        AdError? failure = null;
        ad.FullScreenContentFailed += e => failure = e;

        ad.Show();
        _host.Frame();

        Assert.NotNull(failure);
        Assert.Null(_host.Scene.Find("HouseAd"));
        // A failed opening must not leave the game paused.
        Assert.Equal(1f, _host.Engine.Clock.TimeScale);
    }

    [Fact]
    public void Interstitial_CanBeClosedOnlyAfterItsCountdown()
    {
        UseHouseAds(new HouseAdOptions { LoadSeconds = 0f, InterstitialCloseAfterSeconds = 5f });
        var ad = LoadInterstitial();
        int closes = 0;
        ad.FullScreenContentClosed += () => closes++;
        ad.Show();
        _host.Frame();
        Assert.True(_host.IsVisible("HouseAd"));
        Assert.Equal("You can close this in 5 s", Countdown);

        // 4 of the 5 seconds have passed, so the label reads 1 and the click on the close button
        // must be refused.
        _host.RunSeconds(4.0);
        Assert.Equal("You can close this in 1 s", Countdown);
        Assert.False(_host.Click("HouseAdClose"));

        _host.RunSeconds(1.0);
        Assert.False(_host.IsVisible("HouseAdTimer"));
        Assert.True(_host.Click("HouseAdClose"));
        _host.Frame();

        Assert.Equal(1, closes);
        Assert.Null(_host.Scene.Find("HouseAd"));
        Assert.False(Ads.IsAdOnScreen);
    }

    /// <summary>
    /// The two times fall on either side of the 15-second reward.
    /// </summary>
    [Theory]
    [InlineData(14.5, false)]
    [InlineData(15.1, true)]
    public void Rewarded_PaysWhenItsCountdownEnds_AndClosingEarlierPaysNothing(double watched, bool paid)
    {
        UseHouseAds(new HouseAdOptions { LoadSeconds = 0f, RewardAfterSeconds = 15f, Reward = new AdReward("gems", 3) });
        var ad = LoadRewarded();
        var rewards = new List<AdReward>();
        int closes = 0;
        ad.FullScreenContentClosed += () => closes++;
        ad.Show(rewards.Add);
        _host.Frame();
        Assert.Equal("Reward in 15 s", Countdown);
        Assert.Equal("Close without reward", _host.Label("HouseAdClose"));

        _host.RunSeconds(watched);
        Assert.Equal(paid ? "Close" : "Close without reward", _host.Label("HouseAdClose"));
        Assert.True(_host.Click("HouseAdClose"));
        // Running on after the close would also reveal a late reward or a second close event.
        _host.RunSeconds(0.5);

        Assert.Equal(paid ? [new AdReward("gems", 3)] : [], rewards);
        Assert.Equal(1, closes);
        Assert.Null(_host.Scene.Find("HouseAd"));
    }

    [Fact]
    public void Card_StaysOverAReload_AndGoesWithItsAd()
    {
        UseHouseAds(new HouseAdOptions { LoadSeconds = 0f });
        var ad = LoadInterstitial();
        ad.Show();
        _host.Frame();

        _host.Scene.Reload();
        _host.RunFrames(2);
        var card = _host.Get("HouseAd");
        Assert.True(_host.IsVisible("HouseAdClose"));
        Assert.True(card.GetComponent<Canvas>()!.SortOrder > 0);

        // Destroying the ad without closing it must take the card away too.
        ad.Destroy();
        _host.Frame();
        Assert.Null(_host.Scene.Find("HouseAd"));
        Assert.False(Ads.IsAdOnScreen);
    }

    [Fact]
    public void Back_ClosesTheCardWhenItCanBeClosed_AndTheGameNeverSeesIt()
    {
        UseHouseAds(new HouseAdOptions { LoadSeconds = 0f, InterstitialCloseAfterSeconds = 5f });
        var ad = LoadInterstitial();
        int closes = 0;
        ad.FullScreenContentClosed += () => closes++;
        ad.Show();
        _host.Frame();
        var seen = _host.Get("World").AddComponent<BackProbe>();

        // Pressed during the countdown, so the card stays; the final count of 0 shows this press
        // was kept from the game as well.
        _host.PressKey(Key.Escape);
        Assert.True(_host.IsVisible("HouseAd"));

        _host.RunSeconds(5.0);
        _host.PressButton(GamepadButton.East);
        _host.Frame();

        Assert.Equal(1, closes);
        Assert.Null(_host.Scene.Find("HouseAd"));
        Assert.Equal(0, seen.Presses);
        // With the card gone the same key reaches the probe, which proves that the 0 before it was
        // not a deaf probe.
        _host.PressKey(Key.Escape);
        Assert.Equal(1, seen.Presses);
    }

    /// <summary>
    /// Plays the part of game code that listens for back, counting the frames in which it sees a
    /// press.
    /// </summary>
    private sealed class BackProbe : Carrera.Platform.Scenes.Component
    {
        public int Presses { get; private set; }

        protected internal override void OnFrame()
        {
            if (Input.BackPressed)
            {
                Presses++;
            }
        }
    }
}
