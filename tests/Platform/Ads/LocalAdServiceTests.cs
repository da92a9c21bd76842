/*
 * Plays the part of a game that loads and shows ads, and of the player who watches, clicks and
 * closes them on the bench's screen. Handlers write a word into _events for each event, so a test
 * can compare both the events and their order. Events from a shown ad arrive with NextFrame, not
 * during the call that causes them.
 */
using Vudozadude.Platform.Ads;

namespace Vudozadude.Platform.Tests.Ads;

public sealed class LocalAdServiceTests : IDisposable
{
    private readonly ServiceBench _bench = new();
    private readonly List<string> _events = [];

    public LocalAdServiceTests() => _bench.Ask<IReadOnlyList<AdapterStatus>>(Ads.Initialise);

    private LocalAdService Ads => _bench.Services.Ads;

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// The reward falls due at 5 seconds: 4.9 earns nothing, and an interstitial earns nothing
    /// however long it is watched.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Rewarded, 5f, "paid click reward closed")]
    [InlineData(AdFormat.Rewarded, 4.9f, "paid click closed")]
    [InlineData(AdFormat.Interstitial, 60f, "paid click closed")]
    public void OnlyARewardedAdWatchedToItsEndPaysAndItPaysOnce(AdFormat format, float watched, string expected)
    {
        var ad = Show(format);
        var card = _bench.Screen.Card!;
        card.Advance(watched);
        card.Click();
        card.Close();
        // After closing, more time, a second close and another click must add nothing. In the 4.9
        // row this time would otherwise carry the ad past its reward.
        card.Advance(60);
        card.Close();
        card.Click();
        Assert.Empty(_events);

        _bench.NextFrame();
        Assert.Equal(expected, string.Join(' ', _events));
        Assert.False(ad.CanShow);
    }

    [Fact]
    public void AnAdThatFailsToShowSaysSoAndCoversNothing()
    {
        // The fault concerns showing alone, so the load inside Show still succeeds and yields an
        // ad.
        Ads.Settings.Fail = AdFaults.Show;
        Show(AdFormat.Rewarded);
        _bench.NextFrame();

        Assert.Equal(["failed"], _events);
        Assert.Null(_bench.Screen.Card);
    }

    [Fact]
    public void ADisposedAdLeavesTheScreenInSilence()
    {
        Show(AdFormat.Interstitial).Dispose();
        _bench.NextFrame();

        // The screen still holds the card, but closed, and no closed event may follow from
        // Dispose.
        Assert.True(_bench.Screen.Card!.IsClosed);
        Assert.Empty(_events);
    }

    [Fact]
    public void AHiddenBannerAppearsOnlyWhenShownAndCountsOneImpression()
    {
        var banner = LoadBanner();
        // Hidden before its load is reported, the banner must stay off the screen when the frame
        // passes.
        banner.Hide();
        _bench.NextFrame();
        Assert.Empty(_bench.Screen.Banners);

        banner.Show();
        banner.Hide();
        banner.Show();
        banner.Show();
        // The screen keeps an action for each banner format; invoking it is the player's click.
        _bench.Screen.Banners[AdFormat.TopBanner]();
        _bench.NextFrame();
        // Three calls to Show give a single paid event.
        Assert.Equal(["loaded", "paid", "click"], _events);

        banner.Dispose();
        // Showing a disposed banner must have no effect.
        banner.Show();
        Assert.Empty(_bench.Screen.Banners);
    }

    [Fact]
    public void FailedLoadsGiveAnErrorAndNoAd()
    {
        Ads.Settings.Fail = AdFaults.Load;
        LoadBanner().Show();
        var (ad, error) = Load(AdFormat.Interstitial);

        Assert.Null(ad);
        Assert.NotNull(error);
        Assert.Equal(["failed"], _events);
        Assert.Empty(_bench.Screen.Banners);
    }

    /// <summary>
    /// Ask waits for one value, so the ad and the error are joined into a tuple.
    /// </summary>
    private (IFullScreenAd? Ad, string? Error) Load(AdFormat format) =>
        _bench.Ask<(IFullScreenAd?, string?)>(done => Ads.LoadFullScreen(format, "unit", (ad, error) => done((ad, error))));

    private IFullScreenAd Show(AdFormat format)
    {
        var ad = Load(format).Ad!;
        // Handlers are attached before ad.Show, so no event of the showing can be missed.
        Record(ad);
        ad.Closed += () => _events.Add("closed");
        ad.ShowFailed += _ => _events.Add("failed");
        ad.Show(() => _events.Add("reward"));
        return ad;
    }

    private IBannerView LoadBanner()
    {
        var banner = Ads.CreateBanner(AdFormat.TopBanner, "unit");
        Record(banner);
        banner.Loaded += () => _events.Add("loaded");
        banner.LoadFailed += _ => _events.Add("failed");
        banner.Load();
        return banner;
    }

    private void Record(IAd ad)
    {
        ad.Paid += _ => _events.Add("paid");
        ad.Clicked += () => _events.Add("click");
    }
}
