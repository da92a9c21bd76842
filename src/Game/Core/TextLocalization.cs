namespace Vudozadude.Game.Core;

/// <summary>Shows a text of the table on a label, and follows changes of language.</summary>
public sealed class TextLocalization : Component
{
    private static readonly SceneLocal<Action?> ChangeHandlers = new();

    /// <summary>The label; when not set, the one on the same object.</summary>
    public Label? Text;

    public int TextIndex;

    /// <summary>Raised by whoever has changed the language.</summary>
    public static ref Action? ChangeCall => ref ChangeHandlers.Value;

    protected override void OnEnable()
    {
        ShowText();
        ChangeCall += FollowLanguage;
    }

    protected override void OnDisable() => ChangeCall -= FollowLanguage;

    private void FollowLanguage()
    {
        ShowText();
        Owner.Find<FontManager>()?.FontSetting();
    }

    private void ShowText() => (Text ??= Owner.Get<Label>()).Text = TableDataManager.Instance.GetLocalizeText(TextIndex);
}
