namespace Vudozadude.Dev.Shots;

/// <summary>Opens any window with content like that which the game gives it.</summary>
public static class WindowSamples
{
    /// <summary>By then a sample has finished its animations.</summary>
    public const float SettleSeconds = 3.6f;

    private static readonly WindowIds[] MatchWindows =
    [
        WindowIds.mission_window, WindowIds.pause_window, WindowIds.game_continue_window, WindowIds.game_over_window,
        WindowIds.game_result_window, WindowIds.item_buy_window, WindowIds.one_button_window,
    ];

    private static WindowManager Windows => WindowManager.Instance;

    /// <summary>Whether a stage should be running when the window is opened. The others belong on the world map.</summary>
    public static bool NeedsStage(WindowIds id) => MatchWindows.Contains(id);

    public static void Open(WindowIds id)
    {
        var match = MatchManager.Instance;
        if (id == WindowIds.game_result_window)
            match.GameScore = (int)match.m_CSD.scoreStar3 + 1240;

        switch (Windows.Open<BaseWindow>(id))
        {
            case MissionWindow goals:
                goals.MissioninfoSetting(match.m_CSD);
                goals.StopAllTasks(); // It would close by itself.
                break;
            case GameContinueWindow offer:
                offer.SetUI(GameContinueType.MovePlus_Item1, failCnt: 2);
                break;
            case ItemBuyWindow pack:
                pack.SetItem(0);
                break;
            case AdRewardWindow box:
                box.SetItem(Text(80), Text(81), AdRewardWindow.ItemType.Gold, AdRewardWindow.ItemType.Item3, 150, 1, null);
                box.OnClickOpen();
                break;
            case NoticeWindow notice:
                notice.notice_setting(Text(191), null);
                break;
            case TwoButtonWindow question:
                question.SetUIByCoin(288, 289, PlayerAssetManager.SHOP_AD_COIN, null);
                break;
            case OneButtonWindow reward:
                reward.SetUI(18, 252, 1, "item_bomb_01", null);
                break;
        }
    }

    private static string Text(int index) => TableDataManager.Instance.GetLocalizeText(index);
}
