/*
 * Checks that a rewarded video pays once when it is watched and nothing when it is cut short, and
 * that the game stands still behind it. Each Placement tells how to reach an offer, which buttons
 * start the video and collect the reward, and how the gain is measured. One theory takes every
 * placement through a cut video and then a watched one, so a new entry in Placements is tested
 * without further code. The other tests mostly call ShowRewardedVideo directly, to look at input,
 * sound and the match while a video is open.
 */
using Vudozadude.Game.Tests.Fixtures;
using Vudozadude.Scenes;

namespace Vudozadude.Game.Tests.Services;

public sealed class RewardedVideoTests
{
    private const int Stage = OnlineGame.UsualStage;
    private const int GiftStage = MatchDefine.RewardBoxStageMin;

    /// <summary>
    /// The theory's rows carry only the key, and the test looks the rest up here. The first
    /// argument is compared with the whole text after "Ad_Location", so it must match the reported
    /// parameters and their order.
    /// </summary>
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

        // The result's box holds the video's coins and a booster; its own video doubles both.
        ["result box x2"] = new(
            $"Stage={Stage} AdRewardWindow=1", OpenResultBox, ["Video"], ["Receive"], CoinsAndBoosters, 2 * 150 + 2),

        // The box holds two boosters, which the video doubles. Nothing is granted before it is received.
        ["reward box"] = new("Stage=0 AdRewardWindow=1", OpenStarBox, ["Video"], ["Receive"], Boosters, 4),
        ["hot time"] = new(
            "Stage=0 AdRewardWindow=1", OpenHotTimeBox, ["Video"], ["Receive"], game => game.Coins, 1000, AtNoon),

