/*
 * Checks the shop and the small window that sells one kind of booster. The shop tests compare its
 * rows with the offer table, which one of them replaces by its own, and follow the free coins from
 * the video to the label. The booster tests start in a stage with no boosters left, because there
 * the windows also have to block the board and release it again.
 */
using Vudozadude.Dev;
using Vudozadude.Game.Tests.Fixtures;
using static Vudozadude.Game.Tests.Windows.WindowGame;
using static Vudozadude.Game.Windows.WindowIds;

namespace Vudozadude.Game.Tests.Windows;

public sealed class ShopWindowTests
{
    [Fact]
    public void Free_coins_count_up_once_and_then_have_to_cool_down()
    {
        using var game = OnMap(Online, saved => saved.gameAsset.MyGold = 900);
        game.Press("Shop");
        game.Press("Free coins");
        // The second press must not start another video or pay twice: the coins end at 900 + 200.
        game.Press("OK", times: 2);
        game.Run(6);
        game.Back();

        // The offer was closing as the video came up, and finishes closing only once the game is back.
        var (coins, shown) = (WindowManager.Instance.GetWindow<ShopWindow>(shop_window)!.m_nowGold, new List<string>());
        // The label is read over and over, since it counts up in steps of 50. While it counts it
        // has no separator, so the comma marks the end, and "1100" and "1,100" are two different
        // texts.
        game.RunUntil(() =>
        {
            shown.Add(coins.Text);
            return coins.Text.Contains(',', StringComparison.Ordinal);
        });
        Assert.Equal(["900", "950", "1000", "1050", "1100", "1,100"], shown.Distinct());

        game.Run(3);
        game.Press("Free coins");
        // While the offer cools down the press opens nothing and the coins stay at 1100.
        Assert.Equal([shop_window], game.Stack);
        Assert.Equal(1100, game.Stored.gameAsset.MyGold);
        Assert.Contains("02:56", game.Texts);
    }

    [Theory]
    [InlineData(0, "x1,500", "x6", false)]
    [InlineData(3, "x[s]1,500[/s] -> 1,800", "x[s]6[/s] -> 8", true)]
    public void Packages_show_their_sale_amounts_only_in_a_hot_time(int hoursAfterNine, string coins, string hammers, bool isSale)
    {
        var (clock, options) = (new TestClock(), GameDriver.Repeatable(seed: 1));
        using var game = OnMap(options with { World = options.World with { Clock = clock } });
        // The clock is moved before the shop opens, so the rows are built at the hour under test.
        clock.Local = clock.Local.AddHours(hoursAfterNine);
        game.Press("Shop");

        var rows = game.Top<ShopWindow>().m_grid.Owner.AllInChildren<ShopItem>().ToList();
        var bundle = rows[2];
        Assert.Equal(TableDataManager.Instance.m_ShopList.Select(offer => offer.price), rows.Select(row => row.payLabel.Text));
        Assert.Equal((coins, hammers), (bundle.coinLabel!.Text, bundle.itemLabel1!.Text));
        // The sale badge takes the place of the "best value" badge, so just one of the two is up.
        Assert.Equal((isSale, !isSale, false), (bundle.shopsale!.IsActive, bundle.bestvalue!.IsActive, bundle.mostpopular!.IsActive));
    }

    [Fact]
    public void The_first_free_offer_comes_first_then_the_bundles_then_the_coins_each_in_table_order()
    {
        using var game = OnMap();
        // Type 2 is a free offer, 1 a bundle and 0 plain coins. The free ones are at 2 and 5, but
        // only the first gets a row, so seven offers give six rows and p5 is missing.
        int[] saleTypes = [0, 1, 2, 0, 1, 2, 0];
        var offers = TableDataManager.Instance.m_ShopList;
        offers.Clear();
        offers.AddRange(saleTypes.Select((type, i) => new ShopList(new TableRow(i, $"{i}|{type}|p{i}|{100 * (i + 1)}|0|0|0|0|0|0|0|0|0"))));
        game.Press("Shop");

        var rows = game.Top<ShopWindow>().m_grid.Owner.AllInChildren<ShopItem>();
        Assert.Equal(["p2", "p1", "p4", "p0", "p3", "p6"], rows.Select(row => row.payLabel.Text));
    }

    [Theory]
    [InlineData(0, 150)]
    [InlineData(2, 200)]
    public void A_double_click_buys_one_pack_of_a_booster_that_has_run_out(int booster, int price)
    {
        using var game = InStage(prepare: saved => (saved.gameAsset.MyGold, saved.gameAsset.MyItemCnt) = (500, [0, 0, 0]));
        // The button names count from one, the saved boosters from zero.
        game.Press($"C_Item{booster + 1}");
        Assert.Contains($"{price}", game.Texts);

        game.Press("Buy", times: 2);

        var assets = game.Stored.gameAsset;
        // A pack holds four. The sum over the boosters is four as well, so the other two got
        // nothing.
        Assert.Equal((500 - price, 4, 4), (assets.MyGold, assets.MyItemCnt[booster], assets.MyItemCnt.Sum()));
        Assert.Equal(TouchState.Switching, game.Match.m_TouchState);
    }

    [Fact]
    public void Too_few_coins_for_a_pack_lead_to_the_shop_which_blocks_the_board_until_it_closes()
    {
        using var game = InStage(prepare: saved => (saved.gameAsset.MyGold, saved.gameAsset.MyItemCnt) = (149, [0, 0, 0]));
        game.Press("C_Item1");
        game.Press("Buy");
        // The shop has replaced the booster window instead of lying on top of it, so closing it
        // leads straight back to the board.
        Assert.Equal([shop_window], game.Stack);
        Assert.Equal((149, 0, TouchState.NotTouch), (game.Player.GetCoin(), game.Player.GetItemCount(0), game.Match.m_TouchState));

        game.Press("Close");
        Assert.Equal(TouchState.Switching, game.Match.m_TouchState);
    }
}
