/*
 * Opens each window of `WindowLayer.Ids` with sample content, in each listed language, and
 * inspects its labels and buttons on the running game. `LabelFaults` judges text, wrapping and
 * overlap, while `ButtonFaults` judges handlers and reach. Both yield messages instead of
 * asserting, so one run lists the faults of all windows together. The helpers below them are pure
 * measurements on lines, words and rectangles.
 */
using Vudozadude.Dev;
using Vudozadude.Dev.Shots;
using Vudozadude.Rendering.Fonts;
using Vudozadude.Scenes.Windows;

namespace Vudozadude.Game.Tests.Windows;

public sealed class WindowLayoutTests
{
    private const int SmallestFont = 18;
    /// <summary>
    /// Counted in letters and digits, inclusive: a lone wrapped word of five is a stray and one of
    /// six is not. A word with any square character is held to the lower limit of three.
    /// </summary>
    private const int ShortWord = 5;
    private const int ShortSquareWord = 3;

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ru")]
    [InlineData("fr")]
    [InlineData("it")]
    [InlineData("es")]
    [InlineData("pt")]
    [InlineData("pl")]
    [InlineData("ro")]
    [InlineData("ja")]
    [InlineData("ko")]
    [InlineData("zh_cn")]
    [InlineData("zh_tw")]
    [InlineData("ar")]
    public void Every_label_is_legible_and_every_button_can_be_reached_and_does_something(string language)
    {
        using var fonts = new FontSystem();
        using var game = WindowGame.InStage(GameDriver.Repeatable(seed: 1, fonts) with { Network = WindowGame.Online.Network });
        // The language is chosen before any window opens, so each one is filled with the texts
        // under test.
        TableDataManager.Instance.LocalTextSetting(language);

        var faults = new List<string>();
        foreach (var id in WindowLayer.Ids)
        {
            // The previous window must go first, or it could cover the buttons of the next one and
            // be reported as that window's fault.
            WindowManager.Instance.CloseAll();
            WindowSamples.Open(id);
            // Labels and buttons are measured where they come to rest, so the opening has to be
            // over by then.
            game.Run(WindowSamples.SettleSeconds);
            var window = WindowManager.Instance.GetWindow(id)!.Owner;
            faults.AddRange(LabelFaults(window).Concat(ButtonFaults(window, game.World)).Select(fault => $"{id}: {fault}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<string> LabelFaults(SceneObject window)
    {
        var labels = window.AllInChildren<Label>().Where(label => label.IsRunning).ToList();
        foreach (var (index, label) in labels.Index())
        {
            // The branches are ordered: a label gets at most one of these three faults, and the
            // last one may read `Layout` because the branch before it has already caught a null.
            if (label.Text.Length == 0 || label.Text.StartsWith("NULL", StringComparison.Ordinal))
                yield return $"{label.Owner.Name} has no text";
            else if (label.Layout is not { Fits: true, FontSize: >= SmallestFont })
                yield return $"\"{label.Text}\" does not fit at size {label.Layout?.FontSize}";
            else if (StrayWord(label.Layout.Lines.ToList(), label.Text) is { } word)
                yield return $"\"{label.Text}\" leaves \"{word}\" on a line of its own";

            // Skipping the labels up to and including this one compares each pair once and no
            // label with itself.
            foreach (var other in labels.Skip(index + 1).Where(other => !IsInList(label) && !IsInList(other)))
            {
                if (Printed(label).Overlaps(Printed(other)))
                    yield return $"\"{label.Text}\" overlaps \"{other.Text}\"";
            }
        }

        // The rows of a list pass behind what stands around it.
        static bool IsInList(Label label) => label.Owner.FindInParents<ScrollView>() is not null;
    }

    /// <summary>
    /// A line that the wrapping left holding one short word (or a few characters that are each a square), where the line before
    /// had words to spare.
    /// </summary>
    private static string? StrayWord(List<string> lines, string text)
    {
        // Starts at the second line, since a stray needs a line before it that could have given up
        // a word.
        for (var i = 1; i < lines.Count; i++)
        {
            // A line that follows a newline in the text itself was broken there on purpose and is
            // not a stray.
            var isWrapped = !text.Contains("\n" + lines[i], StringComparison.Ordinal);
            // With "Buy more" above "now", the line before has two words and "now" is reported.
            // With only "Buy" above it, nothing could have moved down, so it passes.
            if (isWrapped && IsOneShortWord(lines[i]) && Words(lines[i - 1]).Count > 1)
                return lines[i];
        }

        return null;
    }

    /// <summary>
    /// Punctuation does not count towards the length: "again!" has five letters and is still short.
    /// A line of two words never matches the one-element pattern.
    /// </summary>
    private static bool IsOneShortWord(string line) => Words(line) is [var word]
        && word.Count(char.IsLetterOrDigit) <= (word.Any(IsSquare) ? ShortSquareWord : ShortWord);

    /// <summary>Chinese and Japanese characters and Korean syllables, each about a square em wide.</summary>
    private static bool IsSquare(char letter) => LineBreaks.IsIdeographic(letter) || letter is >= '\uAC00' and <= '\uD7A3';

    /// <summary>
    /// Pieces without a letter or digit are dropped, so "OK !" is one word, not two.
    /// </summary>
    private static List<string> Words(string line) =>
        [.. line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Where(word => word.Any(char.IsLetterOrDigit))];

    /// <summary>
    /// The area that the glyphs cover on the screen, which can be smaller than the label's own box.
    /// Screen width over label width gives the scale, which turns the offset of the text's centre
    /// and its printed size into screen units.
    /// </summary>
    private static Rect Printed(Label label)
    {
        var scale = label.ScreenRect.Width / label.Size.X;
        return Rect.Around(label.ScreenRect.Centre + label.Layout!.Bounds.Centre * scale, label.PrintedSize * scale);
    }

    private static IEnumerable<string> ButtonFaults(SceneObject window, World world)
    {
        var screen = new Rect(0, 0, world.Screen.Width, world.Screen.Height);
        foreach (var button in window.AllInChildren<Button>())
        {
            // Asked of hidden buttons too, whereas the reach below is only asked of running ones.
            if (!button.HasHandler)
                yield return $"{button.Owner.Name} does nothing";

            var area = button.ScreenRect;
            // The centre and two opposite corners, each corner drawn a tenth of the way to the
            // centre. On a button from 0 to 100 the corners are tested at 5 and 95, so a sliver
            // lost at the very edge is tolerated.
            Vector2[] points = [area.Centre, .. new[] { area.Min, area.Max }.Select(corner => Vector2.Lerp(corner, area.Centre, 0.1f))];
            if (button.IsRunning && points.Any(point => !screen.Contains(point) || world.Input.TargetAt(point) != button))
                yield return $"{button.Owner.Name} is covered or off the screen";
        }
    }
}
