namespace Vudozadude.Editor.Palette;

/// <summary>A mark in the palette.</summary>
public sealed class EtcComp() : Comp(CompType.Etc)
{
    public required EtcType m_EtcType;
}
