namespace Vudozadude.Game.Data;

/// <summary>A price in coins. Rows 1 to 3 of the table are the continues, rows 4 to 6 the boosters.</summary>
public sealed class BuyPrice(TableRow row)
{
    public readonly int index = row.Int();
    public readonly string type = row.Text();
    public readonly int typeindex = row.Int();
    public readonly int buyprice = row.Int();
}
