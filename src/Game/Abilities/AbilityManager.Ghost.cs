/*
 * Runs the ghost's ability as one timed coroutine: the piece rises, up to three flights leave for
 * plain pieces, and each target cell then gets a bomb that is burst after a beat. In a
 * combination, MeetGhostPartner settles first whether the partner bursts at once or waits until
 * the bombs are planted. IsItemBrusting serves as the reservation that links the steps: it is set
 * when a target is picked and cleared in PlantBomb. The gate is closed first and opened after the
 * completion has run.
 */
namespace Vudozadude.Game.Abilities;

// The ghost haunts three plain pieces and turns them into bombs.
public sealed partial class AbilityManager
{
    private const int GhostTargets = 3;
    private const float GhostLift = 2.4f;
    private const float GhostInterval = 0.2f;
    private const float GhostLastWait = 0.8f;
    private const float GhostJamDelay = 0.8f;

    public void Ability_Ghost(Board board, Action? complete, bool iscombine) =>
        StartTask(Co_Ability_Ghost(board, complete, iscombine));

    private static IEnumerator<Wait> Co_Ability_Ghost(Board board, Action? complete, bool iscombine)
    {
        CloseGate();
        var (jam, partner) = iscombine ? MeetGhostPartner(board) : (board.IsJamBoard, null);
        if (board.m_item is { } rising)
        {
            Lift(rising.Owner, GhostLift);
            rising.Owner.TweenScale(RaisedScale, PairingSeconds).Eased(Ease.OutBack);
        }

        yield return Wait.Seconds(CombineLeadIn);

        List<Board> targets = [];
        for (var attempt = 0; attempt < GhostTargets; attempt++)
        {
            if (GetGhostTargetBoard() is not { m_item: { } victim } target)
                continue;

            // Later flights are shorter, so that all of them end together.
            var seconds = GhostLastWait + GhostInterval * (GhostTargets - targets.Count);
            var from = board.m_item?.Owner ?? board.Owner;
            // Reserved at once, or the next search could pick the same piece again.
            target.IsItemBrusting = true;
            targets.Add(target);
            m_EffectMgr.GetGhostEffect().SetInfo(from, victim.Owner, Vector3.Distance(from.Position, victim.Owner.Position), seconds);
            PlaySound(Clips.Ghost);
            yield return Wait.Seconds(GhostInterval);
        }

        // Three flights start at 0, 0.2 and 0.4 seconds and take 1.4, 1.2 and 1.0. The loop ends
        // at 0.6, so this wait reaches 1.4, when they land.
        yield return Wait.Seconds(GhostLastWait);

        foreach (var target in targets)
            PlantBomb(target, jam);

        board.m_item?.Owner.TweenScale(0, PairingSeconds).Eased(Ease.InBack);
        yield return Wait.Seconds(GhostInterval);

        if (partner is not null)
            ScoringBurst(partner);

        complete?.Invoke();
        OpenGate();
    }

    /// <summary>Bursts a plain partner at once. A special one fires after the ghost, so its cell is given back.</summary>
    private static (bool Jam, Board? Waiting) MeetGhostPartner(Board ghostCell)
    {
        var (a, b) = SwappedPiece.Pair;
        var partner = b.Cell == ghostCell ? a : b;
        var jam = b.Cell.IsJamBoard;
        var firesLater = partner.Kind is (>= ItemType.Butterfly and <= ItemType.Rainbow) or ItemType.Ghost;
        if (!firesLater)
            ScoringBurst(partner.Cell);

        if (!partner.Cell.IsItemBrusting)
            SendHome(partner);

        return (jam, firesLater ? partner.Cell : null);
    }

    private static void PlantBomb(Board cell, bool jam)
    {
        // The reservation has to go before the burst, since a reserved cell would only have its
        // panel hit.
        cell.IsItemBrusting = false;
        cell.GenItem(ItemType.Bomb, ColorType.Rnd);
        PlainBurst(cell, BombBeat);
        if (jam)
            cell.JamPanelCreate(GhostJamDelay);
    }

    /// <summary>The first resting plain piece, looking on from a random cell.</summary>
    private static Board? GetGhostTargetBoard()
    {
        var cells = m_MatchMgr.m_ListBoard;
        // Rotates the list: from start 5 the search runs from 5 to the end, then from 0 to 4. No
        // cell is seen twice, and null means that none fits.
        var start = Rng.Game.Range(0, MatchDefine.CellCount);
        return cells.Skip(start).Concat(cells.Take(start))
            .FirstOrDefault(cell => cell is { m_item: NormalItem, IsDropAnim: false, IsItemBrusting: false });
    }
}
