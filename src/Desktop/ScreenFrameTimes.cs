/*
 * Routes each frame time to one of four collectors, chosen afresh on every call from the scene and
 * game state of that moment, and joins the non-empty ones into one report.
 */
using Vudozadude.Game.Core;

namespace Vudozadude.Desktop;

/// <summary>Frame times kept apart for the title, the map, stages and the editor, which differ in what they draw.</summary>
internal sealed class ScreenFrameTimes(World world)
{
    private const int Editor = 3;

    private static readonly string[] Names = ["On the splash and title screens", "On the map", "In stages", "In the editor"];

    private readonly FrameTimes[] _screens = [.. Names.Select(_ => new FrameTimes())];

    public void Add(TimeSpan time, TimeSpan? gap) => _screens[CurrentScreen].Add(time, gap);

    public void Skip() => _screens[CurrentScreen].Skip();

    public override string ToString() =>
        string.Join(" ", Names.Zip(_screens).Where(screen => !screen.Second.IsEmpty).Select(screen => $"{screen.First}: {screen.Second}"));

    /// <summary>
    /// The result indexes both arrays, so a game state's number must match its entry's place there.
    /// A main scene without a manager counts as GAMESTATE.Main.
    /// </summary>
    private int CurrentScreen => world.SceneName switch
    {
        SceneNames.Editor => Editor,
        SceneNames.Main when Sole<GameManager>.Value is { } manager => (int)manager.GetGameState(),
        _ => (int)GAMESTATE.Main,
    };
}
