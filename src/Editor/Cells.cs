namespace Vudozadude.Editor;

/// <summary>Arithmetic on cell numbers, which run row by row from the top left.</summary>
internal static class Cells
{
    public static IEnumerable<int> All => Enumerable.Range(0, MatchDefine.CellCount);

    public static int Column(int cell) => cell % MatchDefine.MaxX;

    public static int Row(int cell) => cell / MatchDefine.MaxX;

    public static int At(int column, int row) => column + MatchDefine.MaxX * row;

    /// <summary>The cells of a rectangle, row by row, with null for each that lies off the grid.</summary>
    public static IEnumerable<int?> Block(int topLeft, int width, int height) =>
        from row in Enumerable.Range(Row(topLeft), height)
        from column in Enumerable.Range(Column(topLeft), width)
        select column < MatchDefine.MaxX && row < MatchDefine.MaxY ? At(column, row) : (int?)null;
}
