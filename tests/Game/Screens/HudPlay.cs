using Vudozadude.Dev;
using Vudozadude.Platform.Devices;
using Vudozadude.Scenes;

namespace Vudozadude.Game.Tests.Screens;

/// <summary>What the tests of the match screen share.</summary>
internal static class HudPlay
{
    /// <summary>A board with no match, on which (2, 1) to (2, 0) makes three reds.</summary>
    public const string Picture = """
        R R G B Y
        B Y R G P
        G P B Y R
        Y B P R G
        """;

    private const float WindowSeconds = 1;

    public static UI_ThreeMatch Hud => UI_ThreeMatch.Instance;

    public static GameOptions Online() => GameDriver.Repeatable(seed: 1) with { Network = new SimulatedNetwork { IsReachable = true } };

    public static bool IsOpen(WindowIds window) => WindowManager.Instance.IsActive(window);

    public static string Text(int index) => TableDataManager.Instance.GetLocalizeText(index);

    /// <summary>The button that shows a text, once its window has come to rest.</summary>
    public static Button ButtonSaying(this GameDriver game, int textIndex)
    {
        game.Run(WindowSeconds);
        return game.World.FindAll<Button>()
            .Last(button => button.IsRunning && button.Owner.AllInChildren<Label>().Any(label => label.Text == Text(textIndex)));
    }

    /// <summary>Clicks the button that shows a text, and lets its window close.</summary>
    public static void Choose(this GameDriver game, int textIndex)
    {
        game.Click(game.ButtonSaying(textIndex));
        game.Run(WindowSeconds);
    }

    /// <summary>Dismisses the window on top with the back key.</summary>
    public static void Dismiss(this GameDriver game)
    {
        game.Run(WindowSeconds);
        game.Back();
        game.Run(WindowSeconds);
    }
}
