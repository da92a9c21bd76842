namespace Vudozadude.Game.Screens;

/// <summary>Makes the text that a list's label was given the list's first entry, and always opens the list at its top.</summary>
public sealed class AddUITextList : Component
{
    private string? _text;

    private TextList List => Owner.Get<TextList>();

    protected override void OnEnable()
    {
        // Not on creation: a window may still add to the text of a list that it has not shown yet.
        _text ??= List.Label.Text;
        List.ScrollToTop();
    }

    protected override void OnFirstFrame()
    {
        List.Add(_text!);
        List.ScrollToTop();
    }
}
