namespace Vudozadude.Game.Data;

/// <summary>One of the daily rewards: for type 0, <see cref="reward"/> coins; for type 1, one booster of that index.</summary>
public sealed class DailyReward(TableRow row)
{
    public readonly int index = row.Int();
    public readonly int type = row.Int();
    public readonly int reward = row.Int();
}
