namespace Vudozadude.Game.Match;

// The start and the end of a run.
public sealed partial class MatchManager
{
    private const int StageRefusedText = 316;

    private static readonly string[] Tunes = [Clips.MatchTune1, Clips.MatchTune2];

    public void StartGame(int stage)
    {
        m_StageIndex = stage;
        WindowManager.Instance.CloseAll();
        StartOrRefuse(DataManager.LoadStage(stage, 0));
    }

    /// <summary>Plays the current stage again.</summary>
    public void StartGame() => StartOrRefuse(DataManager.LoadStage(m_StageIndex, m_DataSet));

    public void StartGame(Stage stage)
    {
        StageItemManager.Instance.NowPlayStage = m_StageIndex;
        EndRun();
        ShowField(true);
        Sound.PlayBGM(Rng.Game.Pick(Tunes), loop: true, useFade: true);

        m_CSD = stage;
        if (!stage.isUseGravity)
            stage.CreateGravity();

        StepInit();
        VariableInit();
        m_itemMgr.Init();
        m_uiThree.UI_Init();
        Mission.MissionSetting(stage);
        MissionPopupSetting(stage);
        StageSetting(stage);
        BoardSetting(stage);
        PanelSetting(stage);
        ItemSetting(stage);
        BoardPosionSetting();
        RewardBox?.ReStart();
        GravityDisplayer.ClearData();

        SetMatchState(MatchState.PrepareGame);
        IsPlaytimeChk = true;
        GameStartTime = (float)GameTime.Now;
        Analytics.Log_Retention_Play();
        Analytics.LogEvent_Enter(m_StageIndex, StageRecord.m_totalPlayCnt);
        ObjectPool.Instance.ClearPool();
    }

    /// <summary>Leaves the stage for the world map.</summary>
    public void EndGame()
    {
        if (TutorialManager.Instance.isTutorial)
            TutorialManager.Instance.Tutorial_End();

        EndRun();
        ShowField(false);
        m_gameMgr.SetGameState(GAMESTATE.WorldMap);
    }

    public void StepInit()
    {
        foreach (var type in Enum.GetValues<StepType>())
            m_DicStep[type].Step_Init();
    }

    public void VariableInit()
    {
        m_StepType = StepType.Wait;
        m_MatchState = MatchState.Playing;
        m_TouchState = TouchState.Switching;
        MoveListeners.Value = null;
        CountineFail = GameScore = 0;
        ComboCnt = BonusComboCnt = 1;
        m_uiThree.ScoreUpdate(0);
        FocusInit();
        HintInit();
        MatchPause = false;
        RainbowItem.m_BurstCount = 0;
        m_uiThree.m_MatchPause.SetActive(false);
    }

    public void MissionPopupSetting(Stage stage) =>
        WindowManager.Instance.Open<MissionWindow>(WindowIds.mission_window)?.MissioninfoSetting(stage);

    private void ShowField(bool isShown)
    {
        m_gameField.SetActive(isShown);
        m_Background?.Owner.SetActive(isShown);
    }

    /// <summary>
    /// The loader has logged why a stage cannot be played, and a set-up that throws logs its error: either way the player is
    /// told and taken back to the map, and no half-built board stays behind.
    /// </summary>
    private void StartOrRefuse(Stage? stage)
    {
        if (stage is not null && TryStartGame(stage))
            return;

        WindowManager.Instance.CloseAll();
        EndGame();
        WindowManager.Instance.Open<NoticeWindow>(WindowIds.notice_window)
            ?.notice_setting(TableDataManager.Instance.GetLocalizeText(StageRefusedText), null);
    }

    private bool TryStartGame(Stage stage)
    {
        try
        {
            StartGame(stage);
            return true;
        }
        catch (Exception error) when (World.Survives(error))
        {
            // Logged by the filter.
            return false;
        }
    }

    /// <summary>A stage can be left in mid-cascade, and nothing that it had set going may reach the next board.</summary>
    private void EndRun()
    {
        m_Step = null;
        FocusInit();
        HintInit();
        foreach (var root in (SceneObject[])[Owner, ObjectPool.Instance.Owner])
        {
            World.Current.Tasks.StopAllWithin(root);
            World.Current.Tweens.KillAllWithin(root);
        }

        m_uiThree.EndRun();
        ObjectPool.Instance.Restore_All();
        JellyMon.ResetSelection();
        Item.ResetSwap();
        SpecialEffect = isSwitching = MatchPause = IsShowComboText = false;
        BaseStep.isItemStep = Board.IsTutorialSeed = false;
        Board.ListSeed.Clear();
        CreateCnt = 0;
        m_HintBoard = NoHintStart;
    }
}
