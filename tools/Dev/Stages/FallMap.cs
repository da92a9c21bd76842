namespace Vudozadude.Dev.Stages;

/// <summary>
/// Where pieces enter a stage and where they can go, by the board's fall rules, once every breakable obstacle is gone.
/// </summary>
public sealed class FallMap
{
    private readonly Stage stage;
    private readonly HashSet<int> pulled = [];
    private readonly HashSet<int> filled = [];
    private readonly ILookup<int?, int> fedStraight;

    public FallMap(Stage stage)
    {
        this.stage = stage;
        foreach (var start in DropStarts())
            Pull(start);

        fedStraight = pulled.SelectMany(cell => Feeders(cell).Select(feeder => (feeder, cell)))
            .ToLookup(pair => pair.feeder, pair => pair.cell);
        while (pulled.Except(filled).Where(CanBeFilled).ToList() is { Count: > 0 } more)
            filled.UnionWith(more);
    }

    public IEnumerable<int> Unfillable => Playable.Except(filled);

    /// <summary>The cells where the fall ends at the board's rim, rather than on a fixed block.</summary>
    public IEnumerable<int> Outlets =>
        Playable.Where(cell => !fedStraight.Contains(cell) && !CellGrid.Cells.Any(block => RestsOn(cell, block)));

    private IEnumerable<int> Playable => CellGrid.Cells.Where(stage.IsPlayable);

    /// <summary>The cells where new pieces come in from outside the board, whatever the spawn lines say.</summary>
    public IEnumerable<int> Inlets => Playable.Where(cell => pulled.Contains(cell)
        && Feeders(cell).Any(feeder => feeder is not { } top || stage.Has(top, PanelType.Creator_Empty)));

    /// <summary>The cells where pieces of the kind can appear.</summary>
    public IEnumerable<int> Entries(SpawnKind kind) => Inlets
        .Where(cell => IsOnLine(SpawnKind.Default, cell) && IsOnLine(kind, cell))
        .Union(CellGrid.Cells.Where(cell => stage.TypesAt(cell).Any(type => type.Dispenses(kind)))
            .SelectMany(cell => fedStraight[cell]));

    /// <summary>
    /// The cell itself and every cell that its piece can get to by falling, with or without sliding round obstacles.
    /// </summary>
    public HashSet<int> Downstream(int from, bool sliding)
    {
        HashSet<int> reached = [from];
        Queue<int> open = new(reached);
        while (open.TryDequeue(out var cell))
        {
            var slides = sliding ? pulled.Where(other => SlideSources(other).Contains(cell)) : [];
            foreach (var next in fedStraight[cell].Concat(slides).Where(reached.Add))
                open.Enqueue(next);
        }

        return reached;
    }

    private bool CanBeFilled(int cell) =>
        Feeders(cell).Any(feeder => feeder is not { } top || stage.Has(top, PanelType.Creator_Empty)
            ? IsOnLine(SpawnKind.Default, cell)
            : filled.Contains(top) || stage.TypesAt(top).Any(type => type.IsDispenser))
        || SlideSources(cell).Any(filled.Contains)
        || (IsOnLine(SpawnKind.Default, cell) && IsBesideSpawnerHole(cell));

    /// <summary>A cell takes a piece diagonally only when its own chain exists but has nothing to give.</summary>
    private IEnumerable<int> SlideSources(int cell) =>
        from side in Sides(cell)
        where Feeder(cell, side) is { } top && IsSingle(top) && !filled.Contains(top)
        from source in Diagonals(cell, side)
        where stage.IsPlayable(source)
            && (IsSingle(cell) && Sides(source).SequenceEqual([side]) || Upstream(cell).SelectMany(Upstream).Contains(source))
        select source;

    private bool IsBesideSpawnerHole(int cell) => !stage.Has(cell, PanelType.Warp_In) && Sides(cell).Any(side =>
        CellGrid.Beside(cell, side) is { } above && IsHole(above) && Feeder(cell, side) is not null
        && Diagonals(cell, side).Any(source => stage.Has(source, PanelType.Creator_Empty)));

    private bool RestsOn(int cell, int block) =>
        !stage.IsPlayable(block) && stage.Has(block, PanelType.Default_Full) && Feeders(block).Contains(cell);

