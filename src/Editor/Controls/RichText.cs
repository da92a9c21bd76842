namespace Vudozadude.Editor.Controls;

/// <summary>Shows a text with yellow parts, marked by colour tags, on a label.</summary>
public sealed class RichText : Component
{
    public const string Yellow = "<color=yellow>";
    public const string EndColor = "</color>";

    public required Label Label { get; init; }

    public string Text
    {
        get;
        set
        {
            field = value;
            Label.Text = value.Replace(Yellow, "[FFE45C]").Replace(EndColor, "[-]");
        }
    } = "";
}
