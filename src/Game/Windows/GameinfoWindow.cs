/*
 * Steps through a list of help pages, with ShowPage keeping the page index, the visible page and
 * the counter in step.
 */
namespace Vudozadude.Game.Windows;

/// <summary>The how-to-play pages, one after the other.</summary>
public sealed class GameinfoWindow : BackBaseWindow
{
    private const int TitleText = 21;
    private const int NextText = 23;
    private const int FirstPageText = 25;

    public required Label m_title, m_nowPageLabel, m_nexTlabel;
    public List<SceneObject> m_infoPage = [];

    private int nowpage;

    public override void OnInit()
    {
        ShowPage(0);
        m_title.Text = Text(TitleText);
        m_nexTlabel.Text = Text(NextText);
        // Page texts are numbered in list order from 25, so the third page takes text 27.
        // Reordering the pages means reordering the texts.
        foreach (var (index, page) in m_infoPage.Index())
            page.GetInChildren<Label>().Text = Text(FirstPageText + index);
    }

    public void NextPage()
    {
        // The index starts at 0. With four pages, index 3 is the last and the next press closes
        // the window, as it does when the list is empty.
        if (nowpage + 1 >= m_infoPage.Count)
        {
            Close();
            return;
        }

        ShowPage(nowpage + 1);
        PlaySound(ButtonSound);
    }

    public override void BackButtonClick() => Close();

    private void ShowPage(int page)
    {
        nowpage = page;
        m_infoPage.ShowOnly(page);
        m_nowPageLabel.Text = $"{page + 1}/{m_infoPage.Count}";
    }
}
