namespace Vudozadude.Game.Data;

/// <summary>The shape of one belt cell, kept as JSON in its panel's <see cref="PanelData.addData"/>.</summary>
public sealed class ConveyerBeltInfo
{
    public ConveyerBeltType Type;

    /// <summary>The side pieces enter from.</summary>
    public ConveyerBeltDir Dir_In;

    /// <summary>The side pieces leave to.</summary>
    public ConveyerBeltDir Dir_Out;

    /// <summary>A start and an end with the same number belong to one loop.</summary>
    public int WaropIndex;
}
