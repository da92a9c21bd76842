/*
 * Checks the player's coins, stars, reserve and boosters through the PlayerAssetManager of a
 * running game. Stored reads the saved data again on each use, so comparing it with the manager
 * shows whether a change was saved or only held in memory.
 */
using Vudozadude.Dev;

namespace Vudozadude.Game.Tests.Core;

public sealed class PlayerAssetManagerTests : IDisposable
{
    private readonly GameDriver _app = new(GameDriver.Repeatable(seed: 1), _ => { });

    private static PlayerAssetManager Assets => PlayerAssetManager.Instance;

    private static GameAsset Stored => GameData.LoadData()!.gameAsset;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void AmountsKeepTheirLimitsAndAreSavedOnlyWhenAsked()
    {
        Assets.AddCoin(1300, isSave: false);
        Assert.Equal(("1,300", 0), (Assets.GetCoinSting(), Stored.MyGold));

        // Taking 1500 from 1300 coins, or one star from none, stops at zero.
        Assets.SubCoin(1500, isSave: false);
        Assets.SubStar(1, uiUpdate: false, isSave: false);
        Assets.AddReservesCoin(2950, isSave: false);
        Assert.Equal("[A0A0A0]2,950[-]", Assets.GetReservesCoinSting());

        // 2950 + 100 would be 3050, but the reserve is capped at 3000. This one save also writes
        // the earlier unsaved changes.
        Assets.AddReservesCoin(100, isSave: true);
        Assert.Equal((0, 0, 3000), (Stored.MyGold, Stored.MyStar, Stored.MyReservesGold));
    }

    [Fact]
    public void EachExchangeCostsMoreUpToSeventyStars()
    {
        Assets.AddStar(6, isSave: false);
        List<(int, string)> offers = [];
        // Six stars cover only the first price of 5, so from 7 upwards the amount is shown in
        // grey.
        for (var exchange = 0; exchange < 6; exchange++)
        {
            offers.Add((Assets.GetMaxExchangesStar(), Assets.GetStarSting()));
            Assets.AddExchangesStar(1, uiUpdate: false);
        }

        const string Grey = "[A0A0A0]6[-]";
        Assert.Equal([(5, "6"), (7, Grey), (15, Grey), (30, Grey), (70, Grey), (70, Grey)], offers);
    }

    [Fact]
    public void BoostersAreAlwaysSavedAndABadIndexChangesNothing()
    {
        Assert.True(Assets.AddItem(0, 3) && Assets.SubItem(1, 2) && Assets.UpdateItem(2, 9));
        Assert.False(Assets.AddItem(3, 1) || Assets.UpdateItem(-1, 1) || Assets.IsItem(3, 0) || Assets.IsItem(1, 1));

        Assert.Equal(-1, Assets.GetItemCount(3));
        // No save is requested, yet the stored counts have changed: 2 + 3 = 5, 2 - 2 = 0, and 9 as
        // set.
        Assert.Equal([5, 0, 9], Stored.MyItemCnt);
    }
}
