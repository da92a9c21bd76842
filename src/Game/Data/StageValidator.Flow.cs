namespace Vudozadude.Game.Data;

// Arrows that lead in a circle keep pieces falling for ever when a cell on it is fed by the circle alone: the gap that it
// leaves goes round and round. When every cell on the circle is fed from outside as well, the circle fills and comes to
// rest. Warps may lead in circles, since a piece passes only so many of them.
public static partial class StageValidator
{
    /// <summary>A cell that its own piece could come back to by following the arrows, on a circle that can keep pieces falling.</summary>
    public static int? FindCircle(Stage stage)
    {
        if (!stage.isUseGravity)
            return null;

        var feeders = Cells.Select(cell => FeedersOf(stage, cell).ToList()).ToList();
        var upstream = Cells.Select(cell => Upstream(feeders, cell)).ToList();
        var supplied = SuppliedCells(stage, feeders);
        foreach (var start in Cells.Where(cell => upstream[cell].Contains(cell) && !PanelsAt(stage, cell, PanelType.Default_Empty).Any()))
        {
            HashSet<int> circle = [.. upstream[start].Where(cell => upstream[cell].Contains(start))];
            if (!circle.All(cell => IsFedFromOutside(stage, cell, circle, supplied)))
                return start;
        }

        return null;
    }

    /// <summary>Every cell that a piece could come from to reach the cell, following the arrows back.</summary>
    private static HashSet<int> Upstream(List<List<int>> feeders, int cell)
    {
        List<int> found = [.. feeders[cell].Distinct()];
        for (var i = 0; i < found.Count; i++)
            found.AddRange([.. feeders[found[i]].Except(found)]);

        return [.. found];
    }

    private static bool IsFedFromOutside(Stage stage, int cell, HashSet<int> circle, bool[] supplied) =>
        Sides(stage, cell).Select(side => Upstream(cell, side)).Any(feeder => feeder is { } other
            ? !circle.Contains(other) && supplied[other]
            : stage.IsOnSpawnLine(SpawnKind.Default, cell % MatchDefine.MaxX, cell / MatchDefine.MaxX));

    /// <summary>The cells that new pieces can reach, from the spawn line, a spawner or a warp, by following the arrows.</summary>
    private static bool[] SuppliedCells(Stage stage, List<List<int>> feeders)
    {
        var supplied = Cells.Select(cell => IsSource(stage, cell)).ToArray();
        for (var isGrowing = true; isGrowing;)
        {
            isGrowing = false;
            foreach (var cell in Cells.Where(cell => !supplied[cell] && feeders[cell].Exists(feeder => supplied[feeder])))
                supplied[cell] = isGrowing = true;
        }

        return supplied;
    }

    /// <summary>A cell that gives out pieces, or that new pieces enter from beyond the edge of the board.</summary>
    private static bool IsSource(Stage stage, int cell) =>
        stage.panels[cell].listinfo.Exists(panel => panel.paneltype
            is PanelType.Warp_Out or PanelType.Creator_Empty or (<= PanelType.Creator_Food and >= PanelType.Creator_Key_TimeBomb))
        || (!IsCutOff(stage, cell)
            && stage.IsOnSpawnLine(SpawnKind.Default, cell % MatchDefine.MaxX, cell / MatchDefine.MaxX)
            && Sides(stage, cell).Any(side => Upstream(cell, side) is null));

    private static IEnumerable<int> FeedersOf(Stage stage, int cell) =>
        IsCutOff(stage, cell) ? [] : Sides(stage, cell).Select(side => Upstream(cell, side)).OfType<int>();

    /// <summary>Whether pieces never fall into the cell: they come out of it, or it holds none.</summary>
    private static bool IsCutOff(Stage stage, int cell) => stage.panels[cell].listinfo.Exists(panel => panel.paneltype
        is PanelType.Warp_Out or PanelType.Creator_Empty or PanelType.Fixed_Block or PanelType.IceCream_Creator
        or (>= PanelType.JewelTree_A and <= PanelType.JewelTree_D)
        or (<= PanelType.Creator_Food and >= PanelType.Creator_Key_TimeBomb));

    /// <summary>
    /// The sides that the cell is fed from. The board takes the arrows that the record holds, even one that says it has none
    /// of its own; only a record without arrows falls downwards.
    /// </summary>
    private static IEnumerable<DROP_DIR> Sides(Stage stage, int cell) =>
        stage.DropDirs.Count > 0 ? stage.DropDirs[cell].Where(side => side != DROP_DIR.List) : [DROP_DIR.U];

    private static int? Upstream(int cell, DROP_DIR side) => Offset(cell, side.Upstream().Step().X, side.Upstream().Step().Y);
}
