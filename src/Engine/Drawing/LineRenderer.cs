namespace Vudozadude.Engine.Drawing;

/// <summary>A band through given points of the world.</summary>
public sealed class LineRenderer : Ribbon
{
    public List<Vector3> Points { get; } = [];

    protected override int PointCount => Points.Count;

    protected override Vector2 PointAt(int index) => Points[index].XY();
}
