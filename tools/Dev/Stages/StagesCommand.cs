/*
 * Runs the stages command, which either draws a chart from piped runs or rebuilds all stage files.
 * On a rebuild, Tune may first replace some rows of the tunings array in place; Write then builds
 * each stage from that array, saves table and stages, and checks them. Problems from both steps go
 * to standard error and make the exit code 1, though the files are written all the same.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Vudozadude.Dev.Autoplay;
using Vudozadude.Dev.Lint;

namespace Vudozadude.Dev.Stages;

/// <summary>The command that makes the stage files from their designs, tunes them, and charts the result.</summary>
public static class StagesCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Deals the designs.", DefaultValueFactory = _ => Composer.ShippedSeed };
        var tune = new Option<bool>("--tune") { Description = "Play the stages first, and rewrite their rows of tuning.txt." };
        var stages = StageNumbers.Option();
        var runs = new Option<int>("--runs") { Description = "Games to read a move limit from.", DefaultValueFactory = _ => 60 };
        var chart = new Option<FileInfo>("--chart") { Description = "Only draw this SVG, from autoplay --json piped in." };
        var command = new Command("stages", "Composes and tunes the stage files.") { seed, tune, stages, runs, chart };
        command.SetAction(result =>
        {
            if (result.GetValue(chart) is { } file)
                return Chart(file);

            var folder = DesignFolder.Find();
            var (composer, tunings) = (folder.ReadComposer(result.GetValue(seed)), folder.ReadTunings());
            var numbers = Enumerable.Range(1, Composer.StageCount);
            // Without a list, all stages are chosen. Intersect drops numbers outside 1 to
            // StageCount, which would otherwise index past the tunings, and removes repeats.
            var chosen = result.GetValue(stages) is [_, ..] some ? numbers.Intersect(some) : numbers;
            // At least one run, because the Tuner averages over its games and an empty list would
            // throw.
            var faults = result.GetValue(tune) ? Tune(composer, tunings, chosen, Math.Max(1, result.GetValue(runs))) : [];
            // Tune must finish before Write is called, as Write reads the tunings it replaced. The
            // spread also runs the checks, which Write returns as a query not yet carried out.
            List<string> problems = [.. faults, .. Write(folder, composer, tunings)];
            problems.ForEach(Console.Error.WriteLine);
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>Replaces the tunings of the stages named, and tells which games went wrong on the way.</summary>
    private static List<string> Tune(Composer composer, Tuning[] tunings, IEnumerable<int> numbers, int runs)
    {
        ConcurrentDictionary<int, string> faults = [];
        // Stages take unequal time to tune, so each worker fetches one number at a time and none
        // sits on a batch of slow ones.
        var oneAtATime = Partitioner.Create(numbers, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, number =>
        {
            var (tuning, rate) = new Tuner(number, Play, runs).Tune(composer.Designs(number));
            // Each number occurs once and has its own slot, so the threads need no lock here. The
            // composer is shared between them.
            tunings[number - 1] = tuning;
            Console.Error.WriteLine($"stage {number}: {rate:0%} cleared with {tuning}");

            Tuner.Result Play(Stage stage, int seed)
            {
                var result = StageRun.Of(stage, seed).Play();
                // TryAdd succeeds for the first fault of a stage only, so one message and one file
                // are kept for it, and both describe the same game.
                if (result.IsFault && faults.TryAdd(number, $"stage {number}, seed {seed}: {result.Outcome}: {result.Report}"))
                    File.WriteAllText(Path.Join(AppContext.BaseDirectory, $"faulty-{number}.json"), GameJson.Write(stage));

                // Null moves stand for a game not cleared, so a faulty game counts as lost and
                // tuning goes on.
                return new(result.Outcome == Outcome.Clear ? result.Moves : null, result.Score);
            }
        });
        return [.. faults.Select(fault =>
            $"{fault.Value}\nThe stage as played is faulty-{fault.Key}.json in {AppContext.BaseDirectory}")];
    }

    /// <summary>Writes the tuning table and every stage file, and tells what is wrong with them.</summary>
    private static IEnumerable<string> Write(DesignFolder folder, Composer composer, Tuning[] tunings)
    {
        // Deal is the zero-based place of the chosen design among those the composer offers for
        // the stage, the same index that the Tuner recorded.
        List<Sketch> sketches = [.. tunings.Select((tuning, i) => composer.Designs(i + 1).ElementAt(tuning.Deal))];
        // Every stage is built before anything is written, so a sketch that fails to build leaves
        // the old files untouched.
        List<Stage> stages = [.. sketches.Select((sketch, i) => StageBuilder.Build(i + 1, sketch, tunings[i]))];
        folder.WriteTunings(tunings, sketches);
        foreach (var (i, stage) in stages.Index())
            folder.WriteStage(i + 1, stage);

        // Stage checks come first, then those that compare the whole set.
        return stages.SelectMany((stage, i) => StageLint.Check(stage).Select(problem => $"stage {i + 1}: {problem}"))
            .Concat(StageSetLint.Check(stages));
    }

    private static int Chart(FileInfo file)
    {
        var lines = Console.In.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Empty input ends with code 1 before the chart file is touched.
        if (lines.Length == 0)
        {
            Console.Error.WriteLine("There are no runs on standard input.");
            return 1;
        }

        var chart = new ClearRateChart(lines);
        File.WriteAllText(file.FullName, chart.ToSvg());
        Console.WriteLine(string.Join('\n', chart.Summary()));
        return 0;
    }
}
