/*
 * Plays the merging of two swapped special pieces and then fires their joint ability. Each public
 * method starts a task that reads the pair from SwappedPiece once, shows a lead-in, consumes the
 * pieces and sets off sweeps, rings or butterflies from B's cell. The completion callback is
 * called when the pieces are consumed, not when the resulting bursts are over. The wide sweeps and
 * the rainbow pair also close the gate at the start, and must open it again on their way out.
 */
namespace Vudozadude.Game.Abilities;

// Two special pieces swapped with each other. Everything is centred on the cell of B, the piece that was moved onto.
public sealed partial class AbilityManager
{
    private const float CombineLeadIn = 0.4f;
    private const float WideEffectSize = 3;
    private const float WideSweepGateSeconds = 0.5f;
    private const int WholeBoardRange = 8;

    /// <summary>The bands of three rows and three columns: the neighbour that each starts on, and where it goes.</summary>
    private static readonly (SQR_DIR Start, SQR_DIR Direction)[] StraightBands =
    [
        (SQR_DIR.LEFT, SQR_DIR.TOP), (SQR_DIR.TOP, SQR_DIR.TOP), (SQR_DIR.RIGHT, SQR_DIR.TOP),
        (SQR_DIR.LEFT, SQR_DIR.BOTTOM), (SQR_DIR.BOTTOM, SQR_DIR.BOTTOM), (SQR_DIR.RIGHT, SQR_DIR.BOTTOM),
        (SQR_DIR.TOP, SQR_DIR.RIGHT), (SQR_DIR.RIGHT, SQR_DIR.RIGHT), (SQR_DIR.BOTTOM, SQR_DIR.RIGHT),
        (SQR_DIR.TOP, SQR_DIR.LEFT), (SQR_DIR.LEFT, SQR_DIR.LEFT), (SQR_DIR.BOTTOM, SQR_DIR.LEFT),
    ];

    /// <summary>
    /// Each diagonal has three lanes: the middle one starts on the diagonal neighbour, the outer
    /// two on the straight neighbours beside it. WideSweep recognises a middle lane by its start
    /// being equal to its direction, so keep that pairing.
    /// </summary>
    private static readonly (SQR_DIR Start, SQR_DIR Direction)[] DiagonalBands =
    [
        (SQR_DIR.TOP, SQR_DIR.TOPLEFT), (SQR_DIR.LEFT, SQR_DIR.TOPLEFT), (SQR_DIR.TOPLEFT, SQR_DIR.TOPLEFT),
        (SQR_DIR.BOTTOM, SQR_DIR.BOTTOMRIGHT), (SQR_DIR.RIGHT, SQR_DIR.BOTTOMRIGHT), (SQR_DIR.BOTTOMRIGHT, SQR_DIR.BOTTOMRIGHT),
        (SQR_DIR.TOP, SQR_DIR.TOPRIGHT), (SQR_DIR.RIGHT, SQR_DIR.TOPRIGHT), (SQR_DIR.TOPRIGHT, SQR_DIR.TOPRIGHT),
        (SQR_DIR.BOTTOM, SQR_DIR.BOTTOMLEFT), (SQR_DIR.LEFT, SQR_DIR.BOTTOMLEFT), (SQR_DIR.BOTTOMLEFT, SQR_DIR.BOTTOMLEFT),
    ];

    public void Ability_ButterflyButterfly(ColorType color, Action complete) => StartTask(Co_Ability_ButterflyButterfly(complete));

    public void Ability_LineXButterfly(Action complete) => StartTask(Co_Ability_LineXButterfly(complete));

    public void Ability_LineYButterfly(Action complete) => StartTask(Co_Ability_LineYButterfly(complete));

    public void Ability_CrossButterfly(Action complete) => StartTask(Co_Ability_CrossButterfly(complete));

    public void Ability_BombButterfly(Action complete) => StartTask(Co_Ability_BombButterfly(complete));

    public void Ability_LineLine(ColorType color, Action complete) => StartTask(Co_Ability_LineLine(color, complete));

    public void Ability_CrossLine(ColorType color, Action complete) => StartTask(Co_Ability_CrossLine(color, complete));

    public void Ability_BombLine(ColorType color, Action complete) => StartTask(Co_Ability_BombLine(complete));

    public void Ability_BombCross(ColorType color, Action complete) => StartTask(Co_Ability_BombCross(complete));

