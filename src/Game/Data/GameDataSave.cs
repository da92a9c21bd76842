namespace Vudozadude.Game.Data;

/// <summary>The saved game and its stage records in one piece, as the cloud copy holds them.</summary>
public sealed class GameDataSave
{
    /// <summary>Stage records are kept for stages up to this number, well past the end of the map.</summary>
    public const int HighestStage = 9999;

    public GameData? gameData;
    public List<StageSaveData>? stageSaveDatas;

    public GameDataSave()
    {
    }

    /// <summary>Holds the game and the stage records that it has read so far, but for the blank ones.</summary>
    public GameDataSave(GameData gameData)
    {
        this.gameData = gameData;
        stageSaveDatas = [.. gameData.stageSaveDatas.Values.Where(record => !record.IsBlank())];
    }

    /// <summary>Whether a copy read from outside is a game that can be played.</summary>
    public bool IsSound() =>
        gameData is not null && gameData.IsSound(HighestStage)
        && (stageSaveDatas ?? []).All(record => record is { m_stageIdx: >= 0 and <= HighestStage, m_bestStartCnt: >= 0 and <= 3 });

    /// <summary>Replaces the stored game whole, stage records included. One flush makes it all or nothing.</summary>
    public void SavePlayerPrefs()
    {
        if (gameData is null)
            throw new InvalidOperationException("The copy holds no saved game.");

        foreach (var stage in GameData.StoredStages())
            SecurityPlayerPrefs.DeleteKey(GameData.StageKey(stage));

        SecurityPlayerPrefs.SetString(GameData.Key, GameJson.Write(gameData));
        // A blank record reads the same as none. The map reads every stage, so a copy of blank ones would fill the store.
        foreach (var record in (stageSaveDatas ?? []).Where(record => !record.IsBlank()))
            SecurityPlayerPrefs.SetString(GameData.StageKey(record.m_stageIdx), GameJson.Write(record));

        SecurityPlayerPrefs.Save();
    }
}
