/*
 * Checks how AdSystem passes answers and ad events to the game, on a headless host whose ads the
 * test drives by hand. A test asks for an ad, takes the pending load from the host, answers it
 * with Fill or Fail, and runs a frame so that the answer reaches the callback. Once an ad is
 * shown, the test plays the viewer through OnScreen, with Earn and Close, and runs frames again
 * before it looks at the results.
 */
using Carrera.Platform.Ads;
using Carrera.Platform.Hosting;

namespace Carrera.Platform.Tests.Ads;

public sealed class AdSystemTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private AdSystem Ads => _host.Engine.RequireSystem<AdSystem>();

    private RewardedAd LoadedRewarded()
    {
        RewardedAd? loaded = null;
        Ads.LoadRewarded("unit", new AdRequest(), (ad, _) => loaded = ad);
        _host.Ads.Latest(AdFormat.Rewarded).Fill();
        // The frame delivers the answer; without it the callback has not run and loaded is still
        // null.
        _host.Frame();
        return loaded!;
    }

    [Fact]
    public async Task Load_AnsweredOnAnotherThread_ArrivesOnTheMainThreadInTheNextFrame()
    {
        int? answeredOn = null;
        Ads.LoadInterstitial("unit", new AdRequest().AddKeyword("k").AddKeyword("k"), (ad, _) => answeredOn = Environment.CurrentManagedThreadId);
        var load = _host.Ads.Latest(AdFormat.Interstitial);

        await Task.Run(() => load.Fill());
        Assert.Null(answeredOn);
        // Read after the await, since the test may resume on another thread there; what counts is
        // the thread that calls Frame.
        int mainThread = Environment.CurrentManagedThreadId;
        _host.Frame();

        Assert.Equal(mainThread, answeredOn);
        Assert.Equal(["k"], load.Keywords);
    }

    [Fact]
    public void Load_AnsweredTwice_IsHeardOnce_AndTheSpareAdIsDestroyed()
    {
        int answers = 0;
        Ads.LoadRewarded("unit", new AdRequest(), (_, _) => answers++);
        var load = _host.Ads.Latest(AdFormat.Rewarded);
        // Three answers to one request before a frame: the first keeps its ad, the second has its
        // ad destroyed, and the late failure is dropped.
        load.Fill();
        var spare = load.Fill();
        load.Fail();
        _host.Frame();

        Assert.Equal(1, answers);
        Assert.True(spare.IsDestroyed);
        Assert.False(load.Ad!.IsDestroyed);
    }

    [Fact]
    public void Show_PausesAndDucksWhileOnScreen_ShowsOnce_AndRewardsOnce()
    {
        var ad = LoadedRewarded();
        int rewards = 0;
        int closes = 0;
        ad.FullScreenContentClosed += () => closes++;

        Assert.True(ad.CanShowAd());
        ad.Show(_ => rewards++);
        _host.Frame();
        Assert.True(Ads.IsAdOnScreen);
        Assert.Equal(0f, _host.Engine.Clock.TimeScale);
        Assert.False(ad.CanShowAd());

        var shown = _host.Ads.OnScreen!;
        shown.Earn();
        shown.Earn();
        shown.Close();
        shown.Close();
        _host.Frame();
        // A second frame gives a repeated reward or close the chance to show up before the counts
        // are read.
        _host.Frame();

        Assert.Equal(1, rewards);
        Assert.Equal(1, closes);
        Assert.False(Ads.IsAdOnScreen);
        Assert.Equal(1f, _host.Audio.MasterVolume);

        // The game, not the ad system, sets the time scale back.
        Assert.Equal(0f, _host.Engine.Clock.TimeScale);
    }

    [Fact]
    public void Show_OfAnAdAlreadyShown_FailsToOpen()
    {
        var ad = LoadedRewarded();
        AdError? failure = null;
        ad.FullScreenContentFailed += e => failure = e;
        ad.Show(_ => { });
        _host.Frame();
        _host.Ads.OnScreen!.Close();
        _host.Frame();

        // The second Show does not throw; the refusal arrives through FullScreenContentFailed.
        ad.Show(_ => { });
        _host.Frame();

        Assert.Equal("The ad has already been shown or destroyed.", failure?.Message);
    }

    [Fact]
    public void Destroy_OfAnAdOnScreen_TakesItOffWithoutEvents()
    {
        var ad = LoadedRewarded();
        int events = 0;
        ad.FullScreenContentClosed += () => events++;
        ad.FullScreenContentFailed += _ => events++;
        ad.Show(_ => events++);
        _host.Frame();
        var shown = _host.Ads.OnScreen!;

        ad.Destroy();
        // Earned after Destroy, so it must not reach the reward callback, which counts into the
        // same total as the two events.
        shown.Earn();
        _host.Frame();

        Assert.True(shown.IsDestroyed);
        Assert.False(Ads.IsAdOnScreen);
        Assert.Equal(0, events);
        Assert.Equal(1f, _host.Audio.MasterVolume);
    }
}
