namespace Vudozadude.Game.Abilities;

// A rainbow swapped with a special piece turns that piece's colour into copies of it and sets them all off.
public sealed partial class AbilityManager
{
    private const float ConvertedHold = 0.7f;
    private const float ConvertedInterval = 0.05f;

    public void Ability_RainbowButterfly(Board board, Action complete) => StartRainbowChange(board, ItemType.Butterfly, complete);

    public void Ability_RainbowLine(Board board, Action complete) => StartRainbowChange(board, ItemType.Line_X, complete);

    public void Ability_RainbowCross(Board board, Action complete) => StartRainbowChange(board, ItemType.Line_C, complete);

    public void Ability_RainbowBomb(Board board, Action complete) => StartRainbowChange(board, ItemType.Bomb, complete);

    private void StartRainbowChange(Board board, ItemType type, Action complete) =>
        StartTask(Co_Ability_RainBowChangeItem(board, type, complete));

    private IEnumerator<Wait> Co_Ability_RainBowChangeItem(Board board, ItemType type, Action complete)
    {
        var (a, b) = SwappedPiece.Pair;
        var (rainbow, partner) = a.Cell == board ? (a, b) : (b, a);
        CloseGate();
        PlaySound(Clips.RainbowChange);
        StartRainBowEffect(rainbow.Piece);
        yield return Wait.Seconds(CombineLeadIn);

        var tracked = m_MatchMgr.m_ListBoard.FindAll(cell =>
            cell != partner.Cell && !cell.IsItemBrusting && AttractsLightning(cell, partner.Color) && IsConvertible(cell, type));
        ShuffleList(tracked);
        var visits = SplitIntoGroups(tracked, divisor: 10, most: 5)
            .ConvertAll(group => StartTask(RainbowChangeEffectVisit(group, b.Cell, type)));
        yield return Wait.For(visits[^1]);

        var converted = tracked.FindAll(cell => cell.m_item is not null);
        yield return Wait.Seconds(ConvertedHold);

        var partnerFires = partner.IsInItsCell && !partner.Cell.IsItemBrusting;
        if (partnerFires)
            partner.Cell.IsItemBrusting = partner.Cell.IsDropAnim = true;

        EndRainBowEffect(rainbow.IsInItsCell ? rainbow.Piece : null, partnerFires ? () => FirePartner(partner, b.Cell) : null);
        foreach (var (index, cell) in converted.Index())
            PlainBurst(cell, ConvertedInterval * (index + 1));

        yield return Wait.Seconds(RainbowLastWait);

        complete();
        OpenGate();
    }

    /// <summary>The partner's own ability goes off from the centre, and the piece leaves without counting for a goal.</summary>
    private void FirePartner(SwappedPiece partner, Board centre)
    {
        // The cell is reserved, so this only hits its panel.
        ScoringBurst(partner.Cell);
        if (partner.Kind == ItemType.Bomb)
        {
            Ability_Bomb(centre, partner.Piece, range: 1, effect: true, Remove);
            return;
        }

        if (partner.Kind == ItemType.Butterfly)
            Ability_Butterfly(centre, partner.Color, ItemType.None);
        else
            FireLine(partner.Kind, centre, partner.Color);

        Remove();

        void Remove()
        {
            partner.Cell.IsItemBrusting = partner.Cell.IsDropAnim = false;
            partner.Cell.ItemDestroy();
        }
    }

    /// <summary>
    /// Lightning hops from cell to cell. Half of the hops do not wait to land, and any landing ends the current wait.
    /// </summary>
    private static IEnumerator<Wait> RainbowChangeEffectVisit(List<Board> targetBoards, Board startBoard, ItemType type)
    {
        var isRunning = false;
        var previous = startBoard;
        foreach (var cell in targetBoards)
        {
            Strike(previous.Owner, cell.Owner, StrikeSeconds, () =>
            {
                isRunning = false;
                RainbowChangeEffectArrived(cell, type, startBoard.IsJamBoard);
            });
            PlaySound(Clips.Lightning);
            previous = cell;
            isRunning = !Rng.Game.Coin();

            do
                yield return Wait.Frame;
            while (isRunning);
        }
    }

    private static void RainbowChangeEffectArrived(Board targetBoard, ItemType type, bool jam)
    {
        // A slow chain can land after the board has refilled, and must not swallow food or an obstacle that has fallen in.
        if (!IsConvertible(targetBoard, type))
            return;

        var kind = type == ItemType.Line_X && Rng.Game.Coin() ? ItemType.Line_Y : type;
        targetBoard.GenItem(kind, ColorAt(targetBoard));
        if (jam)
            targetBoard.JamPanelCreate();
    }

    private static bool IsConvertible(Board cell, ItemType type) =>
        cell.m_item is { m_ItemType: var kind }
        && (kind == ItemType.Normal || kind == type || (kind, type) is (ItemType.Line_Y, ItemType.Line_X));
}
