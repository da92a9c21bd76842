namespace Vudozadude.Editor.Palette;

/// <summary>A piece in the palette.</summary>
public sealed class ItemComp() : Comp(CompType.Item)
{
    public required ItemType m_ItemType;
    public required ColorType m_ColorType;

    /// <summary>The picture has a colour that the piece need not get. The ordinary random piece has a picture of its own.</summary>
    public bool NeedsRandomBadge => m_ColorType == ColorType.Rnd && m_ItemType != ItemType.Normal;
}
