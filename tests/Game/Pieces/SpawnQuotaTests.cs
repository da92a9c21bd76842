/*
 * Checks how many special pieces a spawn quota grants, and where and when each kind may appear.
 * The first test drives a counter and a quota by hand; the others start a small board and question
 * the item manager or look at what a spawner made. Quotas and lines are set in the stage callback,
 * before play begins.
 */
using Vudozadude.Dev.Autoplay;
using Vudozadude.Game.Tests.Fixtures;

namespace Vudozadude.Game.Tests.Pieces;

public sealed class SpawnQuotaTests
{
    /// <summary>Each digit is the number of pieces that one move's cascade is granted, when none is ever removed.</summary>
    [Theory]
    [InlineData(0, 9, 3, 1, "0010010")]
    [InlineData(0, 5, 1, 2, "2210")]
    [InlineData(4, 6, 1, 1, "4110")]
    [InlineData(4, 3, 0, 1, "30")]
    [InlineData(0, 9, 1, 0, "000")]
    public void A_quota_paces_the_spawns(int min, int max, int interval, int perCascade, string expected)
    {
        var (counter, quota, alive) = (new SpawnCounter(), new SpawnQuota(min, max, interval, perCascade), 0);

        // The digits only set how many moves are made, and are compared at the end. With 4, 6, 1,
        // 1 the first move fills up to the minimum of 4, two more add 1 each, and the maximum of 6
        // stops the fourth. With 4, 3 the maximum wins, so 3 are granted.
        var granted = string.Concat(expected.Select(_ =>
        {
            var before = alive;
            // The move is counted once, then spawns go on until the quota refuses; one that never
            // refused would loop forever.
            for (counter.CountMove(); counter.Allows(quota, alive); alive++)
                counter.CountSpawn();
            return alive - before;
        }));

        Assert.Equal(expected, granted);
    }

    [Theory]
    [InlineData(SpawnKind.Spiral, "R", true, true, true)]
    [InlineData(SpawnKind.Donut, "R", true, false, true)]
    [InlineData(SpawnKind.TimeBomb, "R", true, true, false)]
    [InlineData(SpawnKind.Mystery, "R", true, false, false)]
    [InlineData(SpawnKind.Chameleon, "R", true, false, false)]
    [InlineData(SpawnKind.Key, "R+Bottle_Cage:1", true, true, false)]
    [InlineData(SpawnKind.Key, "R", false, false, false)]
    public void Each_kind_has_its_places_and_times(SpawnKind kind, string cell, bool onItsLine, bool fromSpawner, bool inBonusTime)
    {
        using var match = Workbench.Start($"{cell} G", stage =>
        {
            // A wide quota with no interval leaves place and time as the grounds for a refusal.
            stage.SetSpawnQuota(kind, new SpawnQuota(0, 9, 0, 9));
            stage.GetSpawnLines(kind).Columns[0] = true;
        });
        var items = ItemManager.Instance;

        Assert.False(Ask(x: 1, istop: true));
        // Column 1 is off the line, so a yes there depends on istop being false. Donut, mystery
        // and chameleon are asked without istop, so their second answer repeats the refusal above.
        Assert.Equal((onItsLine, fromSpawner), (Ask(x: 0, istop: true), Ask(x: 1, istop: false)));
        match.Match.m_MatchState = MatchState.BonusTime;
        Assert.Equal(inBonusTime, Ask(x: 0, istop: true));

        bool Ask(int x, bool istop) => kind switch
        {
            SpawnKind.Spiral => items.IsCreateSpiral(match[x, 0], istop),
            SpawnKind.Donut => items.IsCreateDonut(match[x, 0]),
            SpawnKind.TimeBomb => items.IsCreateTimeBomb(match[x, 0], istop),
            SpawnKind.Mystery => items.IsCreateMystery(match[x, 0]),
            SpawnKind.Chameleon => items.IsCreateChameleon(match[x, 0]),
            _ => items.IsCreateKey(match[x, 0], istop),
        };
    }

    [Fact]
    public void A_spawner_stops_at_the_number_alive_and_goes_on_when_one_is_gone()
    {
        using var match = Workbench.Start(
            "_+Creator_Sprial\n_\n_\n_", stage => stage.SetSpawnQuota(SpawnKind.Spiral, new SpawnQuota(1, 1, 0, 1)));
        Assert.Equal(match[0, 3], Assert.Single(match.Pieces.OfType<SpiralItem>()).m_Board);

        match.Hit(0, 3);

        Assert.Equal(match[0, 1], Assert.Single(match.Pieces.OfType<SpiralItem>()).m_Board);
    }

    [Fact]
    public void Only_the_mystery_chameleon_and_key_counts_run_on_into_the_next_stage()
    {
        SpawnKind[] kinds = [SpawnKind.Spiral, SpawnKind.Donut, SpawnKind.TimeBomb, SpawnKind.Mystery, SpawnKind.Chameleon, SpawnKind.Key];
        using var match = Workbench.Start("R G+Bottle_Cage:1", stage =>
        {
            foreach (var kind in kinds)
            {
                stage.SetSpawnQuota(kind, new SpawnQuota(0, 9, Interval: 2, 9));
                stage.GetSpawnLines(kind).Columns[0] = true;
            }
        });
        // Two moves meet the interval of 2, so in the next stage a yes means the count was kept
        // and a no that it began again.
        match.PassMoves(2);

        match.EnterStage(StageRun.SuppliedStage);
        match.BeginPlay();

        var items = ItemManager.Instance;
        var cell = match[0, 0];
        bool[] granted =
        [
            items.IsCreateSpiral(cell, istop: true), items.IsCreateDonut(cell), items.IsCreateTimeBomb(cell, istop: true),
            items.IsCreateMystery(cell), items.IsCreateChameleon(cell), items.IsCreateKey(cell, istop: true),
        ];
        Assert.Equal([false, false, false, true, true, true], granted);
    }
}
