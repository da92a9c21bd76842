/*
 * Scores the cells of a match board by how far a hit on them serves the goals still open. The
 * constructor notes the open goals and the cells below food once, while pieces and panels are read
 * at each call, so an appraisal fits only the board state it was built for. OfBurst adds up the
 * cell's panel, its piece and the blows to its neighbours. The sums have no unit and serve only
 * for comparison.
 */
namespace Vudozadude.Dev.Autoplay;

/// <summary>What hitting each cell is worth toward the open goals, judged from what is on the screen.</summary>
public sealed class Appraisal
{
    private const float AnyPiece = 1;
    private const float AnyObstacle = 3;
    private const float WantedColor = 5;
    private const float Wanted = 10;
    /// <summary>
    /// Divided by the bomb's remaining count: 120 at 1 and 12 at 10, so a bomb about to go off
    /// outweighs ordinary goals.
    /// </summary>
    private const float TickingBomb = 120;

    private readonly HashSet<MissionKind> _goals;

    /// <summary>The cells through which some food has still to fall.</summary>
    private readonly HashSet<Board> _underFood;

    public Appraisal(MatchManager match)
    {
        _goals = [.. MissionManager.Instance.List_MsInfo_PC.Where(goal => goal.count > 0).Select(goal => goal.kind)];
        // The food's own cell is skipped, since only what lies below is in its way.
        _underFood = [.. match.m_ListBoard.Where(cell => cell.m_item is FoodItem).SelectMany(cell => WayDown(cell).Skip(1))];
    }

    public bool IsOpen(MissionKind goal) => _goals.Contains(goal);

    /// <summary>The cell and those that its piece would fall through.</summary>
    public static IEnumerable<Board> WayDown(Board start)
    {
        HashSet<Board> seen = [];
        // Add returns false for a cell already seen, which ends the walk when warps form a loop.
        for (var cell = start; cell is not null && seen.Add(cell); cell = NextDown(cell))
            yield return cell;
    }

    /// <summary>The worth of a burst on a cell, with the blows that it deals to the neighbours.</summary>
    public float OfBurst(Board cell, bool carriesJam)
    {
        var worth = OfPanelHit(cell, from: null);
        if (carriesJam && !cell.IsJamBoard && IsOpen(MissionKind.Jam) && cell.IsJamPanelPossible())
            worth += Wanted;

        // A cell whose piece cannot burst deals no blows to its neighbours, so only the panel and
        // the jam count.
        if (cell is not { IsNowItemBrust: true, m_item: { } piece })
            return worth;

        worth += OfPiece(piece, cell);
        foreach (var side in Directions.Sides)
        {
            // A piece that breaks from a burst beside it takes the blow instead of its cell's
            // panel. Otherwise the panel is judged with the bursting piece, whose colour can
            // matter.
            if (cell[side] is { } neighbour)
                worth += neighbour.m_item is { ArountBrust: true } brittle ? OfPiece(brittle, neighbour) : OfPanelHit(neighbour, piece);
        }

        return worth;
    }

    private static Board? NextDown(Board cell)
    {
        if (cell.IsWarpInBoard)
            return cell.m_warpOutBoard;

        // Only the first cell given is followed. A fixed panel there ends the way down, unless it
        // counts as empty.
        var next = cell.GravityReference().FirstOrDefault();
        return next is { IsPanelFixed: true } && !next.IsEmptyPanel() ? null : next;
    }

    private float If(MissionKind goal, float worth, float otherwise) => IsOpen(goal) ? worth : otherwise;

    /// <summary>
    /// The food bonus is added to the piece's own worth: a normal piece of a wanted colour in the
    /// food's way gives 10 + 5 = 15. The cast of its colour needs colours and their goals to share
    /// the same numbers.
    /// </summary>
    private float OfPiece(Item piece, Board cell) => (_underFood.Contains(cell) ? Wanted : 0) + piece switch
    {
        NormalItem => If((MissionKind)piece.m_Color, WantedColor, AnyPiece),
        DonutItem => If(MissionKind.Donut, Wanted, AnyObstacle),
        SpiralItem => If(MissionKind.Spiral, Wanted, AnyObstacle),
        JellyBearItem => If(MissionKind.Bear, 3 * Wanted, AnyPiece),
        KeyItem => Board.ListBottlePanel.Count > 0 ? 3 * Wanted : AnyPiece,
        TimeBombItem bomb => If(MissionKind.TimeBomb, Wanted, 0) + TickingBomb / Math.Max(1, bomb.m_TimeBombCnt),
        _ => AnyPiece,
    };

    /// <param name="from">The piece that bursts beside the cell; null for a direct hit.</param>
    private float OfPanelHit(Board cell, Item? from)
    {
        if (cell.m_listPanel.Count == 0)
            return 0;

        // The last fitting panel in the list takes the hit. Jam is passed over, and a blow from
        // the side reaches only panels that react to one.
        var panel = cell.m_listPanel.FindLast(panel => panel is not JamPanel && (from is null || panel.ArountBrust));
        // A cracker hit from the side needs a piece of its own colour; a direct hit works with
        // any.
        if (panel is not { PanelBrust: true, Defence: > 0 } || (panel is CrackerPanel cracker && from is not null && from.m_Color != cracker.m_Color))
            return 0;

        // A panel that holds up food earns a bonus on top: bread is then worth 10 + 10 = 20 if it
        // is a goal and 10 + 3 = 13 if not.
        var isInTheWay = _underFood.Contains(cell) && !cell.IsPanelItemDrop;
        return (isInTheWay ? Wanted : 0) + panel switch
        {
            WaferPanel => If(MissionKind.Wafer, Wanted, AnyPiece),
            SteleHidePanel => If(MissionKind.Stele, ShowsStele(cell) ? 2 * Wanted : Wanted / 2, 0),
            BreadPanel => If(MissionKind.Bread, Wanted, AnyObstacle),
            LollyCagePanel => If(MissionKind.LollyCage, Wanted, AnyObstacle),
            IceCagePanel => If(MissionKind.IceCage, Wanted, AnyObstacle),
            CrackerPanel => If(MissionKind.Cracker, 2 * Wanted, AnyObstacle),
            S_TreePanel => If(MissionKind.S_Tree, Wanted, AnyObstacle),
            IceCreamPanel => If(MissionKind.IceCream, Wanted, 2 * AnyObstacle),
            _ => AnyObstacle,
        };
    }

    /// <summary>A stele gives itself away only once part of it is uncovered.</summary>
    private static bool ShowsStele(Board cell) => cell.GetPanel<StelePanel>()?.m_ListSteleBoard.Exists(part => !part.IsSteleHide) == true;
}
