namespace Vudozadude.Game.Screens;

/// <summary>Makes the text that a list's label was given the list's first entry, and always opens the list at its top.</summary>
public sealed class AddUITextList : Component
{
    private string _text = "";

    private TextList List => Owner.Get<TextList>();

    protected override void OnCreate() => _text = List.Label.Text;

    protected override void OnEnable() => List.ScrollToTop();

    protected override void OnFirstFrame()
    {
        List.Add(_text);
        List.ScrollToTop();
    }
}
