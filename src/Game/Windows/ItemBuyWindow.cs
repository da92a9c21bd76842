/*
 * Offers one booster for coins and sends a player who can't pay to the shop. OnInit sets nothing,
 * so whoever opens the window must call SetItem to choose the booster and its price before itembuy
 * can work. The match board is blocked while the window is enabled.
 */
namespace Vudozadude.Game.Windows;

/// <summary>Sells a pack of a booster that has run out during a match.</summary>
public sealed class ItemBuyWindow : BackBaseWindow
{
    public const int PackSize = 4;

    private const int TitleText = 185;
    private const int BuyText = 186;
    private const int FirstPriceRow = 4;

    public required Label m_titleTxt, m_buyLabel, m_itemPriceLabel;

    /// <summary>A picture for each booster.</summary>
    public List<SceneObject> itemeffectlist = [];

    private int m_itemPrice;
    private int m_itemkind;

    public override void OnInit()
    {
    }

    public void SetItem(int itemkind)
    {
        m_itemkind = itemkind;
        // Booster prices start at row 4 of the price table, so booster 2 is priced by row 6. A
        // missing price becomes Amounts.Unaffordable for the coin check, while the label shows
        // Amounts.Unpriced.
        var price = TableDataManager.Instance.GetBuyPrice(FirstPriceRow + itemkind);
        m_itemPrice = price ?? Amounts.Unaffordable;
        itemeffectlist.ShowOnly(itemkind);
        m_titleTxt.Text = Text(TitleText);
        m_buyLabel.Text = Text(BuyText);
        m_itemPriceLabel.Text = price is null ? Amounts.Unpriced : Amounts.Plain(m_itemPrice);
    }

    public void itembuy()
    {
        if (Player.IsCoin(m_itemPrice))
        {
            PlaySound(BuySound);
            Player.SubCoin(m_itemPrice, isSave: true);
            Player.AddItem(m_itemkind, PackSize);
            AnalyticsManager.Instance.LogEvent_UseGold(MatchManager.Instance.m_StageIndex, $"Item_{m_itemkind}", m_itemPrice);
            Close();
        }
        else
        {
            Close();
            WindowManager.Instance.Open(WindowIds.shop_window);
        }

        // Reached after both branches, so the booster's display is refreshed whether or not it was
        // bought.
        UI_ThreeMatch.Instance.CashItemUpdate(m_itemkind);
    }

    public override void BackButtonClick() => Close();

    protected override void OnEnable()
    {
        base.OnEnable();
        BlockBoard();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // If the shop is open as this window goes, the board stays blocked underneath it.
        if (!WindowManager.Instance.IsActive(WindowIds.shop_window))
            ReleaseBoard();
    }
}
