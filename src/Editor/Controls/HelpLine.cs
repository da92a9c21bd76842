namespace Vudozadude.Editor.Controls;

/// <summary>Explains the control under the pointer or, when there is none, the selected component.</summary>
public sealed class HelpLine : Component
{
    public required Label Title { get; init; }
    public required Label Text { get; init; }

    public static HelpLine Instance => Sole<HelpLine>.Required;

    public Hint? Hovered { get; set; }

    protected override void OnCreate() => Sole<HelpLine>.Value = this;

    protected override void OnLateUpdate()
    {
        var hint = Hovered is { IsRunning: true } ? Hovered : EditorManager.Instance.SelectComp?.Owner.Find<Hint>();
        (Title.Text, Text.Text) = (hint?.Title, hint?.Text);
    }
}
