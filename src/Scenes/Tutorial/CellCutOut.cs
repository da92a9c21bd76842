namespace Vudozadude.Scenes.Tutorial;

/// <summary>One cell that a tutorial page leaves undimmed.</summary>
/// <param name="Touch">The cell is one end of the page's move. The finger travels from the first such cell to the second.</param>
/// <param name="Focus">The cell's piece pulses.</param>
public readonly record struct CellCutOut(int X, int Y, bool Touch = false, bool Focus = false);
