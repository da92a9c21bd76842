/*
 * Tests the loaded tables against a list of rules, each a result paired with the words to report
 * if it fails. The whole list is evaluated when Check is called, so a game's data must be loaded
 * by then; only the filtering is lazy.
 */
namespace Vudozadude.Dev.Lint;

/// <summary>Checks that the loaded tables hold every row that the game reads. A loader stops quietly at a bad row.</summary>
public static class TableLint
{
    /// <summary>
    /// The first row is skipped when prices are tested, so six prices need seven rows.
    /// </summary>
    private const int PriceRows = 7;

    private static readonly string[] ConfigKeys = ["privacypolicy", "termsofservice", "supportmail", "moregame_aos"];

    public static IEnumerable<string> Check()
    {
        var tables = TableDataManager.Instance;
        (bool Holds, string Rule)[] rules =
        [
            (tables.m_ShopList.Count > 0, "01_store needs rows"),
            .. Enum.GetValues<GameManager.Achivenment>().Select(family => (
                tables.GetAchivements((int)family)?.Select(row => row.value).ToList() is { } steps
                    && steps.Count == GameServiceIds.Achievements(family).Count && steps.SequenceEqual(steps.Order()),
                $"02_gpgs needs a rising threshold for each {family} achievement")),
            (tables.m_DailyReward.Count > 0 && tables.m_DailyReward.TrueForAll(IsPayable), "03_daily_reward needs rows of coins or boosters"),
            (tables.m_buyprice.Count >= PriceRows && tables.m_buyprice.Skip(1).All(row => row.buyprice > 0), "04_buyprice needs six prices"),
            (tables.m_FreeBoxlist.Sum(row => row.rate1) > 0, "05_freeBox needs a row that can be drawn"),
            .. ConfigKeys.Select(key => (tables.GetConfigs(key) is not null, $"06_configs needs \"{key}\"")),
            (DataManager.LoadMysteryData() is not null, "MysteryData must be readable"),
            (DataManager.LoadSTreeData() is not null, "S_TreeData must be readable"),
        ];
        return rules.Where(rule => !rule.Holds).Select(rule => $"table {rule.Rule}");

        // Type 0 needs a positive amount. For type 1 the reward is a booster's index, so 0 is
        // valid and BoosterCount is the first value refused.
        static bool IsPayable(DailyReward row) => row is { type: 0, reward: > 0 } or { type: 1, reward: >= 0 and < UI_ThreeMatch.BoosterCount };
    }
}
