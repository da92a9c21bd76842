namespace Vudozadude.Game.Windows;

/// <summary>Asks for a rating. Either answer is remembered.</summary>
public sealed class RateWindow : BackBaseWindow
{
    private const int TitleText = 5;
    private const int InfoText = 6;
    private const int RateText = 7;

    public required Label m_title, m_info, m_btnTxt;

    public override void OnInit()
    {
        m_title.Text = Text(TitleText);
        m_info.Text = Text(InfoText);
        m_btnTxt.Text = Text(RateText);
    }

    public void moveToRate()
    {
        RememberAnswer();

        // A task of this window would stop when the window is hidden.
        GameManager.Instance.StartTask(AppReviewManager.Instance.LaunchReviewFlow());
        Close();
    }

    public void ExitClick()
    {
        RememberAnswer();
        Close();
    }

    public override void BackButtonClick() => ExitClick();

    private static void RememberAnswer()
    {
        SavedGame.gameOption.RateRecodeChk = true;
        SavedGame.SaveData();
    }
}
