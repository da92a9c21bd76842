namespace Vudozadude.Game.Match;

// The two kinds of pulsing pieces: the hint that shows a move, and the focus that a stage or a tutorial page asks for.
public sealed partial class MatchManager
{
    private const int NoHintStart = -1;
    private const float PulseScale = 1.2f;
    private const float PulseTime = 0.7f;
    private const float HintLift = 0.11f;
    private const float FocusLift = 0.01f;
    private const float HintNudge = 0.1f;

    private static readonly SQR_DIR[] HintSides = [SQR_DIR.TOP, SQR_DIR.LEFT, SQR_DIR.BOTTOM, SQR_DIR.RIGHT];

    /// <summary>A hint is being shown.</summary>
    public bool m_HintOffer;

    /// <summary>Where among the candidates the hint search starts; it stays until a move is made.</summary>
    public int m_HintBoard = NoHintStart;

    public float m_HintTime;
    public readonly List<Item> List_HintItem = [];
    public bool m_IsFocus;
    public readonly List<Item> List_FocusItem = [];

    private FrameTask? _hintWatch;
    private FrameTask? _focusWatch;

    public void HintTimeInit() => m_HintTime = 0;

    public bool HintContainsItem(Item item) => List_HintItem.Contains(item);

    public bool FocusContainsItem(Item item) => List_FocusItem.Contains(item);

    public void HintInit()
    {
        m_HintOffer = false;
        HintTimeInit();
        EndPulse(List_HintItem, _hintWatch);
    }

    public void FocusInit()
    {
        m_IsFocus = false;
        EndPulse(List_FocusItem, _focusWatch);
    }

    /// <summary>Shows a hint at once, from a new start.</summary>
    public void HintOffer()
    {
        m_HintBoard = NoHintStart;
        HintInit();
        HintOffer(0);
    }

    /// <summary>Counts this frame, and shows a hint once the player has waited a time.</summary>
    public void HintOffer(float time)
    {
        if (m_HintOffer || List_FocusItem.Count > 0 || (m_HintTime += GameTime.Delta) < time)
            return;

        HintTimeInit();
        var cells = GetHintBoard(out var direction);
        if (cells is not [.., { m_item: { } mover } from])
            return;

        Pulse(cells, List_HintItem, HintLift);
        if (cells.Contains(from[direction]!))
            mover.Owner.Position = mover.Owner.Position.Nearer(FocusLift);

        mover.Owner.TweenMoveBy(direction.InWorld() * HintNudge, PulseTime).Eased(Ease.InOutBack).Yoyo();
        m_HintOffer = true;
        _hintWatch = StartTask(When(() => m_StepType != StepType.Wait || isSwitching, HintInit));
    }

    /// <summary>The cells of a good move, with the piece to move last, and the way to move it. Empty when there is none.</summary>
    public List<Board> GetHintBoard(out SQR_DIR direction)
    {
        var candidates = m_ListBoard.FindAll(cell => cell.IsNowItemSwitch && cell.IsNowItemMatch);
        if (m_HintBoard == NoHintStart && candidates.Count > 0)
            m_HintBoard = Rng.Looks.Range(0, candidates.Count);

        for (var i = candidates.Count - 1; i >= 0; i--)
        {
            var bd = candidates[(m_HintBoard + i) % candidates.Count];
            var hint = GetHintCombination(bd)
                ?? GetHintBoard(bd, 4, 4, cheackY: false)
                ?? GetHintBoard(bd, 2, 2, cheackY: true)
                ?? GetHintBoard(bd, 3, 3, cheackY: false)
                ?? GetHintBoard2x2(bd)
                ?? GetHintBoard(bd, 2, 2, cheackY: false);
            if (hint is not null)
            {
                direction = hint.Direction;
                return [.. hint.Partners, bd];
            }
        }

        direction = SQR_DIR.NONE;
        return [];
    }

    /// <summary>Makes the cells of some pieces the stage's focus, and shows it.</summary>
    public void FocusShow(List<Item> items)
    {
        m_CSD.focus = items.ConvertAll(item => item.m_Board.Index);
        FocusShow();
    }

    public void FocusShow()
    {
        FocusInit();
        if (m_CSD.focus.Count == 0)
            return;

        m_IsFocus = true;
        Pulse(m_CSD.focus.Select(index => m_ListBoard[index]), List_FocusItem, FocusLift);
        _focusWatch = StartTask(When(() => m_StepType != StepType.Wait, FocusInit));
    }

    private Hint? GetHintCombination(Board bd) =>
        FirstMove(bd, Directions.Sides, (to, _, _) => IsPossibleCombin(bd, to) ? [to] : []);

    private Hint? GetHintBoard(Board bd, int countX, int countY, bool cheackY) =>
        FirstMove(bd, HintSides, (to, color, back) => GetPossibleMatch(to, color, back, countX, countY, cheackY));

    private Hint? GetHintBoard2x2(Board bd) => FirstMove(bd, HintSides, (to, color, back) =>
    {
        var across = back is SQR_DIR.TOP or SQR_DIR.BOTTOM ? SQR_DIR.LEFT : SQR_DIR.TOP;
        return to.FindMatches2X2(color, back, li_board_y) ? [.. li_board_y.Union(to.FindLine(color, li_board_x, across, back, 0))] : [];
    });

    /// <param name="findPartners">Given the cell moved to, the moving colour and the side it came from.</param>
    private static Hint? FirstMove(Board bd, IReadOnlyList<SQR_DIR> sides, Func<Board, ColorType, SQR_DIR, List<Board>> findPartners)
    {
        foreach (var side in sides)
        {
            if (bd[side] is { IsNowItemSwitch: true } to && findPartners(to, bd.m_item!.m_Color, side.Opposite()) is [_, ..] partners)
                return new Hint(partners, side);
        }

        return null;
    }

    private static void Pulse(IEnumerable<Board> cells, List<Item> pulsing, float lift)
    {
        foreach (var item in cells.Select(cell => cell.m_item).OfType<Item>().Distinct())
        {
            pulsing.Add(item);
            item.Owner.KillTweens();
            item.ResetTransform();
            item.Owner.Position = item.Owner.Position.Nearer(lift);
            item.Owner.TweenScale(PulseScale, PulseTime).Yoyo();
        }
    }

    private static void EndPulse(List<Item> pulsing, FrameTask? watch)
    {
        watch?.Stop();
        foreach (var item in pulsing)
        {
            item.Owner.KillTweens();
            item.ResetTransform();
        }

        pulsing.Clear();
    }

    private static IEnumerator<Wait> When(Func<bool> condition, Action action)
    {
        yield return Wait.Until(condition);
        action();
    }

    private sealed record Hint(List<Board> Partners, SQR_DIR Direction);
}
