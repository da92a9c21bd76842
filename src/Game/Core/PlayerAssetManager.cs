/*
 * Reads and changes the player's holdings, which live in the game data and not here. Coins, stars,
 * exchanges and reserve coins are changed through Set, directly or by way of Subtract, which
 * writes the value, saves it and refreshes the world map. Boosters go through UpdateItem instead,
 * which checks the index, saves at once and tells the match screen. Spending does not check the
 * balance, so ask IsCoin, IsStar or IsItem first.
 */
using System.Globalization;

namespace Vudozadude.Game.Core;

/// <summary>
/// The one gate to the player's coins, stars and boosters: it keeps the limits, saves, and refreshes what shows them.
/// </summary>
public sealed class PlayerAssetManager
{
    public const int ITEM_IDX_MIN = 0;

    /// <summary>One past the last booster index.</summary>
    public const int ITEM_IDX_MAX = 3;

    /// <summary>The reserve coins paid for each newly earned star.</summary>
    public const int RESERVES_COIN = 100;
    public const int RESERVES_COIN_MAX = 3000;

    public const int SHOP_AD_COIN = 200;
    public const int HOT_TIME_COIN = 500;
    public const int RESULT_StAR_COIN1 = 5;
    public const int RESULT_StAR_COIN2 = 10;
    public const int RESULT_StAR_COIN3 = 15;
    public const int RESULT_AD_COIN = 150;
    public const int REWARD_BOX_COIN = 5;

    /// <summary>The stars that an exchange costs, by the number of exchanges already done.</summary>
    private static readonly int[] ExchangePrices = [5, 7, 15, 30, 70];

    private PlayerAssetManager()
    {
    }

    /// <summary>It has no state of its own, so one serves every game.</summary>
    public static PlayerAssetManager Instance { get; } = new();

    private static GameAsset Assets => GameManager.Instance.m_GameData.gameAsset;

    /// <summary>
    /// Null when no map is registered; the refreshes are then skipped while the value is still
    /// stored.
    /// </summary>
    private static WorldMapUI? Map => Sole<WorldMapUI>.Value;

    public int GetCoin() => Assets.MyGold;

    public string GetCoinSting() => Format(Assets.MyGold, isGrey: false);

    public bool IsCoin(int n) => Assets.MyGold >= n;

    /// <summary>
    /// On the world map the plain refresh is left out and the map is handed the amount added, after
    /// the new total has been stored. In other states the usual refresh runs.
    /// </summary>
    public void AddCoin(int n, bool isSave = true)
    {
        var isOnMap = GameManager.EqualCurrentGameState(GAMESTATE.WorldMap);
        Set(ref Assets.MyGold, Assets.MyGold + n, isSave, uiUpdate: !isOnMap);
        if (isOnMap)
            Map?.GoldSetting(n);
    }

    /// <summary>
    /// Stops at zero without reporting a shortfall: taking 50 from 30 leaves 0.
    /// </summary>
    public void SubCoin(int n, bool isSave = true) => Subtract(ref Assets.MyGold, n, isSave);

    public int GetStar() => Assets.MyStar;

    /// <summary>
    /// Grey until the next exchange can be paid: with no exchange done, 4 stars are grey and 5 are
    /// not.
    /// </summary>
    public string GetStarSting() => Format(Assets.MyStar, isGrey: !IsExchangesStar());

    public bool IsStar(int n) => Assets.MyStar >= n;

    public void AddStar(int n, bool isSave = true) => Set(ref Assets.MyStar, Assets.MyStar + n, isSave);

    public void SubStar(int n, bool uiUpdate = true, bool isSave = true) => Subtract(ref Assets.MyStar, n, isSave, uiUpdate);

    public int GetExchangesStar() => Assets.ExchangesStar;

    public void AddExchangesStar(int n, bool uiUpdate = true) =>
        Set(ref Assets.ExchangesStar, Assets.ExchangesStar + n, isSave: true, uiUpdate);

    /// <summary>The price of the next exchange, in stars.</summary>
    public int GetMaxExchangesStar() => ExchangePrices[Math.Min(Assets.ExchangesStar, ExchangePrices.Length - 1)];

    public bool IsExchangesStar() => IsStar(GetMaxExchangesStar());

    public int GetReservesCoin() => Assets.MyReservesGold;

    public string GetReservesCoinSting() => Format(Assets.MyReservesGold, isGrey: !IsMaxReservesCoin());

    public bool IsMaxReservesCoin() => Assets.MyReservesGold >= RESERVES_COIN_MAX;

    /// <summary>
    /// What goes over the limit is lost: 2,950 plus 100 gives 3,000.
    /// </summary>
    public void AddReservesCoin(int n, bool isSave = true) =>
        Set(ref Assets.MyReservesGold, Math.Min(Assets.MyReservesGold + n, RESERVES_COIN_MAX), isSave);

    public void SubReservesCoin(int n, bool isSave = true) => Subtract(ref Assets.MyReservesGold, n, isSave);

    /// <summary>The count of a booster, or -1 when there is no such booster.</summary>
    public int GetItemCount(int idx) => GetItemCount(idx, out var count) ? count : -1;

    /// <summary>
    /// The result tells an unknown index (false, count 0) from a booster of which the player has
    /// none (true, count 0).
    /// </summary>
    public bool GetItemCount(int idx, out int count)
    {
        count = IsBooster(idx) ? Assets.MyItemCnt[idx] : 0;
        return IsBooster(idx);
    }

    /// <summary>
    /// Hands out the list that UpdateItem writes to, so a change made through it is neither saved
    /// nor shown.
    /// </summary>
    public List<int> GetItemCountList() => Assets.MyItemCnt;

    public bool IsItem(int idx, int n) => GetItemCount(idx, out var count) && count >= n;

    public bool AddItem(int idx, int n) => GetItemCount(idx, out var count) && UpdateItem(idx, count + n);

    /// <summary>Has no lower bound: ask <see cref="IsItem"/> first.</summary>
    public bool SubItem(int idx, int n) => AddItem(idx, -n);

    /// <summary>
    /// Stores n as the new count, not as a difference, and accepts any value. An unknown index
    /// changes and saves nothing.
    /// </summary>
    public bool UpdateItem(int idx, int n)
    {
        if (!IsBooster(idx))
            return false;

        Assets.MyItemCnt[idx] = n;
        GameManager.Instance.m_GameData.SaveData();
        Sole<UI_ThreeMatch>.Value?.CashItemUpdate(idx);
        return true;
    }

    private static bool IsBooster(int idx) => idx is >= ITEM_IDX_MIN and < ITEM_IDX_MAX;

    private static void Subtract(ref int asset, int n, bool isSave, bool uiUpdate = true) =>
        Set(ref asset, Math.Max(asset - n, 0), isSave, uiUpdate);

    /// <summary>
    /// The ref points into the game data, so the value must be written first for the save and the
    /// refresh to see it. Without isSave the change stays in memory until a later save.
    /// </summary>
    private static void Set(ref int asset, int value, bool isSave, bool uiUpdate = true)
    {
        asset = value;
        if (isSave)
            GameManager.Instance.m_GameData.SaveData();

        if (uiUpdate)
            Map?.UpdateAssets();
    }

    private static string Format(int amount, bool isGrey)
    {
        // The invariant culture keeps the comma whatever the device's language: 12500 becomes
        // "12,500", or "[A0A0A0]12,500[-]" in grey.
        var text = amount.ToString("N0", CultureInfo.InvariantCulture);
        return isGrey ? $"[A0A0A0]{text}[-]" : text;
    }
}
