/*
 * Plays many randomly made stages with automatic players and reports every run that ends in a
 * fault. The seed makes the stage, drives the run and picks the player, odd and even seeds taking
 * different ones, so a failure can be repeated from its number.
 */
using Vudozadude.Dev.Autoplay;
using Vudozadude.Game.Tests.Fixtures;

namespace Vudozadude.Game.Tests.Match;

public sealed class RandomBoardTests
{
    /// <summary>Set RANDOM_BOARDS to a few thousand after changing a rule.</summary>
    private static int Count => int.TryParse(Environment.GetEnvironmentVariable("RANDOM_BOARDS"), out var count) ? count : 80;

    [Fact]
    public void Any_mixture_of_pieces_panels_and_gravity_plays_out_soundly()
    {
        var runs = Enumerable.Range(1, Count).Select(seed => StageRun.Of(RandomStage.Make(seed), seed, (PlayerKind)(seed % 2))).ToList();
        var results = AutoplayCommand.PlayAll(runs);

        // Zip pairs by position, so the results must come in the order of the runs.
        var faults = runs.Zip(results).Where(played => IsFault(played.First, played.Second))
            .Select(played => Describe(played.First, played.Second)).ToList();
        Assert.True(faults.Count == 0, $"{faults.Count} of {Count} runs:\n{string.Join("\n\n", faults)}");

        // Refused stages are no faults, so without this check the test could pass with hardly a
        // game played. The count comes first because Average throws on an empty list.
        var played = results.Where(result => result.Outcome != Outcome.Invalid).ToList();
        Assert.True(played.Count > Count / 2 && played.Average(result => result.Moves) > 5, "The boards hardly get played.");
    }

    /// <summary>A board of too few colours must be refused for them, and any other board must play out.</summary>
    private static bool IsFault(StageRun run, RunResult result) =>
        GameJson.Read<Stage>(run.Json!).appearColor.Count(isUsed => isUsed) < StageValidator.FewestColours
            ? result.Outcome != Outcome.Invalid || result.Report?.Contains("colours never comes to rest") != true
            : result.IsFault;

    private static string Describe(StageRun run, RunResult result)
    {
        // Named after the seed, so a repeated failure overwrites its own file.
        var file = Path.Combine(Path.GetTempPath(), $"random-board-{run.Seed}.txt");
        File.WriteAllText(file, run.Json);
        return $"./dev autoplay --file {file} --seed {run.Seed} --player {run.Player}\n{result.Outcome}: {result.Report}";
    }
}