    public void Ability_BombBomb(Board board, int range, Action complete) => StartTask(Co_Ability_BombBomb(range, complete));

    public void Ability_RainbowRainbow(Board board, Action? complete) => StartTask(Co_Ability_RainbowRainbow(board, complete));

    private IEnumerator<Wait> Co_Ability_ButterflyButterfly(Action complete) => ButterflyPair(ItemType.Butterfly, complete);

    private IEnumerator<Wait> Co_Ability_LineXButterfly(Action complete) => ButterflyPair(ItemType.Line_X, complete);

    private IEnumerator<Wait> Co_Ability_LineYButterfly(Action complete) => ButterflyPair(ItemType.Line_Y, complete);

    private IEnumerator<Wait> Co_Ability_CrossButterfly(Action complete) => ButterflyPair(ItemType.Line_C, complete);

    private IEnumerator<Wait> Co_Ability_BombButterfly(Action complete) => ButterflyPair(ItemType.Bomb, complete);

    /// <summary>A butterfly carries its partner's ability away; two butterflies become three.</summary>
    private IEnumerator<Wait> ButterflyPair(ItemType partner, Action complete)
    {
        var (a, b) = SwappedPiece.Pair;
        StartCombineEffect(a.Piece, b.Piece, size: 2, dist: 0.8f, effectCount: 1);
        yield return Wait.Seconds(CombineLeadIn);

        Collide(a, b);
        yield return Wait.Seconds(PairingSeconds);

        // The pair is consumed before the launch, so the butterflies that fly off are new pieces
        // made on B's cell.
        ConsumeBoth(a, b, complete);
        // With a partner of another kind, the single flight takes the butterfly's colour, not the
        // partner's: if A is a red Line_X and B a blue butterfly, A matches the partner and blue
        // is used. Two butterflies send two in A's colour and one in B's.
        ColorType[] colors = partner == ItemType.Butterfly ? [a.Color, a.Color, b.Color] : [a.Kind == partner ? b.Color : a.Color];
        foreach (var color in colors)
            Ability_Butterfly(b.Cell, color, partner);
    }

    private IEnumerator<Wait> Co_Ability_LineLine(ColorType color, Action complete)
    {
        var (a, b) = SwappedPiece.Pair;
        CombineEffect(a.Piece, b.Piece);
        yield return Wait.Seconds(CombineLeadIn);

        ConsumeBoth(a, b, complete);
        // Makes one row and one column even of two equal lines: two Line_X pieces give A the row
        // and B the column, two Line_Y pieces the reverse.
        var (row, column) = a.Kind == ItemType.Line_Y ? (b, a) : (a, b);
        // Tested after the pieces are consumed and the callback has run, so it sees what those
        // left behind. Unless both pieces are still in their cells, both sweeps use the colour
        // passed in.
        var bothRemain = a.IsInItsCell && b.IsInItsCell;
        Ability_LineX(b.Cell, bothRemain ? row.Color : color);
        Ability_LineY(b.Cell, bothRemain ? column.Color : color);
    }

    private IEnumerator<Wait> Co_Ability_CrossLine(ColorType color, Action complete)
    {
        var (a, b) = SwappedPiece.Pair;
        var (cross, other) = a.Kind == ItemType.Line_C ? (a, b) : (b, a);
        CombineEffect(cross.Piece, other.Piece);
        yield return Wait.Seconds(CombineLeadIn);

        ConsumeBoth(a, b, complete);
        // The colour of the piece that is not the cross. When both are crosses this is A's colour,
        // while the cross sweep below always uses the colour passed in.
        var lineColor = b.Kind == ItemType.Line_C ? a.Color : b.Color;
        Ability_LineX(b.Cell, lineColor);
        Ability_LineY(b.Cell, lineColor);
        Ability_Cross(b.Cell, color);
    }

    private IEnumerator<Wait> Co_Ability_BombLine(Action complete) => WideSweep(diagonal: false, complete);

    private IEnumerator<Wait> Co_Ability_BombCross(Action complete) => WideSweep(diagonal: true, complete);

