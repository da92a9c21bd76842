/*
 * Checks that a board at rest is in order and throws at the first breach found. Verify looks at
 * the match-wide gate and then at each cell; one FindBreach judges the cell's state and the other
 * the piece it holds. Their texts complete a sentence that begins with the cell. Call it only once
 * the board has settled, since normal bursting and falling would count as breaches.
 */
namespace Vudozadude.Dev.Autoplay;

/// <summary>What must hold whenever it is the player's turn.</summary>
public static class BoardCheck
{
    private const float Tolerance = 0.01f;

    /// <exception cref="BoardBreachException">Something does not.</exception>
    public static void Verify(MatchManager match)
    {
        if (match.SpecialEffect)
            throw new BoardBreachException("The ability gate is still set.");

        foreach (var cell in match.m_ListBoard)
        {
            if (FindBreach(match, cell) is { } breach)
                throw new BoardBreachException($"Cell {cell} {breach}.");
        }
    }

    /// <summary>
    /// The first matching arm wins, so a piece is examined only when its cell has no burst, fall or
    /// panel hit pending.
    /// </summary>
    private static string? FindBreach(MatchManager match, Board cell) => cell switch
    {
        { IsItemBrusting: true } => "is still bursting",
        { IsDropAnim: true } => "still waits for a falling piece",
        { PanelBrustingCount: not 0 } or { IsPanelBrusting: true } => "is owed a panel hit",
        { m_item: { } piece } => FindBreach(match, cell, piece),
        { IsNowItemEmpty: true } when cell.GetDropBoard() is { IsNowItemDrop: true } feeder && !ClosesWarpLoop(feeder) =>
            $"is empty, though {feeder} could fill it",
        _ => null,
    };

    /// <summary>A piece that has gone round a loop of warps is rightly held back at the entrance.</summary>
    private static bool ClosesWarpLoop(Board entrance)
    {
        if (!entrance.IsWarpInBoard)
            return false;

        // Searches upstream from the entrance for a cell that the entrance itself feeds. The list
        // grows while it is walked, which needs an index instead of foreach, and Except keeps out
        // cells already listed, so the search ends even on a loop.
        List<Board> upstream = [entrance];
        for (var i = 0; i < upstream.Count; i++)
        {
            var cell = upstream[i];
            Board?[] feeders = [cell.GetDropBoard(), cell.DropLeft, cell.DropRight, .. cell.Drops];
            if (feeders.Contains(entrance))
                return true;

            upstream.AddRange([.. feeders.OfType<Board>().Except(upstream)]);
        }

        return false;
    }

    private static string? FindBreach(MatchManager match, Board cell, Item piece)
    {
        if (piece.m_Board != cell)
            return $"holds a piece that names {piece.m_Board}";

        if (!piece.m_SpriteRender.IsRunning || piece.m_SpriteRender.Alpha <= 0 || piece.Owner.Scale <= 0)
            return "holds a piece that cannot be seen";

        var isInPlace = Vector2.Distance(piece.Owner.Position.XY(), cell.GetBoardPos.XY()) < Tolerance;
        // A piece that is part of the hint may stand away from its cell.
        return isInPlace || match.HintContainsItem(piece) ? null : "holds a piece that stands elsewhere";
    }
}
