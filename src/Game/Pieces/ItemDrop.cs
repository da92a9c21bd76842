namespace Vudozadude.Game.Pieces;

/// <summary>The speed of a piece's fall, in world units a second. It grows by the frame and carries from cell to cell.</summary>
public sealed class ItemDrop
{
    private const float DiagonalFactor = 1.4142135f;
    private const float SinkTolerance = 0.01f;

    /// <summary>The speed of a piece that was created to fall in.</summary>
    public float C_Speed;

    /// <summary>The speed of a piece that was resting on the board.</summary>
    public float E_Speed;

    public float Accel;
    public bool CreateDrop;

    /// <summary>The piece has not yet passed a cell in this fall.</summary>
    public bool FirstBoardDrop = true;

    public void Init()
    {
        var tuning = ItemManager.Instance;
        (C_Speed, E_Speed, Accel, CreateDrop, FirstBoardDrop) = (tuning.CreateStartSpeed, tuning.ExistStartSpeed, 0, false, true);
    }

    public void Copy(ItemDrop ida) =>
        (C_Speed, E_Speed, Accel, CreateDrop, FirstBoardDrop) =
            (ida.C_Speed, ida.E_Speed, ida.Accel, ida.CreateDrop, ida.FirstBoardDrop);

    public IEnumerator<Wait> Co_ItemDrop(
        Item item, Vector3 des, bool Create, bool side, Board? bd, Action? onComplete, DROP_DIR drop_Dir)
    {
        CreateDrop |= Create;
        while (true)
        {
            // The way is taken anew each frame, so that a piece that something else has moved still finds its cell.
            var way = des - item.Owner.Position;
            var step = Accelerate(side) * GameTime.Delta;
            item.Owner.Position += way.Normalized() * step;
            if (way.Length() - step <= (bd is null ? SinkTolerance : 0) || Arrive(drop_Dir, item, des))
                break;
            yield return Wait.Frame;
        }

        item.Owner.Position = des;
        if (bd is null)
            Init();
        else
            Reach(item, bd, drop_Dir);
        onComplete?.Invoke();
    }

    /// <summary>Whether the piece has come as far as its destination, along the direction of the fall.</summary>
    public bool Arrive(DROP_DIR drop_Dir, Item item, Vector3 des) => drop_Dir switch
    {
        DROP_DIR.U => des.Y >= item.Owner.Position.Y,
        DROP_DIR.D => des.Y <= item.Owner.Position.Y,
        DROP_DIR.L => des.X <= item.Owner.Position.X,
        DROP_DIR.R => des.X >= item.Owner.Position.X,
        _ => false,
    };

    private float Accelerate(bool side)
    {
        var tuning = ItemManager.Instance;
        var factor = side ? DiagonalFactor : 1;
        if (CreateDrop)
        {
            Accel += tuning.CreateAccel * factor;
            return C_Speed = Math.Min(C_Speed + Accel, tuning.MaxSpeed);
        }

        if (FirstBoardDrop)
            Accel += tuning.ExistAccel * factor;
        return E_Speed = Math.Min(E_Speed + (FirstBoardDrop ? Accel : tuning.ExistAccel), tuning.MaxSpeed);
    }

    private void Reach(Item item, Board cell, DROP_DIR direction)
    {
        if (cell.CheckLastDrop())
        {
            SoundManager.Instance.PlayEffect(Clips.Drop);
            item.ListDropAnim(direction);
            Init();
            return;
        }

        FirstBoardDrop = false;
        // A new piece that has caught up with the one ahead goes on at that one's pace.
        if (CreateDrop && cell.GravityReferenceItemExist())
            Init();
    }
}
