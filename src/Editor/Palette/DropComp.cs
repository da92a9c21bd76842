namespace Vudozadude.Editor.Palette;

/// <summary>A drop direction in the palette.</summary>
public sealed class DropComp() : Comp(CompType.Drop)
{
    public required DROP_DIR m_DropDir;
}
