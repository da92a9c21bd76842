namespace Vudozadude.Game.Data;

/// <summary>The side a cell is fed from. In stage data, <see cref="List"/> marks a cell where the fall pass starts.</summary>
public enum DROP_DIR
{
    U,
    D,
    L,
    R,
    List,
}
