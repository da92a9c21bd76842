/*
 * Tests the stage checks on small drawn stages, each with a known flaw or none. FallMap is asked
 * which cells can never be filled, StageLint what is wrong with one stage, and StageSetLint what
 * is dull about several together. For the Damage cases a sound stage is drawn first and then
 * spoilt by one entry of the table, so the entries depend on that stage's layout.
 */
using Vudozadude.Dev.Lint;
using Vudozadude.Dev.Stages;

namespace Vudozadude.Game.Tests.Stages;

public sealed class StageLintTests
{
    private const string Legend = "f = Fixed_Block; b = Bread_Block 1; s = Creator_Empty; e = List; w = Wafer_floor 1; o = Donut";

    /// <summary>
    /// Each key is both the name of a test case and the words looked for in the problem found.
    /// Cells are numbered along the rows of nine, so panel 11 is cell (2, 1), the end of the belt,
    /// and panel 9 is its start at (0, 1).
    /// </summary>
    private static readonly Dictionary<string, Action<Stage>> Damage = new()
    {
        ["can never be filled"] = stage => stage.defaultSpawnLine[0] = false,
        ["cannot reach an exit"] = stage => Remove(stage, PanelType.FoodArrive),
        ["no more come"] = stage => Array.Clear(stage.foodSpawnLine),
        ["has no exit numbered"] = stage => Remove(stage, PanelType.Warp_Out),
        ["is a start without an end"] = stage => stage.panels[11].listinfo.RemoveAt(1),
        ["does not count it"] = stage => stage.isFoodMission = false,
        ["its colour is not in play"] = stage => stage.appearColor[0] = false,
        ["41 moves"] = stage => stage.limit_Move = 41,
        ["do not rise"] = stage => stage.scoreStar3 = stage.scoreStar2,
        ["fewer than 3 colours"] = stage => stage.appearColor = [true, true, false, false, false, false],
        ["a cascade can run for minutes"] = stage =>
        {
            Array.Fill(stage.MysterySpawnLine, true);
            stage.SetSpawnQuota(SpawnKind.Mystery, new SpawnQuota(9, 9, 1, 1));
        },
        ["editor's layers"] = stage => stage.panels[9].listinfo.Reverse(),
    };

    public static TheoryData<string> Faults => [.. Damage.Keys];

    /// <summary>
    /// Pieces also fall slantwise. In the row with two blocks, cell (1, 2) is filled from (2, 1),
    /// but (0, 2) has only blocks above it and beside that, so it stays empty.
    /// </summary>
    [Theory]
    [InlineData("... ### ...", "", "")]
    [InlineData("... .f. ...", "", "")]
    [InlineData("... bbb ...", "", "")]
    [InlineData("... fff sss ...", "", "")]
    [InlineData("... ff. ...", "", "(0, 2)")]
    [InlineData("... .f. f#f #.#", "", "(1, 3)")]
    [InlineData("... ... ee.", "", "(2, 0) (2, 1) (2, 2)")]
    [InlineData(".. ..", "<^ v>", "(0, 0) (1, 0) (0, 1) (1, 1)")]
    [InlineData("f.. ... ...", "v<v v>>", "(0, 1) (1, 1) (2, 1) (0, 2) (1, 2) (2, 2)")]
    public void Cells_fill_through_holes_and_round_blocks_where_the_fall_reaches(string rows, string flow, string unfillable)
    {
        // Cells are written across first, then down, and compared as one string, so their order
        // counts: row by row from the top.
        var cells = new FallMap(Drawn.Stage(rows, Legend, flow)).Unfillable.Select(cell =>
            $"({CellGrid.X(cell)}, {CellGrid.Y(cell)})");
        Assert.Equal(unfillable, string.Join(' ', cells));
    }

    /// <summary>
    /// Two donuts cannot meet a goal of 3 when no more come. The wafer at (3, 2) has holes beside
    /// and above it, so no three pieces can line up through it. Each row must give exactly one
    /// problem.
    /// </summary>
    [Theory]
    [InlineData("... ...", "goal Bread", "nothing to collect")]
    [InlineData("... oo.", "goal Donut 3", "no more come")]
    [InlineData("... ... ###w", "goal Wafer", "no match can reach cell (3, 2)")]
    [InlineData("... ...", "goal Jam", "no jam to spread")]
    [InlineData("... ...", "goal Bear 1", "no more come")]
    [InlineData("... u..", "goal Bottle; u = Bottle_Cage 1", "1 of Key")]
    public void A_goal_that_the_stage_cannot_supply_is_found(string rows, string goal, string problem) =>
        Assert.Contains(problem, Assert.Single(StageLint.Check(Drawn.Stage(rows, $"{goal}; {Legend}"))));

    [Theory]
    [MemberData(nameof(Faults))]
    public void Damage_to_a_sound_stage_is_found(string problem)
    {
        var stage = Drawn.Stage("...#... ...#... ...#...", "goal Food 3; goal Red 9; belt 0,1 2,1; warp 0,2 4,0 3");
        // Without this check, a problem found below might have been there before the damage.
        Assert.Empty(StageLint.Check(stage));

        Damage[problem](stage);
        Assert.Contains(StageLint.Check(stage), found => found.Contains(problem));
    }

    /// <summary>The game adds up only the layers that a panel has, so a panel of none or fewer takes nothing away.</summary>
    [Theory]
    [InlineData(int.MaxValue, int.MaxValue)]
    [InlineData(-5, 3)]
    public void Layers_are_a_goal_to_be_met_whatever_they_add_up_to(int first, int second)
    {
        // Two layers of int.MaxValue are more than an int can hold when added, and -5 + 3 is below
        // zero although one panel still has three layers to clear. Neither sum may make the goal
        // look impossible.
        var stage = Drawn.Stage("... bb.", "goal Bread; b = Bread_Block 1");
        var breads = stage.AllPanels.Where(panel => panel.paneltype == PanelType.Bread_Block).ToList();
        (breads[0].defence, breads[1].defence) = (first, second);

        Assert.Empty(StageLint.Check(stage));
    }

    [Fact]
    public void A_dull_set_is_found()
    {
        // The same stage twice breaks several rules of variety at once: one outline in all, shared
        // goals and panels, and kinds of panel, such as Jam, that no stage uses.
        var stage = Drawn.Stage("... ...", "goal Red 10");
        var problems = string.Join('\n', StageSetLint.Check([stage, stage]));
        Assert.All(["1 outlines", "same outline", "same goals", "same panels and goals", "PanelType Jam"], part =>
            Assert.Contains(part, problems));
    }

    /// <summary>
    /// Takes the type out of every cell and leaves the other layers in their order.
    /// </summary>
    private static void Remove(Stage stage, PanelType type) =>
        Array.ForEach(stage.panels, cell => cell.listinfo.RemoveAll(panel => panel.paneltype == type));
}
