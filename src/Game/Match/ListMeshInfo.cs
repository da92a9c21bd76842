namespace Vudozadude.Game.Match;

/// <summary>The grid that a border is traced on.</summary>
public sealed class ListMeshInfo : List<MeshInfo>
{
    public MeshInfo? this[int x, int y] => Find(cell => cell.x == x && cell.y == y);
}
