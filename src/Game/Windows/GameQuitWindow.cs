/*
 * Shows the bottom banner while the question is open, and takes it away again when the player
 * stays or the window is hidden.
 */
namespace Vudozadude.Game.Windows;

/// <summary>Asks whether to leave the application.</summary>
public sealed class GameQuitWindow : BackBaseWindow
{
    private const int TitleText = 35;
    private const int InfoText = 36;
    private const int QuitText = 37;
    private const int KeepPlayText = 38;

    public required Label m_title, m_info, m_quit, m_keepGame;

    public override void OnInit()
    {
        m_title.Text = Text(TitleText);
        m_info.Text = Text(InfoText);
        m_quit.Text = Text(QuitText);
        m_keepGame.Text = Text(KeepPlayText);
        ShowBottomBanner();
    }

    public void GameQuit()
    {
        // Stored settings are written out before the quit is requested.
        SecurityPlayerPrefs.Save();
        World.Current.RequestQuit();
    }

    public void KeepPlay()
    {
        // Close may only start an animation, so the banners are switched here without waiting for
        // its end.
        Close();
        Ads.Banner_Bottom_Hide();
        RestoreTopBanner();
    }

    public void OnMoreGameClick() => OpenAddress(Config("moregame_aos"));

    public override void BackButtonClick() => KeepPlay();

    protected override void OnDisable()
    {
        // The base call clears the closing state and runs CloseCall, so it must stay.
        base.OnDisable();
        Ads.Banner_Bottom_Hide();
    }
}
