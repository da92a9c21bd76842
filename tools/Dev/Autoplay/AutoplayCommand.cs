/*
 * Builds the autoplay command and plays the stages it is given. Create turns the options into
 * jobs, one for each stage or file and seed, and Run passes their runs to PlayAll and prints what
 * comes back. PlayAll stores each result at the index of its run, and Run relies on that to pair
 * jobs with results. Result lines go to standard output, while progress, reports and the overall
 * summary go to standard error, so the results can be piped. The exit code is 1 if any run ended
 * in a fault.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Vudozadude.Dev.Autoplay;

/// <summary>The command that plays stages automatically, on all cores.</summary>
public static class AutoplayCommand
{
    public static Command Create()
    {
        var stages = StageNumbers.Option();
        var files = new Option<FileInfo[]>("--file") { Description = "Plain stage files.", AllowMultipleArgumentsPerToken = true };
        var runs = new Option<int>("--runs") { Description = "Runs of each stage, with seeds counting up.", DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed") { Description = "The seed of each stage's first run.", DefaultValueFactory = _ => 1 };
        var player = new Option<PlayerKind>("--player") { Description = "Who plays." };
        var json = new Option<bool>("--json") { Description = "Print a line for each run." };
        var minutes = new Option<float>("--minutes")
        {
            Description = "The game time of each chaos run, which starts with the stage named open.",
            DefaultValueFactory = _ => 60,
        };
        var command = new Command("autoplay", "Plays stages through the pointer.") { stages, files, runs, seed, player, json, minutes };
        command.Validators.Add(result =>
        {
            // The two null tests are equal when both options are given or neither is, so only
            // exactly one of them passes.
            if (result.GetResult(stages) is null == result.GetResult(files) is null)
                result.AddError("Give either --stages or --file.");
            if (result.GetValue(player) == PlayerKind.Chaos && result.GetResult(files) is not null)
                result.AddError("The chaos player plays the packed stages.");
        });
        command.SetAction(result =>
        {
            // The seed 0 is overwritten for each run in the query below. A file that does not
            // exist gives null as its Json here instead of throwing.
            IEnumerable<Job> firstRuns =
            [
                .. (result.GetValue(stages) ?? []).Select(number => new Job($"{number}", "--stages", new StageRun(number, 0))),
                .. (result.GetValue(files) ?? []).Select(file => new Job(file.ToString(), "--file",
                    new StageRun(StageRun.SuppliedStage, 0) { Json = file.Exists ? File.ReadAllText(file.FullName) : null })),
            ];
            // With --seed 5 and --runs 3, each stage gets the seeds 5, 6 and 7, one after the
            // other. A negative number of runs counts as 0, because Enumerable.Range throws on a
            // negative count.
            var jobs = from job in firstRuns
                       from run in Enumerable.Range(result.GetValue(seed), Math.Max(0, result.GetValue(runs)))
                       select job with
                       {
                           Run = job.Run with { Seed = run, Player = result.GetValue(player), ChaosMinutes = result.GetValue(minutes) },
                       };
            List<Job> all = [.. jobs];
            // The heap is measured only for a lone run; games played side by side share one
            // managed heap.
            if (all is [var only])
                all = [only with { Run = only.Run with { MeasuresHeap = true } }];

            return Run(all, result.GetValue(json));
        });
        return command;
    }

    /// <summary>Plays all runs, each game on a thread of its own, and gives their results in the same order.</summary>
    public static RunResult[] PlayAll(IReadOnlyList<StageRun> runs, Action<int>? progress = null)
    {
        var results = new RunResult[runs.Count];
        // Increment returns the new value, so starting at -1 makes 0 the first index handed out.
        var (next, done) = (-1, 0);
        // Each worker takes the next free index until none is left, so a long game holds up no
        // other worker. No index is handed out twice, so the results need no lock.
        Parallel.For(0, Environment.ProcessorCount, _ =>
        {
            for (int i; (i = Interlocked.Increment(ref next)) < runs.Count;)
            {
                results[i] = runs[i].Play();
                // Called on the worker threads, perhaps by several at once, so the counts may
                // arrive out of order.
                progress?.Invoke(Interlocked.Increment(ref done));
            }
        });
        return results;
    }

    private static int Run(List<Job> jobs, bool asJson)
    {
        var watch = Stopwatch.StartNew();
        var results = PlayAll(jobs.ConvertAll(job => job.Run), done =>
        {
            // Reports about every tenth of the way: with 45 jobs after each 4th run. Below ten
            // jobs the quotient is 0, and Max keeps the remainder from dividing by it.
            if (done % Math.Max(1, jobs.Count / 10) == 0)
                Console.Error.WriteLine($"{done} of {jobs.Count} runs");
        });

        var played = jobs.Zip(results, (job, result) => (Job: job, Result: result)).ToList();
        // JSON gives a line for each run, plain text one for each stage with its seeds counted
        // together.
        var lines = asJson
            ? played.Select(entry => AsJson(entry.Job, entry.Result))
            : played.GroupBy(entry => entry.Job.Stage, entry => entry.Result).Select(stage => $"stage {stage.Key}: {Summary([.. stage])}");
        foreach (var line in lines)
            Console.WriteLine(line);

        foreach (var (job, result) in played.Where(entry => entry.Job.Run.Player == PlayerKind.Chaos && !entry.Result.IsFault))
            Console.Error.WriteLine($"stage {job.Stage}, seed {job.Run.Seed}: {result.Report}");

        foreach (var (job, result) in played.Where(entry => entry.Result.IsFault))
        {
            Console.Error.WriteLine($"\nstage {job.Stage}: {Lower(result.Outcome)}: {result.Report}");
            Console.Error.WriteLine($"Repeat with: ./dev autoplay {job.Option} {job.Stage} --seed {job.Run.Seed} --player {Lower(job.Run.Player)}");
        }

        // Game seconds of all runs together over the seconds elapsed, so parallel games add up: an
        // hour of play within a minute is 60.
        var speed = results.Sum(result => result.Frames) * GameTime.Delta / watch.Elapsed.TotalSeconds;
        Console.Error.WriteLine($"All runs: {Summary(results)}, at {speed:F0} times real time.");
        return results.Any(result => result.IsFault) ? 1 : 0;
    }

    /// <summary>
    /// Outcomes are listed in the order of their enum values, not by how often they occurred.
    /// </summary>
    private static string Summary(RunResult[] results) =>
        string.Join(", ", results.CountBy(result => result.Outcome).OrderBy(count => count.Key).Select(count => $"{count.Value} {Lower(count.Key)}"));

    /// <summary>
    /// The property names become the JSON keys as written, so renaming one changes the output
    /// format.
    /// </summary>
    private static string AsJson(Job job, RunResult result) => JsonSerializer.Serialize(new
    {
        stage = job.Stage,
        seed = job.Run.Seed,
        outcome = Lower(result.Outcome),
        moves = result.Moves,
        score = result.Score,
        stars = result.Stars,
        frames = result.Frames,
    });

    /// <summary>
    /// The invariant culture keeps the words the same on each system, as they also go into the JSON
    /// and the command to repeat a run.
    /// </summary>
    private static string Lower(Enum value) => value.ToString().ToLowerInvariant();

    /// <summary>A run, with the name of its stage and the option that takes that name.</summary>
    private sealed record Job(string Stage, string Option, StageRun Run);
}
