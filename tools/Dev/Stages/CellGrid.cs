namespace Vudozadude.Dev.Stages;

/// <summary>Arithmetic on cell numbers.</summary>
public static class CellGrid
{
    public const int Size = MatchDefine.MaxX;

    public static IEnumerable<int> Cells => Enumerable.Range(0, MatchDefine.CellCount);

    public static int X(int cell) => cell % Size;

    public static int Y(int cell) => cell / Size;

    /// <summary>The cell so many columns and rows away, or null when that is off the board.</summary>
    public static int? Offset(int cell, int columns, int rows) =>
        (X(cell) + columns, Y(cell) + rows) is ( >= 0 and < Size, >= 0 and < Size) ? cell + columns + rows * Size : null;

    public static int? Beside(int cell, DROP_DIR side) => side switch
    {
        DROP_DIR.U => Offset(cell, 0, -1),
        DROP_DIR.D => Offset(cell, 0, 1),
        DROP_DIR.L => Offset(cell, -1, 0),
        DROP_DIR.R => Offset(cell, 1, 0),
        _ => null,
    };

    public static IEnumerable<int> Neighbours(int cell) =>
        Enum.GetValues<DROP_DIR>().Select(side => Beside(cell, side)).OfType<int>();

    /// <summary>A rectangle's cells in reading order; none when it does not fit on the board.</summary>
    public static int[] Block(int topLeft, int width, int height) =>
        Offset(topLeft, width - 1, height - 1) is null
            ? []
            : [.. Enumerable.Range(0, width * height).Select(i => topLeft + i % width + i / width * Size)];

    public static string Describe(int cell) => $"cell ({X(cell)}, {Y(cell)})";
}
