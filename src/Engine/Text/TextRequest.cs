namespace Vudozadude.Engine.Text;

/// <summary>Everything that a layout depends on. The area is in the label's own space, y up.</summary>
public readonly record struct TextRequest(string Text, int FontSize, Rect Area)
{
    public Font Font { get; init; } = Font.Default;
    public string Language { get; init; } = "";
    public TextAlign Align { get; init; } = TextAlign.Centre;
    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;
    public TextOverflow Overflow { get; init; }
}
