/*
 * Covers rainbows and ghosts, which choose the cells they hit, alone, with a partner and in a
 * crowd. Tests of exact reach use StillBoard, where nothing falls in, and read the burst cells and
 * what is left of each goal. The last two use TestMatch directly, so pieces do fall and refill,
 * and compare whole outcomes or check that the board is full again. The static
 * RainbowItem.m_BurstCount is shared by all matches and has to be back at 0 when a rainbow is
 * done.
 */
using Vudozadude.Game.Tests.Fixtures;

namespace Vudozadude.Game.Tests.Abilities;

/// <summary>The abilities that pick their own victims.</summary>
public sealed class RainbowAndGhostTests
{
    /// <summary>
    /// The rows fit a group count of count / divisor, rounded to nearest with halves to even, at
    /// least 1 and at most the third value. Thus 25 / 10 gives 2 groups and 35 / 10 gives 4. Each
    /// group takes the whole-number share and the last also takes the rest: 8 in 3 groups is 2, 2
    /// and 4. No targets still give one empty group.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 3, new[] { 0 })]
    [InlineData(4, 3, 3, new[] { 4 })]
    [InlineData(7, 3, 3, new[] { 3, 4 })]
    [InlineData(8, 3, 3, new[] { 2, 2, 4 })]
    [InlineData(25, 10, 5, new[] { 12, 13 })]
    [InlineData(35, 10, 5, new[] { 8, 8, 8, 11 })]
    [InlineData(70, 10, 5, new[] { 14, 14, 14, 14, 14 })]
    public void Lightning_is_split_into_groups(int count, int divisor, int most, int[] sizes)
    {
        var targets = Enumerable.Range(0, count).ToList();
        var groups = AbilityManager.SplitIntoGroups(targets, divisor, most);

        Assert.Equal(sizes, groups.Select(group => group.Count));
        Assert.Equal(targets, groups.SelectMany(group => group));
    }

    [Fact]
    public void A_rainbow_bursts_its_partners_colour_but_for_monsters_and_bottles()
    {
        using var board = new StillBoard(
            "4,4=-:Rainbow 5,4=P+Jam 7,1=P 0,8=P:Line_X 6,6=P:JellyMon 1,3=P+Bottle_Cage:1",
            stage => stage.SetGoals((MissionKind.Purple, 9)));
        board.Swap(from: (4, 4), to: (5, 4));

        // The purple line at 0,8 is struck and sweeps all of row 8, while the monster at 6,6 and
        // the caged piece at 1,3 stay.
        Assert.Equal([(7, 1), (4, 4), (5, 4), .. StillBoard.All.Where(at => at.Y == 8)], board.Reached);
        // Three purple cells burst, yet only two are credited.
        Assert.Equal(9 - 2, board.Game.Left(MissionKind.Purple));
        // The partner stood on jam, and the lightning carries it to the cells it strikes.
        Assert.True(board[7, 1].IsJamBoard);
        Assert.Equal(0, RainbowItem.m_BurstCount);
    }

    [Fact]
    public void A_rainbow_on_its_own_bursts_one_whole_colour()
    {
        using var board = new StillBoard("4,4=-:Rainbow 8,2=B 8,4=P 8,6=O");
        // The cells are listed before the burst, while the pieces are still there. Which colour
        // gets picked is left open, and empty colours are ruled out below, as they would match a
        // rainbow that struck nothing.
        var byColor = Enum.GetValues<ColorType>().Select(color => board.Where(cell => cell.m_item?.m_Color == color)).ToList();
        board.Burst(4, 4);
        Assert.Contains(byColor, cells => cells.Count > 0 && cells.SequenceEqual(board.Reached.Except([(4, 4)])));
    }

    [Theory]
    [InlineData(ItemType.Line_Y, MissionKind.Line)]
    [InlineData(ItemType.Line_C, MissionKind.Cross)]
    [InlineData(ItemType.Bomb, MissionKind.Bomb)]
    public void A_rainbow_turns_the_partners_colour_into_copies_that_all_go_off(ItemType partner, MissionKind goal)
    {
        using var board = new StillBoard(
            $"4,4=-:Rainbow 5,4=P:{partner} 8,0=P 0,7=P 7,8=P", stage => stage.SetGoals((MissionKind.Purple, 9), (goal, 9)));
        board.Swap(from: (4, 4), to: (5, 4));

        // The three other purple pieces count both for their colour and for the partner's kind;
        // the partner itself adds to neither.
        Assert.Equal(9 - 3, board.Game.Left(MissionKind.Purple));
        Assert.Equal(9 - 3, board.Game.Left(goal));
    }

