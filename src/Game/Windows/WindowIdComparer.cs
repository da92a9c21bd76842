namespace Vudozadude.Game.Windows;

/// <summary>Compares window ids by their values.</summary>
public sealed class WindowIdComparer : IEqualityComparer<WindowIds>
{
    public bool Equals(WindowIds x, WindowIds y) => x == y;

    public int GetHashCode(WindowIds id) => ((int)id).GetHashCode();
}
