/*
 * Checks the world map's stage list: where it opens, how it scrolls, which stages can be started
 * and how a newly won stage shows its stars. The tests run a whole game through TestMap, whose
 * constructor returns once the list has had time to rest, then act by click, drag and wheel and
 * read back which stages are in reach. ReturnFromClear sets the manager's fields as a win would
 * and enters the map again, while Marked finds the highlighted stages.
 */
using Vudozadude.Dev;

namespace Vudozadude.Game.Tests.Screens;

public sealed class StageListTests
{
    /// <summary>
    /// The expected firsts move in steps of four. The next stage's group of four opens with three
    /// groups above it: 16 cleared makes 17 next, and 17 - 12 = 5. With 15 cleared, 16 still
    /// belongs to the group from 13, which gives 1. At the end of the list the taller screen
    /// reaches further back, to 277 instead of 285.
    /// </summary>
    [Theory]
    [InlineData(0, 1136, 1)]
    [InlineData(15, 1136, 1)]
    [InlineData(16, 1136, 5)]
    [InlineData(40, 1136, 29)]
    [InlineData(40, 1492, 29)]
    [InlineData(299, 1136, 285)]
    [InlineData(299, 1492, 277)]
    public void The_list_opens_on_the_next_stage(int cleared, int screenHeight, int firstInReach)
    {
        var options = GameDriver.Repeatable(seed: 1);
        // The size has to be in the options, because the TestMap constructor already runs the game
        // and lets the list settle.
        options = options with { World = options.World with { ScreenSize = new(639, screenHeight) } };
        using var map = new TestMap(cleared + 1, options: options);

        Assert.Equal(firstInReach, map.InReach[0]);
        Assert.Contains(cleared + 1, map.InReach);
        Assert.Equal(cleared + 1, Assert.Single(Marked(map)));
    }

    [Fact]
    public void Scrolling_from_end_to_end_brings_every_stage_by_with_its_own_number_and_stars()
    {
        using var map = new TestMap(150, saved =>
        {
            // Stars are saved beyond the next stage too, up to 160, so that the loop below can
            // tell stored stars from shown ones.
            for (var stage = 1; stage <= 160; stage++)
                saved.SSD_GetData(stage).SetBestStarCount(stage % 3 + 1, save: true);
        });
        map.World.Input.Move(map.World.Screen.Size / 2);
        // Goes far past one end, so that the smaller turns in the other direction sweep the whole
        // list.
        map.World.Input.Scroll(100);
        map.Run(TestMap.Rest);

        SortedSet<int> seen = [];
        for (var turn = 0; turn < 30; turn++)
        {
            var inReach = map.InReach;
            Assert.Equal(Enumerable.Range(inReach[0], inReach.Count), inReach);
            foreach (var stage in inReach)
            {
                Assert.Equal($"{stage}", map[stage].m_StageNum.Text);
                // Stage 149 shows 149 % 3 + 1 = 3 stars, whereas 150 has one star saved but must
                // show none, as it is not cleared yet.
                Assert.Equal(stage < 150 ? stage % 3 + 1 : 0, map.LitStars(stage));
                Assert.Equal(stage >= 150, map[stage].m_Cover.IsActive);
            }

            seen.UnionWith(inReach);
            map.World.Input.Scroll(-3);
            map.Run(0.5f);
        }

        Assert.Equal(Enumerable.Range(1, 300), seen);
    }

