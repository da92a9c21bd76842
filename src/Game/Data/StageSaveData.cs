using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vudozadude.Game.Data;

/// <summary>The player's record on one stage, stored under a key of its own.</summary>
public sealed class StageSaveData
{
    public int m_stageIdx;
    public int m_bestScore;

    /// <summary>The best number of stars.</summary>
    public int m_bestStartCnt;

    /// <summary>The failures since the last clear.</summary>
    public int m_failCnt;

    public int m_totalPlayCnt;
    public int m_totalClearCnt;
    public int m_totalFailCnt;

    /// <summary>The members that a newer build wrote and this one does not know, kept to be written back.</summary>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? NewerMembers { get; set; }

    /// <summary>Whether the record holds nothing that a stage never played does not.</summary>
    public bool IsBlank() =>
        this is { m_bestScore: 0, m_bestStartCnt: 0, m_failCnt: 0, m_totalPlayCnt: 0, m_totalClearCnt: 0, m_totalFailCnt: 0 };

    public void Save() => GameData.SaveToPlayerPrefs(GameData.StageKey(m_stageIdx), this);

    public int TotalPlayCntPlus(bool save) => Set(ref m_totalPlayCnt, m_totalPlayCnt + 1, save);

    public int TotalClearCntPlus(bool save) => Set(ref m_totalClearCnt, m_totalClearCnt + 1, save);

    public int TotalFailCntPlus(bool save) => Set(ref m_totalFailCnt, m_totalFailCnt + 1, save);

    public void SetBestStarCount(int starCount, bool save) => Raise(ref m_bestStartCnt, starCount, save);

    public void SetBestScore(int bestScore, bool save) => Raise(ref m_bestScore, bestScore, save);

    public void SetFailCount(bool isFail, bool save) => Set(ref m_failCnt, isFail ? m_failCnt + 1 : 0, save);

    private void Raise(ref int best, int value, bool save)
    {
        if (value > best)
            Set(ref best, value, save);
    }

    private int Set(ref int counter, int value, bool save)
    {
        counter = value;
        if (save)
            Save();

        return value;
    }
}
