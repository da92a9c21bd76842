/*
 * Compares the cells that each piece, pair or booster bursts with a named shape, and the credits
 * with the goals. A test lays its pieces on a StillBoard, sets the ability off through Burst, Swap
 * or Watch, and then reads Reached, which lists cells row by row. Lists joined with Union lose
 * that order, so both sides are sorted there. Tests that go through several positions build a
 * fresh board for each, since burst cells are remembered for the life of a board.
 */
using Vudozadude.Game.Tests.Fixtures;

namespace Vudozadude.Game.Tests.Abilities;

/// <summary>Which cells each special piece, pair and booster bursts, and which goals it credits.</summary>
public sealed class ReachTests
{
    /// <summary>
    /// Far more than any test here credits, so no goal is met midway and the difference from it
    /// gives the number of credits.
    /// </summary>
    private const int Plenty = 99;

    /// <summary>
    /// StillBoard.Around passes distances without sign, so dx == dy covers both diagonals and dx +
    /// dy == 0 only the centre. Around 3,4 the diamond has 13 cells; in the corner 0,8 the board's
    /// edge leaves 6.
    /// </summary>
    private static readonly Dictionary<string, Func<int, int, bool>> Shapes = new()
    {
        ["cell"] = (dx, dy) => dx + dy == 0,
        ["row"] = (_, dy) => dy == 0,
        ["column"] = (dx, _) => dx == 0,
        ["diagonals"] = (dx, dy) => dx == dy,
        ["plus"] = (dx, dy) => dx == 0 || dy == 0,
        ["star"] = (dx, dy) => dx == 0 || dy == 0 || dx == dy,
        ["diamond"] = (dx, dy) => dx + dy <= 2,
        ["small plus"] = (dx, dy) => dx + dy <= 1,
        ["small diagonals"] = (dx, dy) => dx == dy && dx <= 1,
        ["wide plus"] = (dx, dy) => dx <= 1 || dy <= 1,
        ["wide diagonals"] = (dx, dy) => Math.Abs(dx - dy) <= 1,
        ["big square"] = (dx, dy) => dx <= 3 && dy <= 3,
        ["everything"] = (_, _) => true,
    };

    [Theory]
    [InlineData(ItemType.Line_X, "row")]
    [InlineData(ItemType.Line_Y, "column")]
    [InlineData(ItemType.Line_C, "diagonals")]
    [InlineData(ItemType.Bomb, "diamond")]
    [InlineData(ItemType.BonusBomb, "small plus")]
    [InlineData(ItemType.BonusCross, "small diagonals")]
    public void A_single_piece_bursts_its_shape_in_the_open_and_in_a_corner(ItemType kind, string shape)
    {
        foreach (var (x, y) in new[] { (3, 4), (0, 8) })
        {
            using var board = new StillBoard("");
            // Kinds that come before BonusCross in the enum are given a colour, the others none.
            board[x, y].GenItem(kind, kind < ItemType.BonusCross ? ColorType.PURPLE : ColorType.None);
            board.Burst(x, y);
            Assert.Equal(StillBoard.Around(x, y, Shapes[shape]), board.Reached);
        }
    }

    /// <summary>
    /// The last value lists the credits, one word for each: "Line Line Line_Line" means two for
    /// Line and one for Line_Line, leaving 97 and 98 of 99.
    /// </summary>
    [Theory]
    [InlineData("P:Line_X", "B:Line_X", "plus", "Line Line Line_Line")]
    [InlineData("P:Line_Y", "B:Line_X", "plus", "Line Line Line_Line")]
    [InlineData("P:Line_Y", "B:Line_C", "star", "Line Cross Cross_Line")]
    [InlineData("P:Line_C", "B:Line_C", "star", "Cross Cross Cross_Cross")]
    [InlineData("P:Bomb", "B:Line_Y", "wide plus", "Line Bomb Bomb_Line")]
    [InlineData("P:Line_C", "B:Bomb", "wide diagonals", "Cross Bomb Bomb_Cross")]
    [InlineData("P:Bomb", "B:Bomb", "big square", "Bomb Bomb Bomb_Bomb")]
    [InlineData("-:Rainbow", "-:Rainbow", "everything", "Rainbow Rainbow Rainbow_Rainbow")]

