namespace Vudozadude.Game.Data;

/// <summary>The place of a cell in its belt.</summary>
public enum ConveyerBeltType
{
    Start,
    Mid,
    End,
}
