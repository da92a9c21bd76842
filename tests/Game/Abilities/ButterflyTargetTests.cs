/*
 * Checks which cells AbilityManager.GetFlyTargetBoard picks for given goals and obstacles. The
 * goal and cake tests lay cells over a StillBoard, whose own pieces are only red, yellow and
 * green, and let Targets gather the distinct picks of many calls. Targets lists them row by row,
 * so expected text has to follow that order, with 8,6 before 0,8. The jam test instead bursts a
 * real butterfly and reads where it landed.
 */
using Vudozadude.Game.Tests.Fixtures;

namespace Vudozadude.Game.Tests.Abilities;

/// <summary>Where a butterfly chooses to fly.</summary>
public sealed class ButterflyTargetTests
{
    private const string Cake = "2,4=_+Cake_A:3 3,4=_+Cake_B:3 2,5=_+Cake_C:3 3,5=_+Cake_D:3";
    private const string Obstacles =
        "0,8=_+Bread_Block:2 2,8=P+Ice_Cage:1 4,8=B+Lolly_Cage:1 6,8=-:Donut 8,8=-:Spiral 8,6=P+Wafer_floor:1";

    /// <summary>
    /// Some kinds outrank others: with Bread and Wafer both open only the wafer at 8,6 is picked,
    /// while Bread and Donut share the picks. A food at 3,3 draws a StrawberryCake goal to 3,4, the
    /// same column in the next row, but with cake quarters laid all four of them are picked.
    /// </summary>
    [Theory]
    [InlineData("Purple", "1,4=P 5,4=P:Bomb 7,4=P+Ice_Cage:1", "1,4")]
    [InlineData("Bread Donut", Obstacles, "0,8 6,8")]
    [InlineData("IceCage Spiral", Obstacles, "2,8 8,8")]
    [InlineData("LollyCage", Obstacles, "4,8")]
    [InlineData("Bread Wafer", Obstacles, "8,6")]
    [InlineData("Cracker IceCream", Obstacles + " 1,6=_+Cracker:1 3,6=_+IceCream_Block:1", "1,6 3,6")]
    [InlineData("Bear TimeBomb", "1,6=P:JellyBear 3,6=P:TimeBomb", "1,6 3,6")]
    [InlineData("StrawberryCake Bread", Obstacles + " 3,3=-:Misson_Food1", "3,4")]
    [InlineData("StrawberryCake", Cake + " 3,3=-:Misson_Food1", "2,4 3,4 2,5 3,5")]
    [InlineData("Wafer Stele", "8,6=P+Wafer_floor:1 1,6=P+Stele:1:55+Stele_Hide:1 2,6=B+Stele:1:55+Stele_Hide:1 5,5=P+Stele_Hide:1", "1,6 2,6")]
    [InlineData("Wafer", "1,6=P+Wafer_floor:1 3,6=P+Wafer_floor:1+Bottle_Cage:1", "1,6")]

    // No goal offers a target: keys first, then obstacles.
    [InlineData("Line", Obstacles + " 4,4=P:Key", "4,4")]
    [InlineData("Line", Obstacles, "8,6 0,8 2,8 4,8")]
    [InlineData("Line", Cake, "2,4 3,4 2,5 3,5")]
    public void The_goals_decide_the_targets(string goals, string cells, string expected)
    {
        using var board = new StillBoard(cells, stage =>
        {
            stage.TimeBomb_FirstCount = 9;
            stage.SetGoals([.. goals.Split(' ').Select(kind => (Enum.Parse<MissionKind>(kind), 1))]);
        });
        Assert.Equal(expected, Targets(board));
    }

    [Fact]
    public void A_goal_that_is_met_no_longer_attracts()
    {
        using var board = new StillBoard("1,4=P 5,4=B", stage => stage.SetGoals((MissionKind.Purple, 1), (MissionKind.Blue, 1)));
        // Clears the live goal after the start. Entry 0 has to be Purple, the first goal set, for
        // 5,4 alone to remain.
        MissionManager.Instance.List_MsInfo_PC[0].count = 0;
        Assert.Equal("5,4", Targets(board));
    }

    [Fact]
    public void Eaten_and_removed_quarters_of_a_cake_are_skipped()
    {
        using var board = new StillBoard(Cake);
        board[3, 4].PanelDestroy(PanelType.Cake_B);
        // This quarter keeps its panel with a Defence of -1, while the one above loses its panel,
        // so both forms of a spent quarter are covered.
        board[2, 5].GetPanel<CakePanel>()!.Defence = -1;
        Assert.Equal("2,4 3,5", Targets(board));
    }

    [Fact]
    public void A_butterfly_from_jam_takes_it_to_a_cell_without_any()
    {
        // Leaves 7,2 as the one cell without jam, so the flight has a single possible end.
        var jamEverywhere = StillBoard.All.Where(at => at is not ((7, 2) or (4, 4)))
            .Select(at => $"{at.X},{at.Y}={StillBoard.ColorAt(at)}+Jam");
        using var board = new StillBoard(string.Join(' ', [.. jamEverywhere, "4,4=P:Butterfly+Jam"]));
        board.Burst(4, 4);

        Assert.Equal([(7, 2), (4, 4)], board.Reached);
        Assert.True(board[7, 2].IsJamBoard);
    }

    private static string Targets(StillBoard board)
    {
        // One call gives one cell. If four cells are equally likely, the chance that 100 calls
        // miss one is about 4 × 0.75^100, or 1e-12.
        var chosen = Enumerable.Range(0, 100).Select(_ => AbilityManager.Instance.GetFlyTargetBoard(isJam: false)).ToHashSet();
        return string.Join(' ', board.Where(chosen.Contains).Select(at => $"{at.X},{at.Y}"));
    }
}
