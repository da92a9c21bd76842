namespace Vudozadude.Game.Data;

/// <summary>The data tables, loaded once at start-up. A table that breaks off keeps the rows before the break.</summary>
public sealed partial class TableDataManager : Singleton<TableDataManager>
{
    public readonly List<ShopList> m_ShopList = [];
    public readonly List<DailyReward> m_DailyReward = [];
    public readonly List<BuyPrice> m_buyprice = [];
    public readonly Dictionary<int, List<GameServiceAchivement>> m_achivement = [];
    public readonly List<FreeBox> m_FreeBoxlist = [];
    public readonly Dictionary<string, Configs> m_Configs = [];

    /// <summary>The steps of a family of achievements, or null when the table has none.</summary>
    public List<GameServiceAchivement>? GetAchivements(int type) => m_achivement.GetValueOrDefault(type);

    public string? GetConfigs(string key) => m_Configs.GetValueOrDefault(key)?.value;

    /// <summary>The coin price in that row of the price table, or null when the table broke off before it.</summary>
    public int? GetBuyPrice(int row) => row < m_buyprice.Count ? m_buyprice[row].buyprice : null;

    public void Load_Shop() => Load("Table/01_store", "Load_Shop", row => m_ShopList.Add(new(row)));

    public void Load_DailyReward() => Load("Table/03_daily_reward", "Load_DailyReward", row => m_DailyReward.Add(new(row)));

    public void Load_BuyGold() => Load("Table/04_buyprice", "Load_BuyGold error", row => m_buyprice.Add(new(row)));

    public void Load_FreeBoxReward() => Load("Table/05_freeBox", "Load_cp error", row => m_FreeBoxlist.Add(new(row)));

    public void Load_Achivement() => Load("Table/02_gpgs", "Load_Achivement error", row =>
    {
        var step = new GameServiceAchivement(row);
        m_achivement.TryAdd(step.type, []);
        m_achivement[step.type].Add(step);
    });

    public void Load_Configs() => Load("Table/06_configs", "Load_configs error", row =>
    {
        var entry = new Configs(row);
        if (!m_Configs.TryAdd(entry.key, entry))
            throw new FormatException($"The key {entry.key} is repeated.");
    });

    /// <summary>The text of a zipped resource, or null when there is none.</summary>
    public string? LoadFromResourceZip(string path) => ZippedResource.ReadText(path);

    private void Load(string path, string complaint, Action<TableRow> add)
    {
        if (Read(path, (_, _) => complaint, add) is { } problem)
            Log.Warning($"{path} {problem}.");
    }

    /// <summary>Adds the rows of a table until one breaks.</summary>
    /// <returns>What kept the table from loading whole, or null when nothing did.</returns>
    private string? Read(string path, Func<TableRow, Exception, string> complaint, Action<TableRow> add)
    {
        var current = new TableRow(0, "");
        try
        {
            if (LoadFromResourceZip(path) is not { } table)
            {
                Util.Debug.Log("Load_LocalizingTable null");
                return "is missing";
            }

            foreach (var row in TableRow.Split(table))
                add(current = row);

            return null;
        }
        catch (Exception error) when (ZippedResource.IsBadContent(error))
        {
            Util.Debug.LogError(complaint(current, error));
            return $"cannot be used from line {current.Number + 1} on: {error.Message}";
        }
    }
}
