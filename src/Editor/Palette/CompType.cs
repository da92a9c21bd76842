namespace Vudozadude.Editor.Palette;

/// <summary>The kinds of thing that the palette offers.</summary>
public enum CompType
{
    Item,
    Panel,
    Drop,
    Etc,
}
