namespace Vudozadude.Game.Data;

/// <summary>The eight neighbours of a cell.</summary>
public enum SQR_DIR
{
    NONE,
    TOP,
    BOTTOM,
    LEFT,
    RIGHT,
    TOPRIGHT,
    TOPLEFT,
    BOTTOMLEFT,
    BOTTOMRIGHT,
}
