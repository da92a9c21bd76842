namespace Vudozadude.Dev.Autoplay;

/// <summary>A swap of two neighbours, or the drop of a full jelly monster on another cell.</summary>
public sealed record Move(Board From, Board To, bool IsMonsterDrop = false)
{
    public Item Moved => From.m_item!;
    public Item Partner => To.m_item!;

    /// <summary>Every move that the game would accept now.</summary>
    public static List<Move> AllLegal(MatchManager match)
    {
        List<Move> moves = [];
        foreach (var cell in match.m_ListBoard)
        {
            if (cell.m_item is JellyMon { m_IsFull: true })
                moves.AddRange(match.m_ListBoard.Where(JellyMon.IsTarget).Select(to => new Move(cell, to, true)));

            foreach (var neighbour in (Board?[])[cell.Right, cell.Bottom])
            {
                if (!cell.IsNowItemSwitch || neighbour is not { IsNowItemSwitch: true })
                    continue;

                // A combination is centred on the cell that is moved onto, so its direction matters.
                var swap = new Move(cell, neighbour);
                if (match.IsPossibleCombin(cell, neighbour))
                    moves.AddRange([swap, new Move(neighbour, cell)]);
                else if (swap.Imagine(() => cell.FindMatchesAround().Count + neighbour.FindMatchesAround().Count) > 0)
                    moves.Add(swap);
            }
        }

        return moves;
    }

    /// <summary>Looks at the board with the two pieces exchanged, and puts them back.</summary>
    public T Imagine<T>(Func<T> look)
    {
        (From.m_item, To.m_item) = (To.m_item, From.m_item);
        var seen = look();
        (From.m_item, To.m_item) = (To.m_item, From.m_item);
        return seen;
    }

    public void Play(GameDriver game)
    {
        if (IsMonsterDrop)
        {
            game.Click(From);
            game.Click(To);
        }
        else
        {
            game.Drag(From, To);
        }
    }
}
