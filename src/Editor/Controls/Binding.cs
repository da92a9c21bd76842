namespace Vudozadude.Editor.Controls;

/// <summary>Keeps a control in step with what it shows, which a load or another control may change at any time.</summary>
public sealed class Binding(Action refresh) : Component
{
    protected override void OnLateUpdate() => refresh();
}