    /// <summary>
    /// The fall pass works upstream from a drop start until it meets a fixed cell or one with several directions.
    /// </summary>
    private void Pull(int cell)
    {
        if (!stage.IsPlayable(cell) || !pulled.Add(cell))
            return;

        foreach (var side in Sides(cell))
        {
            var crossesTurnedHole = CellGrid.Beside(cell, side) is { } above
                && !stage.Has(above, PanelType.Default_Full) && Sides(above)[0] != side;
            if (Feeder(cell, side) is { } top && IsSingle(top) && !crossesTurnedHole)
                Pull(top);
        }
    }

    private IEnumerable<int> DropStarts()
    {
        var marked = stage.DropDirs.Index().Where(cell => cell.Item.Contains(DROP_DIR.List)).Select(cell => cell.Index).ToList();
        if (marked.Count > 0)
            return marked;

        HashSet<int> followed = [];
        return Playable.Where(cell => !IsSingle(cell)).Concat(Playable
            .Where(cell => CellGrid.Beside(cell, Sides(cell)[0]) is not { } above || !stage.IsPlayable(above) || !IsSingle(above))
            .SelectMany(cell => ChainEnds(cell, followed)));
    }

    private List<int> ChainEnds(int cell, HashSet<int> followed)
    {
        List<int> ends = [];
        if (!followed.Add(cell))
            return ends;

        var (side, isLast) = (Sides(cell)[0], true);
        foreach (var next in CellGrid.Neighbours(cell).Where(stage.IsPlayable))
        {
            var (isExit, goesOn) = (stage.Has(next, PanelType.Warp_Out), Sides(next).Contains(side));
            var isFollowed = IsSingle(next) && Upstream(next).Contains(cell)
                && (goesOn ? !stage.Has(cell, PanelType.Warp_In) : !isExit);
            if (IsSingle(next) ? isFollowed && isExit : goesOn)
                ends.Add(cell);
            if (isFollowed)
                ends.AddRange(ChainEnds(next, followed));
            isLast &= !isFollowed;
        }

        if (Partner(cell, PanelType.Warp_In, PanelType.Warp_Out) is { } exit && stage.IsPlayable(exit))
            ends.AddRange([cell, .. ChainEnds(exit, followed)]);
        return isLast ? [.. ends, cell] : ends;
    }

    private IEnumerable<int?> Feeders(int cell) => Sides(cell).Select(side => Feeder(cell, side));

    /// <summary>The cell that gives this one its pieces, across warps and holes; null when they come from outside.</summary>
    private int? Feeder(int cell, DROP_DIR side)
    {
        if (Partner(cell, PanelType.Warp_Out, PanelType.Warp_In) is { } entrance)
            return entrance;

        var top = CellGrid.Beside(cell, side);
        for (var steps = 0; top is { } hole && IsHole(hole) && steps < MatchDefine.CellCount; steps++)
        {
            top = CellGrid.Beside(hole, Sides(hole)[0]);
            if (top is { } beyond && !IsSingle(beyond))
                return hole;
        }

        return top;
    }

    private int? Partner(int cell, PanelType own, PanelType other) => stage.Find(cell, own) is { } warp
        ? CellGrid.Cells.First(end => stage.Find(end, other)?.value == warp.value)
        : null;

    private static IEnumerable<int> Diagonals(int cell, DROP_DIR side)
    {
        DROP_DIR[] across = side is DROP_DIR.U or DROP_DIR.D ? [DROP_DIR.L, DROP_DIR.R] : [DROP_DIR.U, DROP_DIR.D];
        return CellGrid.Beside(cell, side) is { } above ? across.Select(way => CellGrid.Beside(above, way)).OfType<int>() : [];
    }

    private IEnumerable<int> Upstream(int cell) => Sides(cell).Select(side => CellGrid.Beside(cell, side)).OfType<int>();

    private DROP_DIR[] Sides(int cell) =>
        stage.isUseGravity ? [.. stage.DropDirs[cell].Where(side => side != DROP_DIR.List)] : [DROP_DIR.U];

    private bool IsSingle(int cell) => Sides(cell).Length == 1;

    private bool IsHole(int cell) => stage.Has(cell, PanelType.Default_Empty);

    private bool IsOnLine(SpawnKind kind, int cell) => stage.IsOnSpawnLine(kind, CellGrid.X(cell), CellGrid.Y(cell));
}