        // The gift that flies over the match holds a few coins; its video adds a drawn prize.
        ["gift box"] = new(
            $"Stage={GiftStage} AdRewardWindow=1", OpenGiftBox, ["Video"], ["Receive"], CoinsAndBoosters, 0,
            Prepare: saved => saved.gameInfo.currentStage = GiftStage),
    };

    /// <summary>How a video is cut short.</summary>
    public enum Cut
    {
        CloseButton,
        BackKey,

        /// <summary>The offer is pressed twice in one frame, and again as the video is closed.</summary>
        PressedAgain,
    }

    /// <summary>
    /// Combines each placement with each cut at three moments: 11 placements, 3 cuts and 3 times
    /// give 99 rows.
    /// </summary>
    public static TheoryData<string, Cut, float> EarlyCuts
    {
        get
        {
            var rows = new TheoryData<string, Cut, float>();
            foreach (var name in Placements.Keys)
            {
                foreach (var cut in Enum.GetValues<Cut>())
                {
                    // At once, after a second and near the end. The last value must stay below the
                    // seconds that the ad settings ask for a reward.
                    foreach (var seconds in (float[])[0, 1, 4.9f])
                        rows.Add(name, cut, seconds);
                }
            }

            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(EarlyCuts))]
    public void AVideoCutShortPaysNothingAndLeavesTheWindowsAndOneWatchedPaysOnce(string name, Cut cut, float seconds)
    {
        var place = Placements[name];
        using var game = OnlineGame.Start(place.Options?.Invoke(), saved =>
        {
            // Enough stars for the star exchange; set before Prepare, so that a placement can
            // still change them.
            saved.gameAsset.MyStar = 100;
            place.Prepare?.Invoke(saved);
        });
        place.Reach(game);
        // A drawn prize is not known in advance, so the amount is read from the box that Reach has
        // left open.
        var reward = place.Reward == 0 ? BoxWithExtra(game) : place.Reward;
        // Taken after Reach, so that stars or moves spent on the way to the offer do not count.
        // The JSON of the whole game also catches changes that the measure misses.
        var before = (place.Measure(game), Holdings(game), GameJson.Write(game.Saved));
        var windows = WindowManager.Instance.BackStack.ToList();

        // All buttons but the last are pressed as usual. The last is clicked by hand, since Press
        // would let time pass before a second click.
        game.Press(place.Ask[..^1]);
        var offer = Reachable(game, place.Ask[^1]);
        game.World.Input.Click(offer.ScreenRect.Centre);
        // No frame runs between the two clicks, so both meet the offer before the video has
        // opened.
        if (cut == Cut.PressedAgain)
            game.World.Input.Click(offer.ScreenRect.Centre);

        game.RunUntil(() => game.SheetName == "Rewarded");
        game.Run(seconds);
        if (cut == Cut.BackKey)
        {
            game.Back();
        }
        else
        {
            game.World.Input.Click(Reachable(game, "Close").ScreenRect.Centre);
            // Clicks the place of the offer in the same frame as Close, which must not start a
            // second video.
            if (cut == Cut.PressedAgain)
                game.World.Input.Click(offer.ScreenRect.Centre);

            game.Step();
        }

        // Long enough for a late reward or a second video to show itself.
        game.Run(5);
        Assert.Equal((before, null), ((place.Measure(game), Holdings(game), GameJson.Write(game.Saved)), game.SheetName));
        // The same windows in the same order, so a dialog opened by the request has to be gone and
        // the offer can be asked for again from the start.
        Assert.Equal(windows, WindowManager.Instance.BackStack);

        game.Press(place.Ask);
        game.WatchVideo();
        foreach (var button in place.Collect)
        {
            game.Press(button);
            game.Run(1);
        }

        game.Run(5);
        Assert.Equal((before.Item1 + reward, null), (place.Measure(game), game.SheetName));
        // One report is from the cut video and one from the watched one, so a second press in the
        // same frame adds none. For "result box x2" the video that fills the box is reported with
        // other parameters and is not counted.
        Assert.Equal(2, game.Events.Count(line => line == $"Ad_Location {place.Reported}"));
    }

    [Fact]
    public void ARewardBoxWhoseVideoWasCutShortGivesOnlyWhatItHeld()
    {
        using var game = OnlineGame.Start(prepare: saved => saved.gameAsset.MyStar = 100);
        var before = Boosters(game);
        OpenStarBox(game);

        // Close comes right after the video opens. The box still gives its own two boosters, where
        // a watched video would make it four.
        game.Press("Video", "Close", "Receive");

        Assert.Equal(before + 2, Boosters(game));
    }

    [Fact]
    public void AVideoKeepsThePointerTheBackKeyAndOtherRequestsFromTheGame()
    {
        using var game = OnlineGame.Start();
        game.StartStage();
        var (first, second) = (0, 0);
        // Both requests are made in one frame. The first is shown, and the second is dropped and
        // not queued: its callback never runs.
        AdManager.Instance.ShowRewardedVideo("InGame", () => first++);
        AdManager.Instance.ShowRewardedVideo("InGame", () => second++);

        // The drag must not reach the board, which the 20 moves left at the end confirm.
        game.MakeMove();
        // Coming back from the background would normally open the pause window; behind a video it
        // must not.
        game.World.SetPaused(true);
        game.World.SetPaused(false);
        Assert.DoesNotContain(game.World.FindAll<HitArea>(), area => game.IsReachable(area) && !IsOnSheet(area));

        game.Run(5);
        game.Back();
        // The first back key closes the video. The second must neither open a window in the match
        // nor pay again.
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
        // Silence during the video proves something only if the music could be heard before.
        Assert.True(volume > 0);

        AdManager.Instance.ShowRewardedVideo("InGame", null);
        game.Run(1);
        Assert.Equal((0, false), (music.Volume, game.Match.IsPlaytimeChk));

        // As after a real ad, what follows waits until the game is back in front.
        game.Click(game.World.FindAll<HitArea>().Last(area => area.Owner.Name == "Close" && game.IsReachable(area)));
        // The assertion runs at every check of the condition, so the ad must count as showing for
        // as long as its sheet is there.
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
        // The video has to catch the match in the middle of a move, or there would be nothing to
        // freeze.
        Assert.False(game.IsPlayersTurn);

        AdManager.Instance.ShowRewardedVideo("InGame", null);
        // One step lets the standstill take hold before the picture is taken.
        game.Step();
        var behind = Picture(game);
        game.Run(3);
        Assert.Equal(behind, Picture(game));

        // The back key still reaches the card, though the window manager stands still.
        game.Back();
        game.RunUntil(() => game.SheetName is null);
        game.Settle();
        // The match must go on after the video, as a game that stayed frozen would also pass the
        // comparison above.
        Assert.NotEqual(behind, Picture(game));

        // Where every piece stands, what the match is doing, and how many steps its own routines and tweens have left.
        static string Picture(OnlineGame game) =>
            string.Join(' ', game.Match.m_ListBoard.Select(cell => cell.m_item?.Owner.Position.ToString() ?? "-"))
            + $" {game.Match.m_StepType} {game.World.Tweens.Count} {game.World.Tasks.Count}";
    }

    private static int MovesLeft(OnlineGame game) => game.Match.m_CSD.limit_Move;

    private static int Boosters(OnlineGame game) => game.Saved.gameAsset.MyItemCnt.Sum();

    /// <summary>
    /// Coins and boosters are added one for one, so a single number covers a mixed prize: 150 coins
    /// and a booster, both doubled, make 302.
    /// </summary>
    private static int CoinsAndBoosters(OnlineGame game) => game.Coins + Boosters(game);

    /// <summary>What the player holds: coins, each booster, and stars.</summary>
    private static string Holdings(OnlineGame game) =>
        $"{game.Coins} {string.Join(',', game.Saved.gameAsset.MyItemCnt)} {game.Saved.gameAsset.MyStar}";

    /// <summary>
    /// Takes the last match that the pointer reaches, as OnlineGame.Press does, and throws when
    /// there is none.
    /// </summary>
    private static HitArea Reachable(OnlineGame game, string name) =>
        game.World.FindAll<HitArea>().Last(area => area.Owner.Name == name && game.IsReachable(area));

    /// <summary>
    /// The clock is set in the options because the box is already open when Start returns.
    /// </summary>
    private static GameOptions AtNoon() =>
        OnlineGame.Options() with
        {
            World = OnlineGame.Options().World with { Clock = new TestClock { Local = TestClock.Morning.Date.AddHours(12) } },
        };

    /// <summary>The map greets the player with the hot time's box, of coins that its video doubles.</summary>
    private static void OpenHotTimeBox(OnlineGame game)
    {
        Assert.True(game.IsOpen(WindowIds.ad_reward_window));
        game.Press("Open");
        game.Run(1);
    }

    private static void OpenGiftBox(OnlineGame game)
    {
        var box = Sole<RewardBox>.Required;
        // Set before the stage starts, so that the gift does not depend on chance.
        box.Percentage = 100;
        game.StartStage();
        game.RunUntil(() => box.isPaly, 120);
        // Gives the gift time to fly to where it can be clicked.
        game.Run(8);
        game.Click(box.m_RewardBoxObj.Get<Button>());
        game.Press("Open");
        game.Run(1);
    }

    /// <summary>What the open box holds with its video's extra prize.</summary>
    private static int BoxWithExtra(OnlineGame game)
    {
        var window = WindowManager.Instance.GetWindow<AdRewardWindow>(WindowIds.ad_reward_window)!;
        Assert.True(window.m_slot3.IsFilled);
        // The video adds the third slot's prize and does not double the first, so the gain is the
        // plain sum of both counts.
        return window.m_slot1.m_itemCount + window.m_slot3.m_itemCount;
    }

    /// <summary>
    /// Reaching this offer already takes one watched video, the one that earns the box.
    /// </summary>
    private static void OpenResultBox(OnlineGame game)
    {
        game.ClearStage();
        game.Press("Box video");
        game.WatchVideo();
        game.Press("Open");
        game.Run(1);
    }

    /// <summary>
    /// An empty cell gives null here, which is not equal to true and is not counted.
    /// </summary>
    private static int SpecialPieces(OnlineGame game) => game.Match.m_ListBoard.Count(cell => cell.m_item?.IsSpecialItem() == true);

    private static void PlayOneMove(OnlineGame game)
    {
        game.StartStage();
        game.MakeMove();
    }

    /// <summary>
    /// Spends stars, so the game must have been started with enough of them.
    /// </summary>
    private static void OpenStarBox(OnlineGame game)
    {
        game.Press("Star exchange", "Open");
        game.Run(1);
    }

    /// <param name="Ask">The buttons that start the video.</param>
    /// <param name="Collect">The buttons that take the reward after it.</param>
    /// <param name="Reward">What watching adds to the measure; 0 for a box whose video adds a drawn prize.</param>
    /// <param name="Options">The game's options, when the usual ones will not do.</param>
    private sealed record Placement(
        string Reported, Action<OnlineGame> Reach, string[] Ask, string[] Collect, Func<OnlineGame, int> Measure, int Reward,
        Func<GameOptions>? Options = null, Action<GameData>? Prepare = null);
}
