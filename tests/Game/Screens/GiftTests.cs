/*
 * Checks the two gifts of a match: a special piece earned by watching a video, and a reward box
 * that flies in after a delay. The ad tests need a reachable simulated network and a first move
 * before the button shows. The box tests start through StartWithBox, wait for the box, and then
 * open it by clicking as a player would.
 */
using Vudozadude.Dev;
using Vudozadude.Game.Tests.Fixtures;
using static Vudozadude.Game.Tests.Screens.HudPlay;

namespace Vudozadude.Game.Tests.Screens;

/// <summary>The ad item and the reward box.</summary>
public sealed class GiftTests
{
    private const int CollectText = 10;
    private const int OkText = 317;
    private const int OpenText = 323;
    private const int WatchText = 324;
    /// <summary>
    /// The longest wait in seconds for a box: reaching it without one counts as no box.
    /// </summary>
    private const float LongestDelay = 120;

    private static RewardBox Box => Sole<RewardBox>.Required;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_ad_item_gives_one_special_piece_for_a_video_watched_to_its_end(bool watchesAll)
    {
        using var match = TestMatch.Start(Picture, options: Online());
        match.Run(2);
        Assert.False(Hud.m_adBtn.IsRunning);

        match.Play((2, 1), (2, 0));
        // Counted after the move, so that only the prize can raise the number.
        var specials = match.Pieces.Count(piece => piece.IsSpecialItem());
        match.Run(1);
        var prize = Hud.m_adItemPrize.Sprite;
        match.Click(Hud.m_adBtn);
        Assert.Equal(prize, WindowManager.Instance.GetWindow<TwoButtonWindow>(WindowIds.two_button_window)!.m_imageSprite.Sprite);
        match.Choose(WatchText);
        Assert.True(AdManager.Instance.IsShowAd);

        // Back leaves the video in both cases, but only one watched for 40 seconds leads to the
        // window with the OK button.
        match.Run(watchesAll ? 40 : 0);
        match.Back();
        if (watchesAll)
            match.Choose(OkText);

        match.Run(3);
        Assert.Equal(specials + (watchesAll ? 1 : 0), match.Pieces.Count(piece => piece.IsSpecialItem()));
        Assert.Equal(!watchesAll, Hud.m_adBtn.IsRunning);
    }

    [Fact]
    public void The_ad_item_stays_away_while_no_video_is_ready()
    {
        using var match = TestMatch.Start(Picture);
        match.Play((2, 1), (2, 0));
        Assert.False(Hud.m_adBtn.IsRunning);

        // The hidden button can't be clicked, so its handler is called directly; it must answer
        // with a notice.
        Hud.AdClick();
        Assert.True(IsOpen(WindowIds.notice_window));
    }

    [Fact]
    public void The_reward_box_pays_once_and_does_not_come_again()
    {
        using var game = StartWithBox(stage: 23);
        game.RunUntil(() => Box.isPaly, LongestDelay);
        game.Run(8);
        var box = Box.m_RewardBoxObj.Get<Button>().ScreenRect.Centre;
        Assert.Equal(game.World.Screen.Width / 2f, box.X, tolerance: 1);

        game.Click(box);
        game.Choose(OpenText);
        var collect = game.ButtonSaying(CollectText);
        game.Click(collect);
        var coins = PlayerAssetManager.Instance.GetCoin();
        // The second click on the same button must not pay again, and twice the longest delay
        // leaves time for another box to turn up.
        game.Click(collect);
        game.Run(2 * LongestDelay);

        Assert.InRange(coins, 1, PlayerAssetManager.REWARD_BOX_COIN);
        Assert.Equal(coins, PlayerAssetManager.Instance.GetCoin());
        Assert.False(Box.isPaly || Box.m_RewardBoxObj.IsActive);
    }

    /// <summary>
    /// Stage 22 gets none even at 100 percent, and stage 23 none at 0, though it does get one at
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(22, 100)]
    [InlineData(23, 0)]
    public void Early_and_unlucky_stages_get_no_box(int stage, int percentage)
    {
        using var game = StartWithBox(stage, percentage);
        // The timeout is the expected result: the box never started within the wait.
        Assert.Throws<TimeoutException>(() => game.RunUntil(() => Box.isPaly, LongestDelay + 1));
    }

    [Fact]
    public void The_boxes_video_prize_is_drawn_by_weight_from_the_table()
    {
        using var game = StartWithBox(stage: 23);
        var rows = TableDataManager.Instance.m_FreeBoxlist;
        rows.Clear();
        // The item2 row must be drawn: it alone has 5 where the coin rows have 0, and 0 where they
        // have 9. Its 7 is the amount shown as x7.
        rows.AddRange(TableRow.Split("0|0|coin|30|0|9\n1|1|item2|7|5|0\n2|0|coin|60|0|9").Select(row => new FreeBox(row)));
        // Starts the box at once instead of waiting out the delay.
        Box.PlayRewardBox(false);
        game.Run(8);
        game.Click("Box");
        game.Choose(OpenText);
        game.Run(1);

        var window = WindowManager.Instance.GetWindow(WindowIds.ad_reward_window)!.Owner;
        Assert.Contains(window.AllInChildren<Image>(), image => image.IsRunning && image.Sprite?.Name == "booster_2");
        Assert.Contains(window.AllInChildren<Label>(), label => label.IsRunning && label.Text == "x7");
    }

    private static GameDriver StartWithBox(int stage, int percentage = 100)
    {
        var game = new GameDriver(Online(), saved => saved.gameInfo.currentStage = stage);
        // The chance is set before the stage is entered, so that it holds from the start of play.
        // The caller disposes the returned game.
        Box.Percentage = percentage;
        game.EnterStage(stage);
        game.BeginPlay();
        return game;
    }
}
