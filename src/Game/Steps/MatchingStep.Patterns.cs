namespace Vudozadude.Game.Steps;

public sealed partial class MatchingStep
{
    /// <summary>From the best pattern down. Each is tried on all flagged cells before the next one is.</summary>
    private static readonly Pattern[] Patterns =
    [
        new(ItemType.Rainbow, Clips.MatchOfFive, static runs => runs.Across >= 4 || runs.Down >= 4),
        new(ItemType.Bomb, Clips.SpecialMade, static runs => runs.Across >= 2 && runs.Down >= 2 && runs.MeetInCorner),
        new(ItemType.Line_C, Clips.SpecialMade, static runs => runs.Across >= 2 && runs.Down >= 2),
        new(ItemType.Line_X, Clips.MatchOfFour, static runs => runs.Down >= 3),
        new(ItemType.Line_Y, Clips.MatchOfFour, static runs => runs.Across >= 3),
        new(ItemType.Butterfly, Clips.MatchOfFour, static runs => runs.HasSquare),
        new(ItemType.None, null, static runs => runs.Across == 2 || runs.Down == 2),
    ];

    private readonly List<Board> list_x = [];
    private readonly List<Board> list_y = [];
    private readonly List<Board> list_2x2 = [];
    private readonly List<(Board Cell, Runs Runs)> _matched = [];

    /// <summary>Marks the matches among the flagged cells and the special pieces that they earn, and bursts them if asked.</summary>
    public void CheckMatchCondition(List<Board> boards, bool bBurst)
    {
        _matched.Clear();
        foreach (var cell in boards)
        {
            if (cell is { IsMatchingCheck: true, IsItemAtRest: true, IsNowItemMatch: true } && Measure(cell) is { IsMatch: true } runs)
                _matched.Add((cell, runs));
        }

        foreach (var pattern in Patterns)
        {
            foreach (var (cell, runs) in _matched)
            {
                // An earlier group may have taken the cell, or recoloured its monsters.
                if (cell.IsMatchingCheck && pattern.Fits(runs) && pattern.Fits(Measure(cell)))
                    MarkGroup(cell, pattern);
            }
        }

        foreach (var cell in boards)
            cell.IsMatchingCheck = false;

        if (bBurst)
            MatchMgr.MatchBrust(boards);
    }

    private Runs Measure(Board cell)
    {
        cell.FindMatchesHorizontal(list_x);
        cell.FindMatchesVertical(list_y);
        cell.FindMatches2X2(list_2x2);

        // A run lists one side and then the other, so its two ends tell whether it has both.
        var meetInCorner = list_x.Count > 0 && list_y.Count > 0
            && list_x[0].X < cell.X == list_x[^1].X < cell.X
            && list_y[0].Y < cell.Y == list_y[^1].Y < cell.Y;
        return new Runs(list_x.Count, list_y.Count, list_2x2.Count > 0, meetInCorner);
    }

    private void MarkGroup(Board tested, Pattern pattern)
    {
        List<Board> square = pattern.Piece == ItemType.Butterfly ? list_2x2 : [];
        var group = list_x.Concat(square).Append(tested).Concat(list_y).Distinct().ToList();
        if (pattern.Sound is null)
        {
            tested.m_NextItemType = ItemType.None;
            SetSpecialEffect(group, target: null);
        }
        else
        {
            Sound.PlayEffect(pattern.Sound);
            SetSpecailItem(group, tested, pattern.Piece);
        }

        var spreadsJam = group.Exists(cell => cell.IsJamBoard);
        foreach (var cell in group)
        {
            cell.IsMatchingCheck = false;
            cell.IsMatchBrust = true;
            if (spreadsJam)
                cell.JamPanelCreate();
        }

        MatchBrust = true;
    }

    /// <summary>Chooses the cell that makes the special piece once its own piece has burst.</summary>
    private void SetSpecailItem(List<Board> group, Board cell, ItemType type)
    {
        var target = cell is { IsItemBrust: true, IsItemHaveNextItem: false } ? cell : group.Find(other => other.IsItemBrust);
        SetSpecialEffect(group, target);
        target?.m_NextItemType = type;
    }

    /// <summary>The cells that match a tested one, not counting itself.</summary>
    private readonly record struct Runs(int Across, int Down, bool HasSquare, bool MeetInCorner)
    {
        public bool IsMatch => Across > 0 || Down > 0 || HasSquare;
    }

    private sealed record Pattern(ItemType Piece, string? Sound, Predicate<Runs> Fits);
}
