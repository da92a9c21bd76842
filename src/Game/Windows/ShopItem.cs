/*
 * Fills a shop row from its ShopList entry, choosing between usual and sale amounts and between
 * the sale and the popularity badges.
 */
namespace Vudozadude.Game.Windows;

/// <summary>One row of the shop. During a hot time it shows the package's sale amounts.</summary>
public sealed class ShopItem : Component
{
    private const int MostPopular = 1;
    private const int BestValue = 2;

    public required Label payLabel;
    public Label? coinLabel, itemLabel1, itemLabel2, itemLabel3;
    public SceneObject? shopsale, mostpopular, bestvalue;

    /// <summary>The row shows its price text only.</summary>
    public bool isNoShopItem;

    public void Init(ShopList list)
    {
        payLabel.Text = list.price;
        if (isNoShopItem)
            return;

        (Label? Label, int Usual, int Sale)[] contents =
        [
            (coinLabel, list.gold, list.salegold),
            (itemLabel1, list.item1, list.saleitem1),
            (itemLabel2, list.item2, list.saleitem2),
            (itemLabel3, list.item3, list.saleitem3),
        ];
        // Hot time alone is not enough: at least one content needs a sale amount, or the row looks
        // as usual.
        var isSale = TimeManager.Instance.IsHotTime() && contents.Any(content => content.Sale != 0);
        foreach (var (label, usual, sale) in contents)
        {
            // A usual 3 with a sale 5 reads "x[s]3[/s] -> 5". In the same row, a content without a
            // sale amount shows its usual one, and a content with neither leaves its label
            // untouched.
            if (isSale && sale != 0)
                label?.Text = $"x[s]{Amounts.Grouped(usual)}[/s] -> {Amounts.Grouped(sale)}";
            else if (usual != 0)
                label?.Text = "x" + Amounts.Grouped(usual);
        }

        shopsale?.SetActive(isSale);
        // A sale hides both of these badges, so the sale badge never competes with them.
        mostpopular?.SetActive(!isSale && list.display == MostPopular);
        bestvalue?.SetActive(!isSale && list.display == BestValue);
    }
}
