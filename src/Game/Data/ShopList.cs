namespace Vudozadude.Game.Data;

/// <summary>A package in the shop. A sale amount of 0 means no sale.</summary>
public sealed class ShopList(TableRow row)
{
    public readonly int index = row.Int();

    /// <summary>The rows of one sale type form one list.</summary>
    public readonly int saletype = row.Int();

    public readonly string price = row.Text();
    public readonly int gold = row.Int();
    public readonly int salegold = row.Int();
    public readonly int item1 = row.Int();
    public readonly int item2 = row.Int();
    public readonly int item3 = row.Int();
    public readonly int saleitem1 = row.Int();
    public readonly int saleitem2 = row.Int();
    public readonly int saleitem3 = row.Int();

    /// <summary>1 shows the most-popular badge, 2 the best-value badge.</summary>
    public readonly int display = row.Int();

    /// <summary>The table's last column, which nothing shows.</summary>
    public readonly int spare = row.Int();
}
