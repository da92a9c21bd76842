/*
 * Checks what the player sees around the pieces: where the field sits between the bars, how the
 * gravity arrows come and go, and how a focused piece is marked. Each test starts a small drawn
 * board, advances the game by fixed times and reads positions, alpha or scale in between. The
 * times add up from one Run to the next, so changing one shifts all later checks of that test.
 */
using Vudozadude.Game.Tests.Fixtures;

namespace Vudozadude.Game.Tests.Match;

public sealed class FieldTests
{
    private const string OneMove = "R R G R\nB Y P B\nY B Y G";

    [Theory]
    [InlineData(OneMove, 0, 6)]
    [InlineData("\n\n\n\n\n\n# # # # # R R G R\n# # # # # B Y P B", 6, 1)]
    public void The_used_cells_are_centred_between_the_bars(string picture, int rowsAbove, int rowsBelow)
    {
        using var match = TestMatch.Start(picture);
        var cells = match.Pieces.Select(piece => piece.m_Board).ToList();
        // The first and the last piece are opposite corners of the used cells, so their midpoint
        // is the centre.
        var centre = (cells[0].GetBoardPos + cells[^1].GetBoardPos) / 2;

        var (game, hud) = (GameManager.Instance, UI_ThreeMatch.Instance);
        // The bars and the board belong to different cameras, so the midpoint has to pass through
        // screen coordinates to be comparable.
        var between = game.m_uICamera.WorldToScreen((hud.m_topPoint.Position + hud.m_bottomPoint.Position) / 2);
        Assert.Equal(0, centre.X, 0.001f);
        Assert.Equal(game.m_matchCamera.ScreenToWorld(between).Y + 0.1f, centre.Y, 0.001f);
        // Empty and used rows add up to nine: 0 + 3 + 6 in the first case, 6 + 2 + 1 in the
        // second.
        Assert.Equal((rowsAbove, rowsBelow), (match.Match.TopEmptyCnt, match.Match.BottomEmptyCnt));
    }

    [Theory]
    [InlineData(DROP_DIR.U, false)]
    [InlineData(DROP_DIR.L, true)]
    public void The_arrows_run_downstream_fade_at_a_press_and_return_only_on_an_unusual_board(DROP_DIR side, bool returns)
    {
        using var match = TestMatch.Start(OneMove, stage => stage.SetGravity((_, _) => [side]));
        var (head, tail) = (match[0, 0], side == DROP_DIR.U ? match[0, 2] : match[2, 0]);

        match.Run(0.1f);
        Assert.Equal((true, false), (IsShown(head), IsShown(tail)));
        match.Run(0.3f);
        Assert.True(IsShown(tail));
        Assert.True(Vector3.Dot(tail.m_GravityDisplayer!.m_target.Owner.LocalPosition, tail.GetDropVector()) < 0);

        match.Click(head);
        match.Run(0.35f);
        Assert.False(IsShown(tail));

        match.Run(7.5f);
        Assert.Equal(returns, IsShown(head));

        static bool IsShown(Board cell) => cell.m_GravityDisplayer!.m_target.Alpha > 0;
    }

    [Fact]
    public void A_press_does_not_fade_the_arrow_of_a_cell_that_has_become_fixed_but_ends_it_after_the_fade_time()
    {
        using var match = TestMatch.Start("R R G R\nB Y P B\nY+Ice_Cage:1 B Y G", stage => stage.SetGravity((_, _) => [DROP_DIR.L]));
        var (head, other) = (match[0, 2], match[3, 0]);
        match.Run(0.2f);
        var arrow = head.m_GravityDisplayer!.m_target;
        var shown = arrow.Alpha;
        Assert.True(shown > 0);

        // Clearing these flags on the caged cell's panels is what makes it count as fixed, after
        // its arrow has already appeared.
        head.m_listPanel.ForEach(panel => (panel.ItemExist, panel.PanelDestroy) = (false, false));
        match.Click(other);
        match.Run(0.25f);
        // The exact comparison holds only if nothing touches the alpha after the press, neither a
        // fade out nor the rest of a fade in.
        Assert.Equal(shown, arrow.Alpha);
        match.Run(0.1f);
        Assert.Equal(0, arrow.Alpha);
    }

    [Fact]
    public void The_focus_holds_back_the_hint_and_ends_with_the_first_move()
    {
        // A focus is a cell number, and MaxX is the first cell of the second row, (0, 1). Its blue
        // piece is not part of the match, so it outlives the move.
        using var match = TestMatch.Start(OneMove, stage => stage.focus = [MatchDefine.MaxX]);
        var focused = match[0, 1].m_item!;

        match.Run(3.5f);
        Assert.Equal((true, false), (focused.Owner.Scale > 1.1f, match.Match.m_HintOffer));

        match.Play(from: (3, 0), to: (2, 0));
        Assert.Equal((1f, false), (focused.Owner.Scale, match.Match.m_IsFocus));
    }
}
