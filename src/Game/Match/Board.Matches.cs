namespace Vudozadude.Game.Match;

// The searches fill the caller's list and never include the cell itself.
public sealed partial class Board
{
    /// <summary>The cells that it takes besides this one to make a line.</summary>
    public const int MinRun = 2;

    private const int SquareCells = 3;

    /// <summary>The far corner of each square that holds a cell, in the order in which they are tried.</summary>
    private static readonly (int X, int Y)[] Squares = [(1, 1), (-1, 1), (1, -1), (-1, -1)];

    private readonly List<Board> MatchItemList = [];
    private readonly List<Board> TempList = [];

    private ColorType ItemColor => m_item?.m_Color ?? ColorType.None;

    /// <summary>The cell's piece has a colour and can be part of a match right now.</summary>
    public bool Matches(ColorType color) => ItemColor == color && IsItemAtRest && IsNowItemMatch;

    /// <summary>Adds the unbroken run of a colour that begins at the neighbour in a direction.</summary>
    public void FindMatches_Dir_Recursive(ColorType color, List<Board> list, SQR_DIR dir)
    {
        for (var cell = this[dir]; cell is not null && cell.Matches(color); cell = cell[dir])
            list.Add(cell);
    }

    public List<Board> FindMatchesHorizontal(List<Board> list) => FindLine(ItemColor, list, SQR_DIR.LEFT, SQR_DIR.NONE, MinRun);

    public List<Board> FindMatchesVertical(List<Board> list) => FindLine(ItemColor, list, SQR_DIR.TOP, SQR_DIR.NONE, MinRun);

    /// <summary>The runs on one side and the opposite one, leaving out a side; nothing unless there are enough cells.</summary>
    public List<Board> FindLine(ColorType color, List<Board> list, SQR_DIR side, SQR_DIR exception, int atLeast)
    {
        list.Clear();
        if (side != exception)
            FindMatches_Dir_Recursive(color, list, side);

        if (side.Opposite() != exception)
            FindMatches_Dir_Recursive(color, list, side.Opposite());

        if (list.Count < atLeast)
            list.Clear();

        return list;
    }

    public List<Board> FindMatches2X2(List<Board> list)
    {
        FindMatches2X2(ItemColor, list);
        return list;
    }

    public bool FindMatches2X2(ColorType color, List<Board> list) => FindSquare(color, list, without: (0, 0));

    /// <summary>Tries only the squares that do not hold the neighbour on one side.</summary>
    public bool FindMatches2X2(ColorType color, SQR_DIR exception, List<Board> list)
    {
        list.Clear();
        return Directions.Sides.Contains(exception) && FindSquare(color, list, exception.Step());
    }

    /// <summary>Every other cell of the lines and the square that this cell's piece is part of.</summary>
    public List<Board> FindMatchesAround()
    {
        MatchItemList.Clear();
        if (!IsItemMatch)
            return MatchItemList;

        MatchItemList.AddRange(FindMatchesHorizontal(TempList));
        MatchItemList.AddRange(FindMatchesVertical(TempList));
        foreach (var cell in FindMatches2X2(TempList))
        {
            if (!MatchItemList.Contains(cell))
                MatchItemList.Add(cell);
        }

        return MatchItemList;
    }

    private bool FindSquare(ColorType color, List<Board> list, (int X, int Y) without)
    {
        foreach (var (x, y) in Squares)
        {
            list.Clear();
            if (x == without.X || y == without.Y)
                continue;

            foreach (var cell in (ReadOnlySpan<Board?>)[Offset(x, 0), Offset(0, y), Offset(x, y)])
            {
                if (cell is not null && cell.Matches(color))
                    list.Add(cell);
            }

            if (list.Count == SquareCells)
                return true;
        }

        list.Clear();
        return false;
    }
}
