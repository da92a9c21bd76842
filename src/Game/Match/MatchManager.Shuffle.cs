namespace Vudozadude.Game.Match;

// Whether the player has a move, and the recolouring that makes one.
public sealed partial class MatchManager
{
    private const float ShuffleFadeTime = 0.5f;

    /// <summary>How often a piece is recoloured to get out of a match; with very few colours there may be no way out.</summary>
    private const int MaxRecolourings = 30;

    public int MaxShuffleTryCount = 999;

    private readonly List<Board> li_board_x = [];
    private readonly List<Board> li_board_y = [];

    /// <summary>Whether no move is left. A move that would only make a square does not count.</summary>
    public bool ShufflingCheck() => !m_ListBoard.Exists(cell => GetCanSwitchingCount(cell) > 0);

    public int GetCanSwitchingCount(Board bd)
    {
        if (bd is not { IsNowItemSwitch: true, m_item: { } item })
            return 0;

        var lineUps = bd.IsNowItemMatch
            ? Directions.Sides.Count(side => bd[side] is { IsNowItemSwitch: true } to && IsPossibleMatch(to, item.m_Color, side.Opposite()))
            : 0;
        return lineUps > 0 ? lineUps : Directions.Sides.Count(side => IsPossibleCombin(bd, bd[side]));
    }

    /// <summary>Whether a piece of a colour would line up in a cell, not counting the side that it comes from.</summary>
    public bool IsPossibleMatch(Board bd, ColorType color, SQR_DIR exception) =>
        GetPossibleMatch(bd, color, exception, Board.MinRun, Board.MinRun, cheackY: false).Count > 0;

    public bool IsPossibleCombin(Board? a, Board? b) =>
        a is { IsNowItemSwitch: true, m_item: { } first } && b is { IsNowItemSwitch: true, m_item: { } second }
        && (first.CheckCombine(second.m_ItemType) || second.CheckCombine(first.m_ItemType));

    /// <summary>Gives a new board a move without showing it, or fails the stage.</summary>
    public void Start_Shuffling()
    {
        if (ShufflingCheck() && !RecolourUntilMoveExists())
            FailForLackOfMoves();
    }

    public void Shuffling() => StartTask(Co_Shuffling());

    public IEnumerator<Wait> Co_Shuffling()
    {
        m_uiThree.SetShuffling();
        ScaleOrdinaryPieces(0);
        Sound.PlayEffect(Clips.Shuffle);
        yield return Wait.Seconds(ShuffleFadeTime);

        var hasMove = RecolourUntilMoveExists();
        ScaleOrdinaryPieces(1);
        yield return Wait.Seconds(ShuffleFadeTime);

        if (hasMove)
            SetMatchState(MatchState.Playing);
        else
            FailForLackOfMoves();
    }

    /// <summary>The cells that would line up with a colour in a cell: long enough runs across, down, or necessarily both.</summary>
    private List<Board> GetPossibleMatch(Board bd, ColorType color, SQR_DIR exception, int countX, int countY, bool cheackY)
    {
        var across = bd.FindLine(color, li_board_x, SQR_DIR.LEFT, exception, countX);
        var down = bd.FindLine(color, li_board_y, SQR_DIR.TOP, exception, countY);
        if (cheackY && (across.Count == 0 || down.Count == 0))
            across.Clear();
        else
            across.AddRange(down);

        return across;
    }

    private bool RecolourUntilMoveExists()
    {
        for (var pass = 1; pass <= MaxShuffleTryCount; pass++)
        {
            foreach (var cell in m_ListBoard)
            {
                for (var tries = 0; cell.m_item is NormalItem item && tries < MaxRecolourings; tries++)
                {
                    item.SetColorRandomOther();
                    if (cell.FindMatchesAround().Count == 0)
                        break;
                }
            }

            if (!ShufflingCheck())
                return true;
        }

        return false;
    }

    private void ScaleOrdinaryPieces(float scale)
    {
        foreach (var item in m_ListBoard.Select(cell => cell.m_item).OfType<NormalItem>())
            item.Owner.TweenScale(scale, ShuffleFadeTime);
    }

    private void FailForLackOfMoves()
    {
        Mission.m_FailType = FailType.ShufflingOver;
        SetStep(StepType.Fail);
    }
}
