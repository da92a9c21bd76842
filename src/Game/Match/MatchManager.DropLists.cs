namespace Vudozadude.Game.Match;

// Finds the two ends of the chains along which pieces fall.
public sealed partial class MatchManager
{
    private const int SideCount = 4;

    /// <summary>The cells from which each fall pass works its way upstream.</summary>
    public readonly List<Board> m_ListDropStart = [];

    /// <summary>The cells where chains begin, and with them the wave of gravity arrows.</summary>
    public readonly List<Board> m_ListDropHead = [];

    public void GetBoardDropStartSetting()
    {
        foreach (var cell in m_ListBoard.Where(cell => !cell.IsPanelFixed))
        {
            if (cell.IsMultiDirection)
                m_ListDropStart.Add(cell);

            if (cell.Drop is null or { IsPanelFixed: true } or { IsMultiDirection: true })
                m_ListDropStart.AddRange([.. FindListDropBoards(cell).Except(m_ListDropStart)]);
        }

        // Where a chain branches off beside a warp or a hole, no end leads up to it, and it would never be filled.
        var reached = m_ListDropStart.SelectMany(start => start.Chain()).ToHashSet();
        foreach (var cell in m_ListBoard.Where(cell => !cell.IsPanelFixed).OrderByDescending(cell => cell.Chain().Count))
        {
            if (!reached.Contains(cell))
            {
                m_ListDropStart.Add(cell);
                reached.UnionWith(cell.Chain());
            }
        }
    }

    /// <summary>The downstream ends of the chains that a cell feeds.</summary>
    public List<Board> FindListDropBoards(Board board) => FindChainEnds(board, []);

    public bool IsCheckSameDirection(List<DROP_DIR> dirList, DROP_DIR dir) => dirList.Contains(dir);

    public void GetGravitySetting()
    {
        m_ListDropHead.Clear();
        m_ListDropHead.AddRange(m_ListBoard.Where(cell => cell.Drops.TrueForAll(feeder => feeder is null or { IsCreatorEmpty: true })));
    }

    public void ShowGravity()
    {
        foreach (var head in m_ListDropHead)
        {
            if (head.Owner.IsActive)
                head.m_GravityDisplayer?.Play();
        }
    }

    /// <param name="path">The cells that led here. Warps can lead in a circle, which ends where it closes.</param>
    private List<Board> FindChainEnds(Board board, HashSet<Board> path)
    {
        if (!path.Add(board))
            return [board];

        List<Board> ends = [];
        for (var side = 0; side < SideCount && !board.IsPanelFixed; side++)
        {
            if (board[side] is not { IsPanelFixed: false } next)
                continue;

            var isStraightOn = next.DropDir == board.DropDir;
            if (next.IsMultiDirection)
            {
                if (IsCheckSameDirection(next.m_PossibleDropDirs, board.DropDir))
                    ends.Add(board);
            }
            else if (next.Drop == board && (isStraightOn ? !board.IsWarpInBoard : !next.IsWarpOutBoard))
            {
                if (next.IsWarpOutBoard)
                    ends.Add(board);

                ends.AddRange(FindChainEnds(next, path));
            }
        }

        if (board is { IsWarpInBoard: true, m_warpOutBoard: { IsPanelFixed: false } exit })
            ends.AddRange([board, .. FindChainEnds(exit, path)]);

        path.Remove(board);
        return ends.Count > 0 ? ends : [board];
    }
}
