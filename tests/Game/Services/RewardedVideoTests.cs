namespace Vudozadude.Game.Tests.Services;

public sealed class RewardedVideoTests
{
    private const int Stage = OnlineGame.UsualStage;

    private static readonly Dictionary<string, Placement> Placements = new()
    {
        ["map"] = new("Stage=0 WorldMap=1", _ => { }, ["Free coins", "OK"], [], game => game.Coins, 500),
        ["shop"] = new("Stage=0 Shop=1", game => game.Press("Shop"), ["Free coins", "OK"], [], game => game.Coins, 200),
        ["goal window"] = new($"Stage={Stage} InGame=1", game => game.OpenStage(), ["Video"], [], MovesLeft, 3),
        ["match"] = new($"Stage={Stage} InGame=1", PlayOneMove, ["Ad item", "OK"], ["OK"], SpecialPieces, 1),
        ["continue"] = new($"Stage={Stage} Continue=1", game => game.RunOutOfMoves(), ["Continue"], [], MovesLeft, 5),
        ["result coins"] = new(
            $"Stage={Stage} AdditionalCoin=1", game => game.ClearStage(), ["Coin video"], [], game => game.Coins, 150),
        ["result box"] = new(
            $"Stage={Stage} AdditionalCoin=1", game => game.ClearStage(), ["Box video"], ["Open", "Receive"], Boosters, 1),

        // The box holds two boosters, which the video doubles. Nothing is granted before it is received.
        ["reward box"] = new("Stage=0 AdRewardWindow=1", OpenStarBox, ["Video"], ["Receive"], Boosters, 4),
    };

    public static TheoryData<string> Names => [.. Placements.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void APlacementPaysNothingWhenClosedEarlyAndOnceWhenWatched(string name)
    {
        var place = Placements[name];
        using var game = OnlineGame.Start(prepare: saved => saved.gameAsset.MyStar = 100);
        place.Reach(game);
        var before = place.Measure(game);

        var windows = WindowManager.Instance.BackStack.ToList();
        game.Press(place.Ask);
        Assert.Equal("Rewarded", game.SheetName);
        game.Run(1);
        game.Press("Close");
        game.Run(5);
        Assert.Equal((before, null), (place.Measure(game), game.SheetName));
        Assert.Equal(windows, WindowManager.Instance.BackStack);

        game.Press(place.Ask);
        game.WatchVideo();
        foreach (var button in place.Collect)
        {
            game.Press(button);
            game.Run(1);
        }

        game.Run(5);
        Assert.Equal((before + place.Reward, null), (place.Measure(game), game.SheetName));
        Assert.Equal(2, game.Events.Count(line => line == $"Ad_Location {place.Reported}"));
    }

    [Fact]
    public void ARewardBoxWhoseVideoWasCutShortGivesOnlyWhatItHeld()
    {
        using var game = OnlineGame.Start(prepare: saved => saved.gameAsset.MyStar = 100);
        var before = Boosters(game);
        OpenStarBox(game);

        game.Press("Video", "Close", "Receive");

        Assert.Equal(before + 2, Boosters(game));
    }

    [Fact]
    public void AVideoKeepsThePointerTheBackKeyAndOtherRequestsFromTheGame()
    {
        using var game = OnlineGame.Start();
        game.StartStage();
        var (first, second) = (0, 0);
        AdManager.Instance.ShowRewardedVideo("InGame", () => first++);
        AdManager.Instance.ShowRewardedVideo("InGame", () => second++);

        game.MakeMove();
        game.World.SetPaused(true);
        game.World.SetPaused(false);
        Assert.DoesNotContain(game.World.FindAll<HitArea>(), area => game.IsReachable(area) && !IsOnSheet(area));

        game.Run(5);
        game.Back();
        game.Back();
        game.Run(1);

        Assert.Equal((1, 0, 20), (first, second, MovesLeft(game)));
        Assert.Empty(WindowManager.Instance.BackStack);
        Assert.True(AdManager.Instance.IsAdRewardedReady);

        static bool IsOnSheet(HitArea area) => area.Owner.FindInParents<Scenes.Services.Sheet>() is not null;
    }

    [Fact]
    public void AVideoPutsTheGameIntoTheBackgroundUntilItHasGone()
    {
        using var game = OnlineGame.Start();
        game.StartStage();
        var music = SoundManager.Instance.m_curBGM!.m_playAudio!;
        var volume = music.Volume;
        Assert.True(volume > 0);

        AdManager.Instance.ShowRewardedVideo("InGame", null);
        game.Run(1);
        Assert.Equal((0, false), (music.Volume, game.Match.IsPlaytimeChk));

        // As after a real ad, what follows waits until the game is back in front.
        game.Click(game.World.FindAll<HitArea>().Last(area => area.Owner.Name == "Close" && game.IsReachable(area)));
        game.RunUntil(() =>
        {
            Assert.True(AdManager.Instance.IsShowAd);
            return game.SheetName is null;
        });
        game.Step(2);
        Assert.Equal((volume, false), (music.Volume, AdManager.Instance.IsShowAd));
    }

    [Fact]
    public void TheMatchStandsStillBehindAVideoAndGoesOnWhereItWas()
    {
        using var game = OnlineGame.Start();
        game.StartStage();
        game.Drag(game.Match.GetBoard(3, 0)!, game.Match.GetBoard(2, 0)!);
        game.Run(0.3f);
        Assert.False(game.IsPlayersTurn);

        AdManager.Instance.ShowRewardedVideo("InGame", null);
        game.Step();
        var behind = Picture(game);
        game.Run(3);
        Assert.Equal(behind, Picture(game));

        // The back key still reaches the card, though the window manager stands still.
        game.Back();
        game.RunUntil(() => game.SheetName is null);
        game.Settle();
        Assert.NotEqual(behind, Picture(game));

        // Where every piece stands, what the match is doing, and how many steps its own routines and tweens have left.
        static string Picture(OnlineGame game) =>
            string.Join(' ', game.Match.m_ListBoard.Select(cell => cell.m_item?.Owner.Position.ToString() ?? "-"))
            + $" {game.Match.m_StepType} {game.World.Tweens.Count} {game.World.Tasks.Count}";
    }

    private static int MovesLeft(OnlineGame game) => game.Match.m_CSD.limit_Move;

    private static int Boosters(OnlineGame game) => game.Saved.gameAsset.MyItemCnt.Sum();

    private static int SpecialPieces(OnlineGame game) => game.Match.m_ListBoard.Count(cell => cell.m_item?.IsSpecialItem() == true);

    private static void PlayOneMove(OnlineGame game)
    {
        game.StartStage();
        game.MakeMove();
    }

    private static void OpenStarBox(OnlineGame game)
    {
        game.Press("Star exchange", "Open");
        game.Run(1);
    }

    /// <param name="Ask">The buttons that start the video.</param>
    /// <param name="Collect">The buttons that take the reward after it.</param>
    private sealed record Placement(
        string Reported, Action<OnlineGame> Reach, string[] Ask, string[] Collect, Func<OnlineGame, int> Measure, int Reward);
}
