/*
 * Plays stages in a simulated online game and checks the analytics events that come out: their
 * names, values, order and channel. Most tests compare lines from the game's event list, which
 * StageEvents narrows down to those about play. The first also compares the journal file with the
 * entries in memory, and the retention test starts the game repeatedly on chosen days with one
 * shared set of preferences.
 */
using System.Text.Json.Nodes;
using Vudozadude.Game.Tests.Fixtures;
using Vudozadude.Platform.Analytics;
using Vudozadude.Platform.Storage;

namespace Vudozadude.Game.Tests.Services;

public sealed class AnalyticsTests
{
    private const int Stage = OnlineGame.UsualStage;

    [Fact]
    public void AFirstClearOfStageOneWritesItsEventsInOrderToTheDataFolder()
    {
        // Declared before the game and so disposed after it, when the game has finished with the
        // folder.
        using var folder = new ScratchFolder();
        var stages = new StageSource();
        stages.Supply(1, OnlineGame.StageWith(moves: 2, reds: 3));
        using var game = OnlineGame.Resume(OnlineGame.Options() with { DataFolder = folder.PathOf(""), Stages = stages });
        game.BeginPlay();
        game.Run(1);
        game.MakeMove();

        var events = StageEvents(game);
        Assert.Equal(
            [
                "Stage_Enter_0001",
                "Stage_Play_0001 Stage=1 Count=1",
                "Stage_Play Stage=1 Count=1",
                "play_count action=1",
                "Stage_Clear_0001 Stage=1 Count=1",
                "Stage_Clear Stage=1 Rate=100",
                "Stage_Continue Stage=1 Count=0",
                $"Stage_Score Stage=1 Score={game.Match.GameScore}",
                $"Stage_Star Stage=1 Star={game.Saved.SSD_GetData(1).m_bestStartCnt}",
            ],
            events[..^1]);
        // The playing time varies, so it is checked apart from the rest: a whole number from 1 to
        // 99.
        Assert.Matches(@"^Stage_PlayTime Stage=1 Time=[1-9]\d?$", events[^1]);
        // The file holds one JSON object per line, in the same order as the journal in memory.
        Assert.Equal(
            game.Services.Journal.Recent.Select(entry => entry.Name),
            File.ReadLines(folder.PathOf(EventJournal.FileName)).Select(line => (string?)JsonNode.Parse(line)!["name"]));
    }

    [Fact]
    public void ALostStageReportsItsFailureRateAndTheBoostersUsed()
    {
        using var game = OnlineGame.Start(prepare: saved =>
        {
            saved.gameAsset.SetItemCover(0, false);
            // This play makes 7 plays and 3 failures, and 3 / 7 = 42.8 percent is reported as 42,
            // cut off and not rounded.
            new StageSaveData { m_stageIdx = Stage, m_totalPlayCnt = 6, m_totalFailCnt = 2 }.Save();
        });
        game.StartStage(moves: 1);
        game.Press("C_Item1");
        game.Click(game.Match.GetBoard(8, 0)!);
        // Gives the board time to settle after the booster, so that the single move can be made.
        game.Run(4);
        game.MakeMove();
        game.Press("Give up");

        Assert.Equal(
            [
                $"Stage_Play Stage={Stage} Count=7",
                $"play_count action={Stage}",
                $"Stage_Fail Stage={Stage} Rate=42",
                $"Stage_Continue Stage={Stage} Count=0",
                $"Item_Use Stage={Stage} CashItem_H=1",
            ],
            StageEvents(game)[..^1]);
    }

    [Theory]
    [InlineData(750, "stage_clear_750", "StageClear_750")]
    [InlineData(751)]
    public void OnlyMilestonesHaveEventsOfTheirOwn(int stage, params string[] expected)
    {
        using var game = OnlineGame.Start();
        // Events from starting the game are skipped, which leaves those of the one call below.
        var earlier = game.Events.Count;

        AnalyticsManager.Instance.LogEvent_Clear(stage, 0, 0);

        Assert.Equal([$"Stage_Clear Stage={stage} Rate=0", .. expected], game.Events.Skip(earlier));
    }

    [Fact]
    public void RetentionCountsCalendarDaysAcrossNewYearOnceADayUntilOneIsMissed()
    {
        // The one object passed to all the starts, so it is what carries the count from day to
        // day.
        var preferences = new MemoryPreferences();
        string[] dayThree = ["Analytics retention_d3", "Attribution retention_d3"];

        Assert.Equal(["30-12-30"], StartOn(0));
        Assert.Equal(["30-12-31"], StartOn(1));
        Assert.Equal(["Attribution retention_d2", "31-01-01"], StartOn(2));
        Assert.Equal([.. dayThree, "31-01-02", "Analytics play_retention_d3"], StartOn(3));
        // A second start on the same day adds nothing.
        Assert.Empty(StartOn(3));
        // Day 4 is missed. Days 5 to 9 then run without a gap, yet bring no retention event, just
        // the daily date. Day 5 after 30 December is 4 January, hence day - 1.
        foreach (var day in new[] { 5, 6, 7, 8, 9 })
            Assert.Equal([$"31-01-{day - 1:00}"], StartOn(day));

        List<string> StartOn(int day)
        {
            var options = OnlineGame.Options() with { Preferences = preferences };
            var clock = new TestClock { Local = new DateTime(2030, 12, 30, 9, 30, 0).AddDays(day) };
            using var game = OnlineGame.Start(options with { World = options.World with { Clock = clock } });
            game.OpenStage();
            return
            [
                .. from entry in game.Services.Journal.Recent
                   where entry.Name.Contains("retention") || entry.Name == "daily_first_open"
                   select entry.Parameters.GetValueOrDefault("date") as string ?? $"{entry.Channel} {entry.Name}",
            ];
        }
    }

    /// <summary>
    /// Goes by the first word up to a blank or underscore: "play_count action=1" gives "play" and
    /// stays. Case matters, so "stage_clear_750" would be dropped.
    /// </summary>
    private static List<string> StageEvents(OnlineGame game) =>
        game.Events.FindAll(line => line.Split(' ', '_')[0] is "Stage" or "Item" or "play" or "Day");
}
