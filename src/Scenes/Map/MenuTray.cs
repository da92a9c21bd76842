namespace Vudozadude.Scenes.Map;

/// <summary>Stretches its object's picture up to the menu's farthest button, so that the buttons stand out from the scenery.</summary>
internal sealed class MenuTray(SceneObject farthest) : Component
{
    protected override void OnLateUpdate()
    {
        var tray = Owner.Get<Image>();
        var reach = farthest.LocalPosition.Y;
        tray.Size = tray.Size with { Y = reach + tray.Size.X / 2 };
        Owner.Opacity = Math.Min(reach / tray.Size.X, 1);
    }
}
