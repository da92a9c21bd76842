/*
 * Scores each legal move by a one-move look at the board and picks the highest. WorthOf(Move)
 * splits moves into monster drops, combinations of two pieces and plain swaps; only the plain swap
 * is tried out on the board, through Move.Imagine. Each path collects the cells that would burst,
 * mostly through Reach, and has the appraisal price them, then adds bonuses for special pieces and
 * open goals. Pieces that would fall in afterwards are not considered.
 */
namespace Vudozadude.Dev.Autoplay;

/// <summary>Chooses the move that does most for the goals right now, with a liking for making and combining special pieces.</summary>
public sealed class GreedyPlayer(MatchManager match)
{
    private const float GoalSpecial = 30;
    private const float GoalPair = 90;
    private const float ButterflyHit = 12;
    /// <summary>
    /// Large enough to put a monster drop ahead of a move whose own score stays below it.
    /// </summary>
    private const float FreeMove = 1000;
    private const float FoodOnCourse = 30;
    private const float PerMeal = 2;
    private const float PerCellOfDepth = 0.15f;

    /// <summary>What it is worth to have each special piece, and the goal that counts it.</summary>
    private static readonly Dictionary<ItemType, (float Worth, MissionKind Goal)> Specials = new()
    {
        [ItemType.Butterfly] = (9, MissionKind.None),
        [ItemType.Line_X] = (11, MissionKind.Line),
        [ItemType.Line_Y] = (11, MissionKind.Line),
        [ItemType.Line_C] = (12, MissionKind.Cross),
        [ItemType.Bomb] = (16, MissionKind.Bomb),
        [ItemType.Rainbow] = (32, MissionKind.Rainbow),
    };

    /// <summary>In the table of goals, each special piece is followed by its pairs with these, up to itself.</summary>
    private static readonly MissionKind[] PairOrder = [MissionKind.Line, MissionKind.Cross, MissionKind.Bomb, MissionKind.Rainbow];

    private readonly Appraisal _appraisal = new(match);

    /// <summary>
    /// The roll of up to 1 varies the choice between moves of nearly equal worth. The list must not
    /// be empty, since MaxBy would then return null.
    /// </summary>
    public Move Choose(List<Move> moves, Rng dice) => moves.MaxBy(move => WorthOf(move) + dice.Range(0f, 1f))!;

    /// <summary>
    /// A type outside the table yields the zero value of MissionKind.
    /// </summary>
    private static MissionKind GoalOf(ItemType type) => Specials.GetValueOrDefault(type).Goal;

    /// <summary>
    /// Computes the goal by position, so it depends on the order of MissionKind. The larger kind
    /// goes first: Line with Bomb becomes Bomb + 1 + 0, and Bomb with Cross becomes Bomb + 1 + 1.
    /// </summary>
    private static MissionKind PairGoal(MissionKind a, MissionKind b) =>
        a == MissionKind.None || b == MissionKind.None ? MissionKind.None : a < b ? PairGoal(b, a) : a + 1 + Array.IndexOf(PairOrder, b);

    private static bool LeadsToExit(Board cell) =>
        Appraisal.WayDown(cell).Any(below => Board.ListFoodArvPanel.Exists(exit => exit.m_Board == below));

    private float WorthOf(Move move)
    {
        if (move.IsMonsterDrop)
            return FreeMove + WorthOf(move.To.GetBoardAround(1, false), move.From.IsJamBoard);

        if (match.IsPossibleCombin(move.From, move.To))
            return WorthOfPair(move.Moved, move.Partner, move.To);

        // Food is weighed outside Imagine, because FoodGain needs the piece still standing on the
        // cell it would leave. The matches need the exchanged board, and are summed to a number
        // before the pieces go back.
        return FoodGain(move.From, move.To) + FoodGain(move.To, move.From) + move.Imagine(() => WorthOfMatch(move.From) + WorthOfMatch(move.To));
    }

    /// <summary>
    /// Gaining or losing a way to an exit counts 30 either way. Otherwise each cell by which the
    /// way down shortens counts 5, so going from 6 cells to 4 gives 10.
    /// </summary>
    private static float FoodGain(Board from, Board to) =>
        from.m_item is not FoodItem ? 0
        : LeadsToExit(from) != LeadsToExit(to) ? (LeadsToExit(to) ? FoodOnCourse : -FoodOnCourse)
        : 5 * (Appraisal.WayDown(from).Count() - Appraisal.WayDown(to).Count());

    private float WorthOfMatch(Board cell)
    {
        if (cell.FindMatchesAround() is not [_, ..] others)
            return 0;

        List<Board> group = [cell, .. others];
        var fired = group.FindAll(member => member.IsNowItemBrust && Specials.ContainsKey(member.m_item!.m_ItemType));
        // Union counts a cell once, however many pieces reach it. Special pieces that are merely
        // reached do not extend the reach further.
        var reached = group.Union(fired.SelectMany(member => Reach(member.m_item!.m_ItemType, member)));
        return WorthOf(reached, group.Exists(member => member.IsJamBoard))
            + fired.Sum(member => WorthOfFiring(member.m_item!.m_ItemType))
            + WorthOfMaking(SpecialMadeAt(cell), cell)
            + (group.Exists(member => member.m_item is JellyMon { m_IsFull: false }) ? PerMeal * group.Count : 0)
            + PerCellOfDepth * (MatchDefine.MaxY - Appraisal.WayDown(cell).Count());
    }

