/*
 * Photographs the gallery's subjects and any stages named on the command line, one PNG for each.
 * Run joins both into a list and works through it in parallel. Each subject gets its own fonts and
 * game, which are disposed once its picture is saved.
 */
using System.CommandLine;
using Vudozadude.Rendering.Fonts;

namespace Vudozadude.Dev.Shots;

/// <summary>The command that saves a picture of each screen and window, and of the stages asked for.</summary>
public static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var language = new Option<TableDataManager.Language>("--language")
        {
            Description = "The language's code.",
            DefaultValueFactory = _ => TableDataManager.Language.EN,
        };
        var stages = StageNumbers.Option();
        var command = new Command("shots", "Saves a PNG of each screen and window, and of the stages named.") { folder, language, stages };
        // Without a stage option the list is empty and only screens and windows are saved.
        command.SetAction(result => Run(result.GetRequiredValue(folder), result.GetValue(language), result.GetValue(stages) ?? []));
        return command;
    }

    private static void Run(DirectoryInfo folder, TableDataManager.Language language, int[] stages)
    {
        folder.Create();
        // The list fixes the subjects once, for the loop and for the count printed at the end.
        var subjects = Gallery.ScreensAndWindows.Concat(stages.Select(number => (Name: $"stage_{number}", Show: Gallery.Stage(number)))).ToList();
        Parallel.ForEach(subjects, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, subject =>
        {
            using var fonts = new FontSystem();
            // The fixed seed keeps random pieces the same from run to run, so pictures can be
            // compared.
            using var game = subject.Show(GameDriver.Repeatable(seed: 1, fonts), language);
            game.Photograph(Path.Combine(folder.FullName, $"{subject.Name}.png"));
        });
        Console.WriteLine($"Saved {subjects.Count} pictures in {folder}.");
    }
}
