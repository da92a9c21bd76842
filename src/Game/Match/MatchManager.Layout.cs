/*
 * Turns a stage record into a playable board. StartGame calls BoardSetting, PanelSetting,
 * ItemSetting and BoardPosionSetting in that order: cells get their coordinates first, then
 * panels, then pieces, and last the field is placed on screen. The stage's panels, items and
 * colors are all looked up by cell index. ItemSetting only starts a task, so the clean-up of
 * matches in RegenMatches ends after the other steps have returned.
 */
namespace Vudozadude.Game.Match;

// Lays a stage record out on the cells.
public sealed partial class MatchManager
{
    private const float FieldLift = 0.1f;
    private const int MaxCleanUpPasses = 1000;

    /// <summary>The rows of nothing but holes above and below the playable cells.</summary>
    public int TopEmptyCnt;

    /// <inheritdoc cref="TopEmptyCnt"/>
    public int BottomEmptyCnt;

    public void BoardSetting(Stage stage)
    {
        // Cells run row by row: with 9 columns, index 21 becomes X 3, Y 2. GetBoard relies on the
        // same order.
        foreach (var (index, cell) in m_ListBoard.Index())
            cell.Init(index % MatchDefine.MaxX, index / MatchDefine.MaxX, stage);

        Board.Clear();
        Board.SpecialPanelDestory();
    }

    public void PanelSetting(Stage stage)
    {
        foreach (var cell in m_ListBoard)
            stage.panels[cell.Index].listinfo.ForEach(data => AddPanel(cell, data));

        // Needs every panel in place, since a belt's end may lie on a later cell than its start.
        ConveyerBeltAddSetting();
        m_border.SetBorderMesh([.. m_ListBoard.Where(cell => cell.m_defaultPanel is not null).Select(cell => new Point(cell.X, cell.Y))]);

        m_ListDropStart.Clear();
        m_ListDropStart.AddRange(m_ListBoard.Where(cell => cell.IsListDrop));
        // A stage that marks no drop cells gets them worked out from the board instead.
        if (m_ListDropStart.Count == 0)
            GetBoardDropStartSetting();

        GetGravitySetting();
    }

    /// <summary>Tells each belt's start where its loop ends.</summary>
    public void ConveyerBeltAddSetting()
    {
        var belts = Board.ListConveyerBeltPanel;
        foreach (var start in belts.Where(belt => belt.m_ConveyerBeltInfo.Type == ConveyerBeltType.Start))
        {
            var loop = start.m_ConveyerBeltInfo.WaropIndex;
            // If several ends share a loop number the last one wins; with none, m_EndBoard becomes
            // null.
            start.m_EndBoard = belts.FindLast(belt => belt.m_ConveyerBeltInfo is { Type: ConveyerBeltType.End } info && info.WaropIndex == loop)?.m_Board;
        }
    }

    public void ItemSetting(Stage stage) => StartTask(RegenMatches(stage, false));

    /// <summary>Creates the stage's pieces, then sees to it that no match stands and that a move exists.</summary>
    public IEnumerator<Wait> RegenMatches(Stage stage, bool onlyFalling)
    {
        GenerateNewItems(stage, onlyFalling);
        yield return Wait.FixedStep;

        // With too few colours there may be no board without a match.
        for (var pass = 0; pass < MaxCleanUpPasses; pass++)
        {
            // A new colour can make a match with cells already visited, so passes repeat until one
            // changes nothing or the limit is reached.
            if (!MatchsCheckAndChange(stage))
                break;
        }

        // Comes after the clean-up because recolouring also changes which moves exist. It fails
        // the stage if no move can be made.
        Start_Shuffling();
    }

    public void GenerateNewItems(Stage stage, bool falling)
    {
        // Occupied cells keep their pieces.
        foreach (var cell in m_ListBoard.Where(cell => cell.IsNowItemEmpty))
            cell.GenItem(stage.items[cell.Index], stage.colors[cell.Index]);
    }

