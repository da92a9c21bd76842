/*
 * Fills a cell with its panels and empties it again. GenPanel stacks ordinary panels,
 * GenSpecialPanel puts belts, warps and exits into stage-wide lists, and both build through
 * NewPanel. The flags, spawner marks and warp links left behind are what the queries and the
 * spawning code read later. Board.Init has to come first, as it sets the fall direction that
 * places the edge panels and wipes earlier marks.
 */
namespace Vudozadude.Game.Match;

public sealed partial class Board
{
    private const float EdgeMaskDepth = 1.01f;

    public required Template m_maskPrefab;
    public SceneObject? m_maskX;
    public SceneObject? m_maskY;

    /// <summary>The background, which no query of the stack sees.</summary>
    public Panel? m_defaultPanel;

    /// <summary>
    /// Set while panels are generated and reset together by ClearPanelMarks. PanelDestroy leaves
    /// them as they are, so a cell can still be marked after the panel itself has gone.
    /// </summary>
    public bool IsWarpInBoard;
    public bool IsWarpOutBoard;
    public bool IsConveyerBeltBoard;
    public bool IsCakeBoard;
    public bool IsJamBoard;
    public bool IsRingBoard;
    public bool IsSteleHide;

    /// <summary>For a warp exit, the cell of its entrance.</summary>
    public Board? m_warpInBoard;

    /// <summary>For a warp entrance, the cell of its exit.</summary>
    public Board? m_warpOutBoard;

    public Panel? m_warpInPanel;
    public Panel? m_warpOutPanel;

    private readonly List<PanelType> _spawnerMarks = [];

    public bool IsCreatorEmpty => _spawnerMarks.Contains(PanelType.Creator_Empty);
    public bool IsCreatorFood => _spawnerMarks.Contains(PanelType.Creator_Food);
    public bool IsCreatorSprial => _spawnerMarks.Contains(PanelType.Creator_Sprial);
    public bool IsCreatorTimeBomb => _spawnerMarks.Contains(PanelType.Creator_TimeBomb);
    public bool IsCreatorFoodSprial => _spawnerMarks.Contains(PanelType.Creator_Food_Sprial);
    public bool IsCreatorFoodTimeBomb => _spawnerMarks.Contains(PanelType.Creator_Food_TimeBomb);
    public bool IsCreatorSprialTimeBomb => _spawnerMarks.Contains(PanelType.Creator_Sprial_TimeBomb);
    public bool IsCreatorKey => _spawnerMarks.Contains(PanelType.Creator_Key);
    public bool IsCreatorKeyFood => _spawnerMarks.Contains(PanelType.Creator_Key_Food);
    public bool IsCreatorKeyTimeBomb => _spawnerMarks.Contains(PanelType.Creator_Key_TimeBomb);

    public void DefaultPanel(PanelType type, int def, int val = 0, string? addInfo = null) =>
        m_defaultPanel = NewPanel(type, def, val, addInfo);

    /// <summary>Puts a panel on top of the stack. A stele or jewel tree is made once and stands in all the stacks it covers.</summary>
    public void GenPanel(PanelType type, int def, int val = 0, string? addInfo = null)
    {
        // A stele's val is the Index of its first cell: with 12, cell 12 makes the panel and cell
        // 13 borrows it. For a jewel tree with A at (3, 4), B at (4, 4) looks left, C at (3, 5) up
        // and D at (4, 5) up and left. The first cell must therefore be generated before the
        // others.
        var panel = type switch
        {
            PanelType.Stele when val != Index => m_matchMgr.m_ListBoard[val].GetPanel(type),
            PanelType.JewelTree_B => Left?.GetPanel(PanelType.JewelTree_A),
            PanelType.JewelTree_C => Top?.GetPanel(PanelType.JewelTree_A),
            PanelType.JewelTree_D => TopLeft?.GetPanel(PanelType.JewelTree_A),
            _ => NewPanel(type, def, val, addInfo),
        };
        m_listPanel.Add(panel ?? throw new InvalidOperationException($"The {type} at {this} lacks its first cell."));
        // Only the cell that the panel names as its own is marked, so borrowing a stele does not
        // run SetSteleBoards again.
        if (panel.m_Board == this)
            MarkFor(panel, def);
    }

