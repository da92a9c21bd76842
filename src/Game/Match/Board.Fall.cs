namespace Vudozadude.Game.Match;

// A fall changes which cell holds a piece at once; the piece's motion follows over the next frames.
public sealed partial class Board
{
    private const float WarpDepth = 0.02f;

    /// <summary>Behind the exit's mask, which in turn is behind the piece resting on the cell that it covers.</summary>
    private const float WarpExitDepth = 0.04f;

    /// <summary>The side that a diagonal slide tries first.</summary>
    public SQR_DIR Side_Dir = SQR_DIR.TOPLEFT;

    private FrameTask? _dropStart;

    // Warps and arrows can lead in a circle; these end a walk that comes back to its start.
    private bool _isInFallStep;
    private bool _isInLastDropCheck;

    /// <summary>The upstream neighbour is a gap whose arrow points another way, and a fall step does not pass that.</summary>
    private bool IsFedAcrossBend => Drop is { m_defaultPanel: null } gap && gap.DropDir != DropDir;

    /// <summary>One fall step for this cell and its chain upstream. False tells the caller that the chain is not flowing.</summary>
    /// <param name="pb">The cell downstream that asks, if any.</param>
    public bool GravityDropItemRow(Board? pb)
    {
        if (_isInFallStep || IsPanelFixed || pb?.IsFedAcrossBend == true)
            return false;

        if (IsMultiDirection)
        {
            if (!IsNowItemEmpty)
                return false;

            ChangeDropDir(null);
        }

        _isInFallStep = true;
        try
        {
            return PullFrom(GetDropBoard()) && IsCondItemDrop;
        }
        finally
        {
            _isInFallStep = false;
        }
    }

    /// <summary>This cell and those upstream that its fall step always goes on to.</summary>
    public List<Board> Chain()
    {
        List<Board> chain = [this];
        while (chain[^1] is { IsMultiDirection: false, IsFedAcrossBend: false } last
            && last.GetDropBoard() is { IsMultiDirection: false, IsPanelFixed: false } top
            && !chain.Contains(top))
        {
            chain.Add(top);
        }

        return chain;
    }

    /// <summary>The cell that feeds this one, through a warp or across holes.</summary>
    public Board? GetDropBoard()
    {
        if (IsWarpOutBoard)
            return m_warpInBoard;

        var cell = Drop;
        for (var steps = 0; steps < MatchDefine.CellCount; steps++)
        {
            if (cell is null || !cell.IsEmptyPanel() || cell.Drop is { IsMultiDirection: true })
                break;

            cell = cell.Drop;
        }

        return cell;
    }

    /// <summary>Takes the piece of another cell and starts it moving here.</summary>
    public void ItemDrop(Board drop, bool side)
    {
        if (drop.m_item is not { } item)
            return;

        drop.m_item = null;
        Receive(item);
        StartDrop(item, create: false, side);
    }

    /// <summary>Chooses anew where a cell with several directions is fed from, preferring a side that has a piece to give.</summary>
    public void ChangeDropDir(Board? drop)
    {
        var cell = drop ?? this;
        if (!cell.IsMultiDirection)
            return;

        cell.DropDir = Rng.Game.Pick(cell.m_PossibleDropDirs);
        if (cell.Drop is not { IsNowItemDrop: false })
            return;

        foreach (var dir in cell.m_PossibleDropDirs)
        {
            if (cell[dir] is { IsNowItemDrop: true })
                cell.DropDir = dir;
        }
    }

    /// <summary>The cell from which a piece may slide diagonally into <paramref name="bd"/>.</summary>
    public Board? SideDrop(Board bd)
    {
        var prefersLeft = Side_Dir == SQR_DIR.TOPLEFT;
        var (first, second) = prefersLeft ? (bd.DropLeft, bd.DropRight) : (bd.DropRight, bd.DropLeft);
        if (CanSlideFrom(first))
            return first;

        if (!CanSlideFrom(second))
            return null;

        Side_Dir = prefersLeft ? SQR_DIR.TOPRIGHT : SQR_DIR.TOPLEFT;
        return second;
    }

