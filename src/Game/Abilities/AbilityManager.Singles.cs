/*
 * Gives each ability a public entry that starts a coroutine, which shows the effect and hands the
 * cells to be hit to shared burst helpers. Lines and crosses go through SweepOutward, away from
 * the centre; the bomb and the cake pass rings to RingBlast; the others burst their cells by
 * RangeBurst or BurstRing. For the bomb and the cake the completion runs before the rings start,
 * so it does not mark the end of the blast. The jelly monster and the cake also close the gate,
 * and each opens it again when its own sequence is done.
 */
namespace Vudozadude.Game.Abilities;

// What a single line, cross, bomb or bonus piece does, and the blasts of the jelly monster and the cake.
public sealed partial class AbilityManager
{
    private const float BombBeat = 0.3f;
    private const float BonusEffectSize = 0.8f;
    private const int CakeRange = 7;
    private const float CakeRingDelay = 0.15f;

    /// <summary>
    /// From the top-left quarter to the middle of the two-by-two cake: half a cell right and half a
    /// cell down, where down is negative y.
    /// </summary>
    private static readonly Vector3 ToCakeCentre = new(MatchDefine.BoardWidth / 2, -MatchDefine.BoardHeight / 2, 0);

    public void Ability_LineX(Board board, ColorType color) => StartTask(Co_Ability_LineX(board, color));

    public void Ability_LineY(Board board, ColorType color) => StartTask(Co_Ability_LineY(board, color));

    public void Ability_Cross(Board board, ColorType color) => StartTask(Co_Ability_Cross(board, color));

    public void Ability_Bomb(Board board, Item item, int range, bool effect, Action complete) =>
        StartTask(Co_Ability_Bomb(board, item, range, effect, complete));

    public void Ability_BonusCross(Board board, Action complete) => StartTask(Co_Ability_BonusCross(board, complete));

    /// <summary>Bursts the four neighbours, whatever the range.</summary>
    public void Ability_BonusBomb(Board board, int range, Action complete) => StartTask(Co_Ability_BonusBomb(board, complete));

    public void Ability_JellyMon(Board board, int range, Action complete) => StartTask(Co_Ability_JellyMon(board, range, complete));

    /// <summary>Blasts the whole board from the cake whose top-left quarter is on <paramref name="board"/>.</summary>
    public void Ability_CakePanel(Board board, Action? complete) => StartTask(Co_Ability_CakePanel(board, complete));

