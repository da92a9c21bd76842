/*
 * Starts a game for each gallery subject, inspects the live widgets and disposes the game before
 * the next one. Gallery supplies the subjects and AssetLint the missing sprites, while FindProblem
 * judges a single widget. AddRange runs each query at once, while that subject's game still
 * exists.
 */
using Vudozadude.Dev.Shots;
using Vudozadude.Scenes;

namespace Vudozadude.Dev.Lint;

/// <summary>Shows every screen and window, and looks for missing pictures, labels that do not fit and buttons that do nothing.</summary>
public static class ScreenLint
{
    public static IEnumerable<string> Check(GameOptions options, TableDataManager.Language language)
    {
        List<string> problems = [];
        foreach (var (name, show) in Gallery.ScreensAndWindows)
        {
            using var game = show(options, language);
            problems.AddRange(AssetLint.MissingSprites());
            problems.AddRange(
                from widget in game.World.FindAll<Widget>()
                where widget.IsRunning && FindProblem(widget) is not null
                select $"{name}: {widget.Owner} {FindProblem(widget)}");
        }

        return problems;
    }

    /// <summary>
    /// The first matching arm wins, so a label with a missing text is reported for that even if it
    /// also overflows.
    /// </summary>
    private static string? FindProblem(Widget widget) => widget switch
    {
        Label label when label.Text.Contains("NULL ", StringComparison.Ordinal) => "shows a text that is missing",
        Label { Layout.Fits: false } label => $"cannot fit \"{label.Text}\"",
        Button { HasHandler: false } => "does nothing",
        _ => null,
    };
}