    /// <summary>Recolours the random pieces that stand in a match, and any piece that a ring would take at once.</summary>
    /// <returns>Whether anything changed.</returns>
    public bool MatchsCheckAndChange(Stage stage)
    {
        var hasChanged = false;
        foreach (var cell in m_ListBoard)
        {
            // A piece whose colour the stage fixes stays, even in a match.
            if (stage.colors[cell.Index] == ColorType.Rnd && cell.FindMatchesAround().Count > 0)
                Recolour(cell);

            if (cell.GetPanel<RingPanel>() is not { } ring)
                continue;

            foreach (var feeder in cell.Drops)
            {
                // Unlike the test above, this recolours pieces of a fixed colour too.
                if (feeder?.m_item?.m_Color == ring.m_Color)
                    Recolour(feeder);
            }
        }

        return hasChanged;

        void Recolour(Board cell)
        {
            cell.m_item?.SetColorRandomOther();
            hasChanged = true;
        }
    }

    /// <summary>Shows the field, with its used part centred between the bars of the HUD.</summary>
    public void BoardPosionSetting()
    {
        m_gameField.SetActive(true);
        var used = m_ListBoard.FindAll(cell => !cell.IsEmptyPanel());
        var (left, right) = Margins(used.Select(cell => cell.X), MatchDefine.MaxX);
        (TopEmptyCnt, BottomEmptyCnt) = Margins(used.Select(cell => cell.Y), MatchDefine.MaxY);

        // The HUD markers belong to another camera, so their heights are converted through screen
        // coordinates before averaging.
        var middle = (HeightOnBoard(m_uiThree.m_topPoint) + HeightOnBoard(m_uiThree.m_bottomPoint)) / 2;
        // With columns 1 to 6 of 9 used, left is 1 and right is 2, giving (2 - 1 - 8) / 2 = -3.5
        // cell widths, which brings the middle of the used columns to zero. Y has the opposite
        // sign because rows count downwards.
        m_gameField.Position = new Vector3(
            (right - left - (MatchDefine.MaxX - 1)) * MatchDefine.BoardWidth / 2,
            (TopEmptyCnt - BottomEmptyCnt + (MatchDefine.MaxY - 1)) * MatchDefine.BoardHeight / 2 + middle + FieldLift,
            0);

        // Min and Max throw on an empty sequence, so a board with no used cells counts as having
        // no margins.
        static (int Before, int After) Margins(IEnumerable<int> used, int size) => used.Any() ? (used.Min(), size - 1 - used.Max()) : (0, 0);

        static float HeightOnBoard(SceneObject marker) =>
            m_gameMgr.m_matchCamera.ScreenToWorld(m_gameMgr.m_uICamera.WorldToScreen(marker.Position)).Y;
    }

    private static void AddPanel(Board cell, PanelData data)
    {
        switch (data.paneltype)
        {
            case PanelType.JellyBearStart or PanelType.FoodArrive or PanelType.Warp_Out or PanelType.Warp_In or PanelType.ConveyerBelt:
                cell.GenSpecialPanel(data.paneltype, data.defence, data.value, data.addData);
                break;
            case PanelType.Default_Full:
                cell.DefaultPanel(data.paneltype, data.defence, data.value, data.addData);
                // Edge cells also set a mask, offset by one cell towards the outside. A corner
                // cell passes both this test and the next, and gets two.
                if (cell.Y is 0 or MatchDefine.MaxY - 1)
                    cell.MaskPanelX(cell.Y == 0 ? MatchDefine.BoardHeight : -MatchDefine.BoardHeight);
                if (cell.X is 0 or MatchDefine.MaxX - 1)
                    cell.MaskPanelY(cell.X == 0 ? -MatchDefine.BoardWidth : MatchDefine.BoardWidth);
                break;
            default:
                cell.GenPanel(data.paneltype, data.defence, data.value, data.addData);
                break;
        }
    }
}
