/*
 * Opens the ad reward box and the daily reward and compares what they show with what the player
 * gets. The ad box is filled first, opened, perhaps improved by a video, and pays out when Receive
 * is pressed. The daily reward pays while it opens, and its button only closes it. Buttons are
 * pressed repeatedly to prove that nothing is paid twice.
 */
using static Vudozadude.Game.Tests.Windows.WindowGame;
using static Vudozadude.Game.Windows.WindowIds;
using Reward = Vudozadude.Game.Windows.AdRewardWindow.ItemType;

namespace Vudozadude.Game.Tests.Windows;

public sealed class RewardWindowTests
{
    /// <summary>
    /// Without an extra reward a whole video doubles the slots, 40 and 1 to 80 and 2. With one it
    /// adds the extra instead: three pieces of gold make 43 in all. The boosters start at two each.
    /// </summary>
    [Theory]
    [InlineData(Reward.Item1, Reward.None, false, "x40@-170 x1@170", 40, new[] { 3, 2, 2 })]
    [InlineData(Reward.Item1, Reward.None, true, "x80@-170 x2@170", 80, new[] { 4, 2, 2 })]
    [InlineData(Reward.None, Reward.Item3, false, "x40@0", 40, new[] { 2, 2, 2 })]
    [InlineData(Reward.None, Reward.Item3, true, "x40@-170 x3@170", 40, new[] { 2, 2, 5 })]
    [InlineData(Reward.Item2, Reward.Gold, true, "x40@-170 x1@170 x3@0", 43, new[] { 2, 3, 2 })]
    public void The_box_grants_once_what_its_slots_show(Reward second, Reward extra, bool watch, string slots, int coins, int[] boosters)
    {
        using var game = InStage(Online);
        var received = 0;
        var box = game.Open<AdRewardWindow>(ad_reward_window);
        box.SetItem("", "", Reward.Gold, second, 40, 1, (_, _, _) => received++);
        if (extra != Reward.None)
            box.SetAdItem(extra, 3);

        game.Press("Open", times: 2);
        // Back must not close the box before its content has been received.
        game.PressBack();
        Assert.Equal(Text(extra == Reward.None ? 82 : 83), box.m_infoLabel.Text);
        game.Press("Video");
        game.WatchAd(toTheEnd: watch);
        var shown = new[] { box.m_slot1, box.m_slot2, box.m_slot3 }.Where(slot => slot.IsRunning);
        // A single slot stands in the middle and two stand at -170 and 170. A third one goes
        // between them but is listed last, because the order here is that of the fields.
        Assert.Equal(slots, string.Join(' ', shown.Select(slot => $"{slot.m_itemLabel.Text}@{(int)slot.Owner.LocalPosition.X}")));

        game.Press("Receive", times: 3);

        Assert.Equal((1, coins), (received, game.Stored.gameAsset.MyGold));
        Assert.Equal(boosters, game.Stored.gameAsset.MyItemCnt);
    }

    [Fact]
    public void Without_a_video_the_box_waits_under_a_notice()
    {
        using var game = OnMap();
        game.Open<AdRewardWindow>(ad_reward_window).SetItem("", "", Reward.Gold, Reward.None, 5, 0, null);
        game.Press("Open");
        game.Run(1);
        game.Press("Video");
        Assert.Contains(Text(199), game.Texts);

        // The notice covers the box but does not use it up, so the reward can still be received
        // without a video.
        game.Press("OK");
        game.Press("Receive");
        Assert.Equal(5, game.Player.GetCoin());
    }

    [Fact]
    public void A_box_that_is_filled_anew_in_mid_shake_stays_closed()
    {
        using var game = OnMap();
        game.Open<AdRewardWindow>(ad_reward_window);
        game.Click("Open");
        // The box is opened again before its shaking has ended. What is left of the shake must not
        // open the new box during the run that follows.
        var box = game.Open<AdRewardWindow>(ad_reward_window);
        game.Run(2);

        Assert.Equal((true, true, false), (box.m_boxSprite.IsRunning, box.m_openBtn.IsRunning, box.m_RecvBtn.IsRunning));
    }

    [Theory]
    [InlineData("0|0|80", "80", "gold_02", 80, 2)]
    [InlineData("0|1|2", "Lightning x1", "booster_3", 0, 3)]
    public void The_daily_reward_is_paid_as_it_opens_and_not_again_by_its_button(
        string row, string text, string picture, int coins, int bolts)
    {
        using var game = OnMap();
        // With a single row in the table the result does not depend on which day's reward would be
        // due.
        TableDataManager.Instance.m_DailyReward.Clear();
        TableDataManager.Instance.m_DailyReward.Add(new DailyReward(new TableRow(0, row)));
        var daily = game.Open<DailyRewardWindow>(daily_reward_window);
        Assert.Equal((text, picture), (daily.m_dailyRewardLabel.Text, daily.m_dailyRewardSpr.Sprite?.Name));
        // Checked before any press: the first row gives 80 coins, the second raises the booster at
        // index 2 from two to three.
        Assert.Equal((coins, bolts), (game.Stored.gameAsset.MyGold, game.Stored.gameAsset.MyItemCnt[2]));

        game.Press("Collect", times: 2);

        Assert.Empty(game.Stack);
        Assert.Equal((coins, bolts), (game.Player.GetCoin(), game.Player.GetItemCount(2)));
    }
}
