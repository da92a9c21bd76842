/*
 * Switches the game's texts to the language whose button was pressed. The click methods differ in
 * the code they hand to Choose, which loads the texts and then refreshes what is already on
 * screen.
 */
namespace Vudozadude.Game.Windows;

/// <summary>Lets the player choose the language, which takes effect at once.</summary>
public sealed class LanguageWindow : BackBaseWindow
{
    private const int TitleText = 184;

    public required Label m_titletxt;

    /// <summary>The selection mark of each <see cref="TableDataManager.Language"/>.</summary>
    public List<Image?> m_languageList = [];

    private int m_nowLanguageindex;

    public override void OnInit()
    {
        m_nowLanguageindex = (int)TableDataManager.Instance.CurrentLanguage;
        // The list is read by the number of the language, so its order must follow the enum. A
        // language without a mark keeps a null entry, since dropping it would shift the marks
        // after it.
        m_languageList.Select(mark => mark?.Owner).ShowOnly(m_nowLanguageindex);
        m_titletxt.Text = Text(TitleText);
        m_titletxt.Owner.GetInChildren<FontManager>().FontSetting();
    }

    public void ko_Click() => Choose("ko");
    public void en_Click() => Choose("en");
    public void ja_Click() => Choose("ja");
    public void ch_tw_Click() => Choose("zh_tw");
    public void ch_cn_Click() => Choose("zh_cn");
    public void hi_Click() => Choose("hi");
    public void ar_Click() => Choose("ar");
    public void ru_Click() => Choose("ru");
    public void de_Click() => Choose("de");
    public void pl_Click() => Choose("pl");
    public void fr_Click() => Choose("fr");
    public void it_Click() => Choose("it");
    public void es_Click() => Choose("es");
    public void pt_Click() => Choose("pt");
    public void tr_Click() => Choose("tr");
    public void th_Click() => Choose("th");
    public void vi_Click() => Choose("vi");
    public void id_Click() => Choose("id");
    public void ms_Click() => Choose("ms");
    public void uk_Click() => Choose("uk");
    public void ro_Click() => Choose("ro");
    public void nl_Click() => Choose("nl");

    public void ExitClick() => Close();

    public override void BackButtonClick() => Close();

    private void Choose(string code)
    {
        // Must come first: the refreshes below read the current language and its texts.
        TableDataManager.Instance.LocalTextSetting(code);
        OnInit();
        // The option window may still be showing captions in the old language, and its OnInit
        // writes them again. Nothing happens if there is no such window.
        WindowManager.Instance.GetWindow(WindowIds.option_window)?.OnInit();
        // Tells the subscribed texts outside these two windows to change as well.
        TextLocalization.ChangeCall?.Invoke();
    }
}
