namespace Vudozadude.Game.Core;

// Hidden behaviour for developers, switched on by creating marker folders. The game never creates them.
public sealed partial class GameManager
{
    private const int GrantedStars = 100;
    private const int GrantedReservesCoin = 5000;
    private const int AllStars = 3;

    /// <summary>Whether the other test modes may act at all.</summary>
    public static bool SandBoxMode() => HasMarker("/mk_devplay", "QV-SANDBOX");

    /// <summary>Whether ads and the consent flow run in their test mode.</summary>
    public static bool AdTest() => SandBoxMode() && HasMarker("/mk_adprob", "AdTest");

    /// <summary>In the stage-unlock mode, opens every stage and booster and gives true.</summary>
    public bool ModeCheck()
    {
        if (!SandBoxMode() || !HasMarker("/mk_level", "ModeCheck"))
            return false;

        PlayerAssetManager.Instance.AddStar(GrantedStars, isSave: true);
        PlayerAssetManager.Instance.AddReservesCoin(GrantedReservesCoin, isSave: true);

        var lastStage = StageItemManager.Instance.LastStage;
        for (var stage = 1; stage < lastStage; stage++)
        {
            var record = m_GameData.SSD_GetData(stage);
            (record.m_bestScore, record.m_bestStartCnt) = (0, AllStars);
            record.Save();
        }

        for (var booster = PlayerAssetManager.ITEM_IDX_MIN; booster < PlayerAssetManager.ITEM_IDX_MAX; booster++)
            m_GameData.gameAsset.SetItemCover(booster, false);

        m_GameData.gameInfo.currentStage = lastStage;
        m_GameData.SaveData();
        StageItemManager.Instance.Init(true);
        return true;
    }

    private static bool HasMarker(string folder, string logLine)
    {
        var exists = Directory.Exists(Settings.Game.MarkerFolder + folder);
        if (exists)
            Log.Info(logLine);

        return exists;
    }
}
