using Vudozadude.Game.Tests.Core;
using Vudozadude.Platform.Settings;
using Vudozadude.Platform.Storage;

namespace Vudozadude.Game.Tests.Data;

public sealed class SavedGameCheckTests : IDisposable
{
    private readonly Bench _bench = new();

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// Stage keys are hashes that give no number back, so every stage record must be found by its number however high it is,
    /// beside the values that the game keeps and one that only a newer build knows.
    /// </summary>
    [Theory]
    [InlineData(9999, false)]
    [InlineData(9999, true)]
    [InlineData(26, false)]
    public void AStageRecordIsJudgedWhateverItsNumberAndWhateverElseTheFileHolds(int stage, bool hasNewerValue)
    {
        new GameData { gameInfo = { currentStage = 25 } }.SaveData();
        GameData.SaveToPlayerPrefs("TimeDataSave", new TimeManager.TimeDataSave());
        SecurityPlayerPrefs.SetInt(TableDataManager.LanguageKey, 6);
        SecurityPlayerPrefs.SetInt(GameManager.AgreementKey, 1);
        _bench.Preferences.Set("InstallationId", "not a stored key");
        foreach (var played in (int[])[1, 2, 24])
            new StageSaveData { m_stageIdx = played, m_bestStartCnt = 2 }.Save();
        if (hasNewerValue)
            SecurityPlayerPrefs.SetInt("SeasonPass", 3);

        SecurityPlayerPrefs.SetString(GameData.sd_key + stage, """{"m_bestStartCnt":"3"}""");
        Assert.Equal(PreferencesFault.Damaged, Judge());

        new StageSaveData { m_stageIdx = stage, m_bestStartCnt = 3 }.Save();
        Assert.Null(Judge());
    }

    private PreferencesFault? Judge() =>
        SavedGameCheck.Judge(_bench.Preferences.Values, World.Current.Service<GameSettings>().Encryption);
}