    // With no other piece of its colour the partner only fires from the centre; it is not credited itself.
    [InlineData("P:Line_X", "-:Rainbow", "row", "Rainbow Rainbow_Line")]
    [InlineData("P:Line_Y", "-:Rainbow", "column", "Rainbow Rainbow_Line")]
    [InlineData("-:Rainbow", "P:Line_C", "diagonals", "Rainbow Rainbow_Cross")]
    [InlineData("P:Bomb", "-:Rainbow", "diamond", "Rainbow Rainbow_Bomb")]
    public void A_pair_bursts_its_shape_around_the_piece_moved_onto(string pressed, string entered, string shape, string credits)
    {
        var expected = credits.Split(' ').Select(Enum.Parse<MissionKind>).ToList();
        foreach (var (x, y) in new[] { (4, 5), (0, 8) })
        {
            using var board = new StillBoard(
                $"{x + 1},{y}={pressed} {x},{y}={entered}",
                stage => stage.SetGoals([.. expected.Distinct().Select(kind => (kind, Plenty))]));
            board.Swap(from: (x + 1, y), to: (x, y));

            // The pressed piece's own cell is added because shapes such as the diagonals miss it,
            // although its piece is used up.
            Assert.Equal(StillBoard.Around(x, y, Shapes[shape]).Union([(x + 1, y)]).Order(), board.Reached.Order());
            Assert.All(expected.CountBy(kind => kind), goal => Assert.Equal(Plenty - goal.Value, board.Game.Left(goal.Key)));
        }
    }

    [Theory]
    [InlineData("P:Line_X", "row", MissionKind.Line)]
    [InlineData("P:Line_Y", "column", MissionKind.Line)]
    [InlineData("P:Line_C", "diagonals", MissionKind.Cross)]
    [InlineData("P:Bomb", "diamond", MissionKind.Bomb)]
    public void A_butterfly_fires_its_partner_from_its_target(string partner, string shape, MissionKind credit)
    {
        // The open orange goal draws the butterfly to the only orange piece. No pair goal is credited.
        MissionKind[] goals = [MissionKind.Orange, credit, MissionKind.Line_Line, MissionKind.Bomb_Line];
        // StillBoard's own pieces are never orange, so 5,3 is the only cell that can serve the
        // orange goal.
        using var board = new StillBoard(
            $"0,8={partner} 1,8=B:Butterfly 5,3=O", stage => stage.SetGoals([.. goals.Select(kind => (kind, Plenty))]));
        board.Swap(from: (0, 8), to: (1, 8));

        Assert.Equal(StillBoard.Around(5, 3, Shapes[shape]).Union([(0, 8), (1, 8)]).Order(), board.Reached.Order());
        // One credit for the orange piece and one for the partner's kind; both pair goals stay at
        // 99.
        Assert.Equal([Plenty - 1, Plenty - 1, Plenty, Plenty], goals.Select(board.Game.Left));
    }

    [Fact]
    public void Two_butterflies_take_three_different_targets()
    {
        using var board = new StillBoard("0,8=P:Butterfly 1,8=B:Butterfly 7,1=O 5,3=O 2,6=O");
        board.Swap(from: (0, 8), to: (1, 8));
        // The three orange pieces come first only because Reached goes by rows; it says nothing
        // about which was hit first.
        Assert.Equal([(7, 1), (5, 3), (2, 6), (0, 8), (1, 8)], board.Reached);
    }

    [Fact]
    public void Sweeps_and_rings_travel_outward_at_their_own_pace()
    {
        // The three pieces reach none of the compared cells of one another, so each recorded frame
        // belongs to its own blast.
        using var board = new StillBoard("0,8=P:Line_X 8,0=P:Line_C 3,2=P:Bomb");
        board.Burst(0, 8);
        board.Burst(8, 0);
        board.Burst(3, 2);

        // A delay is turned into whole frames for each cell and then multiplied, so the rounding
        // adds up along the sweep. From 1,8 to 8,8 are 7 cells.
        Assert.Equal(7 * GameTime.StepsIn(0.06f), board.FramesBetween((1, 8), (8, 8)));
        Assert.Equal(6 * GameTime.StepsIn(0.085f), board.FramesBetween((7, 1), (1, 7)));
        // Both cells lie two steps from the bomb at 3,2, so they burst in the same frame. Below,
        // 3,1 is one step away and 3,0 two, one ring delay apart.
        Assert.Equal(0, board.FramesBetween((2, 1), (4, 3)));
        Assert.Equal(GameTime.StepsIn(0.1f), board.FramesBetween((3, 1), (3, 0)));
    }

    [Fact]
    public void A_spiral_and_a_candy_tree_stop_a_sweep_but_bread_and_holes_do_not()
    {
        using var board = new StillBoard("4,4=P:Line_X 2,4=-:Spiral 6,4=_+S_Tree:3 4,7=P:Line_X 2,7=_+Bread_Block:3 6,7=#");
        board.Burst(4, 4);
        board.Burst(4, 7);
        // The spiral at 2,4 bursts but shields 0,4 and 1,4, and the tree shields 7,4 and 8,4. In
        // row 7 only the bread and the hole are absent, as they hold no piece to burst, while the
        // cells past them do burst.
        Assert.Equal([(2, 4), (3, 4), (4, 4), (5, 4), (0, 7), (1, 7), (3, 7), (4, 7), (5, 7), (7, 7), (8, 7)], board.Reached);
    }

