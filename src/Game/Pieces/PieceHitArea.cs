namespace Vudozadude.Game.Pieces;

/// <summary>Where a piece takes the pointer: one cell's worth however the piece pulses, and none off the board.</summary>
public sealed class PieceHitArea(Item piece) : HitArea
{
    private static readonly Vector2 CellSize = new(MatchDefine.BoardWidth, MatchDefine.BoardHeight);

    public override Rect LocalRect => piece.IsOnBoard ? Rect.Around(Vector2.Zero, CellSize / Owner.LocalScale) : default;
}
