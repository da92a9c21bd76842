/*
 * Fills one label with two sections, each a title, a link whose address comes from the
 * configuration, and a summary. SetUI supplies what follows consent; accepting stores a flag and
 * runs it, refusing asks the application to quit.
 */
namespace Vudozadude.Game.Windows;

/// <summary>Holds up the first start until the player accepts the privacy policy and the terms of service.</summary>
public sealed class AgreementWindow : BackBaseWindow
{
    private const int PrivacyText = 239;
    private const int TermsText = 240;
    private const int PrivacySummaryText = 241;
    private const int TermsSummaryText = 242;
    private const int LinkText = 243;

    public required Label uILabel;

    private Action? OnComplete;

    public override void OnInit() => uILabel.Text =
        Section(PrivacyText, "privacypolicy", PrivacySummaryText) + "\n\n\n" + Section(TermsText, "termsofservice", TermsSummaryText);

    /// <summary>
    /// A null argument keeps the action set earlier.
    /// </summary>
    public void SetUI(Action? onComplete) => OnComplete = onComplete ?? OnComplete;

    public void OnClickOk()
    {
        // The flag is stored before the action runs. Close may only start an animation, so the
        // action can run while the window is still visible.
        SecurityPlayerPrefs.SetInt(GameManager.AgreementKey, 1);
        Close();
        OnComplete?.Invoke();
    }

    public void OnClickCancel() => World.Current.RequestQuit();

    public override void BackButtonClick()
    {
    }

    private static string Section(int title, string addressKey, int summary) =>
        $"{Text(title)}\n\n[url={Config(addressKey)}][FFFF00]{Text(LinkText)}[FFFFFF][/url]\n\n{Text(summary)}\n";
}
