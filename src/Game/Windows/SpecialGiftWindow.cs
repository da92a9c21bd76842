namespace Vudozadude.Game.Windows;

/// <summary>A gift of coins on the world map.</summary>
public sealed class SpecialGiftWindow : BackBaseWindow
{
    private const int TitleText = 8;
    private const int InfoText = 9;
    private const int CollectText = 10;

    public int Gold;
    public required Label m_goldLabel, m_title, m_info, m_btnTxt;

    public override void OnInit()
    {
        m_title.Text = Text(TitleText);
        m_info.Text = Text(InfoText);
        m_btnTxt.Text = Text(CollectText);
    }

    /// <summary>Pays the gift. The map counts it up when the window has closed.</summary>
    public void GiftGodeSetting()
    {
        m_goldLabel.Text = Amounts.Plus(Gold);
        Player.AddCoin(Gold, isSave: true);

        var map = Sole<WorldMapUI>.Required;
        map.m_addedCoin = Gold;
        CloseCall = map.AddMyCoin;
    }

    public override void BackButtonClick() => Close();
}
