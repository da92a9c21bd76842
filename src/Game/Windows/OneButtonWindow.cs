/*
 * Tells the player one thing, often a reward, and runs an action on OK. The callers' many forms of
 * SetUI turn text numbers, booster numbers or coins into plain strings and end in the first
 * overload, which fills the labels and stores the action. The board is blocked while the window is
 * enabled.
 */
namespace Vudozadude.Game.Windows;

/// <summary>A message with a picture, a count and an OK button. A count or a text number below 0 leaves its label empty.</summary>
public class OneButtonWindow : BackBaseWindow
{
    private const int RewardText = 18;
    private const int CoinsText = 250;
    private const int AddedText = 251;

    public required Label m_titleText, m_noticeText, m_countText;
    public required Image m_imageSprite;

    protected Action? m_oKButtonAction;

    public override void OnInit()
    {
    }

    public void Show()
    {
    }

    /// <summary>
    /// The other overloads and the two "Get" methods end here, so an override of this one affects
    /// them too.
    /// </summary>
    public virtual void SetUI(string titleText, string noticeText, int count, string? imageName, Action? oKAction)
    {
        m_oKButtonAction = oKAction;
        (m_titleText.Text, m_noticeText.Text) = (titleText, noticeText);
        // Zero still counts as an amount and is shown. Pass -1 to leave the label empty.
        m_countText.Text = count < 0 ? "" : Amounts.Plus(count);
        // Cleared first, so a message without a picture does not keep the one from the message
        // before.
        m_imageSprite.Sprite = null;
        if (!string.IsNullOrEmpty(imageName))
            m_imageSprite.Sprite = imageName;
    }

    public virtual void SetUI(int titleIndex, int noticeIndex, int count, string? imageName, Action? oKAction) =>
        SetUI(titleIndex < 0 ? "" : Text(titleIndex), noticeIndex < 0 ? "" : Text(noticeIndex), count, imageName, oKAction);

    /// <summary>
    /// BoosterPicture gives null outside 0 to 2, so an index such as -1 shows no picture.
    /// </summary>
    public virtual void SetUI(string titleText, string noticeText, int count, int itemIdx, Action? oKAction) =>
        SetUI(titleText, noticeText, count, RewardLooks.BoosterPicture(itemIdx), oKAction);

    public virtual void SetUI(int titleIndex, int noticeIndex, int count, int itemIdx, Action? oKAction) =>
        SetUI(titleIndex, noticeIndex, count, RewardLooks.BoosterPicture(itemIdx), oKAction);

    public virtual void SetUIByItemGet(int count, int itemIdx, Action? oKAction) =>
        SetUI(Text(RewardText), $"{RewardLooks.BoosterName(itemIdx)}\n{Text(AddedText)}", count, itemIdx, oKAction);

    public virtual void SetUIByCoin(int titleIndex, int noticeIndex, int count, Action? oKAction) =>
        SetUI(titleIndex, noticeIndex, count, RewardLooks.Coin, oKAction);

    public virtual void SetUIByCoinGet(int count, Action? oKAction) =>
        SetUI(Text(RewardText), $"{Text(CoinsText)}\n{Text(AddedText)}", count, RewardLooks.Coin, oKAction);

    public void OnOKClickButton()
    {
        // Passed by ref because the helper works on the field itself, not on a copy of the action.
        OneShot.Run(ref m_oKButtonAction);
        Close();
    }

    /// <summary>
    /// Closes without running the action, unlike the back button, which counts as OK.
    /// </summary>
    public void ExitClick() => Close();

    public override void BackButtonClick() => OnOKClickButton();

    protected override void OnEnable()
    {
        base.OnEnable();
        BlockBoard();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ReleaseBoard();
    }
}
