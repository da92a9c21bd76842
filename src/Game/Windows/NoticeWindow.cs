namespace Vudozadude.Game.Windows;

/// <summary>One message with an OK button.</summary>
public sealed class NoticeWindow : BackBaseWindow
{
    private const int TitleText = 190;
    private const int NoVideoText = 199;

    public required Label m_titleTtxt, m_noticeTxt;

    private Action? m_clickAction;

    /// <summary>Opens the window on a message. The action runs only if the player answers OK.</summary>
    public static void Tell(string notice, Action? action = null) =>
        WindowManager.Instance.Open<NoticeWindow>(WindowIds.notice_window)?.notice_setting(notice, action);

    /// <summary>Says that no rewarded video is ready, and asks for one.</summary>
    public static void ApologiseForNoVideo()
    {
        Tell(Text(NoVideoText));
        Ads.LoadRewardedVideo();
    }

    public static void ShowVideoOrApology(string placement, Action watched)
    {
        if (Ads.IsAdRewardedReady)
            Ads.ShowRewardedVideo(placement, watched);
        else
            ApologiseForNoVideo();
    }

    public override void OnInit() => m_titleTtxt.Text = Text(TitleText);

    public void notice_setting(string notice, Action? action) => (m_noticeTxt.Text, m_clickAction) = (notice, action);

    public void ButtonClick()
    {
        Close();
        m_clickAction?.Invoke();
    }

    public void ExitClick() => Close();

    public override void BackButtonClick() => Close();
}
