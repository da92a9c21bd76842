namespace Vudozadude.Game.Data;

/// <summary>One panel of a cell in a stage file.</summary>
public sealed class PanelData
{
    public PanelType paneltype;

    /// <summary>The number of layers; for a cracker or ring its colour, for a stele its shape.</summary>
    public int defence;

    /// <summary>For a warp its pair's number, for a stele its top-left cell.</summary>
    public int value;

    /// <summary>For a belt, its <see cref="ConveyerBeltInfo"/> as JSON.</summary>
    public string? addData;
}
