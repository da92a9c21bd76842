namespace Vudozadude.Game.Abilities;

/// <summary>One of the two pieces of a combination as it was at the swap; the piece itself may be pooled and reused later.</summary>
internal readonly record struct SwappedPiece(Item Piece, Board Cell, ItemType Kind, ColorType Color)
{
    /// <summary>The piece that the player pressed and the one that it was moved onto.</summary>
    public static (SwappedPiece A, SwappedPiece B) Pair => (Of(Item.Swap_A), Of(Item.Swap_B));

    public bool IsInItsCell => Cell.m_item == Piece;

    /// <summary>
    /// Bursts the piece without its own ability. The owner of a combination is already bursting and is not affected.
    /// </summary>
    public void Consume()
    {
        if (IsInItsCell)
            Cell.CombineBrust(ItemType.None);
    }

    private static SwappedPiece Of(Item? piece) => piece is null
        ? throw new InvalidOperationException("A combination needs the two pieces of a swap.")
        : new SwappedPiece(piece, piece.m_Board, piece.m_ItemType, piece.m_Color);
}