    [Fact]
    public void Lightning_that_lands_late_leaves_alone_what_has_fallen_in()
    {
        using var board = new StillBoard("4,4=-:Rainbow 5,4=P:Bomb 8,0=P");
        // Drag is used because Swap would run on until the board is quiet, leaving no moment with
        // the bolt in flight.
        board.Game.Drag(from: (4, 4), to: (5, 4));
        board.Game.RunUntil(() => board.Game.World.FindAll<RainbowConvertEffect>().Any(bolt => bolt.IsRunning));
        var food = board[8, 0].GenItem(ItemType.Misson_Food1, ColorType.None);
        // With nothing to start, Watch just lets the bolt land and the board settle.
        board.Watch(() => { });

        Assert.Same(food, board[8, 0].m_item);
    }

    [Theory]
    [InlineData("P", 3)]
    [InlineData("P:Bomb", 4)]
    [InlineData("-:Ghost", 6)]
    public void A_ghost_plants_three_bombs_and_then_fires_a_special_partner(string partner, int bombs)
    {
        // Three planted bombs are the base. A bomb partner adds its own, making 4, and a second
        // ghost adds three more, making 6.
        using var board = new StillBoard($"4,4=-:Ghost 5,4={partner}", stage => stage.SetGoals((MissionKind.Bomb, 9)));
        board.Swap(from: (5, 4), to: (4, 4));

        Assert.Equal(9 - bombs, board.Game.Left(MissionKind.Bomb));
        Assert.Null(board[4, 4].m_item);
        Assert.Null(board[5, 4].m_item);
    }

    [Theory]
    [InlineData("-:Ghost", "-:Misson_Food1", true)]
    [InlineData("-:Ghost", "-:Misson_Food1", false)]
    [InlineData("-:Ghost", "P:JellyMon", true)]
    [InlineData("-:Rainbow", "P:JellyMon", false)]
    public void A_partner_that_survives_goes_back_to_its_cell(string owner, string partner, bool partnerIsPressed)
    {
        using var board = new StillBoard($"4,4={owner} 5,4={partner}");
        var survivor = board[5, 4].m_item!;
        // The partner begins at 5,4 in each row; the flag only turns the drag round. So it has to
        // return to 5,4 whether it was pressed or entered.
        board.Swap(from: (partnerIsPressed ? 5 : 4, 4), to: (partnerIsPressed ? 4 : 5, 4));

        Assert.Same(survivor, board[5, 4].m_item);
        Assert.Equal(board[5, 4].GetBoardPos, survivor.Owner.Position);
        Assert.Equal(1, survivor.Owner.Scale);
    }

    [Theory]
    [InlineData("-:Rainbow", "R:Butterfly")]
    [InlineData("-:Rainbow", "R:Line_X")]
    [InlineData("-:Ghost", "-:Rainbow")]
    public void Looks_do_not_change_the_outcome(string pressed, string entered)
    {
        // Draws for looks come from their own generator, Rng.Looks. If one of them fed the rules,
        // seven extra draws before the move would shift the pieces that end up on the board.
        Assert.Equal(Outcome(drawsForLooks: 0), Outcome(drawsForLooks: 7));

        List<(ItemType, ColorType)> Outcome(int drawsForLooks)
        {
            using var match = TestMatch.Start($"{pressed} {entered} . . . . ." + string.Concat(Enumerable.Repeat("\n. . . . . . .", 7)));
            for (var i = 0; i < drawsForLooks; i++)
                Rng.Looks.Coin();

            match.Play(from: (0, 0), to: (1, 0));
            return [.. match.Pieces.Select(piece => (piece.m_ItemType, piece.m_Color))];
        }
    }

    [Fact]
    public void Abilities_that_overlap_on_a_moving_board_leave_it_in_order()
    {
        string[] kinds = ["-:Rainbow", "-:Ghost", ".:Butterfly", ".:Line_X", ".:Line_Y", ".:Line_C", ".:Bomb"];
        // Seven kinds in both roles give 49 pairs, and the index serves as seed, so a failing pair
        // can be played again.
        foreach (var (seed, (pressed, entered)) in kinds.SelectMany(first => kinds.Select(second => (first, second))).Index())
        {
            var random = new Random(seed);
            // The query draws random numbers as it is read, so it may be read only once, by the
            // Join below. About a sixth of the other cells become special, a sixth get a wafer
            // floor and the rest are plain.
            var cells = StillBoard.All.Select(at => at switch
            {
                (4, 4) => pressed,
                (4, 5) => entered,
                _ => random.Next(6) == 0 ? kinds[random.Next(kinds.Length)] : random.Next(5) == 0 ? ".+Wafer_floor:3" : ".",
            });
            var picture = string.Join('\n', cells.Chunk(MatchDefine.MaxX).Select(row => string.Join(' ', row)));
            using var match = TestMatch.Start(picture, options: TestMatch.Repeatable(seed));
            match.Play(from: (4, 4), to: (4, 5));

            Assert.Equal(MatchDefine.CellCount, match.Pieces.Count());
            Assert.Equal(0, RainbowItem.m_BurstCount);
        }
    }
}
