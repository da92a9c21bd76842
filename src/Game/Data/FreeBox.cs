namespace Vudozadude.Game.Data;

/// <summary>One prize of the reward box, with its weights.</summary>
public sealed class FreeBox(TableRow row)
{
    public readonly int index = row.Int();
    public readonly int type = row.Int();
    public readonly string kind = row.Text();
    public readonly int reward = row.Int();
    public readonly int rate1 = row.Int();
    public readonly int rate2 = row.Int();

    // Running sums of the rates, filled in by the reward box.
    public int accumulateRate1;
    public int accumulateRate2;
}
