using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vudozadude.Game.Data;

/// <summary>The saved game, and the way every record goes into and out of the encrypted store.</summary>
public sealed partial class GameData
{
    public const string sd_key = "SSD_";
    internal const string Key = "GameData";
    private const string Absent = "-1";

    public GameInfo gameInfo = new();
    public GameAsset gameAsset = new();
    public GameOption gameOption = new();
    public GameAchivenment gameAchivenment = new();

    /// <summary>The stage records read so far in this run.</summary>
    [JsonIgnore]
    public Dictionary<int, StageSaveData> stageSaveDatas = [];

    /// <summary>The members that a newer build wrote and this one does not know, kept to be written back.</summary>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? NewerMembers { get; set; }

    /// <summary>The stored game, or null when there is none that can be read.</summary>
    public static GameData? LoadData() => LoadFromPlayerPrefs<GameData>(Key);

    public void SaveData() => SaveToPlayerPrefs(Key, this);

    /// <summary>The stage's record: always the same object in a run, and all zeros for a stage never played.</summary>
    public StageSaveData SSD_GetData(int stage)
    {
        if (!stageSaveDatas.TryGetValue(stage, out var record))
        {
            record = LoadFromPlayerPrefs<StageSaveData>(StageKey(stage)) ?? new StageSaveData();
            record.m_stageIdx = stage;
            stageSaveDatas.Add(stage, record);
        }

        return record;
    }

    /// <summary>Brings every stage record that the store holds into <see cref="stageSaveDatas"/>.</summary>
    public void LoadStoredStages()
    {
        foreach (var stage in StoredStages())
            SSD_GetData(stage);
    }

    public int TotalStarCount() => Enumerable.Range(1, gameInfo.currentStage).Sum(stage => SSD_GetData(stage).m_bestStartCnt);

    public bool IsAdFree() => gameOption.AdsFree;

    public static T? LoadFromPlayerPrefs<T>(string key) where T : class
    {
        var text = SecurityPlayerPrefs.GetString(key, Absent);
        try
        {
            return text == Absent ? null : GameJson.ReadStored<T>(text);
        }
        catch (JsonException error)
        {
            Util.Debug.Log("error Load Data " + key + error.Message);
            return null;
        }
    }

    public static void SaveToPlayerPrefs<T>(string key, T obj)
    {
        SecurityPlayerPrefs.SetString(key, GameJson.Write(obj));
        SecurityPlayerPrefs.Save();
    }

    internal static string StageKey(int stage) => sd_key + stage.ToString(CultureInfo.InvariantCulture);

    /// <summary>The store's keys are hashes and cannot be listed, so every stage number is tried.</summary>
    internal static IEnumerable<int> StoredStages() =>
        Enumerable.Range(1, GameDataSave.HighestStage).Where(stage => SecurityPlayerPrefs.HasKey(StageKey(stage)));
}
