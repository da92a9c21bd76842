/*
 * Tests that a chaos run notices objects that pile up from stage to stage, first with real runs
 * and then by feeding counts to StageReturns.
 */
using Vudozadude.Dev.Autoplay;

namespace Vudozadude.Game.Tests.Autoplay;

public sealed class ChaosLeakTests
{
    [Fact]
    public void An_object_kept_for_each_stage_entered_fails_a_chaos_run_that_passes_without_it()
    {
        const int openStage = 80, seed = 9003, minutes = 20;
        var sound = new ChaosRun(openStage, seed, minutes).Play();
        // Stage, seed and length are the same as above, so the one object added for each stage is
        // the only cause of a different outcome.
        var leaking = new ChaosRun(openStage, seed, minutes) { EachStage = game => game.World.Root.AddChild("Kept") }.Play();

        Assert.Equal(Outcome.Clear, sound.Outcome);
        Assert.Equal(Outcome.Stuck, leaking.Outcome);
        Assert.StartsWith("The objects in the scene rose on", leaking.Report);
    }

    /// <summary>Visits as "game stage objects", apart by commas.</summary>
    [Theory]
    [InlineData("1 5 100, 1 5 101, 1 5 102, 1 5 103, 1 5 104, 1 5 105, 1 5 106", true)]
    [InlineData("1 5 100, 1 5 101, 1 5 102, 1 5 103, 1 5 104, 1 5 105", false)]
    [InlineData("1 5 100, 2 5 101, 3 5 102, 4 5 103, 5 5 104, 6 5 105, 7 5 106", false)]
    [InlineData("1 5 100, 1 6 300, 1 5 101, 1 6 301, 1 5 102, 1 6 302, 1 5 103, 1 6 303", true)]
    [InlineData("1 5 100, 1 5 101, 1 5 102, 1 5 103, 1 5 104, 1 5 105, 1 5 106, 1 5 107, 1 5 108, 1 5 100, 1 5 101", true)]
    [InlineData("1 5 100, 1 5 101, 1 5 102, 1 5 103, 1 5 104, 1 5 105, 1 5 106, 1 5 107, 1 5 100, 1 5 100, 1 5 101", false)]
    [InlineData("1 5 100, 1 5 140, 1 5 140, 1 5 140, 1 5 180, 1 5 180, 1 5 180, 1 5 150, 1 5 150", false)]
    public void A_leak_is_a_rise_on_nearly_every_return_of_a_game_to_a_stage(string visits, bool isLeak)
    {
        // Only a return of the same game to the same stage is compared. Six rises make a leak and
        // five do not, but rises of different stages add up, as three and three do in the fourth
        // row. Nine rises in ten returns still count; eight in ten do not.
        var returns = new StageReturns();
        foreach (var visit in visits.Split(", ").Select(visit => visit.Split(' ').Select(int.Parse).ToArray()))
            returns.Enter(visit[0], visit[1], visit[2]);

        Assert.Equal(isLeak, returns.Leak is not null);
    }
}
