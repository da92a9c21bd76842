/*
 * Judges from a stage's layout and spawn settings whether its goals can be met, and words a
 * problem for those that cannot. Problems passes the goals to FindProblem, which picks a test by
 * kind; the helpers return null when all is well. The cells that a match can cover are worked out
 * once on construction, so the stage must not change afterwards.
 */
using Vudozadude.Dev.Stages;

namespace Vudozadude.Dev.Lint;

/// <summary>Finds the goals that a stage cannot supply.</summary>
internal sealed class GoalSupply(Stage stage, FallMap fall)
{
    private static readonly (int Width, int Height)[] MatchShapes = [(3, 1), (1, 3), (2, 2)];

    /// <summary>The cells that are part of some line of three or square.</summary>
    private readonly HashSet<int> matchable =
    [
        .. CellGrid.Cells.SelectMany(cell => MatchShapes.Select(shape => CellGrid.Block(cell, shape.Width, shape.Height)))
            .Where(cells => cells.All(stage.IsPlayable)).SelectMany(cells => cells),
    ];

    /// <summary>
    /// Bears need both an allowance on the board and a cell to start from.
    /// </summary>
    private bool BearsCome => stage.Bear_MaxExist > 0 && stage.CellsWith(PanelType.JellyBearStart).Any();

    public IEnumerable<string> Problems() =>
        from goal in stage.missionInfo
        let problem = FindProblem(goal)
        where problem is not null
        select $"the {goal.kind} goal cannot be met: {problem}";

    /// <summary>
    /// The order matters: the general tests come first, so the later cases can take a counted
    /// family and something to collect for granted. Colour kinds start at 1 and appearColor at 0,
    /// hence the subtraction. Wafer_floor and Lolly_Cage cells must lie in a possible match
    /// themselves; for other counted panels a matchable neighbour is enough.
    /// </summary>
    private string? FindProblem(MissionInfo goal) => goal.kind switch
    {
        MissionKind.None => "nothing counts for it",
        _ when goal.type != goal.kind.Family || !stage.Counts(goal.type) => $"the stage does not count it as {goal.kind.Family}",
        _ when (stage.BoardCount(goal.kind) ?? goal.count) <= 0 => "there is nothing to collect",
        { IsColour: true } => stage.appearColor[(int)goal.kind - 1] ? null : "its colour is not in play",
        { Family: MissionType.Food } =>
            FindShortage(goal.count, goal.kind.Food, SpawnKind.Food) ?? FindStrandedFood(goal.kind.Food),
        MissionKind.Donut => FindShortage(goal.count, ItemType.Donut, SpawnKind.Donut),
        MissionKind.Spiral => FindShortage(goal.count, ItemType.Spiral, SpawnKind.Spiral),
        MissionKind.Bottle => FindShortage(MostLayers(PanelType.Bottle_Cage), ItemType.Key, SpawnKind.Key),
        MissionKind.Bear => FindShortage(goal.count, ItemType.JellyBear, BearsCome),
        MissionKind.Jam =>
            stage.CellsWith(PanelType.Jam).Any() ? FindUnmatchable(stage.CellsWithoutJam) : "there is no jam to spread",
        MissionKind.Stele => FindSteleProblem(goal.count),
        { CountedPanel: { } type } => FindUnmatchable(stage.CellsWith(type).Where(cell =>
            type is PanelType.Wafer_floor or PanelType.Lolly_Cage || !CellGrid.Neighbours(cell).Any(matchable.Contains))),
        _ => null,
    };

    private string? FindShortage(int wanted, ItemType piece, SpawnKind kind)
    {
        var quota = stage.GetSpawnQuota(kind);
        // More pieces come only if the board may hold some, something triggers a spawn, and there
        // is a cell to enter by. With MaxExist 2 but MinExist and SpawnCnt both 0, none come.
        return FindShortage(wanted, piece, quota.MaxExist > 0 && quota.MinExist + quota.SpawnCnt > 0 && fall.Entries(kind).Any());
    }

    /// <summary>
    /// Without a further supply the board must hold them all at the start: for 10 wanted, 10 pass
    /// and 9 do not.
    /// </summary>
    private string? FindShortage(int wanted, ItemType piece, bool moreCome) =>
        moreCome || stage.items.Count(item => item == piece) >= wanted ? null : $"it takes {wanted} of {piece}, and no more come";

    /// <summary>
    /// Both food already placed and the cells where food enters are followed downwards, slides
    /// included. Only the first start without an exit is reported.
    /// </summary>
    private string? FindStrandedFood(ItemType food) =>
        CellGrid.Cells.Where(cell => stage.items[cell] == food).Union(fall.Entries(SpawnKind.Food))
            .Where(start => !fall.Downstream(start, sliding: true).Any(cell => stage.Has(cell, PanelType.FoodArrive)))
            .Select(start => $"food on {CellGrid.Describe(start)} cannot reach an exit").FirstOrDefault();

    private string? FindSteleProblem(int wanted)
    {
        var cells = stage.CellsWith(PanelType.Stele).ToList();
        // Cells with the same value count as one stele, and one covered cell is enough: values 1,
        // 1 and 3 under covers make 2.
        var findable = cells.Where(cell => stage.Has(cell, PanelType.Stele_Hide))
            .Select(cell => stage.Find(cell, PanelType.Stele)!.value).Distinct().Count();
        return findable < wanted ? $"only {findable} lie under covers" : FindUnmatchable(cells);
    }

    private string? FindUnmatchable(IEnumerable<int> cells) =>
        cells.Except(matchable).Select(cell => $"no match can reach {CellGrid.Describe(cell)}").FirstOrDefault();

    /// <summary>
    /// The deepest panel sets the number, not the sum: 2 and 3 layers give 3. At least one panel of
    /// the type must exist, as Max throws on an empty sequence.
    /// </summary>
    private int MostLayers(PanelType type) => stage.AllPanels.Where(panel => panel.paneltype == type).Max(panel => panel.defence);
}
