namespace Vudozadude.Game.Windows;

/// <summary>An offer to accept or to cancel.</summary>
public sealed class TwoButtonWindow : OneButtonWindow
{
    private Action? m_closeButtonAction;

    /// <summary>Only one form of filling sets the cancel action, so the others must not inherit the last offer's.</summary>
    public override void OnInit() => m_closeButtonAction = null;

    public void SetUI(int titleIndex, int noticeIndex, int count, string? imageName, Action? oKAction, Action? closeAction)
    {
        m_closeButtonAction = closeAction;
        SetUI(titleIndex, noticeIndex, count, imageName, oKAction);
    }

    public void OnCloseClickButton()
    {
        OneShot.Run(ref m_closeButtonAction);
        m_oKButtonAction = null;
        Close();
    }

    public override void BackButtonClick() => OnCloseClickButton();

    protected override void OnDisable()
    {
        base.OnDisable();
        if (WindowManager.Instance.IsActive(WindowIds.one_button_window))
            BlockBoard();
    }
}
