namespace Vudozadude.Game.Match;

// Bursting the matches, and the combo and the score that they earn.
public sealed partial class MatchManager
{
    private const float LineBurstDelay = 0.1f;
    private const int LowestReportedCombo = 4;

    private static readonly string[] ComboSounds = [Clips.Combo1, Clips.Combo2, Clips.Combo3, Clips.Combo4, Clips.Combo5];

    public int GameScore;
    public int ComboCnt = 1;

    /// <summary>The highest step of the combo sound.</summary>
    public int MaxComboCnt = 5;

    public bool ShowScoreText = true;

    /// <summary>The last cascade ended with a combo banner.</summary>
    public bool IsShowComboText;

    public void MatchBrust(List<Board> boards)
    {
        foreach (var cell in boards)
        {
            if (!cell.IsMatchBrust)
                continue;

            cell.IsMatchBrust = false;
            var delay = cell.m_item is LineXItem or LineYItem or LineCItem ? LineBurstDelay : 0;
            cell.Brust(rangebrust: false, delay, sound: false, comboscore: true);
        }
    }

    public void ComboPlus(bool sound)
    {
        if (sound)
            Sound.PlayEffect(ComboSounds[Math.Min(ComboCnt, MaxComboCnt) - 1]);

        if (m_MatchState == MatchState.Playing)
            ComboCnt++;
    }

    /// <summary>Ends the combo, with a banner if it has earned one.</summary>
    public void ComboText()
    {
        IsShowComboText = false;
        if (m_MatchState == MatchState.Playing)
        {
            if (ComboCnt >= LowestReportedCombo)
                m_gameMgr.GameService_AchivenmentCompare(GameManager.Achivenment.Combo, ComboCnt);

            IsShowComboText = m_uiThree.SetComboText(ComboCnt);
        }

        ComboCnt = 1;
    }

    /// <summary>Adds points, and lets them rise from a cell.</summary>
    public void ScoreTextShow(int Score, Board? board, ColorType color)
    {
        if (MatchPause)
            return;

        AddScore(Score);
        if (ShowScoreText && board is not null && Score > 0)
            m_uiThree.ScoreText(Score, board.GetBoardPos, color);

        m_uiThree.ScoreUpdate(GameScore);
    }

    /// <summary>A sum of points as the score holds it: beyond the largest score, the largest.</summary>
    public static int Capped(Int128 points) => (int)Int128.Clamp(points, int.MinValue, int.MaxValue);

    /// <summary>Adds to the score, which stops at the largest that it can hold rather than wrapping.</summary>
    private void AddScore(Int128 points) => GameScore = Capped(GameScore + points);
}
