/*
 * Passes moves and checks what ice cream, chameleons, magic floors and bears do at the end of each
 * one. Boards are drawn as text, and the stage callback sets intervals, limits and goals before
 * play starts. Results are read from the cells and from static counters such as
 * IceCreamPanel.m_Count and JellyBearItem.m_Count.
 */
using Vudozadude.Game.Tests.Fixtures;

namespace Vudozadude.Game.Tests.Pieces;

/// <summary>What the board does by itself after each move.</summary>
public sealed class ItemStepTests
{
    /// <summary>Each digit is the number of ice creams after one more move.</summary>
    [Theory]
    [InlineData("_+IceCream_Block:2 R G B", 2, "1223", 2)]
    [InlineData("_+IceCream_Creator R G B", 1, "123", 1)]
    [InlineData("_+IceCream_Block:1 R:Bomb", 1, "11", 1)]
    [InlineData("_+IceCream_Block:1 R+Lolly_Cage:1", 1, "11", 1)]
    [InlineData("_+IceCream_Block:1+Ice_Cage:1 R", 1, "11", 1)]
    public void Ice_cream_spreads_over_free_ordinary_pieces_at_its_interval(string row, int interval, string expected, int layers)
    {
        using var match = Workbench.Start(row, stage => stage.IceCream_Interval = stage.IceCreamCreator_Interval = interval);

        // One move is passed for each digit. With an interval of 2, "1223" means that the ice
        // cream grows on the second and fourth moves only.
        var counts = string.Concat(expected.Select(_ =>
        {
            match.PassMoves();
            return IceCreamPanel.m_Count;
        }));

        Assert.Equal(expected, counts);
        // New ice cream has as many layers as the block it came from, while a creator makes it
        // with one.
        Assert.All(match.World.FindAll<IceCreamPanel>().Where(block => block.IsRunning), block => Assert.Equal(layers, block.Defence));
    }

    [Fact]
    public void Ice_cream_rests_after_a_move_that_hit_it_and_adds_to_its_goal_when_it_spreads()
    {
        using var match = Workbench.Start("Y _+IceCream_Block:2 R R G R", stage => stage.SetGoals((MissionKind.IceCream, 2)));

        // The swap lines up three reds beside the ice cream, which loses one of its 2 layers and
        // takes the goal from 2 to 1. The next move spreads that single layer, so the goal rises
        // to 2 again.
        match.Play((5, 0), (4, 0));
        Assert.Equal((1, 1), (IceCreamPanel.m_Count, match.Left(MissionKind.IceCream)));

        match.PassMoves();
        Assert.Equal((2, 2), (IceCreamPanel.m_Count, match.Left(MissionKind.IceCream)));
    }

    [Fact]
    public void A_goal_that_ice_cream_of_the_most_layers_spreads_to_stays_at_the_largest_int()
    {
        using var match = Workbench.Start("_+IceCream_Block:2147483647 R G B", stage =>
        {
            stage.SetGoals((MissionKind.IceCream, 1));
            stage.IceCream_Interval = 1;
        });

        // Adding 2147483647 layers to a goal of 1 would overflow an int and turn negative, which
        // could pass for a goal already met.
        match.PassMoves();

        Assert.Equal((2, int.MaxValue), (IceCreamPanel.m_Count, match.Left(MissionKind.IceCream)));
        Assert.Equal(MatchState.Playing, match.Match.m_MatchState);
    }

    [Theory]
    [InlineData("R:Chameleon", "item_chameleon")]
    [InlineData("R+MagicColor", "item")]
    [InlineData("R:Bomb+MagicColor", "item_bomb")]
    public void Chameleons_and_magic_floors_give_another_colour_after_every_move(string cell, string sprite)
    {
        using var match = Workbench.Start($"{cell} -:Donut+MagicColor");
        var piece = match[0, 0].m_item!;

        for (var move = 0; move < 4; move++)
        {
            var before = piece.m_Color;
            match.PassMoves();

            Assert.NotEqual(before, piece.m_Color);
            Assert.Equal(($"{sprite}_0{(int)piece.m_Color}", 1f), (piece.m_SpriteRender.Sprite!.Name, piece.m_SpriteRender.Alpha));
            // The donut also lies on a magic floor but has no colour to change, so it must stay at
            // None.
            Assert.Equal(ColorType.None, match[1, 0].m_item!.m_Color);
        }
    }

    [Theory]
    [InlineData("G\nR:JellyBear\nB:JellyBear", "RBG", 2)]
    [InlineData("R:JellyBear\nG\nB", "RGB", 0)]
    [InlineData("G+Lolly_Cage:1\nR:JellyBear\nB:JellyBear", "GRB", 2)]
    [InlineData("G\nR:JellyBear+Ice_Cage:1\nB", "GRB", 1)]
    [InlineData("G\n#\nR:JellyBear", "R-G", 1)]
    [InlineData("G Y+Warp_In:-1:1\nR:JellyBear+Warp_Out:-1:1\nB", "GRB", 0)]
    public void Bears_climb_a_cell_a_move_and_escape_uncounted_at_the_top(string picture, string expected, int bears)
    {
        // Two stacked bears both climb, so G R B becomes R B G. One that starts the move in the
        // top row is gone afterwards, with its colour still in the cell and the goal still at 5. A
        // cage on the bear or on the piece above stops the climb, and a hole is skipped.
        using var match = Workbench.Start(picture, stage => stage.SetGoals((MissionKind.Bear, 5)));

        match.PassMoves();

        Assert.Equal(expected, match.Colors((0, 0), (0, 1), (0, 2)));
        Assert.Equal((bears, 5), (JellyBearItem.m_Count, match.Left(MissionKind.Bear)));
    }

    [Theory]
    [InlineData(1, 9, 1)]
    [InlineData(2, 9, 2)]
    [InlineData(2, 1, 1)]
    public void Bears_appear_at_their_interval_and_spare_special_pieces_while_they_can(int atOnce, int max, int expected)
    {
        // Both cells can spawn a bear. A single one must take the plain green piece; the bomb is
        // used up only when two are due and the limit allows it.
        using var match = Workbench.Start("R:Bomb+JellyBearStart G+JellyBearStart", stage =>
        {
            stage.SetGoals((MissionKind.Bear, 5));
            (stage.Bear_Interval, stage.Bear_SpawnCnt, stage.Bear_MaxExist) = (2, atOnce, max);
        });

        match.PassMoves();
        Assert.Equal(0, JellyBearItem.m_Count);
        match.PassMoves();

        Assert.Equal(expected, JellyBearItem.m_Count);
        Assert.IsType<JellyBearItem>(match[1, 0].m_item);
    }
}
