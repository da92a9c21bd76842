/*
 * Clears a stage with a single move and checks the result window: the pay for new stars, the
 * reserve box, the ways out, the videos and the star exchange. Clear returns as soon as the
 * winning move is made, so a test can look at the saved data or press a button while the stars are
 * still being shown. Tests that need the finished window run WholeShow first. TakeBox opens and
 * empties the reward box for the last two tests.
 */
using Vudozadude.Game.Tests.Fixtures;
using Vudozadude.Scenes;
using static Vudozadude.Game.Tests.Windows.WindowGame;
using static Vudozadude.Game.Windows.WindowIds;

namespace Vudozadude.Game.Tests.Windows;

public sealed class ResultWindowTests
{
    /// <summary>
    /// Long enough for the stars, the coins and the reserve to have reached their final state.
    /// </summary>
    private const float WholeShow = 4;
    /// <summary>
    /// A star limit that the single move does not score, which keeps that star from being won.
    /// </summary>
    private const int OutOfReach = 999_999;

    /// <summary>
    /// The stars are worth 5, 10 and 15 coins. Three new ones pay 30, the last two alone 25 and the
    /// first two 15.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 3, 30)]
    [InlineData(1, 1, 1, 3, 25)]
    [InlineData(3, 1, 1, 3, 0)]
    [InlineData(2, OutOfReach, OutOfReach, 1, 0)]
    [InlineData(0, OutOfReach, 1, 2, 15)]
    public void Only_new_stars_are_paid_and_they_are_saved_before_the_show(int best, int second, int third, int stars, int coins)
    {
        using var game = Clear(null, saved => saved.SSD_GetData(PaidStage).SetBestStarCount(best, save: true), second, third);
        // One star after an earlier best of two counts as no new star, not as minus one.
        var newStars = Math.Max(0, stars - best);
        // Checked here and again after the show: the first call proves that the pay does not wait
        // for the show, the second that the show does not pay again.
        AssertPaid();

        game.Run(WholeShow);

        var result = game.Top<GameResultWindow>();
        AssertPaid();
        Assert.Equal((stars, $"+{coins}"), (result.m_resultStar.Count(star => star.IsRunning), result.m_rewardGold.Text));
        Assert.Equal($"[A0A0A0]{100 * newStars}[-]\n/3,000", result.m_reservesCoinLabel.Text);
        Assert.Equal((coins > 0, coins > 0), (result.m_adGoldBtn.Enabled, result.m_adItemBtn.Enabled));

        void AssertPaid()
        {
            var (assets, record) = (game.Stored.gameAsset, game.Stored.SSD_GetData(PaidStage));
            Assert.Equal((coins, newStars, 100 * newStars), (assets.MyGold, assets.MyStar, assets.MyReservesGold));
            // The best star count never falls, so a worse result leaves the old one in place.
            Assert.Equal((Math.Max(best, stars), game.Match.GameScore), (record.m_bestStartCnt, record.m_bestScore));
        }
    }

    [Fact]
    public void The_reserve_box_stops_at_its_maximum_and_pulses()
    {
        // Three new stars would bring 300 and make 3200, so the box is cut off at 3000.
        using var game = Clear(prepare: saved => saved.gameAsset.MyReservesGold = 2900);
        game.Run(WholeShow);

        var result = game.Top<GameResultWindow>();
        Assert.Equal(("3,000", true), (result.m_reservesCoinLabel.Text, result.m_reservesCoinTween.Enabled));

        game.Press("Reserve");
        Assert.Contains(Text(271), game.Texts);
    }

    [Theory]
    [InlineData("Exit", "Next", GAMESTATE.ThreeMatch, PaidStage + 1)]
    [InlineData("Next", "Exit", GAMESTATE.WorldMap, PaidStage)]
    [InlineData("Next", "Replay", GAMESTATE.ThreeMatch, PaidStage)]
    public void The_last_press_during_the_show_is_the_one_that_counts(string first, string last, GAMESTATE screen, int stage)
    {
        using var game = Clear();
        game.Press(first);
        // The first press only notes where to go. The window stays until the show is over, and
        // until then another press can replace the choice.
        Assert.Equal([game_result_window], game.Stack);

        // So late that the last star lands while a replay is closing the window.
        game.RunUntil(() => game.Top<GameResultWindow>().m_resultStar[2].IsRunning);
        game.Press(last);
        game.Run(1);

        Assert.Equal((screen, stage), (game.Screen, game.Match.m_StageIndex));
        Assert.DoesNotContain(game_result_window, game.Stack);
    }

