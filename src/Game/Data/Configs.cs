namespace Vudozadude.Game.Data;

/// <summary>A row of the key and value table.</summary>
public sealed class Configs(TableRow row)
{
    public readonly string key = row.Text();
    public readonly string value = row.Text();
}
