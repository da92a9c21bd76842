namespace Vudozadude.Game.Windows;

/// <summary>The end of a lost stage: replay it, or go back to the world map.</summary>
public sealed class GameOverWindow : BackBaseWindow
{
    private const int InfoText = 40;

    public required Label m_title, m_infoTxt;

    public override void OnInit()
    {
        m_title.Text = StageTitle(StageItemManager.Instance.NowPlayStage);
        m_infoTxt.Text = Text(InfoText);
        MatchManager.Instance.Analytics_GameEnd(false);
        MatchManager.Instance.PlayTimeCheck();
    }

    public void GameOverExit() => CloseAfterInterstitial(LeaveMatch);

    public void ReplayClick()
    {
        PlaySound(PlayClickSound);
        CloseAfterInterstitial(ReplayStage);
    }

    public override void BackButtonClick() => GameOverExit();
}
