/*
 * Follows the banners through a game and checks which one is up, where it lies, when it loads and
 * what it reports. The main test walks from the map through play, pause, result and replay back to
 * the map, and at most stops AssertOnly confirms a single banner of the right format, clear of the
 * board and of the buttons in use. The others cover event counts, loading after a failure, and
 * players without ads.
 */
using Vudozadude.Platform.Ads;

namespace Vudozadude.Game.Tests.Services;

public sealed class BannerTests
{
    [Theory]
    [InlineData(540, 960, 0)]
    [InlineData(1080, 2520, 0)]
    [InlineData(720, 1560, 60)]
    public void BannersCoverNeitherTheBoardNorAButton(int width, int height, int cutOut)
    {
        var options = OnlineGame.Options();
        using var game = OnlineGame.Start(options with { World = options.World with { ScreenSize = new Vector2(width, height) } });
        // Set before the stage starts, so that the strip and the bar are laid out below the
        // cut-out.
        game.World.Screen.TopInset = cutOut;
        Assert.Empty(game.Banners);

        game.StartStage(moves: 2, reds: 3);
        var strip = AssertOnly(game, AdFormat.TopBanner, UI_ThreeMatch.Instance.Owner);
        var bar = UI_ThreeMatch.Instance.Owner.AllInChildren<Image>().Single(image => image.Owner.Name == "hud_top").ScreenRect;
        Assert.Equal(cutOut, strip.Y, tolerance: 1f);
        // The bar begins where the strip ends, so the two neither overlap nor leave a gap.
        Assert.Equal(strip.Max.Y, bar.Y, tolerance: 1f);

        game.Press(UI_ThreeMatch.PauseButtonName);
        // From here the window's buttons are the ones that count, since the window lies over the
        // match screen.
        AssertOnly(game, AdFormat.BottomRectangle, WindowManager.Instance.m_windowRoot);
        // The strip has gone while paused, so the place it filled must be covered by the screen's
        // own pictures.
        AssertCoveredAbove(bar, UI_ThreeMatch.Instance.Owner);

        game.Press("Resume");
        AssertOnly(game, AdFormat.TopBanner, UI_ThreeMatch.Instance.Owner);

        game.MakeMove();
        game.Run(5);
        AssertOnly(game, AdFormat.BottomRectangle, WindowManager.Instance.m_windowRoot);

        game.Press("Replay");
        game.Run(1);
        AssertOnly(game, AdFormat.TopBanner, WindowManager.Instance.m_windowRoot);

        game.BeginPlay();
        game.Press(UI_ThreeMatch.PauseButtonName, "Quit");
        Assert.Empty(game.Banners);

        game.Run(5);
        game.PressBack();
        // There is no board on the map to measure against, so the area is compared with the
        // window's buttons alone.
        AssertClearOfButtons(Assert.Single(game.Banners).Area.ScreenRect, WindowManager.Instance.m_windowRoot);
    }

    [Fact]
    public void ABannerReportsItsImpressionOnceAndEveryClick()
    {
        using var game = OnlineGame.Start();
        game.StartStage();

        // Pausing takes the strip away and Resume brings it back. That return must not count as a
        // second impression, while both clicks do.
        game.Press("Strip", UI_ThreeMatch.PauseButtonName, "Resume", "Strip");

        Assert.Equal(
            ["ad_impression", "ad_click", "ad_click"],
            game.Events.Where(line => line.Contains("action=ad_top_banner")).Select(line => line.Split(' ')[0]));
    }

