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

    public PanelSort m_PanelSort => m_PanelType switch
    {
        PanelType.Default_Full or PanelType.Default_Empty or PanelType.Creator_Empty => PanelSort.B_Default,
        >= PanelType.Jam => PanelSort.B_Bottom,
        >= PanelType.Fixed_Block => PanelSort.I_Back,
        >= PanelType.Creator_Key_TimeBomb => PanelSort.I_Front,
        _ => PanelSort.B_Upper,
    };

    public override void Init()
    {
        base.Init();
        Owner.FindChild("Text")?.Get<Label>().Text = m_PanelType.ToString();
    }
}