    private IEnumerator<Wait> Co_Ability_LineX(Board board, ColorType color)
    {
        m_EffectMgr.GetTwinLineEffect().LineXEffect(board.GetBoardPos, color, size: 1);
        SweepOutward(board, SerialBrustDelay, SQR_DIR.LEFT, SQR_DIR.RIGHT);
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> Co_Ability_LineY(Board board, ColorType color)
    {
        m_EffectMgr.GetTwinLineEffect().LineYEffect(board.GetBoardPos, color, size: 1);
        SweepOutward(board, SerialBrustDelay, SQR_DIR.TOP, SQR_DIR.BOTTOM);
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> Co_Ability_Cross(Board board, ColorType color)
    {
        m_EffectMgr.GetTwinLineEffect().LineCEffect(board.GetBoardPos, color, size: 1);
        SweepOutward(board, DiagonalBrustDelay, Diagonals);
        yield return Wait.Frame;
    }

    /// <summary>
    /// The sweep begins at the neighbour, so the centre cell itself is not part of it. The jam flag
    /// is taken from the centre, not from the cells passed.
    /// </summary>
    private void SweepOutward(Board centre, float delay, params ReadOnlySpan<SQR_DIR> directions)
    {
        PlaySound(Clips.Line);
        foreach (var direction in directions)
            Shot_Dir(centre[direction], direction, delay, centre.IsJamBoard);
    }

    /// <summary>
    /// With the effect, the blast comes after two beats, 0.6 seconds in all; without it, at once.
    /// </summary>
    private IEnumerator<Wait> Co_Ability_Bomb(Board board, Item item, int range, bool effect, Action complete)
    {
        var color = item.m_Color;
        if (effect)
        {
            m_EffectMgr.SignEffect(item.m_SpriteRender, SignSeconds, size: 1);
            yield return Wait.Seconds(BombBeat);
        }

        m_EffectMgr.BombEffect(board.GetBoardPos, TintOf(color), size: 1);
        if (effect)
        {
            yield return Wait.Seconds(BombBeat);
            m_EffectMgr.PieceEffect(board.GetBoardPos, color);
        }

        Boom(NormalShake);
        // Runs before the rings start. For a rainbow's bomb partner this removes the piece and
        // frees its cell first.
        complete();

        // With range 1 this asks each arm for 3 and skips 2, which leaves only its far end. An arm
        // too short to get past the skip gives nothing. The tips go last, as one more ring after
        // the normal ones.
        var tips = Orthogonals.SelectMany(direction => board.GetBoardDir(direction, range + 2).Skip(range + 1));
        StartTask(RingBlast(board, [.. RingsAround(board, range), tips], RoundBrustDelay));
    }

    private static IEnumerator<Wait> Co_Ability_BonusCross(Board board, Action complete)
    {
        m_EffectMgr.GetTwinLineEffect().LineCEffect(board.GetBoardPos, ColorAt(board), BonusEffectSize);
        PlaySound(Clips.Line);
        foreach (var direction in Diagonals)
        {
            // The delay is the root of step times SerialBrustDelay: the first cell of an arm has
            // step 0 and bursts without delay, the second waits the root of SerialBrustDelay.
            foreach (var (step, cell) in board.GetBoardDir(direction, 2).Index())
                RangeBurst(cell, MathF.Sqrt(step * SerialBrustDelay));
        }

        complete();
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> Co_Ability_BonusBomb(Board board, Action complete)
    {
        m_EffectMgr.BombEffect(board.GetBoardPos, TintOf(ColorAt(board)), BonusEffectSize);
        yield return Wait.Seconds(BombBeat);

        Boom(LightShake);
        foreach (var direction in Orthogonals)
        {
            if (board[direction] is { } neighbour)
                RangeBurst(neighbour);
        }

        complete();
    }

    private IEnumerator<Wait> Co_Ability_JellyMon(Board board, int range, Action complete)
    {
        CloseGate();
        m_EffectMgr.SmokeEffect(board.GetBoardPos);
        Boom(NormalShake);

        // Flattened, so that the whole range goes to BurstRing as one ring.
        var around = RingsAround(board, range).SelectMany(ring => ring);
        if (board.IsItemHaveNextItem)
        {
            // The cell already has a next item, so its mark is not touched and the centre is not
            // burst here.
            complete();
            BurstRing(board, around);
        }
        else
        {
            // The mark keeps the burst piece in its cell until the monster takes its place.
            // A piece that cannot burst never uses it up.
            board.m_NextItemType = ItemType.JellyMon;
            RangeBurst(board);
            BurstRing(board, around);
            yield return Wait.While(() => board.IsItemBrusting);

            // Cleared before the completion, which must find the cell without the mark.
            board.m_NextItemType = ItemType.None;
            complete();
        }

        m_MatchMgr.ResumeMatching();
        OpenGate();
    }

    private IEnumerator<Wait> Co_Ability_CakePanel(Board board, Action? complete)
    {
        CloseGate();
        foreach (var sprite in CakeQuarters(board).Select(quarter => quarter.m_SpriteRender).OfType<SpriteRenderer>())
            m_EffectMgr.SignEffect(sprite, SignSeconds, size: 1);

        yield return Wait.Seconds(SignSeconds);

        m_EffectMgr.BombBigEffect(board.GetBoardPos + ToCakeCentre);
        yield return Wait.Seconds(BombBeat);

        PlaySound(Clips.Bomb);
        complete?.Invoke();
        // Static, and so common to all cakes; it stays set until RingBlast calls back.
        CakePanel.CakePanelAbility = true;

        // Distance 0 is the cake itself, so the rings start right around it at 1 and go out to 7.
        // The cake filter is lazy: it runs as a ring is walked, after the completion.
        var rings = Enumerable.Range(1, CakeRange)
            .Select(distance => board.GetBoardAround2X2(distance, onlyboundary: true).Where(cell => !cell.IsCakeBoard));
        // Flag and gate are reset in the callback, because this coroutine ends as soon as the
        // rings are started.
        StartTask(RingBlast(board, rings, CakeRingDelay, () =>
        {
            CakePanel.CakePanelAbility = false;
            OpenGate();
        }));
    }

    /// <summary>The quarters that are left of the cake whose top-left cell is given, row by row.</summary>
    private static IEnumerable<CakePanel> CakeQuarters(Board topLeft) =>
        topLeft.GetBoardAround2X2(0, onlyboundary: false).Select(cell => cell.GetPanel<CakePanel>()).OfType<CakePanel>();
}
