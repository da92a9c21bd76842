/*
 * Moves a belt in two passes. ConveyerBeltInItSetting has to run on the whole belt before any
 * cell's ConveyerBeltMove, because a move fills m_item, and parking afterwards would pick up the
 * piece that had just arrived. A start gets a copy of the piece parked on m_EndBoard, while other
 * cells take over the parked piece itself.
 */
namespace Vudozadude.Game.Panels;

// One step of the belt. Every cell first parks its piece, and then takes the one parked on the cell before it.
public sealed partial class ConveyerBeltPanel
{
    /// <summary>World units a second.</summary>
    private const float Speed = 1.2f;

    private Board? CellBefore => m_ConveyerBeltInfo.Dir_In switch
    {
        ConveyerBeltDir.Left => m_Board.Left,
        ConveyerBeltDir.Top => m_Board.Top,
        ConveyerBeltDir.Right => m_Board.Right,
        _ => m_Board.Bottom,
    };

    private float OuterZ => Sides[(int)OuterSide].PieceZ;

    private Vector3 Outside => m_Board.GetBoardPos + (Sides[(int)OuterSide].Outward * CellSize).WithZ(OuterZ);

    public void ConveyerBeltInItSetting()
    {
        (m_Board.CoveyerItem, m_Board.m_item) = (m_Board.m_item, null);
        SetArrow(true);
    }

    /// <summary>Does this cell's part of the step, and reports when all that it has set moving has arrived.</summary>
    public void ConveyerBeltMove(Action complete)
    {
        Motion?[] rides = m_ConveyerBeltInfo.Type switch
        {
            ConveyerBeltType.Start => [ConveyerBeltMove_Start()],
            ConveyerBeltType.Mid => [ConveyerBeltMove_Mid(z: 0)],
            _ => [ConveyerBeltMove_Mid(OuterZ), ConveyerBeltMove_End()],
        };

        // The sequence is made only for a first ride. An empty belt cell has none, so complete is
        // called directly and the caller is not left waiting.
        Sequence? step = null;
        foreach (var ride in rides.OfType<Motion>())
            (step ??= Tween.Sequence(Owner).OnComplete(complete)).Join(ride);
        if (step is null)
            complete();
    }

    private Motion? ConveyerBeltMove_Start()
    {
        // A copy enters here because the parked piece itself is still needed at the belt's end,
        // where it rides out and is destroyed.
        if (m_EndBoard?.CoveyerItem is not { } leaving || m_Board.GenItem(leaving.m_ItemType, leaving.m_Color) is not { } piece)
            return null;
        piece.Copy(leaving);
        piece.Owner.Position = Outside;
        PlayEffect();
        return RideOntoCell(piece, OuterZ);
    }

    private Motion? ConveyerBeltMove_Mid(float z)
    {
        if (CellBefore?.CoveyerItem is not { } piece)
            return null;
        (m_Board.m_item, piece.m_Board) = (piece, m_Board);
        return RideOntoCell(piece, z);
    }

    private Motion? ConveyerBeltMove_End()
    {
        PlayEffect();
        return m_Board.CoveyerItem is { } piece ? Ride(piece, Outside).OnComplete(piece.Destroy) : null;
    }

    private Motion RideOntoCell(Item piece, float z) => Ride(piece, m_Board.GetBoardPos + Vector3.UnitZ * z).OnComplete(() =>
    {
        piece.ResetPosition();
        m_Board.IsMatchingCheck = true;
    });

    private static Motion Ride(Item piece, Vector3 to)
    {
        // The depth jumps to the target's before the tween starts, so only x and y glide: a piece
        // leaving to the right is at 0.11 for the whole ride.
        piece.Owner.Position = piece.Owner.Position.WithZ(to.Z);
        return piece.Owner.TweenMoveAtSpeed(to, Speed).Eased(Ease.InOutQuad);
    }
}
