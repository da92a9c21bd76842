namespace Vudozadude.Game.Data;

/// <summary>The colour of a piece. <see cref="Rnd"/> asks for a random colour of the stage.</summary>
public enum ColorType
{
    None,
    RED,
    YELLOW,
    GREEN,
    BLUE,
    PURPLE,
    ORANGE,
    Rnd,
}
