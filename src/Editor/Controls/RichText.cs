namespace Vudozadude.Editor.Controls;

/// <summary>Shows a text with yellow parts, marked by colour tags, on the label of its object.</summary>
public sealed class RichText : Component
{
    public const string Yellow = "<color=yellow>";
    public const string EndColor = "</color>";

    public string Text
    {
        get;
        set
        {
            field = value;
            Owner.Get<Label>().Text = value.Replace(Yellow, "[FFE45C]").Replace(EndColor, "[-]");
        }
    } = "";
}
