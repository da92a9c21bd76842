namespace Vudozadude.Scenes;

/// <summary>What the parts of the main scene are built on.</summary>
/// <param name="UiCamera">Shows layer 1.</param>
/// <param name="MatchCamera">Shows layer 0, the board.</param>
/// <param name="UiRoot">The parent of everything laid out in HUD units.</param>
/// <param name="Managers">An object at the origin that is always active.</param>
public sealed record SceneRoots(Camera UiCamera, Camera MatchCamera, SceneObject UiRoot, SceneObject Managers)
{
    private const int BoardLayer = 0;
    private const int UiLayer = 1;

    /// <summary>The scene's own root, the parent of everything laid out in world units.</summary>
    public SceneObject Scene => Managers.Parent!;

    /// <summary>Gives an empty scene its cameras, a managers object and a UI root.</summary>
    public static SceneRoots AddTo(SceneObject scene)
    {
        var uiCamera = scene.AddChild("UI Camera").Add(new Camera { Layer = UiLayer });
        var matchCamera = scene.AddChild("Match Camera").Add(new Camera { Layer = BoardLayer });
        var managers = scene.AddChild("Managers");
        var ui = scene.AddChild("UI Root");
        ui.Layer = UiLayer;

        // The design's width stays in view, so a screen taller than 9:16 gains height.
        ui.Add(new UiRoot { Camera = uiCamera, FitWidth = true });
        return new SceneRoots(uiCamera, matchCamera, ui, managers);
    }
}
