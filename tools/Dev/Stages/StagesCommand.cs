using System.CommandLine;
using Vudozadude.Dev.Lint;

namespace Vudozadude.Dev.Stages;

/// <summary>The command that makes the stage files from their designs.</summary>
public static class StagesCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Deals the layouts and recipes.", DefaultValueFactory = _ => Composer.ShippedSeed };
        var command = new Command("stages", "Composes and tunes the stage files from Assets/Data/Design.") { seed };
        command.SetAction(result => Run(DesignFolder.Find(), result.GetValue(seed)));
        return command;
    }

    private static int Run(DesignFolder folder, int seed)
    {
        var (composer, tunings) = (folder.ReadComposer(seed), folder.ReadTunings());
        List<Sketch> sketches = [.. tunings.Select((tuning, i) => composer.Designs(i + 1).ElementAt(tuning.Deal))];
        List<Stage> stages = [.. sketches.Select((sketch, i) => StageBuilder.Build(i + 1, sketch, tunings[i]))];
        folder.WriteTunings(tunings, sketches);
        foreach (var (i, stage) in stages.Index())
            folder.WriteStage(i + 1, stage);

        List<string> problems = [.. stages.SelectMany((stage, i) => StageLint.Check(stage).Select(problem => $"stage {i + 1}: {problem}")), .. StageSetLint.Check(stages)];
        problems.ForEach(Console.Error.WriteLine);
        return problems.Count == 0 ? 0 : 1;
    }
}