    /// <summary>Whether a cell may feed one of the cells that may feed this one.</summary>
    public bool IsCheckDropLine(Board side) => m_PossibleDropDirs.Exists(dir => this[dir]?.CanBeFedBy(side) == true);

    /// <summary>Whether a fall ends here, because no cell fed from this one is waiting for the piece.</summary>
    public bool CheckLastDrop()
    {
        if (_isInLastDropCheck)
            return true;

        _isInLastDropCheck = true;
        var isLast = IsWarpInBoard ? StopsFall(m_warpOutBoard) : DropReference().TrueForAll(StopsFall);
        _isInLastDropCheck = false;
        return isLast;
    }

    /// <summary>Brings a copy of the entrance's piece out of this warp exit.</summary>
    public void WarpOutItemCreate(Board top)
    {
        if (top.m_item is not { } entering || GenItem(entering.m_ItemType, entering.m_Color) is not { } item)
            return;

        item.Copy(entering);
        item.m_ItemDrop.Copy(entering.m_ItemDrop);
        item.m_WarpPassCount = entering.m_WarpPassCount + 1;
        item.Owner.Position = GetBoardPos - GetWarpDropVector(-WarpExitDepth);
        IsDropAnim = true;
        _dropStart = StartTask(item.DropAnim(GetBoardPos.Nearer(-WarpExitDepth), false, false, this, Arrive, DropDir));

        void Arrive()
        {
            IsMatchingCheck = true;
            IsDropAnim = false;
            item.ResetPosition();
        }
    }

    /// <summary>Sinks the entrance's piece into its warp.</summary>
    public void WarpInItemDestroy(Board top)
    {
        if (top.m_item is not { } item)
            return;

        top.m_item = null;
        item.Owner.Position = top.GetBoardPos.Nearer(-WarpDepth);
        StartTask(item.DropAnim(top.GetBoardPos + top.GetWarpDropVector(WarpDepth), false, false, null, item.Destroy, top.DropDir));
    }

    private static bool StopsFall(Board? next)
    {
        if (next is null || (!next.IsEmptyPanel() && (!next.IsCondItemDrop || next.IsItemBrusting)))
            return true;

        return !next.IsNowItemEmpty && (!next.IsWarpInBoard || next.CheckLastDrop());
    }

    /// <summary>Fills the cell if it is waiting, and passes the step on upstream. False when it waits in vain.</summary>
    private bool PullFrom(Board? top)
    {
        if (!IsNowItemEmpty)
        {
            if (top is { IsMultiDirection: false })
                top.GravityDropItemRow(this);

            return true;
        }

        if (top is null)
            return TopSpawnItem();

        if (!CreatorSpawnItem(top) && top.IsNowItemDrop)
            ItemDrop(top, side: false);

        if (top.IsMultiDirection)
            return IsItemExist;

        return top.GravityDropItemRow(this) || IsItemExist || PullFromSide();
    }

    private bool PullFromSide()
    {
        if (SideDrop(this) is { } source)
        {
            if (source.CheckLastDrop())
                ItemDrop(source, side: true);

            return IsItemExist;
        }

        return Drop?.IsEmptyPanel() == true && !IsWarpInBoard && (CreatorSpawnItem_Side(DropLeft) || CreatorSpawnItem_Side(DropRight));
    }

    private bool CanSlideFrom(Board? side) =>
        side is { IsNowItemDrop: true }
        && ((!IsMultiDirection && !side.IsMultiDirection && side.DropDir == DropDir) || IsCheckDropLine(side));

    private void StartDrop(Item item, bool create, bool side)
    {
        IsDropAnim = true;
        _dropStart = StartTask(item.DropAnim(GetBoardPos, create, side, this, Arrive, DropDir));

        void Arrive()
        {
            ChangeDropDir(null);
            IsDropAnim = false;
            IsMatchingCheck = true;
        }
    }
}
