using Vudozadude.Editor.Palette;

namespace Vudozadude.Editor;

// A drag lays a belt, and the wheel turns its two ends.
public sealed partial class EBoard
{
    private const float QuarterTurn = 90;

    /// <summary>The place and angle of the end marker on each side, in the order of <see cref="ConveyerBeltDir"/>.</summary>
    private static readonly (Vector3 Position, float Angle)[] MarkerPlaces =
        [(new(10, -40, 0), QuarterTurn), (new(40, -10, 0), 0), (new(70, -40, 0), QuarterTurn), (new(40, -70, 0), 0)];

    /// <summary>The straight belt, the corner, and the marker of an end.</summary>
    public required Sprite ConveyerBelt1, ConveyerBelt2, ConveyerBelt3;

    public required Image PanelUn_Img_Sub;

    public ConveyerBeltInfo m_ConveyerBeltInfo = new();

    private bool HasBelt => PanelUn_Comp?.m_PanelType == PanelType.ConveyerBelt;

    /// <summary>The side on which a start takes pieces in, or an end lets them out.</summary>
    private ref ConveyerBeltDir OpenSide =>
        ref m_ConveyerBeltInfo.Type == ConveyerBeltType.Start ? ref m_ConveyerBeltInfo.Dir_In : ref m_ConveyerBeltInfo.Dir_Out;

    public static bool IsArroundBoard(int c, int o) =>
        Math.Abs(Cells.Column(c) - Cells.Column(o)) + Math.Abs(Cells.Row(c) - Cells.Row(o)) == 1;

    /// <summary>The side of cell <paramref name="c"/> that faces cell <paramref name="o"/>.</summary>
    public static ConveyerBeltDir GeDirOtherBoard(int c, int o) => (Cells.Column(o) - Cells.Column(c)) switch
    {
        < 0 => ConveyerBeltDir.Left,
        > 0 => ConveyerBeltDir.Right,
        _ => o < c ? ConveyerBeltDir.Top : ConveyerBeltDir.Bottom,
    };

    public static ConveyerBeltDir GetArroundDir(int c, int o) => GeDirOtherBoard(c, o);

    /// <summary>Joins the cells of the drag that has just ended into one belt.</summary>
    public void ConveyerBeltSetting(Vector2 endPos)
    {
        var path = List_EBoard;
        if (Edit_Mgr.SelectComp is not PanelComp { m_PanelType: PanelType.ConveyerBelt } || path.Count < 2)
            return;

        var (entrance, exit) = endPos.X >= stratPos.X
            ? (ConveyerBeltDir.Left, ConveyerBeltDir.Right)
            : (ConveyerBeltDir.Right, ConveyerBeltDir.Left);
        foreach (var (i, cell) in path.Index())
        {
            var (isFirst, isLast) = (i == 0, i == path.Count - 1);
            cell.m_ConveyerBeltInfo = new ConveyerBeltInfo
            {
                Type = isFirst ? ConveyerBeltType.Start : isLast ? ConveyerBeltType.End : ConveyerBeltType.Mid,
                Dir_In = isFirst ? entrance : GeDirOtherBoard(cell.INDEX, path[i - 1].INDEX),
                Dir_Out = isLast ? exit : GeDirOtherBoard(cell.INDEX, path[i + 1].INDEX),
                WaropIndex = path[0].INDEX,
            };
        }

        foreach (var cell in path)
            cell.ConveyerBeltUpdate(save: true);
    }

    public void ConveyerBeltUpdate(bool save)
    {
        // Closing changes two cells, and both must reach the record; so merely showing a stage never closes a belt.
        if (save)
            CloseLoop();

        ShowBelt();
        if (save)
            SaveCopyData();
    }

    private void TurnBeltEnd(bool clockwise)
    {
        if (m_ConveyerBeltInfo.Type != ConveyerBeltType.Mid)
            OpenSide = clockwise ? OpenSide.Next() : OpenSide.Before();
        ConveyerBeltUpdate(save: true);
    }

    /// <summary>A start and its end that open towards each other are no longer ends.</summary>
    private void CloseLoop()
    {
        var belt = m_ConveyerBeltInfo;
        if (belt.Type == ConveyerBeltType.Mid)
            return;

        var wanted = belt.Type == ConveyerBeltType.Start ? ConveyerBeltType.End : ConveyerBeltType.Start;
        var other = Edit_Mgr.m_ListEBoard.Find(cell =>
            cell.HasBelt && cell.m_ConveyerBeltInfo.Type == wanted && cell.m_ConveyerBeltInfo.WaropIndex == belt.WaropIndex);
        if (other is null || !OpensTo(other) || !other.OpensTo(this))
            return;

        belt.Type = other.m_ConveyerBeltInfo.Type = ConveyerBeltType.Mid;
        other.ConveyerBeltUpdate(save: true);
    }

    private bool OpensTo(EBoard other) => IsArroundBoard(INDEX, other.INDEX) && OpenSide == GeDirOtherBoard(INDEX, other.INDEX);

    private void ShowBelt()
    {
        var (from, to) = (m_ConveyerBeltInfo.Dir_In, m_ConveyerBeltInfo.Dir_Out);
        var isStraight = Math.Abs(from - to) == 2;
        var angle = QuarterTurn * (int)from;
        PanelUn_Img.Sprite = isStraight ? ConveyerBelt1 : ConveyerBelt2;
        PanelUn_Img.Owner.LocalAngles = isStraight || to.Next() == from ? new Vector3(0, 0, -angle) : new Vector3(180, 0, angle);

        var marker = PanelUn_Img_Sub.Owner;
        marker.SetActive(m_ConveyerBeltInfo.Type != ConveyerBeltType.Mid);
        PanelUn_Img_Sub.Sprite = ConveyerBelt3;
        (marker.LocalPosition, marker.LocalRotation) = MarkerPlaces[(int)OpenSide];
    }
}
