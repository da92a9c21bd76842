namespace Vudozadude.Game.Screens;

/// <summary>A tutorial page's cut-out over a cell.</summary>
/// <param name="coordinate">The cell's column and row.</param>
/// <param name="touch">The cell takes part in the page's move.</param>
/// <param name="focus">The cell's piece pulses.</param>
/// <param name="addPos">Shifts the cut-out, in HUD units, right and down.</param>
/// <param name="addSize">Is added to the size of a cell.</param>
public sealed record BoardInfo(
    Vector2 coordinate, bool touch = false, bool focus = false, Vector2 addPos = default, Vector2 addSize = default)
{
    public int Column => (int)coordinate.X;
    public int Row => (int)coordinate.Y;
}
