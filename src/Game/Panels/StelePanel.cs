namespace Vudozadude.Game.Panels;

/// <summary>A stone tablet under several cells, found when all their covers are gone. Its defence is its shape.</summary>
public sealed class StelePanel : Panel
{
    public readonly List<Board> m_ListSteleBoard = [];

    /// <summary>The centre of a shape, seen from its top left cell.</summary>
    public static Vector2 GetCorrectPos(SteleType steletype) => steletype.Size() is ( > 0 and var width, var height)
        ? new Vector2((width - 1) * MatchDefine.BoardWidth, (1 - height) * MatchDefine.BoardHeight) / 2
        : Vector2.Zero;

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        m_SpriteRender?.Owner.LocalPosition = GetCorrectPos((SteleType)def).WithZ(0);
    }

    public void SetSteleBoards(SteleType type)
    {
        var (width, height) = type.Size();
        m_ListSteleBoard.Clear();
        for (var i = 0; i < width * height; i++)
        {
            if (MatchManager.Instance.GetBoard(m_Board.X + i % width, m_Board.Y + i / width) is { } cell)
                m_ListSteleBoard.Add(cell);
        }
    }

    /// <summary>Collects the stele if it lies bare. That is no hit for its cell to count.</summary>
    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        if (!m_ListSteleBoard.Any(cell => cell.GetPanel<SteleHidePanel>() is { Defence: > 0 }))
        {
            m_ListSteleBoard.ForEach(cell => cell.PanelDestroy(this));
            MissionApply();
            ShowScore();
        }
        Complete(false, this);
    }

    public override void MissionApply()
    {
        var goals = MissionManager.Instance;
        goals.MissionApply_Stele(m_SpriteRender?.Owner ?? Owner, MissionType.Stele, MissionKind.Stele, (SteleType)Defence);
        if (goals.GetMissionLeftCnt(MissionType.Stele, MissionKind.Stele) > 0)
            return;
        foreach (var cell in MatchManager.Instance.m_ListBoard)
            cell.GetPanel<SteleHidePanel>()?.Crumble();
    }
}
