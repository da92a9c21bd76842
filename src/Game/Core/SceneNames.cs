/*
 * Keeps the names by which scenes are loaded, as Splash does with Main.
 */
namespace Vudozadude.Game.Core;

/// <summary>The program's scenes.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Main = "Vudozadude";
    public const string Editor = "EditorMode";
}