    [Fact]
    public void Jam_rides_a_sweep_over_holes_until_an_obstacle_and_fills_a_blast()
    {
        using var board = new StillBoard("2,8=P:Line_X+Jam 4,8=# 6,8=_+Bread_Block:3 4,3=P:Bomb+Jam");
        board.Burst(2, 8);
        board.Burst(4, 3);
        // In row 8 jam crosses the hole at 4,8 to reach 5,8 and ends before the bread at 6,8, so
        // 7,8 and 8,8 stay without. The bomb jams its whole diamond.
        Assert.Equal([.. StillBoard.Around(4, 3, Shapes["diamond"]), (0, 8), (1, 8), (2, 8), (3, 8), (5, 8)], board.Jammed);
    }

    [Theory]
    [InlineData("cell")]
    [InlineData("plus")]
    public void The_hammer_and_the_cross_bomb_burst_their_shape_for_one_combo(string shape)
    {
        using var board = new StillBoard("");
        var abilities = AbilityManager.Instance;
        board.Watch(() =>
        {
            var combo = board.Game.Match.ComboCnt;
            abilities.StartTask(shape == "cell" ? abilities.Hammer(board[2, 5], null) : abilities.CrossBomb(board[2, 5], null));
            // Checked before any frame has passed: the combo has to rise as the task starts, and
            // by one even though the plus covers a row and a column.
            Assert.Equal(combo + 1, board.Game.Match.ComboCnt);
        });
        Assert.Equal(StillBoard.Around(2, 5, Shapes[shape]), board.Reached);
    }

    [Fact]
    public void The_hammer_turns_a_ring_into_a_line_of_its_colour()
    {
        using var board = new StillBoard("4,8=_+Ring:5");
        board.Watch(() => AbilityManager.Instance.StartTask(AbilityManager.Instance.Hammer(board[4, 8], null)));

        // The colour is fixed but either direction is accepted.
        Assert.True(board[4, 8].m_item is { m_Color: ColorType.PURPLE, m_ItemType: ItemType.Line_X or ItemType.Line_Y });
        Assert.False(board[4, 8].IsRingBoard);
        // The list is static and outlives the board, so a ring left in it would carry over into
        // later matches.
        Assert.Empty(Board.ListRingPanel);
    }

    [Fact]
    public void Lightning_strikes_the_pressed_colour_even_after_that_piece_has_gone()
    {
        using var board = new StillBoard(
            "4,4=P 7,1=P 1,6=P:TimeBomb 6,6=P:JellyMon 8,8=P+Bottle_Cage:1", stage => stage.TimeBomb_FirstCount = 9);
        board.Watch(() =>
        {
            // The piece is gone before the ability starts, so the colour can only come from the
            // argument. This also puts 4,4 among the reached cells; the monster and the caged
            // piece are spared.
            board[4, 4].ItemDestroy();
            AbilityManager.Instance.StartTask(AbilityManager.Instance.ColorThunder(board[4, 4], null, ColorType.PURPLE));
        });
        Assert.Equal([(7, 1), (4, 4), (1, 6)], board.Reached);
    }

    [Fact]
    public void A_cake_with_a_quarter_missing_still_blasts_the_board_and_spares_other_cakes()
    {
        using var board = new StillBoard(
            "0,7=_+Cake_A:3 1,7=_+Cake_B:3 0,8=_+Cake_C:3 1,8=_+Cake_D:3 5,5=_+Cake_A:3 6,5=_+Cake_B:3 5,6=_+Cake_C:3 6,6=_+Cake_D:3");
        var completions = 0;
        // The blast is started from quarter A while D is already gone, so it must not depend on
        // all four being there.
        board[1, 8].PanelDestroy(PanelType.Cake_D);
        board.Watch(() => AbilityManager.Instance.Ability_CakePanel(board[0, 7], () => completions++));

        Assert.Equal(1, completions);
        Assert.Empty(board.Game.Pieces);
        // Columns 0 and 1 hold the cake that went off, so X > 1 leaves the other one, whose
        // quarters must still have their full 3.
        Assert.Equal([(5, 5), (6, 5), (5, 6), (6, 6)],
            board.Where(cell => cell.X > 1 && cell.GetPanel<CakePanel>() is { Defence: 3 }));
        // This flag is static too and has to be lowered again for the matches that follow.
        Assert.False(CakePanel.CakePanelAbility);
    }

    [Theory]
    [InlineData("P")]
    [InlineData("P+Ice_Cage:2")]
    [InlineData("P:Mystery")]
    public void A_jelly_monster_blasts_around_its_landing_and_leaves_no_mark(string target)
    {
        using var board = new StillBoard($"4,4={target}");
        var completions = 0;
        board.Watch(() => AbilityManager.Instance.Ability_JellyMon(board[4, 4], range: 1, () =>
        {
            completions++;
            // Puts the monster down when the ability reports back, as its caller would. The last
            // assert then shows that the rest of the blast does not destroy it.
            board[4, 4].GenItem(ItemType.JellyMon, ColorType.BLUE);
        }));

        Assert.Equal(1, completions);
        Assert.Equal(StillBoard.Around(4, 4, (dx, dy) => dx <= 1 && dy <= 1), board.Reached);
        Assert.IsType<JellyMon>(board[4, 4].m_item);
    }
}
