namespace Vudozadude.Game.Windows;

/// <summary>Offers to go on with a lost stage: for free, for a video or for coins.</summary>
public sealed class GameContinueWindow : BackBaseWindow
{
    private const int KeepPlayText = 38;
    private const int OutOfMovesText = 44;
    private const int GiveUpText = 45;
    private const int TimeBombText = 47;
    private const int LastPriceRow = 3;

    public required Label m_title, m_infoTxt, m_Endgame, m_keepPlay, m_continueGoldLabel;

    /// <summary>The player's coins. Its parent is the coin display.</summary>
    public required Label m_nowgold;

    /// <summary>The price group of the continue button.</summary>
    public required SceneObject m_continuGold;

    /// <summary>The video mark of the continue button.</summary>
    public required Image m_freeContinue;

    /// <summary>A picture for each <see cref="GameContinueType"/>.</summary>
    public List<SceneObject> m_continueList = [];

    private GameContinueType m_continueType;
    private int m_failCnt;
    private int m_continueGold;

    private static int StageNumber => MatchManager.Instance.m_StageIndex;
    private static bool IsFreeStage => StageNumber <= MatchDefine.GameContinueFreeStageMax;

    private SceneObject CoinDisplay => m_nowgold.Owner.Parent!;
    private bool CostsCoins => !IsFreeStage && m_failCnt != 1;

    public override void OnInit()
    {
    }

    /// <param name="continueType">What the continue gives.</param>
    /// <param name="failCnt">The failure's number in this run, from 1.</param>
    public void SetUI(GameContinueType continueType, int failCnt)
    {
        (m_continueType, m_failCnt) = (continueType, failCnt);
        var price = TableDataManager.Instance.GetBuyPrice(failCnt is 1 or 2 ? failCnt : LastPriceRow);
        m_continueGold = price ?? Amounts.Unaffordable;

        m_title.Text = StageTitle(StageNumber);
        m_infoTxt.Text = Text(continueType < GameContinueType.Bomb_MovePlus ? OutOfMovesText : TimeBombText);
        m_continueGoldLabel.Text = IsFreeStage ? "FREE" : price is null ? Amounts.Unpriced : Amounts.Grouped(m_continueGold);
        m_nowgold.Text = Player.GetCoinSting();
        m_Endgame.Text = Text(GiveUpText);
        m_keepPlay.Text = Text(KeepPlayText);
        m_continueList.ShowOnly((int)continueType);

        var isForVideo = !IsFreeStage && !CostsCoins;
        m_continuGold.SetActive(!isForVideo);
        m_freeContinue.Owner.SetActive(isForVideo);
        if (!isForVideo || Ads.IsAdRewardedReady)
            CoinDisplay.SetActive(CostsCoins);
    }

    public void Click_Continue()
    {
        PlaySound(PlayClickSound);
        if (CostsCoins)
            ContinuCoinChk();
        else if (!IsFreeStage && Ads.IsAdRewardedReady)
            Ads.ShowRewardedVideo("Continue", Continue);
        else
            Continue();
    }

    public void Click_EndGame()
    {
        PlaySound(PlayClickSound);
        PlaySound(BuySound);
        Close();
        WindowManager.Instance.Open(WindowIds.game_over_window);
    }

    public override void BackButtonClick() => Click_EndGame();

    /// <summary>The shop has added coins.</summary>
    public void nowGoldSetting()
    {
        if (CoinDisplay.ActiveSelf)
            m_nowgold.Text = Player.GetCoinSting();
    }

    public void SpecialiconClick()
    {
    }

    private void ContinuCoinChk()
    {
        if (!Player.IsCoin(m_continueGold))
        {
            WindowManager.Instance.Open(WindowIds.shop_window);
            return;
        }

        Player.SubCoin(m_continueGold, isSave: true);
        Continue();
        AnalyticsManager.Instance.LogEvent_UseGold(StageNumber, "Continu", m_continueGold);
    }

    private void Continue()
    {
        // A video's reward comes a frame after its end, and the player may have chosen in between.
        if (IsClosing)
            return;

        Close();
        MissionManager.Instance.ContinueBonus(m_continueType);
    }
}