    [Fact]
    public void AHiddenBannerIsLoadedAgainOnlyAfterAFailureAndHasNoHeightUntilItIsLoaded()
    {
        // Loading fails from the start, which leaves the banner in state None.
        using var game = OnlineGame.Start(OnlineGame.Options(("Ads:Fail", "Load")));
        var ads = AdManager.Instance;
        var provider = ads.adNetwork!;
        Assert.Equal(AdBase.AdState.None, provider.TopBannerState);

        game.Services.Settings.Ads.Fail = AdFaults.None;
        // Hiding a banner that failed to load starts a new attempt. Its height stays 0 until the
        // load is done.
        ads.Banner_Top_Hide();
        Assert.Equal((AdBase.AdState.Loading, 0f), (provider.TopBannerState, ads.Banner_Height));
        game.Run(0.1f);
        var height = ads.Banner_Height;
        Assert.True(height > 0);

        // The same call on a loaded banner leaves it Ready, with its height, and loads nothing.
        ads.Banner_Top_Hide();
        Assert.Equal((AdBase.AdState.Ready, height), (provider.TopBannerState, ads.Banner_Height));
        Assert.True(ads.Banner_Top_Show());
        Assert.Equal(AdFormat.TopBanner, Assert.Single(game.Banners).Format);

        // A showing banner is loaded anew, and the old height is not passed off as the new banner's.
        ads.LoadBanner();
        // The provider still holds the old height here, so AdManager has to report 0 by itself
        // while the state is Loading.
        Assert.Equal((AdBase.AdState.Loading, 0f, height), (provider.TopBannerState, ads.Banner_Height, provider.Banner_Height));
        Assert.Empty(game.Banners);
        game.Run(0.1f);
        Assert.Equal((AdBase.AdState.Ready, height), (provider.TopBannerState, ads.Banner_Height));
    }

    [Fact]
    public void AnAdFreePlayerSeesNoBannerButIsStillOfferedVideos()
    {
        using var game = OnlineGame.Start(prepare: saved => saved.gameOption.AdsFree = true);
        game.StartStage();
        game.MakeMove();
        Assert.Empty(game.Banners);

        game.Press(UI_ThreeMatch.PauseButtonName);
        Assert.Empty(game.Banners);

        game.Press("Resume", "Ad item", "OK");
        // Being free of ads removes banners, but a video the player asks for in return for an item
        // still opens.
        Assert.Equal("Rewarded", game.SheetName);
    }

    /// <summary>Checks that one banner is up, clear of the board and of an object's buttons, and gives its pixels.</summary>
    private static Rect AssertOnly(OnlineGame game, AdFormat format, SceneObject buttonsInUse)
    {
        var banner = Assert.Single(game.Banners);
        var area = banner.Area.ScreenRect;
        var (first, last) = (game.PixelOf(game.Match.m_ListBoard[0]), game.PixelOf(game.Match.m_ListBoard[^1]));
        // The two centres lie MaxX - 1 cells apart, so this is half a cell in both directions. It
        // relies on the board having as many rows as columns. With 9 columns and 480 pixels
        // between centres, 480 / 8 / 2 = 30.
        var halfCell = (last - first) / (MatchDefine.MaxX - 1) / 2;

        Assert.Equal(format, banner.Format);
        // Widened by half a cell on each side, because the centres alone would leave out the outer
        // halves of the border cells.
        Assert.False(area.Overlaps(Rect.Between(first - halfCell, last + halfCell)));
        AssertClearOfButtons(area, buttonsInUse);
        return area;
    }

    /// <summary>Checks that the screen's own pictures cover everything above the bar, so that no backdrop shows there.</summary>
    private static void AssertCoveredAbove(Rect bar, SceneObject screen)
    {
        // A see-through picture does not count as cover, as the backdrop would show through it.
        var pictures = screen.AllInChildren<Image>().Where(image => image.IsRunning && image.Color.A == 1).ToList();
        // Samples a grid, 4 pixels apart downwards and 12 across, starting half a pixel in so that
        // no point lies on an edge.
        for (var y = 0.5f; y < bar.Y; y += 4)
        {
            for (var x = bar.X + 0.5f; x < bar.Max.X; x += 12)
                Assert.Contains(pictures, picture => picture.ScreenRect.Contains(new Vector2(x, y)));
        }
    }

    private static void AssertClearOfButtons(Rect area, SceneObject root)
    {
        var buttons = root.AllInChildren<Button>().Where(button => button.IsRunning).ToList();
        // Without a running button the check below would pass without having compared anything.
        Assert.NotEmpty(buttons);
        Assert.All(buttons, button => Assert.False(area.Overlaps(button.ScreenRect), button.Owner.Name));
    }
}
