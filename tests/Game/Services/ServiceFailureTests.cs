/*
 * Runs a whole online game with a fault set in one of its services, or with an unreachable
 * network, and checks that play goes on. Faults come in as options before the start, or are
 * changed on the running game's settings so that a later attempt meets a different state. The
 * tests about the map and its dialogs end in AssertMapIsFree, which proves that nothing is left
 * covering the map.
 */
using Vudozadude.Platform.Ads;
using Vudozadude.Platform.Devices;

namespace Vudozadude.Game.Tests.Services;

public sealed class ServiceFailureTests
{
    [Theory]
    [InlineData("Ads:Fail", "Initialise")]
    [InlineData("Ads:Fail", "Load")]
    [InlineData("Ads:Fail", "Show")]
    [InlineData("Consent:Fail", "Update")]
    [InlineData("Analytics:Fail", "true")]
    [InlineData("GameService:Fail", "SignIn")]
    [InlineData("GameService:Fail", "Report, Open, Read, Commit")]
    [InlineData("Store:Fail", "UpdateInfo")]
    [InlineData("Store:Fail", "Update")]
    [InlineData(null, null)]
    public void WithAServiceFailingOrNoNetworkTheGameStartsAndPlays(string? service, string? fault)
    {
        // Only the store rows and the offline row name a version 2.0, so that the store's update
        // steps have something to fail on.
        var update = ("Store:UpdateVersion", service is "Store:Fail" or null ? "2.0" : "");
        // The fault is null only in the row whose service is null too, and that row takes the
        // first branch, so fault! never passes a null on.
        using var game = OnlineGame.Start(service is null
            ? OnlineGame.Options(update) with { Network = new SimulatedNetwork() }
            : OnlineGame.Options(update, (service, fault!)));

        // An interstitial that fails must not hold up the way back to the map.
        if (fault == "Show")
            game.Run(121);

        game.ClearStage();
        game.Press("Exit");
        game.Run(5);

        Assert.Equal(OnlineGame.UsualStage + 1, game.Saved.gameInfo.currentStage);
        AssertMapIsFree(game);
    }

    [Theory]
    [InlineData(AdFaults.Initialise, true)]
    [InlineData(AdFaults.Load, true)]
    [InlineData(AdFaults.None, false)]
    public void WithoutAVideoTheGameSaysSoAndAsksForAnother(AdFaults fault, bool isOnline)
    {
        using var game = OnlineGame.Start(
            OnlineGame.Options(("Ads:Fail", fault.ToString())) with { Network = new SimulatedNetwork { IsReachable = isOnline } });
        // The fault is lifted only after the start-up has met it, so a later load can succeed. In
        // the Load row the ads did initialise, so a video is ready by the end; in the other two
        // rows none is.
        game.Services.Settings.Ads.Fail = AdFaults.None;

        game.Press("Free coins");
        Assert.Equal(OnlineGame.Text(199), game.Notice);
        game.Press("OK");

        Assert.Equal(fault == AdFaults.Load, AdManager.Instance.IsAdRewardedReady);
        AssertMapIsFree(game);
    }

    [Fact]
    public void AVideoThatFailsToShowPaysNothingAndIsReplaced()
    {
        using var game = OnlineGame.Start(OnlineGame.Options(("Ads:Fail", "Show")));

        game.Press("Free coins", "OK");

        Assert.Equal((0, true), (game.Coins, AdManager.Instance.IsAdRewardedReady));
        AssertMapIsFree(game);
    }

    [Fact]
    public void AdsStartWithTheNextScreenOnceTheNetworkIsBack()
    {
        // The network is kept in a variable because the running game holds this same object, and
        // changing it below is what brings the connection back.
        var network = new SimulatedNetwork();
        using var game = OnlineGame.Start(OnlineGame.Options() with { Network = network });
        network.IsReachable = true;

        game.StartStage();

        Assert.Single(game.Banners);
    }

    [Fact]
    public void ACloudRequestWithoutSignInEndsInANotice()
    {
        using var game = OnlineGame.Start(OnlineGame.Options() with { Network = new SimulatedNetwork() });

        game.Press("Menu button", "Settings", "Save", "OK");
        game.RunUntil(() => game.Notice is not null);
        game.Run(1);

        Assert.EndsWith("Login Error", game.Notice);
        game.Press("OK", "Close");
        AssertMapIsFree(game);
    }

    /// <summary>
    /// Pressing Shop at the end shows that the map really takes input, beyond the flags being
    /// clear. It leaves the shop window open, so call this last in a test.
    /// </summary>
    private static void AssertMapIsFree(OnlineGame game)
    {
        Assert.Equal((null, false, false), (game.SheetName, Loading.Instance.m_isShow, AdManager.Instance.IsShowAd));
        Assert.Empty(game.Banners);
        game.Press("Shop");
        Assert.True(game.IsOpen(WindowIds.shop_window));
    }
}
