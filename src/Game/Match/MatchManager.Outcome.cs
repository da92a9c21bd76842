namespace Vudozadude.Game.Match;

// The match state, and what a clear or a failure sets off.
public sealed partial class MatchManager
{
    private const int LastContinueLevel = 2;

    /// <summary>The play time of this run is still to be reported.</summary>
    public bool IsPlaytimeChk;

    public float GameStartTime;

    /// <summary>The stars that a clear with the present score earns.</summary>
    public int Stars => 1 + (GameScore >= m_CSD.scoreStar2 ? 1 : 0) + (GameScore >= m_CSD.scoreStar3 ? 1 : 0);

    /// <summary>
    /// The failures of this run that the player went on from: all of them, except the one whose offer is still up or was
    /// turned down. A run left from the pause window was going on, whatever had failed before.
    /// </summary>
    private int ContinuesTaken => m_MatchState == MatchState.GameFail ? CountineFail - 1 : CountineFail;

    private static AnalyticsManager Analytics => AnalyticsManager.Instance;

    /// <summary>The one failure that no continue undoes. It can come while the goal window is still open.</summary>
    private bool IsOutOfShuffles => m_MatchState == MatchState.GameFail && Mission.m_FailType == FailType.ShufflingOver;

    public void SetMatchState(MatchState state)
    {
        if (IsOutOfShuffles)
            return;

        m_MatchState = state;
        switch (state)
        {
            case MatchState.Playing:
                SetStep(StepType.Matching);
                break;
            case MatchState.Shuffling:
                Shuffling();
                break;
            case MatchState.BonusTime:
                BonusTime();
                break;
            case MatchState.GameClear:
                OnClear();
                break;
            case MatchState.GameFail:
                OnFail();
                break;
        }
    }

    public void StageFailCount(bool isfail) => StageRecord.SetFailCount(isfail, true);

    public void PlayTimeCheck()
    {
        if (IsPlaytimeChk)
            Analytics.LogEvent_PlayTime(m_StageIndex, (int)(GameTime.Now - GameStartTime));
    }

    public void Analytics_GameEnd(bool isClear)
    {
        var (stage, record) = (m_StageIndex, StageRecord);
        var plays = record.TotalPlayCntPlus(false);
        Analytics.LogEvent_Play(stage, plays);
        if (isClear)
        {
            Analytics.LogEvent_Clear(stage, record.TotalClearCntPlus(false), plays);
            Analytics.LogEvent_Continue(stage, CountineFail);
            Analytics.LogEvent_Score(stage, GameScore);
            Analytics.LogEvent_Star(stage, Stars);
            if (m_gameMgr.m_GameData.gameInfo.currentStage < stage && TimeManager.Instance.GetDayCounter() is > 0 and var day)
                Analytics.LogDayCounter(day, stage);
        }
        else
        {
            Analytics.LogEvent_Fail(stage, record.TotalFailCntPlus(true), plays);
            Analytics.LogEvent_Continue(stage, ContinuesTaken);
        }

        Action<int, int>[] boosterEvents = [Analytics.LogEvent_CashItem_H, Analytics.LogEvent_CashItem_B, Analytics.LogEvent_CashItem_L];
        foreach (var (report, uses) in boosterEvents.Zip(m_uiThree.m_cashUseCnt))
        {
            if (uses > 0)
                report(stage, uses);
        }

        record.Save();
    }

    private void OnClear()
    {
        var stages = StageItemManager.Instance;
        if (!m_gameMgr.isPlayFromEditor && !stages.isLastStage && stages.isNewStage)
        {
            m_gameMgr.m_GameData.gameInfo.currentStage = m_StageIndex + 1;
            m_gameMgr.m_GameData.SaveData();
            stages.CompleteStage = m_StageIndex;
        }

        stages.IsGameEndAction = true;
        stages.NowPlayEndStage = m_StageIndex;
        Sound.StopBGM(true, 0.5f);
        StageFailCount(false);
        Analytics_GameEnd(true);
        PlayTimeCheck();
        WindowManager.Instance.Open(WindowIds.game_result_window);
    }

    private void OnFail()
    {
        // Counted before any window opens: the game-over window reports the end of the run as it opens.
        var earlier = CountineFail++;
        var failType = Mission.m_FailType;
        if (failType == FailType.ShufflingOver)
        {
            WindowManager.Instance.Open(WindowIds.game_over_window);
        }
        else if (failType != FailType.None)
        {
            var offer = failType == FailType.TimeBombOver ? GameContinueType.Bomb_MovePlus : GameContinueType.MovePlus;
            WindowManager.Instance.Open<GameContinueWindow>(WindowIds.game_continue_window)
                ?.SetUI(offer + Math.Min(earlier, LastContinueLevel), earlier + 1);
        }

        StageFailCount(true);
    }
}
