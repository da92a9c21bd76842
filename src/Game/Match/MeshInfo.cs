namespace Vudozadude.Game.Match;

/// <summary>A cell as the border sees it: whether it is part of the shape, and of which connected group.</summary>
public sealed class MeshInfo(int x, int y)
{
    public readonly int x = x;
    public readonly int y = y;
    public bool Exist;
    public int Label;
}
