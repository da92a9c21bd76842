namespace Vudozadude.Game.Data;

/// <summary>A side of a belt cell, in clockwise order.</summary>
public enum ConveyerBeltDir
{
    Left,
    Top,
    Right,
    Bottom,
}
