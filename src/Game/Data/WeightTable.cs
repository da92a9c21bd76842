namespace Vudozadude.Game.Data;

/// <summary>Tables of weights with a row for each value of one enumeration and a column for each value of another.</summary>
public static class WeightTable
{
    public static List<int[]> Zeros<TRow, TColumn>() where TRow : struct, Enum where TColumn : struct, Enum =>
        [.. Enum.GetValues<TRow>().Select(_ => new int[Enum.GetValues<TColumn>().Length])];

    /// <summary>Why the table cannot be drawn from, or null when it is sound.</summary>
    public static string? FindProblem<TRow, TColumn>(List<int[]> table) where TRow : struct, Enum where TColumn : struct, Enum
    {
        var (rows, columns) = (Enum.GetValues<TRow>().Length, Enum.GetValues<TColumn>().Length);
        return table.Count == rows && table.All(row => row?.Length == columns && row.All(weight => weight >= 0))
            ? null
            : $"List_Prob must be {rows} rows of {columns} weights, none negative";
    }
}
