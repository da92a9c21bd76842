namespace Vudozadude.Game.Data;

/// <summary>One step of a family of achievements, reached at <see cref="value"/>.</summary>
public sealed class GameServiceAchivement(TableRow row)
{
    public readonly int type = row.Int();
    public readonly int value = row.Int();
}
