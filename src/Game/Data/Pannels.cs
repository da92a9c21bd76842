namespace Vudozadude.Game.Data;

/// <summary>The panels a cell starts with, in the order they are created.</summary>
public sealed class Pannels
{
    public List<PanelData> listinfo = [];
}
