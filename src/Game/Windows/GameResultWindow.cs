/*
 * Records a won stage, pays for it and leads the player onward. OnInit runs the bookkeeping in a
 * fixed order: RecordClear notes the earlier star count and stores the new result, then
 * rewardachive pays for the difference. OnEnable starts the star animation over those finished
 * figures. The exit and next-level buttons go through AfterStars, the replay button does not, and
 * all three end in CloseAfterInterstitial with the step to take next.
 */
namespace Vudozadude.Game.Windows;

/// <summary>
/// The end of a cleared stage. Everything is paid and saved as it opens, so leaving early loses nothing: the animation only
/// shows what was paid.
/// </summary>
public sealed partial class GameResultWindow : BackBaseWindow
{
    private const float BackHeight = 430;

    private static readonly int[] StarCoins =
        [PlayerAssetManager.RESULT_StAR_COIN1, PlayerAssetManager.RESULT_StAR_COIN2, PlayerAssetManager.RESULT_StAR_COIN3];

    public required Image m_back;
    public required Label m_titleTxt, m_myScore;

    /// <summary>An area for an advertisement and a roulette panel. Both stay hidden.</summary>
    public SceneObject? m_ad, m_adRoulette;

    /// <summary>The coins paid for each star position.</summary>
    private readonly int[] m_rewardStarList = new int[StarCoins.Length];

    private int m_starCnt = 1;
    /// <summary>
    /// The stage's best star count before this clear. Star positions below it pay nothing.
    /// </summary>
    private int m_beforeStarCnt;
    private int m_nowScore;
    private int m_totalRewardGold;
    private bool m_nextLevelClick;

    private static GameManager Main => GameManager.Instance;
    private static StageItemManager Stages => StageItemManager.Instance;

    public override void OnInit()
    {
        (m_nextLevelClick, m_totalRewardGold) = (false, 0);
        m_titleTxt.Text = "Level " + Amounts.Plain(Stages.NowPlayStage);
        ResetStars();
        // Must come before rewardachive, which works from the two star counts set here.
        RecordClear();
        // Shown before rewardachive adds to the reserve, so the label starts from the old amount.
        ShowReservesCoin(Player.GetReservesCoinSting(), Player.IsMaxReservesCoin());
        rewardachive();
        // Replaying an earlier stage leaves these two numbers different, and then no stage
        // progress is reported.
        if (Stages.CompleteStage == Stages.NowPlayStage)
        {
            Main.GameService_LeaderBoardUpdate(GameManager.LeaderBoard.BsetStage, Stages.CompleteStage);
            Main.GameService_AchivenmentCompare(GameManager.Achivenment.StageClear, Stages.CompleteStage);
        }

        OfferVideos();
        m_ad?.SetActive(false);
        m_adRoulette?.SetActive(false);
        m_back.Size = m_back.Size with { Y = BackHeight };
        ShowBottomBanner();
        UpdateAssets();
    }

    public void restartclick()
    {
        // A press that is waiting for the last star must not overrule this later one.
        onAniEndEvent = null;
        PlaySound(PlayClickSound);
        CloseAfterInterstitial(ReplayStage);
    }

    public void nextlevelclick() => AfterStars(() =>
    {
        // Checked when the action runs, not when the button is pressed, so repeated presses start
        // the next stage once.
        if (m_nextLevelClick)
            return;

        m_nextLevelClick = true;
        PlaySound(PlayClickSound);
        CloseAfterInterstitial(StartNextStage);
    });

    public void PlayExit() => AfterStars(() => CloseAfterInterstitial(LeaveMatch));

    public override void BackButtonClick() => PlayExit();

    protected override void OnEnable()
    {
        base.OnEnable();
        Ads.Banner_Top_Hide();
        StartTask(ResultStarAni());
        StartTask(Co_Update());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (nowgold > 0)
            AnalyticsManager.Instance.LogEvent_AdLocation(Stages.NowPlayStage, "AdditionalCoin_Validate");

        Ads.Banner_Bottom_Hide();
    }

    private static void StartNextStage()
    {
        // This runs after the interstitial step, so the match screen is checked again before a new
        // stage is started.
        if (!IsOnMatchScreen)
            return;

        // Play goes on only from the newest cleared stage. With stage 12 cleared, finishing 12
        // starts 13, but replaying 7 leaves the match, as does clearing the last stage.
        if (Stages.CompleteStage == Stages.LastStage || Stages.NowPlayStage != Stages.CompleteStage)
        {
            LeaveMatch();
            return;
        }

        if (TutorialManager.Instance.isTutorial)
            TutorialManager.Instance.Tutorial_End();

        Main.SetGameState(GAMESTATE.ThreeMatch);
        Main.GameStart(Stages.CompleteStage + 1);
    }

    private void RecordClear()
    {
        var record = SavedGame.SSD_GetData(Stages.NowPlayStage);
        // Read before SetBestStarCount, or the old best would be lost and no star would count as
        // new.
        m_beforeStarCnt = record.m_bestStartCnt;
        (m_nowScore, m_starCnt) = (MatchManager.Instance.GameScore, MatchManager.Instance.Stars);
        m_myScore.Text = Amounts.Grouped(m_nowScore);

        // Neither setter saves, so that one Save writes both values.
        record.SetBestScore(m_nowScore, save: false);
        record.SetBestStarCount(m_starCnt, save: false);
        record.Save();
        // A score that only equals the best is not a new record and is not reported.
        if (m_nowScore <= SavedGame.gameAchivenment.BestScore)
            return;

        SavedGame.gameAchivenment.BestScore = m_nowScore;
        SavedGame.SaveData();
        Main.GameService_LeaderBoardUpdate(GameManager.LeaderBoard.BestScore, m_nowScore);
    }

    /// <summary>Pays for the stars that the stage had not earned before.</summary>
    private void rewardachive()
    {
        // With one star earned before and three now, the list is 0, COIN2, COIN3 and the payment
        // is COIN2 + COIN3. Positions above the new star count keep their coins in the list, but
        // Take leaves them out of the sum.
        foreach (var (position, coins) in StarCoins.Index())
            m_rewardStarList[position] = position < m_beforeStarCnt ? 0 : coins;

        m_totalRewardGold = m_rewardStarList.Take(m_starCnt).Sum();
        Player.AddCoin(m_totalRewardGold, isSave: false);
        // An equal or worse result gives zero or less here, so it adds no stars and no reserve
        // coins.
        if (m_starCnt - m_beforeStarCnt is > 0 and var newStars)
        {
            Player.AddStar(newStars, isSave: false);
            // Taken before AddReservesCoin, since afterwards the old amount could no longer be
            // read.
            m_beforeReservesCoin = Player.GetReservesCoin();
            m_reservesCoinTween.SetRunning(Player.IsMaxReservesCoin());
            Player.AddReservesCoin(PlayerAssetManager.RESERVES_COIN * newStars, isSave: false);

            var allStars = SavedGame.TotalStarCount();
            Main.GameService_AchivenmentCompare(GameManager.Achivenment.StartCollector, allStars);
            Main.GameService_LeaderBoardUpdate(GameManager.LeaderBoard.StartCollector, allStars);
        }

        // Writes the coins, stars and reserve added above with isSave: false in one go.
        SavedGame.SaveData();
    }
}