    [Fact]
    public void Next_after_an_older_stage_goes_to_the_map()
    {
        // The saved progress is five stages ahead of the one just cleared, so Next does not lead
        // into a stage and must leave the progress alone.
        using var game = Clear(prepare: saved => saved.gameInfo.currentStage = PaidStage + 5);
        game.Run(WholeShow);
        game.Press("Next");

        Assert.Equal((GAMESTATE.WorldMap, PaidStage + 5), (game.Screen, game.Stored.gameInfo.currentStage));
    }

    [Fact]
    public void An_interstitial_that_is_due_comes_before_the_next_stage()
    {
        using var game = Clear(Online);
        game.Run(121);
        game.Press("Next");
        Assert.Equal([game_result_window], game.Stack);

        // Breaking off the interstitial does not hold the player back; the next stage's goals come
        // up all the same.
        game.WatchAd(toTheEnd: false);
        Assert.Equal([mission_window], game.Stack);
        Assert.Equal(PaidStage + 1, game.Match.m_StageIndex);
    }

    [Fact]
    public void Each_video_pays_once_and_the_box_then_has_to_cool_down()
    {
        using var game = Clear(Online);
        game.Run(WholeShow);
        game.Press("Coin video");
        game.WatchAd();
        game.Press("Box video");
        game.WatchAd();
        TakeBox(game, withVideo: true);

        // Both videos have been used, so these presses must start no ad and add nothing to the
        // sums below.
        game.Press("Coin video");
        game.Press("Box video");

        var result = game.Top<GameResultWindow>();
        Assert.False(AdManager.Instance.IsShowAd);
        // 30 coins are for the stars and 450 from the coin video and the box. The label has to
        // show the same sum as the saved coins.
        Assert.Equal((30 + 150 + 300, "+480"), (game.Stored.gameAsset.MyGold, result.m_rewardGold.Text));
        // The boosters start at two each. Sorting leaves open which of them got the two from the
        // box.
        Assert.Equal([2, 2, 4], game.Stored.gameAsset.MyItemCnt.Order());
        Assert.Contains(game.Texts, text => text.StartsWith("29:5", StringComparison.Ordinal));
    }

    [Fact]
    public void The_exchange_takes_its_stars_once_and_gives_two_different_boosters()
    {
        using var game = Clear(prepare: saved => saved.gameAsset.MyStar = 3);
        game.Run(WholeShow);
        game.Press("Exchange");
        TakeBox(game, withVideo: false);
        game.Press("Exchange");

        // Three saved and three new stars make six. The exchange takes five and leaves one, and
        // the next one asks for seven, so the second press has no effect.
        Assert.Equal("[A0A0A0]1[-]/7", game.Top<GameResultWindow>().m_starLabel.Text);
        Assert.Equal([2, 3, 3], game.Stored.gameAsset.MyItemCnt.Order());
    }

    /// <summary>
    /// The defaults put all the star limits at 1, so the move that collects the three red pieces
    /// wins three stars. The prepare action changes the saved data that the stage starts from.
    /// </summary>
    private static WindowGame Clear(GameOptions? options = null, Action<GameData>? prepare = null, int second = 1, int third = 1)
    {
        var game = InStage(options, prepare, setUp: stage =>
        {
            stage.SetGoals((MissionKind.Red, 3));
            (stage.limit_Move, stage.scoreStar1, stage.scoreStar2, stage.scoreStar3) = (1, 1, second, third);
        });
        game.Move();
        return game;
    }

    private static void TakeBox(WindowGame game, bool withVideo)
    {
        game.Press("Open");
        game.Run(1);
        if (withVideo)
        {
            game.Press("Video");
            game.WatchAd();
        }

        // Pressed twice, so a box that pays for each press would spoil the sums of the tests.
        game.Press("Receive", times: 2);
    }
}
