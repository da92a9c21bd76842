namespace Vudozadude.Editor.Controls;

/// <summary>Explains its object on the <see cref="HelpLine"/> while the pointer is on the object's hit area.</summary>
public sealed class Hint(string title, string text) : Component
{
    public string Title => title;

    public string Text => text;

    protected override void OnCreate()
    {
        var area = Owner.Get<HitArea>();
        area.Entered += _ => HelpLine.Instance.Hovered = this;
        area.Exited += _ => HelpLine.Instance.Hovered = null;
    }
}
