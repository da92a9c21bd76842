/*
 * Turns the arguments into a PlayOptions and starts the game with it. Run declares the options,
 * lets System.CommandLine parse them through the Parse methods here, and hands the values to its
 * play callback. Each of those methods reports a bad value with AddError, and an error keeps the
 * callback from running, so what it returns beside an error is only a filler.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Vudozadude.Desktop.Video;

namespace Vudozadude.Desktop;

/// <summary>The program's options and their help.</summary>
public static class CommandLine
{
    private const int LargestSide = 8192;
    private const string HelpHint = "--help lists every option.";

    /// <summary>Calls <paramref name="play"/>, unless the arguments are wrong or ask for help. Returns the exit code.</summary>
    /// <param name="showMessageBox">
    /// Shows what is wrong with the arguments in a native box, and returns once the player has closed it. A program
    /// with no console, as on Windows, prints its help where nobody sees it.
    /// </param>
    public static int Run(string[] args, Func<PlayOptions, int> play, Action<string> showMessageBox)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where saves, logs and your own settings.json live. By default among your application data.",
        };
        var size = new Option<Vector2?>("--size") { HelpName = "WxH", Description = "Window size.", CustomParser = ParseSize };
        var seed = new Option<int?>("--seed") { HelpName = "N", Description = "Makes the game's luck repeatable.", CustomParser = ParseSeed };
        var editor = new Option<bool>("--editor") { Description = "Opens the level editor." };
        var stage = new Option<int?>("--stage") { HelpName = "N", Description = "The editor's stage.", CustomParser = ParseStage };
        var set = new Option<int>("--set") { HelpName = "A", Description = "The editor's data set.", CustomParser = ParseSet };

        var command = new RootCommand("Vudozadude, a match-3 game.") { dataDir, size, seed, editor, stage, set };
        command.Validators.Add(result =>
        {
            // An option left out can still have a result, made implicitly for its default value,
            // so finding one for --editor does not prove that the player typed it.
            var namesStage = (result.GetResult(stage) ?? result.GetResult(set)) is not null;
            if (namesStage && result.GetResult(editor) is null or { Implicit: true })
                result.AddError("--stage and --set go with --editor.");
        });
        command.SetAction(parsed => play(new PlayOptions(
            parsed.GetValue(dataDir), parsed.GetValue(size), parsed.GetValue(seed),
            parsed.GetValue(editor), parsed.GetValue(stage), parsed.GetValue(set))));
        var parsed = command.Parse(args);
        // Invoke runs the game, or prints the help or the errors, before it returns; the box
        // therefore comes after the terminal's text.
        var exitCode = parsed.Invoke();
        if (parsed.Errors.Count > 0)
            showMessageBox($"{string.Join("\n", parsed.Errors.Select(error => error.Message))}\n\n{HelpHint}");

        return exitCode;
    }

    private static Vector2? ParseSize(ArgumentResult result)
    {
        // "540x960" gives two parts, each checked as a side. "540" gives one and "1x2x3" three, so
        // neither matches the pattern.
        var sides = result.Tokens[0].Value.Split('x', 'X');
        if (sides is [var across, var down] && Side(across) is { } width && Side(down) is { } height)
            return new Vector2(width, height);

        result.AddError($"--size takes a width and a height from {GameWindow.SmallestSide} to {LargestSide}, such as 540x960.");
        return null;
    }

    private static int? Side(string text) => Number(text, GameWindow.SmallestSide, LargestSide);

    /// <summary>
    /// Both bounds are allowed. Null stands for text that is no whole number, one too large for an
    /// int, and one out of range alike. The invariant culture keeps the machine's language from
    /// changing how a sign is read.
    /// </summary>
    private static int? Number(string text, int least, int most) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most ? number : null;

    private static int? ParseSeed(ArgumentResult result)
    {
        // The range is that of int itself, so zero and negative seeds pass, while 3000000000
        // overflows and is refused.
        var seed = Number(result.Tokens[0].Value, int.MinValue, int.MaxValue);
        if (seed is null)
            result.AddError("--seed takes a whole number, such as 7.");

        return seed;
    }

    private static int? ParseStage(ArgumentResult result)
    {
        var stage = Number(result.Tokens[0].Value, 1, int.MaxValue);
        if (stage is null)
            result.AddError("--stage takes a number from 1 up.");

        return stage;
    }

    private static int ParseSet(ArgumentResult result)
    {
        // The letter becomes an index from 0 to 25, in either case: "c" gives 'C' - 'A' = 2.
        // Leaving out --set gives int's default, 0, the same as A.
        if (result.Tokens[0].Value is [var letter] && char.IsAsciiLetter(letter))
            return char.ToUpperInvariant(letter) - 'A';

        result.AddError("--set takes one letter, such as A.");
        return 0;
    }
}
