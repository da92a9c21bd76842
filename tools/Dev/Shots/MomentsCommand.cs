/*
 * Plays one move on a stage read from a file and saves a picture before it and at each chosen
 * moment after it. Run supplies the file's text under a reserved stage number, starts a repeatable
 * game and enters that stage. It then drags between the two cells and advances the game from
 * moment to moment. The same file, move and seed are meant to give the same pictures.
 */
using System.CommandLine;
using System.Globalization;
using Vudozadude.Dev.Autoplay;
using Vudozadude.Rendering.Fonts;

namespace Vudozadude.Dev.Shots;

/// <summary>
/// The command that photographs a stage at chosen moments after one move, to show where sweeps, lightning and flights go
/// and what the masks hide while pieces are on their way.
/// </summary>
public static class MomentsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var file = new Option<FileInfo>("--file") { Description = "A plain stage file.", Required = true };
        var from = new Option<string>("--from") { Description = "The cell pressed, as X,Y.", Required = true };
        var to = new Option<string>("--to") { Description = "The neighbour it is moved onto, as X,Y.", Required = true };
        var at = new Option<float[]>("--at")
        {
            Description = "Seconds after the move.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => [0.2f, 0.5f, 1, 1.5f, 2],
        };
        var seed = new Option<int>("--seed") { Description = "The seed of the game.", DefaultValueFactory = _ => 1 };
        var command = new Command("moments", "Photographs a stage at moments after one move.") { folder, file, from, to, at, seed };
        // The cells are parsed before Run starts, so a bad cell throws before a game or folder is
        // made. The moments are sorted because Run advances by their differences.
        command.SetAction(result => Run(
            result.GetRequiredValue(folder),
            result.GetRequiredValue(file),
            (ReadCell(result.GetRequiredValue(from)), ReadCell(result.GetRequiredValue(to))),
            [.. result.GetRequiredValue(at).Order()],
            result.GetValue(seed)));
        return command;
    }

    private static int Run(DirectoryInfo folder, FileInfo file, ((int X, int Y) From, (int X, int Y) To) move, float[] moments, int seed)
    {
        var stages = new StageSource();
        // The text goes into the stage source before the game is built, and the save then names
        // the same number as its current stage.
        stages.Supply(StageRun.SuppliedStage, File.ReadAllText(file.FullName));
        // The fonts are declared before the game, so they are disposed after it.
        using var fonts = new FontSystem();
        using var game = new GameDriver(
            GameDriver.Repeatable(seed, fonts) with { Stages = stages }, saved => saved.gameInfo.currentStage = StageRun.SuppliedStage);
        // A stage that cannot be loaded ends the command with its reason and exit code 1, before
        // the folder is created.
        if (!DataManager.TryLoadStage(StageRun.SuppliedStage, 0, out _, out var problem))
        {
            Console.Error.WriteLine($"{file}: {problem}");
            return 1;
        }

        game.EnterStage(StageRun.SuppliedStage);
        game.BeginPlay();

        folder.Create();
        var name = Path.GetFileNameWithoutExtension(file.Name);
        game.Photograph(Path.Combine(folder.FullName, $"{name}_before.png"));
        game.Drag(CellAt(move.From), CellAt(move.To));

        var elapsed = 0f;
        foreach (var moment in moments)
        {
            // Only the time since the last picture is run: moments 0.2, 0.5 and 1 run for 0.2, 0.3
            // and 0.5 seconds.
            game.Run(moment - elapsed);
            elapsed = moment;
            // The invariant culture keeps the point in names such as stage_0.50s.png on every
            // machine.
            game.Photograph(Path.Combine(folder.FullName, string.Create(CultureInfo.InvariantCulture, $"{name}_{moment:0.00}s.png")));
        }

        // The extra picture is the one taken before the move.
        Console.WriteLine($"Saved {moments.Length + 1} pictures of {name} in {folder}.");
        return 0;

        // Boards lie row by row, so cell 4,7 is entry 4 + 7 * MaxX.
        Board CellAt((int X, int Y) cell) => game.Match.m_ListBoard[cell.X + MatchDefine.MaxX * cell.Y];
    }

    /// <summary>
    /// There must be exactly two whole numbers, each from 0 to below the board's size; "4", "4,7,1"
    /// and "-1,0" all throw.
    /// </summary>
    private static (int X, int Y) ReadCell(string text) => text.Split(',') is [var x, var y]
        && int.TryParse(x, CultureInfo.InvariantCulture, out var column) && int.TryParse(y, CultureInfo.InvariantCulture, out var row)
        && column is >= 0 and < MatchDefine.MaxX && row is >= 0 and < MatchDefine.MaxY
            ? (column, row)
            : throw new ArgumentException($"\"{text}\" is not a cell such as 4,7.");
}
