namespace Vudozadude.Editor.Palette;

/// <summary>Where a panel lies in its cell: the base, on the floor, behind the piece, in front of it, or above all.</summary>
public enum PanelSort
{
    B_Default,
    B_Bottom,
    I_Back,
    I_Front,
    B_Upper,
}
