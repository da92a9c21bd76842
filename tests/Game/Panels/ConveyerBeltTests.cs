/*
 * Lays a belt along a path of cells, passes moves and reads the colours back in path order. Each
 * move shifts the contents one cell along, gaps included, and the last cell feeds the first, so R
 * G B becomes B R G.
 */
using Vudozadude.Game.Tests.Fixtures;

namespace Vudozadude.Game.Tests.Panels;

public sealed class ConveyerBeltTests
{
    [Theory]
    [InlineData("R G B", "BRG")]
    [InlineData("R G _", "-RG")]
    [InlineData("_ R _", "--R")]
    [InlineData("_ _ B", "B--")]
    public void Every_piece_rides_one_cell_and_the_last_comes_round(string row, string expected)
    {
        (int, int)[] path = [(0, 0), (1, 0), (2, 0)];
        using var match = Workbench.Start(row, stage => stage.LayBelt(ConveyerBeltDir.Left, ConveyerBeltDir.Right, path));

        match.PassMoves();

        Assert.Equal(expected, match.Colors(path));
        // Equal counts show that no extra piece is left running off the cells after the wrap.
        Assert.Equal(match.Pieces.Count(), match.World.FindAll<Item>().Count(piece => piece.IsRunning));
    }

    [Fact]
    public void Pieces_turn_corners_and_keep_their_state_past_the_end()
    {
        (int, int)[] path = [(1, 0), (0, 0), (0, 1), (1, 1)];
        using var match = Workbench.Start(
            "G R:JellyMon\nB Y:TimeBomb", stage => stage.LayBelt(ConveyerBeltDir.Top, ConveyerBeltDir.Right, path));
        ((JellyMon)match[1, 0].m_item!).Copy(7);
        ((TimeBombItem)match[1, 1].m_item!).m_TimeBombCnt = 9;

        // The path starts as R G B Y. After four moves on four cells each piece is home again, and
        // the bomb has counted from 9 down to 5.
        match.PassMoves();
        Assert.Equal("YRGB", match.Colors(path));
        match.PassMoves(3);

        Assert.Equal(7, Assert.IsType<JellyMon>(match[1, 0].m_item).m_EatCnt);
        Assert.Equal(5, Assert.IsType<TimeBombItem>(match[1, 1].m_item).m_TimeBombCnt);
    }
}