    /// <summary>
    /// The arms run from the rarest shape down, so a long line wins over a corner. Where both
    /// directions match, ends on the same side of the cell in both make a Bomb: for a cell at X 4,
    /// ends at 5 and 6 agree, while 3 and 5 do not and give Line_C.
    /// </summary>
    private static ItemType SpecialMadeAt(Board cell) => (cell.FindMatchesHorizontal([]), cell.FindMatchesVertical([])) switch
    {
        ({ Count: >= 4 }, _) or (_, { Count: >= 4 }) => ItemType.Rainbow,
        ([var left, .., var right], [var top, .., var bottom]) =>
            left.X < cell.X == right.X < cell.X && top.Y < cell.Y == bottom.Y < cell.Y ? ItemType.Bomb : ItemType.Line_C,
        (_, { Count: 3 }) => ItemType.Line_X,
        ({ Count: 3 }, _) => ItemType.Line_Y,
        _ => cell.FindMatches2X2([]).Count > 0 ? ItemType.Butterfly : ItemType.None,
    };

    private float WorthOfMaking(ItemType type, Board cell)
    {
        if (!Specials.TryGetValue(type, out var special))
            return 0;

        var hasPartner = Directions.Sides.Any(side => cell[side]?.m_item is { } next && _appraisal.IsOpen(PairGoal(special.Goal, GoalOf(next.m_ItemType))));
        // A Bomb that is wanted and lands beside a partner for an open pair goal scores 16 + 30 +
        // 30 = 76.
        return special.Worth + (_appraisal.IsOpen(special.Goal) || IsWantedForPair(type) ? GoalSpecial : 0) + (hasPartner ? GoalSpecial : 0);
    }

    /// <summary>Besides its reach: a goal may count the piece, or may need it kept for a pair.</summary>
    private float WorthOfFiring(ItemType type) =>
        type == ItemType.Butterfly ? ButterflyHit : _appraisal.IsOpen(GoalOf(type)) ? GoalSpecial : IsWantedForPair(type) ? -GoalSpecial : 0;

    private bool IsWantedForPair(ItemType type) => PairOrder.Any(other => _appraisal.IsOpen(PairGoal(GoalOf(type), other)));

    private float WorthOfPair(Item a, Item b, Board centre)
    {
        // Sorted by type, so each pair needs only one arm below; the arms depend on the order of
        // ItemType.
        var (low, high) = a.m_ItemType < b.m_ItemType ? (a.m_ItemType, b.m_ItemType) : (b.m_ItemType, a.m_ItemType);
        var color = a is RainbowItem ? b.m_Color : a.m_Color;
        // The first fitting arm wins, so the special cases must stay above the general ones. With
        // a Rainbow, Append keeps each coloured cell in the sum even when Reach has no shape for
        // the other piece.
        var reach = (low, high) switch
        {
            _ when a is GhostItem || b is GhostItem => 4 * WorthOf(Reach(ItemType.Bomb, centre), false),
            (ItemType.Rainbow, ItemType.Rainbow) => Area(match.m_ListBoard),
            (var special, ItemType.Rainbow) when special > ItemType.Normal => Area(CellsOf(color).SelectMany(cell => Reach(low, cell).Append(cell))) + 4 * ButterflyHit,
            (_, ItemType.Rainbow) or (ItemType.Rainbow, _) => Area(CellsOf(color)),
            (ItemType.Butterfly, _) => 3 * ButterflyHit,
            (ItemType.Bomb, ItemType.Bomb) => Area(centre.GetBoardAround(3, false)),
            (ItemType.Line_C, ItemType.Bomb) => Area(Sweeps(centre.GetBoardAround(1, false), ItemType.Line_C)),
            (_, ItemType.Bomb) => Area(Sweeps(centre.GetBoardAround(1, false), ItemType.Line_X, ItemType.Line_Y)),
            (_, ItemType.Line_C) => Area(Sweeps([centre], ItemType.Line_X, ItemType.Line_Y, ItemType.Line_C)),
            _ => Area(Sweeps([centre], ItemType.Line_X, ItemType.Line_Y)),
        };
        // An open pair goal replaces the value of firing the two singly, which can be as low as
        // -60 when both are wanted for other pairs.
        return reach + (_appraisal.IsOpen(PairGoal(GoalOf(low), GoalOf(high))) ? GoalPair : WorthOfFiring(low) + WorthOfFiring(high));

        float Area(IEnumerable<Board> cells) => WorthOf(cells.Distinct(), centre.IsJamBoard);

        IEnumerable<Board> Sweeps(List<Board> starts, params ItemType[] types) => types.SelectMany(type => starts.SelectMany(start => Reach(type, start)));
    }

    private float WorthOf(IEnumerable<Board> cells, bool carriesJam) => cells.Sum(cell => _appraisal.OfBurst(cell, carriesJam));

    private List<Board> CellsOf(ColorType color) => match.m_ListBoard.FindAll(cell => cell.m_item?.m_Color == color);

    /// <summary>
    /// Line_C covers both diagonals through the cell. Bomb covers a diamond: an offset of (1, 1) is
    /// inside, (2, 1) is not. Types without a shape reach nothing, and callers price them
    /// separately.
    /// </summary>
    private IEnumerable<Board> Reach(ItemType type, Board from) => type switch
    {
        ItemType.Line_X => match.m_ListBoard.Where(cell => cell.Y == from.Y),
        ItemType.Line_Y => match.m_ListBoard.Where(cell => cell.X == from.X),
        ItemType.Line_C => match.m_ListBoard.Where(cell => Math.Abs(cell.X - from.X) == Math.Abs(cell.Y - from.Y)),
        ItemType.Bomb => from.GetBoardAround(2, false).Where(cell => Math.Abs(cell.X - from.X) + Math.Abs(cell.Y - from.Y) <= 2),
        _ => [],
    };
}
