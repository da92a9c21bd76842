namespace Vudozadude.Engine.Ui;

/// <summary>Paragraphs in a label that hangs from the top of a scroll view and grows with them.</summary>
public sealed class TextList : Component
{
    private readonly List<string> _entries = [];

    /// <summary>A top-aligned label in the view's content, with <see cref="TextOverflow.GrowHeight"/>.</summary>
    public required Label Label { get; init; }

    public required ScrollView View { get; init; }

    public void Add(string entry)
    {
        _entries.Add(entry);
        Label.Text = string.Join('\n', _entries);
    }

    public void ScrollToTop() => View.JumpTo(View.Range.Min);

    // A change of font or language changes the text's height too.
    protected internal override void OnLateUpdate() =>
        View.Range = (View.Range.Min, View.Range.Min + Math.Max(0, Label.PrintedSize.Y - Label.Height));
}