    [Fact]
    public void A_drag_that_begins_on_a_stage_scrolls_the_list_and_starts_nothing()
    {
        using var map = new TestMap(nextStage: 12);
        // Both points are taken before the press, since the buttons move with the list.
        var from = map[10].Owner.Get<Button>().ScreenRect.Centre;
        var to = map[2].Owner.Get<Button>().ScreenRect.Centre;

        map.World.Input.Press(from);
        map.World.Input.Move(to);
        map.Run(0.5f);
        map.World.Input.Release(to);
        map.Run(TestMap.Rest);

        Assert.Equal(GAMESTATE.WorldMap, GameManager.Instance.GetGameState());
        // Stages 10 and 2 lie two groups of four apart, so the first stage in reach goes from 1 to
        // 1 + 8 = 9.
        Assert.Equal(9, map.InReach[0]);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(6, true)]
    [InlineData(7, false)]
    public void Only_cleared_stages_and_the_next_one_can_be_started(int stage, bool starts)
    {
        using var map = new TestMap(nextStage: 6);

        map.ClickStage(stage);
        map.Step(3);

        Assert.Equal(starts ? GAMESTATE.ThreeMatch : GAMESTATE.WorldMap, GameManager.Instance.GetGameState());
        Assert.Equal(starts ? stage : 0, map.Stages.NowPlayStage);
    }

    [Fact]
    public void With_every_stage_cleared_nothing_is_marked_and_play_starts_nothing()
    {
        // One more than the last stage, 300, so no item carries the number of the next stage.
        using var map = new TestMap(nextStage: 301);

        map.Use("Play");

        Assert.Equal(GAMESTATE.WorldMap, GameManager.Instance.GetGameState());
        Assert.Contains(300, map.InReach);
        Assert.Empty(Marked(map));
    }

    [Fact]
    public void A_cleared_stage_is_scrolled_to_and_its_stars_come_one_by_one_while_input_waits()
    {
        using var map = new TestMap(nextStage: 200, prepare: saved => saved.gameAsset.MyStar = 999);
        ReturnFromClear(map, stage: 12, stars: 2);

        Action[] presses = [() => map.Click("Shop"), () => map.Click("Star exchange"), () => map.Click("Reserve coins"), () => map.ClickStage(13)];
        List<int> lit = [];
        // Nothing else in the loop lets time pass: the clicks themselves carry the game forward
        // until input is given back.
        while (!GameManager.Instance.IsTouch)
        {
            lit.Add(map.LitStars(12));
            presses[lit.Count % presses.Length]();
        }

        // Distinct keeps the order of first appearance, so this shows the stars going from none to
        // one to two without a jump.
        Assert.Equal([0, 1, 2], lit.Distinct());
        Assert.InRange(lit.Count, 54, 63);
        Assert.Empty(WindowManager.Instance.BackStack);
        Assert.Equal(GAMESTATE.WorldMap, GameManager.Instance.GetGameState());
        Assert.Contains(12, map.InReach);
        Assert.Equal((false, 0, 199), (map.Stages.IsGameEndAction, map.Stages.NowPlayEndStage, map.Stages.CompleteStage));
    }

    [Fact]
    public void Leaving_the_map_during_the_star_display_gives_input_and_the_stars_back()
    {
        using var map = new TestMap(nextStage: 6);
        ReturnFromClear(map, stage: 5, stars: 3);

        // Unlike the presses in the test above, Play still works while input waits, and it cuts
        // the display short.
        map.Click("Play");
        Assert.Equal(GAMESTATE.ThreeMatch, GameManager.Instance.GetGameState());
        Assert.True(GameManager.Instance.IsTouch);

        map.Step(3);
        GameManager.Instance.GameEnd();
        map.Run(TestMap.Rest);
        Assert.Equal(3, map.LitStars(5));
    }

    private static IEnumerable<int> Marked(TestMap map) =>
        map.World.FindAll<StageItem>().Where(item => item.m_Select!.IsActive).Select(item => item.stageData!.stageNum);

    /// <summary>Comes back to the map as from a won stage, and waits for the star display to begin.</summary>
    private static void ReturnFromClear(TestMap map, int stage, int stars)
    {
        map.Saved.SSD_GetData(stage).SetBestStarCount(stars, save: true);
        (map.Stages.NowPlayStage, map.Stages.NowPlayEndStage, map.Stages.IsGameEndAction) = (stage, stage, true);
        // The stars and the three fields must be set before this, because entering the map is what
        // sets off the display.
        map.Revisit();
        map.RunUntil(() => !GameManager.Instance.IsTouch, seconds: 3);
    }
}
