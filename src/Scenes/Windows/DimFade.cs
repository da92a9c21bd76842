namespace Vudozadude.Scenes.Windows;

/// <summary>Fades the dim background in with the first window, and out as the last one leaves.</summary>
internal sealed class DimFade : Component
{
    private const float Seconds = 0.25f;

    protected override void OnEnable() => Owner.Opacity = 0;

    protected override void OnUpdate()
    {
        var direction = WindowManager.Instance.BackStack is [{ IsClosing: true }] ? -1 : 1;
        Owner.Opacity = Math.Clamp(Owner.Opacity + direction * GameTime.Delta / Seconds, 0, 1);
    }
}
