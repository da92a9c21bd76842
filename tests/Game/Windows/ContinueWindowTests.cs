/*
 * Loses a stage, by its last move or by a time bomb, and checks what the continue offer costs and
 * where its answers lead. Lose prepares the loss and returns with the match already lost, each
 * test then answers the offer, and AssertPlaysOn checks the state that a paid, free or video
 * continue has to leave behind.
 */
using static Vudozadude.Game.Tests.Windows.WindowGame;
using static Vudozadude.Game.Windows.WindowIds;

namespace Vudozadude.Game.Tests.Windows;

public sealed class ContinueWindowTests
{
    public static TheoryData<bool> ByBomb => [false, true];

    [Theory]
    [InlineData(false, PaidStage - 1, 3, "FREE", 0)]
    [InlineData(true, PaidStage - 1, 1, "FREE", 0)]
    [InlineData(false, PaidStage, 1, null, 0)]
    [InlineData(false, PaidStage, 2, "150", 150)]
    [InlineData(true, PaidStage, 2, "150", 150)]
    [InlineData(false, PaidStage, 3, "200", 200)]
    [InlineData(true, PaidStage, 5, "200", 200)]
    public void A_double_click_pays_the_price_shown_once_and_continues_once(bool byBomb, int stage, int failure, string? shown, int price)
    {
        using var game = Lose(byBomb, failure, coins: 200, stage);
        var offer = game.Top<GameContinueWindow>();
        // A null in the row means that the coin button is hidden. At PaidStage this is so for the
        // first failure, which costs no coins.
        Assert.Equal(shown, offer.m_continuGold.IsActive ? offer.m_continueGoldLabel.Text : null);
        Assert.Equal(Text(byBomb ? 47 : 44), offer.m_infoTxt.Text);
        // The pictures 0 to 2 belong to lost moves and 3 to 5 to the bomb. From the third failure
        // on the picture stays the same: a fifth failure by bomb gives 3 + 2 = 5.
        var type = (byBomb ? 3 : 0) + Math.Min(failure - 1, 2);
        Assert.Equal($"continue_{type}", offer.m_continueList.Single(picture => picture.IsActive).Name);

        game.Press("Continue", times: 2);

        AssertPlaysOn(game, byBomb);
        // The second press must neither take coins again nor report another use, and a free
        // continue reports none.
        Assert.Equal((200 - price, price > 0 ? 1 : 0), (game.Stored.gameAsset.MyGold, game.Reported("Gold_Use")));
    }

    [Theory]
    [MemberData(nameof(ByBomb))]
    public void The_first_failure_is_undone_only_by_a_whole_video(bool byBomb)
    {
        using var game = Lose(byBomb, failure: 1, coins: 0, isOnline: true);
        game.Press("Continue");
        game.WatchAd(toTheEnd: false);
        Assert.Equal([game_continue_window], game.Stack);

        game.Press("Continue");
        game.WatchAd();
        AssertPlaysOn(game, byBomb);
    }

    [Theory]
    [MemberData(nameof(ByBomb))]
    public void Too_few_coins_lead_to_the_shop_whose_free_coins_then_pay_for_the_continue(bool byBomb)
    {
        // 149 is one coin short of the price of 150. The free coins add 200, which makes 349, and
        // the continue leaves 199.
        using var game = Lose(byBomb, failure: 2, coins: 149, isOnline: true);
        game.Press("Continue");
        Assert.Equal([game_continue_window, shop_window], game.Stack);

        game.Press("Free coins");
        game.Press("OK");
        game.WatchAd();
        game.PressBack();
        Assert.Equal("349", game.Top<GameContinueWindow>().m_nowgold.Text);

        game.Press("Continue");
        AssertPlaysOn(game, byBomb);
        Assert.Equal(199, game.Stored.gameAsset.MyGold);
    }

    [Theory]
    [MemberData(nameof(ByBomb))]
    public void Giving_up_reports_one_failure_and_a_replay_starts_afresh(bool byBomb)
    {
        using var game = Lose(byBomb, failure: 1, coins: 0);
        game.Press("Give up");
        Assert.Equal([game_over_window], game.Stack);

        game.Press("Replay", times: 2);

        Assert.Equal([mission_window], game.Stack);
        // The moves are back at the stage's own limit and the count of continues at zero, so
        // nothing of the lost match carries over.
        Assert.Equal((1, byBomb ? 20 : 1, 0), (game.Reported("Stage_Fail"), game.MovesLeft, game.Match.CountineFail));
    }

    [Fact]
    public void The_back_key_gives_up_and_then_leaves_for_the_map()
    {
        using var game = Lose(byBomb: false, failure: 1, coins: 0);
        game.PressBack();
        Assert.Equal([game_over_window], game.Stack);

        game.PressBack();
        Assert.Equal((GAMESTATE.WorldMap, PaidStage), (game.Screen, game.Stored.gameInfo.currentStage));
    }

    /// <summary>
    /// One move is enough to lose: either it is the only one, or the bomb in the corner starts at 1
    /// and runs out with it while 19 moves remain. The count of earlier failures has to be set
    /// before that move, because the offer is made from it.
    /// </summary>
    private static WindowGame Lose(bool byBomb, int failure, int coins, int stage = PaidStage, bool isOnline = false)
    {
        var game = InStage(
            isOnline ? Online : null,
            saved => saved.gameAsset.MyGold = coins,
            stage,
            small => (small.limit_Move, small.TimeBomb_FirstCount) = (byBomb ? 20 : 1, 1),
            corner: byBomb ? "Y:TimeBomb" : "Y");
        game.Match.CountineFail = failure - 1;
        game.Move();
        return game;
    }

    /// <summary>
    /// Without a bomb the continue refills the moves from 0 to 5. With one the 19 moves stay as
    /// they are and the bomb is set back to 5.
    /// </summary>
    private static void AssertPlaysOn(WindowGame game, bool byBomb)
    {
        game.RunUntil(() => game.IsPlayersTurn);
        game.Run(2);
        Assert.Empty(game.Stack);
        Assert.Equal((byBomb ? 19 : 5, TouchState.Switching), (game.MovesLeft, game.Match.m_TouchState));
        if (byBomb)
            Assert.Equal(5, game.Match.m_ListBoard.Select(cell => cell.m_item).OfType<TimeBombItem>().Single().m_TimeBombCnt);
    }
}
