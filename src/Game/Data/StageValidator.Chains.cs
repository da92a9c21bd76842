namespace Vudozadude.Game.Data;

// The chains along which pieces fall, read from the record as the board will follow them. Once any cell is marked as a drop
// start, the fall passes start at the marked cells alone; each works upstream as far as its chain goes, and a cell that no
// pass reaches is never filled again once its piece is gone.
public static partial class StageValidator
{
    /// <summary>A cell that can hold a piece but lies on no fall chain from a marked drop start, or null.</summary>
    public static int? FindUnreachedCell(Stage stage)
    {
        if (stage.DropDirs.Count == 0)
            return null;

        var marks = Cells.Where(cell => stage.DropDirs[cell].Contains(DROP_DIR.List)).ToList();
        if (marks.Count == 0)
            return null;

        HashSet<int> reached = [];
        foreach (var mark in marks)
            Reach(stage, mark, reached);

        return PieceCells(stage).Where(cell => !reached.Contains(cell)).Cast<int?>().FirstOrDefault();
    }

    /// <summary>The cells on which a piece can stand, now or once what covers them is gone.</summary>
    public static IEnumerable<int> PieceCells(Stage stage) => Cells.Where(cell => !IsFixed(stage, cell));

    /// <summary>
    /// Follows a fall pass upstream: it goes on into the cell that feeds this one, unless that cell has several directions
    /// (it is then the end of another chain) or the way in crosses a gap that turns. A cell of several directions chooses
    /// among them anew whenever it waits, so each of its sides is reached in time.
    /// </summary>
    private static void Reach(Stage stage, int cell, HashSet<int> reached)
    {
        if (IsFixed(stage, cell) || !reached.Add(cell))
            return;

        foreach (var side in Sides(stage, cell).Where(side => !IsFedAcrossBend(stage, cell, side)))
        {
            if (Feeder(stage, cell, side) is { } top && Sides(stage, top).Count() == 1)
                Reach(stage, top, reached);
        }
    }

    /// <summary>
    /// The cells where new pieces come in: from beyond the rim or a spawner hole on the spawn line, or out of a spawner.
    /// </summary>
    public static IEnumerable<int> SpawnCells(Stage stage) => PieceCells(stage).Where(cell => Sides(stage, cell)
        .Select(side => Feeder(stage, cell, side))
        .Any(feeder => feeder is not { } top || PanelsAt(stage, top, PanelType.Creator_Empty).Any()
            ? stage.IsOnSpawnLine(SpawnKind.Default, cell % MatchDefine.MaxX, cell / MatchDefine.MaxX)
            : stage.panels[top].listinfo.Exists(panel => panel.paneltype is <= PanelType.Creator_Food and >= PanelType.Creator_Key_TimeBomb)));

    /// <summary>
    /// The most cells that a new piece passes on its way down one chain, from where it comes in to where it comes to rest:
    /// the longest chain that has to move along whenever a piece near its end bursts.
    /// </summary>
    public static int LongestFall(Stage stage)
    {
        var spawns = SpawnCells(stage).ToHashSet();
        var lengths = new int?[MatchDefine.CellCount];
        var visiting = new bool[MatchDefine.CellCount];
        return Cells.Select(Length).Max(length => length ?? 0);

        // Cells that a spawn never feeds straight, such as those filled only by diagonal slides, count for nothing.
        int? Length(int cell)
        {
            if (lengths[cell] is not null || visiting[cell] || IsFixed(stage, cell))
                return lengths[cell];
            if (spawns.Contains(cell))
                return lengths[cell] = 1;

            visiting[cell] = true;
            var shortest = Sides(stage, cell).Select(side => Feeder(stage, cell, side)).OfType<int>()
                .Select(Length).OfType<int>().DefaultIfEmpty(-1).Min();
            visiting[cell] = false;
            return lengths[cell] = shortest < 0 ? null : shortest + 1;
        }
    }

    /// <summary>The cell that gives this one its pieces: a warp's entrance, or the first cell upstream past any holes.</summary>
    private static int? Feeder(Stage stage, int cell, DROP_DIR side)
    {
        if (PanelsAt(stage, cell, PanelType.Warp_Out).FirstOrDefault() is { } exit)
        {
            return Cells.Where(other => PanelsAt(stage, other, PanelType.Warp_In).Any(entrance => entrance.value == exit.value))
                .Cast<int?>().FirstOrDefault();
        }

        var top = Upstream(cell, side);
        for (var steps = 0; top is { } hole && PanelsAt(stage, hole, PanelType.Default_Empty).Any() && steps < MatchDefine.CellCount; steps++)
        {
            var beyond = Upstream(hole, Sides(stage, hole).First());
            if (beyond is { } next && Sides(stage, next).Count() > 1)
                break;

            top = beyond;
        }

        return top;
    }

    /// <summary>A fall step does not pass a gap next to the cell whose own arrow points another way.</summary>
    private static bool IsFedAcrossBend(Stage stage, int cell, DROP_DIR side) =>
        Upstream(cell, side) is { } gap && !PanelsAt(stage, gap, PanelType.Default_Full).Any() && !Sides(stage, gap).Contains(side);

    /// <summary>No piece ever stands on the cell.</summary>
    private static bool IsFixed(Stage stage, int cell) => stage.panels[cell].listinfo.Exists(panel => panel.paneltype
        is PanelType.Default_Empty or PanelType.Creator_Empty or PanelType.Fixed_Block or PanelType.IceCream_Creator
        or (>= PanelType.JewelTree_A and <= PanelType.JewelTree_D)
        or (<= PanelType.Creator_Food and >= PanelType.Creator_Key_TimeBomb));
}