    /// <summary>Makes a belt, a warp, a food exit or a bear start. These stay outside the stack.</summary>
    public void GenSpecialPanel(PanelType type, int def, int val = 0, string? addInfo = null)
    {
        switch (type)
        {
            case PanelType.ConveyerBelt:
                ListConveyerBeltPanel.Add((ConveyerBeltPanel)NewPanel(type, def, val, addInfo));
                IsConveyerBeltBoard = true;
                break;
            case PanelType.Warp_Out:
                ListWarpPanel.Add(m_warpOutPanel = OnEdge(downstream: false));
                IsWarpOutBoard = true;
                // The partner is looked up in the stage data rather than among the panels already
                // made, so entrance and exit may be generated in either order.
                m_warpInBoard = FindWarp(PanelType.Warp_In, val);
                break;
            case PanelType.Warp_In:
                ListWarpPanel.Add(m_warpInPanel = OnEdge(downstream: true));
                IsWarpInBoard = true;
                m_warpOutBoard = FindWarp(PanelType.Warp_Out, val);
                // Counted at the entrance alone, so that a pair adds one. IsWarpWorn compares a
                // piece's passes with this total.
                WarpCount++;
                break;
            case PanelType.FoodArrive:
                ListFoodArvPanel.Add(OnEdge(downstream: true));
                break;
            case PanelType.JellyBearStart:
                ListBearStartPanel.Add(OnEdge(downstream: true));
                break;
        }

        Panel OnEdge(bool downstream)
        {
            var panel = NewPanel(type, def, val, addInfo);
            // The vector is one cell long, so half of it reaches the edge: in a downward fall a
            // warp entrance lies on the bottom edge and a warp exit on the top one. The z of 0
            // keeps the depth that NewPanel set.
            panel.Owner.LocalPosition += GetWarpDropVector(0) * (downstream ? 0.5f : -0.5f);
            SetDropRotation(panel.Owner);
            return panel;
        }
    }

    public void PanelDestroy(PanelType type) => PanelDestroy(GetPanel(type));

    /// <summary>Removes a panel from the stack. One that has left already may be serving another cell, and is left alone.</summary>
    public void PanelDestroy(Panel? panel)
    {
        if (panel is not null && m_listPanel.Remove(panel))
            Release(panel);
    }

    /// <summary>Removes the background, the edge masks and the whole stack.</summary>
    public void PanelDestroy()
    {
        Release(m_defaultPanel);
        // The masks were instantiated from a template and are destroyed, not restored to the pool.
        // Clearing the fields afterwards lets MaskPanelX and MaskPanelY build new ones.
        m_maskX?.Destroy();
        m_maskY?.Destroy();
        (m_defaultPanel, m_maskX, m_maskY) = (null, null, null);
        Release(m_listPanel);
    }

    /// <summary>Hides the pieces that come in from above or below the grid.</summary>
    public void MaskPanelX(float y) => m_maskX ??= NewEdgeMask(0, y);

    /// <summary>Hides the pieces that come in from beside the grid.</summary>
    public void MaskPanelY(float x) => m_maskY ??= NewEdgeMask(x, 0);

    private Panel NewPanel(PanelType type, int def, int val, string? addInfo)
    {
        var obj = PanelManager.Instance.CreatePanel(type, Owner)
            ?? throw new InvalidOperationException($"There is no template for {type} panels.");
        // Released panels go to the pool with whatever shift and turn OnEdge gave them, so place,
        // angles and scale are all set anew before Init runs.
        obj.LocalPosition = new Vector3(0, 0, Panel.DepthOf(type));
        obj.LocalAngles = Vector3.Zero;
        obj.Scale = 1;
        var panel = obj.Get<Panel>();
        panel.Init(this, type, def, val, addInfo);
        return panel;
    }

    private void MarkFor(Panel panel, int def)
    {
        IsCakeBoard |= panel is CakePanel;
        IsRingBoard |= panel is RingPanel;
        IsJamBoard |= panel is JamPanel;
        IsSteleHide |= panel is SteleHidePanel;
        switch (panel)
        {
            case MagicColorPanel:
                ListMagicColorBoard.Add(this);
                break;
            case RingPanel ring:
                ListRingPanel.Add(ring);
                break;
            case BottleCagePanel bottle:
                ListBottlePanel.Add(bottle);
                break;
            case StelePanel stele:
                stele.SetSteleBoards((SteleType)def);
                break;
            case CreatorPanel or CreatorEmptyPanel:
                _spawnerMarks.Add(panel.m_PanelType);
                break;
        }
    }

    private void ClearPanelMarks()
    {
        _spawnerMarks.Clear();
        IsWarpInBoard = IsWarpOutBoard = IsConveyerBeltBoard = IsCakeBoard = IsJamBoard = IsRingBoard = IsSteleHide = false;
        m_warpInBoard = m_warpOutBoard = null;
        m_warpInPanel = m_warpOutPanel = null;
    }

    private Board? FindWarp(PanelType type, int pair)
    {
        // The position in m_stage.panels serves as the index into m_ListBoard, so both must list
        // the cells in the same order. The first match wins, and a warp without a partner gets
        // null.
        var index = Array.FindIndex(m_stage.panels, cell => cell.listinfo.Exists(data => data.paneltype == type && data.value == pair));
        return index < 0 ? null : m_matchMgr.m_ListBoard[index];
    }

    private SceneObject NewEdgeMask(float x, float y)
    {
        var obj = m_maskPrefab.Instantiate(Owner);
        obj.LocalPosition = new Vector3(x, y, EdgeMaskDepth);
        var mask = obj.GetInChildren<UIMask>();
        // Taking EdgeMaskDepth off again cancels the parent's z, which leaves the mask at half its
        // own depth from the cell: a depth of 4 gives 0.99 here and 2 in all, if the template adds
        // no scale or turn.
        mask.Owner.LocalPosition = new Vector3(-MatchDefine.BoardWidth / 2, -MatchDefine.BoardHeight / 2, mask.depth / 2 - EdgeMaskDepth);
        return obj;
    }
}
