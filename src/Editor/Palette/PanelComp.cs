namespace Vudozadude.Editor.Palette;

/// <summary>A panel in the palette.</summary>
public sealed class PanelComp() : Comp(CompType.Panel)
{
    public const int NoDefence = -1;

    public required PanelType m_PanelType;

    /// <summary>As written to the stage: the layers, or a colour, or a stele's shape.</summary>
    public int Defence = NoDefence;

    /// <summary>What a cell shows when that is not the palette's picture: one quarter, where the palette shows the whole.</summary>
    public Sprite? CellSprite;

    public override void Init()
    {
        base.Init();
        Owner.FindChild("Text")?.Get<Label>().Text = m_PanelType.ToString();
    }
}
