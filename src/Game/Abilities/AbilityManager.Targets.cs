/*
 * Picks the cell a butterfly should hit by trying tiers of usefulness and stopping at the first
 * that has candidates: the most urgent goal, other open goals, keys, obstacles, then any burstable
 * cell. GetMissionTargetBoards fills a tier by testing cells with Advances, except for food, which
 * is helped by bursting the cells below it. Where food rests over a cake, or a cake is the
 * obstacle, its remaining quarters become the candidates. The helpers append to the caller's list
 * and never clear it, so one list can pool several goals.
 */
namespace Vudozadude.Game.Abilities;

// Where a butterfly flies: to what helps the stage's goals most.
public sealed partial class AbilityManager
{
    /// <summary>A random one of the most useful cells, or null when nothing on the board can be burst.</summary>
    public Board? GetFlyTargetBoard(bool isJam)
    {
        var goals = MissionManager.Instance.List_MsInfo_PC;
        var open = goals.Where(goal => goal.count > 0).Select(goal => goal.kind).ToList();
        List<Board> candidates = [];
        GetMissionTargetBoards(MostUrgentGoal(open, isJam), candidates);

        if (candidates.Count == 0)
        {
            // The goals share one list here, so a cell that advances two of them is in it twice
            // and has two chances in the pick. Kinds that can be urgent stay out, so an open jam
            // goal is passed over when isJam is false.
            foreach (var kind in open.Where(kind => !CanBeUrgent(kind)))
                GetMissionTargetBoards(kind, candidates);
        }

        // Looks at finished goals too: keys are sought here only if the stage lists no bottle goal
        // at all.
        if (candidates.Count == 0 && goals.All(goal => goal.kind != MissionKind.Bottle))
            GetMissionTargetBoards(MissionKind.Bottle, candidates);

        if (candidates.Count == 0)
            GetObstacleBoards(candidates);

        if (candidates.Count == 0)
            candidates = m_MatchMgr.m_ListBoard.FindAll(cell => cell.IsNowItemBrust && cell.Owner.IsActive && !cell.IsMatchBrust);

        return candidates.Count > 0 ? Rng.Game.Pick(candidates) : null;
    }

    /// <summary>Appends the cells whose burst advances a kind of goal.</summary>
    public void GetMissionTargetBoards(MissionKind mskind, List<Board> list)
    {
        foreach (var cell in m_MatchMgr.m_ListBoard.Where(IsMissionTargetBoard))
        {
            if (IsFood(mskind))
                GetBoardsUnderFood(cell, list);
            else if (Advances(cell, mskind))
                list.Add(cell);
        }
    }

    /// <summary>False where a hit would do nothing: on a bottle, or on a quarter of cake that has been eaten.</summary>
    public bool IsMissionTargetBoard(Board board) =>
        !HasPanel(board, PanelType.Bottle_Cage) && board.GetPanel<CakePanel>() is not { Defence: <= 1 };

    /// <summary>Appends the cells of a cake's quarters that still take hits.</summary>
    public void GetRemainCakeBoard(CakePanel CakePanel_A, List<Board> list) =>
        list.AddRange(CakeQuarters(CakePanel_A.m_Board).Where(quarter => quarter.Defence != -1).Select(quarter => quarter.m_Board));

    /// <summary>
    /// Jam is chosen on isJam alone, even when no jam goal is open. Without a food goal, Find gives
    /// the enum's zero value.
    /// </summary>
    private static MissionKind MostUrgentGoal(List<MissionKind> open, bool isJam) =>
        open.Contains(MissionKind.Stele) ? MissionKind.Stele
        : open.Contains(MissionKind.Wafer) ? MissionKind.Wafer
        : isJam ? MissionKind.Jam
        : open.Find(IsFood);

    private static bool CanBeUrgent(MissionKind kind) =>
        kind is MissionKind.Stele or MissionKind.Wafer or MissionKind.Jam || IsFood(kind);

    private static bool IsFood(MissionKind kind) => kind is >= MissionKind.StrawberryCake and <= MissionKind.Hamburger;

    private static bool Advances(Board cell, MissionKind kind)
    {
        var isFree = !cell.IsItemBrusting && !cell.IsPanelBrusting;
        // The cast needs the colour kinds to have the same numbers in both enums. For jam only the
        // first panel counts: a cell passes with no panel at all, or when the first one can burst
        // and has a Defence of 1 or more.
        return kind switch
        {
            >= MissionKind.Red and <= MissionKind.Orange => Unmatched(ItemType.Normal) && ColorAt(cell) == (ColorType)kind,
            MissionKind.Donut => Burstable(ItemType.Donut),
            MissionKind.Spiral => Burstable(ItemType.Spiral),
            MissionKind.Bottle => Unmatched(ItemType.Key),
            MissionKind.TimeBomb => Unmatched(ItemType.TimeBomb),
            MissionKind.Bear => Unmatched(ItemType.JellyBear),
            MissionKind.Bread => Free(PanelType.Bread_Block),
            MissionKind.LollyCage => Free(PanelType.Lolly_Cage),
            MissionKind.IceCage => Free(PanelType.Ice_Cage),
            MissionKind.Cracker => Free(PanelType.Cracker),
            MissionKind.S_Tree => Free(PanelType.S_Tree),
            MissionKind.IceCream => Free(PanelType.IceCream_Block),
            MissionKind.Wafer => Free(PanelType.Wafer_floor) && cell.IsNowPanelBrustDestroy,
            MissionKind.Jam => isFree && !cell.IsPanelNeverMission && !cell.IsJamBoard
                && cell.m_listPanel is [] or [{ PanelBrust: true, Defence: >= 1 }, ..],
            MissionKind.Stele => Free(PanelType.Stele) && Free(PanelType.Stele_Hide) && !HasPanel(cell, PanelType.Ring)
                && cell.IsNowPanelBrustDestroy && !cell.IsMatchBrust,
            _ => false,
        };

        bool Burstable(ItemType type) => cell.IsNowItemBrust && cell.m_item?.m_ItemType == type;
        // A piece already in a match goes anyway, so a hit on it would be wasted.
        bool Unmatched(ItemType type) => Burstable(type) && !cell.IsMatchBrust;
        bool Free(PanelType type) => isFree && HasPanel(cell, type);
    }

    private void GetBoardsUnderFood(Board cell, List<Board> list)
    {
        if (cell.m_item is not FoodItem)
            return;

        // If two of the cells below belong to one cake, its quarters are appended twice, which
        // raises their weight in the pick.
        foreach (var below in cell.DropReference().Where(below => below.IsNowBoardBrust && !below.IsMatchBrust))
        {
            if (!below.IsCakeBoard)
                list.Add(below);
            else if (below.GetPanel<CakePanel>()?.CakePanel_A is { } cake)
                GetRemainCakeBoard(cake, list);
        }
    }

    private void GetObstacleBoards(List<Board> list)
    {
        foreach (var cell in m_MatchMgr.m_ListBoard.Where(cell => !cell.IsItemBrusting && cell.IsNowPanelBrustDestroy))
        {
            // A cake is added once, through its CakePanel_A quarter: with four quarters left that
            // makes four entries, not sixteen.
            if (!cell.IsCakeBoard)
                list.Add(cell);
            else if (cell.GetPanel<CakePanel>() is { } quarter && quarter == quarter.CakePanel_A)
                GetRemainCakeBoard(quarter, list);
        }
    }
}