    /// <summary>A bomb with a line or a cross: sweeps that are three cells wide.</summary>
    private IEnumerator<Wait> WideSweep(bool diagonal, Action complete)
    {
        var (a, b) = SwappedPiece.Pair;
        // The order in which the two were swapped does not matter: the line or cross piece gives
        // the flash and the sweep its colour, and B only gives the centre.
        var (bomb, line) = a.Kind == ItemType.Bomb ? (a, b) : (b, a);
        CloseGate();
        CombineEffect(line.Piece, bomb.Piece);
        yield return Wait.Seconds(CombineLeadIn);

        Flash(line);
        yield return Wait.Seconds(BombBeat);

        Shake(NormalShake);
        PlaySound(Clips.CrossBomb);
        ShowWideSweep(b.Cell.GetBoardPos, line.Color, diagonal);
        ConsumeBoth(a, b, complete);

        var (bands, delay) = diagonal ? (DiagonalBands, DiagonalBrustDelay) : (StraightBands, SerialBrustDelay);
        // Outer lanes start level with the centre and the middle lane one cell ahead, so only the
        // outer ones pass noWaitOne. For the upward band, LEFT and RIGHT going TOP pass true, and
        // TOP going TOP passes false.
        foreach (var (start, direction) in bands)
            BigShot_Dir(b.Cell[start], direction, delay, b.Cell.IsJamBoard, noWaitOne: start != direction);

        // The gate opens after a fixed time, without asking whether the lanes have finished;
        // slower or longer lanes would need a longer wait.
        yield return Wait.Seconds(WideSweepGateSeconds);
        OpenGate();
    }

    /// <summary>
    /// Only the picture; the bursting is done by the lanes. The straight form takes two effect
    /// objects, one for the row and one for the column.
    /// </summary>
    private static void ShowWideSweep(Vector3 centre, ColorType color, bool diagonal)
    {
        if (diagonal)
        {
            m_EffectMgr.GetTwinLineEffect().LineCEffect(centre, color, WideEffectSize);
            return;
        }

        m_EffectMgr.GetTwinLineEffect().LineXEffect(centre, color, WideEffectSize);
        m_EffectMgr.GetTwinLineEffect().LineYEffect(centre, color, WideEffectSize);
    }

    private IEnumerator<Wait> Co_Ability_BombBomb(int range, Action complete)
    {
        var (a, b) = SwappedPiece.Pair;
        CombineEffect(a.Piece, b.Piece);
        yield return Wait.Seconds(BombBeat);

        Flash(a);
        yield return Wait.Seconds(BombBeat);

        m_EffectMgr.BombBigEffect(b.Cell.GetBoardPos, [TintOf(a.Color), TintOf(b.Color)]);
        yield return Wait.Seconds(BombBeat);

        Boom(StrongShake);
        ConsumeBoth(a, b, complete);
        // Runs as a task of its own, so this one ends here while the rings, out to the given
        // range, burst one after another.
        StartTask(RingBlast(b.Cell, RingsAround(b.Cell, range), RoundBrustDelay));
    }

    private IEnumerator<Wait> Co_Ability_RainbowRainbow(Board board, Action? complete)
    {
        var (a, b) = SwappedPiece.Pair;
        // The piece that is not on the given cell. It is the only one consumed here; the piece on
        // the given cell is left alone by this method.
        var other = a.Cell == board ? b : a;
        CloseGate();
        StartCombineEffect(a.Piece, b.Piece, size: 3, dist: 1.2f, effectCount: 2);
        m_EffectMgr.SignEffect(a.Piece.m_SpriteRender, time: 0.8f, size: 0.5f);
        m_EffectMgr.SignEffect(b.Piece.m_SpriteRender, time: 0.8f, size: 0.5f);
        yield return Wait.Seconds(0.5f);

        Collide(a, b);
        yield return Wait.Seconds(PairingSeconds);

        Boom(ViolentShake);
        m_EffectMgr.RainbowBigBrustEffect(other.Cell.GetBoardPos);
        yield return Wait.Seconds(RoundBrustDelay);

        m_EffectMgr.SmokeEffect(other.Cell.GetBoardPos);
        complete?.Invoke();
        other.Consume();
        // The gate is handed over to the blast, which opens it through its completion; this task
        // ends first and must not open it itself.
        StartTask(RingBlast(b.Cell, RingsAround(b.Cell, WholeBoardRange), RoundBrustDelay, OpenGate));
    }

    /// <summary>
    /// Both pieces are consumed before the callback runs, so the callback finds neither still
    /// waiting; callers fire their abilities only after it returns.
    /// </summary>
    private static void ConsumeBoth(SwappedPiece a, SwappedPiece b, Action complete)
    {
        a.Consume();
        b.Consume();
        complete();
    }
}
