/*
 * Checks the stages that ship with the game against the lint rules, their own designs and the
 * tutorials, and checks how a design's text is turned into a stage. The shipped stages are read
 * once and shared by the tests, while the small designs are made through Drawn.
 */
using Vudozadude.Dev.Lint;
using Vudozadude.Dev.Stages;
using Vudozadude.Scenes.Tutorial;

namespace Vudozadude.Game.Tests.Stages;

public sealed class StageDesignTests
{
    private static readonly DesignFolder Folder = DesignFolder.Find();
    /// <summary>
    /// Static fields are set in the order they are written, so Folder must stay above this one.
    /// Stage numbers start at 1, so stage n is at index n - 1.
    /// </summary>
    private static readonly Stage[] Shipped = [.. Enumerable.Range(1, Composer.StageCount).Select(Folder.ReadStage)];

    [Fact]
    public void The_shipped_stages_are_sound_and_varied() =>
        Assert.Empty(Shipped.SelectMany(StageLint.Check).Concat(StageSetLint.Check(Shipped)));

    [Fact]
    public void The_shipped_stages_are_what_their_designs_make()
    {
        var composer = Folder.ReadComposer(Composer.ShippedSeed);
        // Each tuning's Deal picks one of the composer's designs for that stage. The stages are
        // compared as JSON, so any difference in content counts.
        Assert.All(Folder.ReadTunings(), (tuning, i) => Assert.Equal(
            GameJson.Write(StageBuilder.Build(i + 1, composer.Designs(i + 1).ElementAt(tuning.Deal), tuning)),
                GameJson.Write(Shipped[i])));
    }

    [Fact]
    public void Whatever_is_new_in_a_stage_comes_with_a_tutorial_page()
    {
        HashSet<string> seen = [];
        // Add is true only for a topic not met before, and Count goes through all topics where Any
        // would stop at the first, leaving later ones unnoted. The query changes the set as it
        // runs, so it can be gone through only once.
        var teaching = Shipped.Index().Where(stage => stage.Item.Topics.Count(seen.Add) > 0).Select(stage => stage.Index + 1);
        Assert.Empty(teaching.Except(TutorialPages.All.Select(page => page.Stage)));
    }

    [Theory]
    [InlineData(0, "Default_Full:-1 Wafer_floor:1", 10)]
    [InlineData(Tuning.MaxLevel, "Default_Full:-1 Wafer_floor:3 Bread_Block:2 Bottle_Cage:1", 50)]
    public void The_level_picks_from_each_range_and_layers_go_in_the_editors_order(int level, string stack, int goal)
    {
        // Level 0 takes the low end of each range: a layer of 0 is left out, Wafer_floor gets 1
        // and the goal is 10. The highest level takes 3, 2, 1 and 50. The legend names the layers
        // in the opposite order to the one expected.
        var stage = Drawn.Stage("a..", "a = Bottle_Cage 0-1 + Bread_Block 0-2 + Wafer_floor 1-3; goal Red 10-50", level: level);
        Assert.Equal(stack, string.Join(' ', stage.panels[0].listinfo.Select(panel => $"{panel.paneltype}:{panel.defence}")));
        Assert.Equal(goal, stage.missionInfo.Single().count);
    }

    [Theory]
    [InlineData("x..", "goal Red 1", "'x' is not in the legend")]
    [InlineData("...", "goal Cheese", "\"Cheese\" is not a MissionKind")]
    [InlineData("...", "moves 20", "\"moves 20\" is not a setting")]
    [InlineData("..........", "goal Red 1", "must be 9 by 9")]
    public void A_mistake_in_a_design_is_named(string rows, string settings, string problem) =>
        Assert.Contains(problem, Assert.Throws<FormatException>(() => Drawn.Stage(rows, settings)).Message);
}
