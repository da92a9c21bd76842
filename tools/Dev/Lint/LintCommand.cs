/*
 * Runs the content checks and turns their findings into printed lines and an exit code, 0 for none
 * and 1 otherwise. Check keeps one game alive while the stage, table, text and asset checks read
 * its shared managers. ScreenLint comes after that game is disposed, since it starts games of its
 * own.
 */
using System.CommandLine;
using Vudozadude.Rendering.Fonts;

namespace Vudozadude.Dev.Lint;

/// <summary>The command that finds mistakes in the packed content before a player does.</summary>
public static class LintCommand
{
    public static Command Create()
    {
        var command = new Command("lint", "Checks stages and tables, and that every sprite, sound, template and text in use exists.");
        command.SetAction(_ =>
        {
            var problems = Check(ResourceLibrary.Shipped);
            problems.ForEach(Console.WriteLine);
            Console.Error.WriteLine(problems.Count == 0 ? "The content is in order." : $"{problems.Count} problems.");
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }

    public static List<string> Check(ResourceLibrary resources)
    {
        using var fonts = new FontSystem();
        var options = GameDriver.Repeatable(seed: 1, fonts);
        options = options with { World = options.World with { Resources = resources } };

        List<string> problems;
        // The spreads run the lazy checks to their end here, inside the using, so none of them
        // reads the world after its game is gone.
        using (new GameDriver(options, _ => { }))
            problems = [.. StageProblems(), .. TableLint.Check(), .. TextLint.Check(), .. AssetLint.Check()];

        return [.. problems.Concat(ScreenLint.Check(options, TableDataManager.Language.EN)).Distinct()];
    }

    private static IEnumerable<string> StageProblems()
    {
        List<Stage> stages = [];
        for (var number = 1; number <= StageItemManager.Instance.LastStage; number++)
        {
            if (DataManager.TryLoadStage(number, 0, out var stage, out var reason))
                stages.Add(stage);

            // A stage that fails to load is null and contributes just the loader's reason.
            foreach (var problem in stage is null ? [reason!] : StageLint.Check(stage))
                yield return $"stage {number}: {problem}";
        }

        // StageSetLint numbers stages by list position, so one failed load would shift the later
        // numbers; the set is then skipped.
        foreach (var problem in stages.Count == StageItemManager.Instance.LastStage ? StageSetLint.Check(stages) : [])
            yield return problem;
    }
}
