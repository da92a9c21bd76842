using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Vudozadude.Desktop.Video;

namespace Vudozadude.Desktop;

/// <summary>The program's options and their help.</summary>
public static class CommandLine
{
    private const int LargestSide = 8192;

    /// <summary>Calls <paramref name="play"/>, unless the arguments are wrong or ask for help. Returns the exit code.</summary>
    public static int Run(string[] args, Func<PlayOptions, int> play)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where saves, logs and your own settings.json live. By default among your application data.",
        };
        var size = new Option<Vector2?>("--size") { HelpName = "WxH", Description = "The window's size.", CustomParser = ParseSize };
        var seed = new Option<int?>("--seed") { HelpName = "N", Description = "Makes the game's luck repeatable." };
        var editor = new Option<bool>("--editor") { Description = "Opens the level editor." };
        var stage = new Option<int?>("--stage") { HelpName = "N", Description = "The stage that the editor opens." };
        var set = new Option<int>("--set") { HelpName = "A", Description = "The data set that the editor opens.", CustomParser = ParseSet };

        var command = new RootCommand("Vudozadude, a match-3 game.") { dataDir, size, seed, editor, stage, set };
        stage.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && int.TryParse(token.Value, CultureInfo.InvariantCulture, out var number) && number < 1)
                result.AddError("Stages are numbered from 1.");
        });
        command.Validators.Add(result =>
        {
            if (result.GetResult(editor) is null or { Implicit: true } && (result.GetResult(stage) ?? result.GetResult(set)) is not null)
                result.AddError("--stage and --set go with --editor.");
        });
        command.SetAction(parsed => play(new PlayOptions(
            parsed.GetValue(dataDir), parsed.GetValue(size), parsed.GetValue(seed),
            parsed.GetValue(editor), parsed.GetValue(stage), parsed.GetValue(set))));
        return command.Parse(args).Invoke();
    }

    private static Vector2? ParseSize(ArgumentResult result)
    {
        if (result.Tokens[0].Value.Split('x', 'X') is [var across, var down] && Side(across) is { } width && Side(down) is { } height)
            return new Vector2(width, height);

        result.AddError($"--size takes a width and a height from {GameWindow.SmallestSide} to {LargestSide}, such as 540x960.");
        return null;
    }

    private static int? Side(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is >= GameWindow.SmallestSide and <= LargestSide ? side : null;

    private static int ParseSet(ArgumentResult result)
    {
        if (result.Tokens[0].Value is [var letter] && char.IsAsciiLetter(letter))
            return char.ToUpperInvariant(letter) - 'A';

        result.AddError("--set takes one letter, such as A.");
        return 0;
    }
}
