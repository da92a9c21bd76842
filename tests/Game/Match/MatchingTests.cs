/*
 * Checks what a move does: which pieces burst, which special piece stays behind, when a swap is
 * undone, and what it scores. The pictures are arranged so that the tested move is the only thing
 * that can match, often with refills stopped to keep chance out. Drag only begins a move, which
 * lets a test act or look while it is still under way, whereas Play and Settle carry on until the
 * result can be read.
 */
using Vudozadude.Game.Tests.Fixtures;

namespace Vudozadude.Game.Tests.Match;

public sealed class MatchingTests
{
    /// <summary>In each picture the red piece at (2, 3) is moved up to (2, 2); the marked cells are red and the rest never match.</summary>
    [Theory]
    [InlineData(ItemType.None, "(0,2) (1,2)")]
    [InlineData(ItemType.Line_Y, "(0,2) (1,2) (3,2)")]
    [InlineData(ItemType.Rainbow, "(0,2) (1,2) (3,2) (4,2)")]
    [InlineData(ItemType.Bomb, "(0,2) (1,2) (2,0) (2,1)")]
    [InlineData(ItemType.Line_C, "(1,2) (3,2) (2,0) (2,1)")]
    [InlineData(ItemType.Butterfly, "(1,2) (1,1) (2,1)")]
    [InlineData(ItemType.Butterfly, "(0,2) (1,2) (1,1) (2,1)")]
    public void A_pattern_bursts_all_its_pieces_and_leaves_its_special_piece(ItemType special, string reds)
    {
        // The filler letter advances by one along a row and by two down a column, modulo 5, so
        // five in a line are all different. At (2, 2) it is (2 + 4) % 5 = 1, a G, which the move
        // sends down to (2, 3) without a match there.
        var picture = string.Join('\n', Enumerable.Range(0, 5).Select(y => string.Join(' ', Enumerable.Range(0, 5)
            .Select(x => reds.Contains($"({x},{y})") || (x, y) == (2, 3) ? 'R' : "YGBPO"[(x + 2 * y) % 5]))));
        using var match = TestMatch.Start(picture + "\n\nO O G O", stage =>
        {
            stage.StopRefills();
            stage.SetGoals((MissionKind.Red, 50));
        });
        match.Drag(from: (2, 3), to: (2, 2));
        // The marked reds and the moved one must all count: two marks give 50 - 2 - 1 = 47. The
        // goal of 50 is out of reach, so the stage cannot end first.
        match.RunUntil(() => match.Left(MissionKind.Red) <= 50 - reds.Split(' ').Length - 1);

        Assert.Equal(19, match.MovesLeft);
        Assert.Equal(special, match.Pieces.SingleOrDefault(piece => piece.IsSpecialItem())?.m_ItemType ?? ItemType.None);
        Assert.DoesNotContain(match.Pieces, piece => piece is NormalItem { m_Color: ColorType.RED });
    }

    [Fact]
    public void Four_down_leave_a_row_clearer_of_their_colour_where_the_piece_was_moved()
    {
        using var match = TestMatch.Start("B Y\nB G\nY B\nB P");
        // The blue piece fills the gap in the left column, which then reads B B B B.
        match.Drag(from: (1, 2), to: (0, 2));
        match.RunUntil(() => match.Pieces.Any(piece => piece.IsSpecialItem()));

        Assert.True(match[0, 2].m_item is { m_ItemType: ItemType.Line_X, m_Color: ColorType.BLUE });
    }

    [Fact]
    public void A_swap_that_matches_nothing_goes_back_and_costs_nothing()
    {
        using var match = TestMatch.Start("R R G R\nB Y P B");
        var before = match.Pieces.ToList();
        MatchManager.SwitchingApply += () => Assert.Fail("No move was made.");
        match.Drag(from: (0, 1), to: (1, 1));
        Assert.True(match.Match.isSwitching);
        // This swap would make three reds, but it comes while the first is still going back and
        // must be ignored.
        match.Play(from: (3, 0), to: (2, 0));

        Assert.Equal(before, match.Pieces);
        Assert.Equal(20, match.MovesLeft);
    }

    [Fact]
    public void A_tap_while_two_pieces_combine_neither_joins_the_combination_nor_selects_a_monster()
    {
        using var match = Workbench.Start("R:Bomb G:Bomb\n\n\n\n\n\n# # # # # # # Y B:JellyMon");
        ((JellyMon)match[8, 6].m_item!).Copy(JellyMon.MaxEatCnt);
        var pair = (match[0, 0].m_item, match[1, 0].m_item);

        // The two bombs are combining while the taps arrive. The pair is held in the static Swap_A
        // and Swap_B, which a tap accepted now would overwrite.
        match.Drag(from: (0, 0), to: (1, 0));
        match.Click(match[8, 6]);
        match.Click(match[7, 6]);
        match.RunUntil(() => !match.Match.isSwitching);

        Assert.Equal(pair, (Item.Swap_A, Item.Swap_B));
        Assert.False(JellyMon.JellyMon_Fly);
        match.Rest();
        Assert.Equal("--YB", match.Colors((0, 0), (1, 0), (7, 6), (8, 6)));
    }

    [Fact]
    public void A_cascade_scores_more_with_each_combo()
    {
        using var match = TestMatch.Start("Y B B P\nR R B R\n\nO O G O", stage => stage.StopRefills());
        var points = match[0, 1].m_item!.DestoryScore;
        match.Play(from: (3, 1), to: (2, 1));

        // Three reds burst first. The row above then drops beside the blue piece that was swapped
        // to (3, 1), making three blues as the second combo, which count double.
        Assert.Equal(3 * points + 3 * 2 * points, match.Match.GameScore);
    }

    [Fact]
    public void Random_pieces_never_start_in_a_match_and_a_hint_comes_after_three_seconds()
    {
        using var match = TestMatch.Start(string.Join('\n', Enumerable.Repeat(". . . . . . . . .", 9)), stage => stage.appearColor = [true, false, true, true, false, true]);
        Assert.Equal(0, match.Match.GameScore);
        Assert.All(match.Match.m_ListBoard, cell => Assert.Empty(cell.FindMatchesAround()));
        Assert.Equal([ColorType.RED, ColorType.GREEN, ColorType.BLUE, ColorType.ORANGE], match.Pieces.Select(p => p.m_Color).Distinct().Order());

        match.Run(2.9f);
        Assert.Empty(match.Match.List_HintItem);
        match.Run(0.2f);
        var cells = match.Match.GetHintBoard(out var direction);
        Assert.Equal(cells.Select(cell => cell.m_item), match.Match.List_HintItem);
        // The last hinted cell holds the piece to move. Playing the hint and losing one move
        // proves that it was a legal one.
        match.Drag(cells[^1], cells[^1][direction]!);
        match.Settle();
        Assert.Equal(19, match.MovesLeft);
    }
}
