namespace Vudozadude.Engine.Drawing;

/// <summary>The four corners of a quad in the order that <see cref="DrawList.AddQuad"/> takes them.</summary>
public readonly record struct Quad(Vertex A, Vertex B, Vertex C, Vertex D)
{
    /// <summary>A rectangle of an object's own space (y up), showing <paramref name="uv"/> (y down) of a texture.</summary>
    public static Quad Of(in Matrix3x2 toScreen, Rect area, Rect uv, Color color)
    {
        Vector2 min = area.Min, max = area.Max;
        return new Quad(
            new Vertex(Vector2.Transform(new Vector2(min.X, max.Y), toScreen), color, uv.Min),
            new Vertex(Vector2.Transform(max, toScreen), color, new Vector2(uv.Max.X, uv.Y)),
            new Vertex(Vector2.Transform(new Vector2(max.X, min.Y), toScreen), color, uv.Max),
            new Vertex(Vector2.Transform(min, toScreen), color, new Vector2(uv.X, uv.Max.Y)));
    }
}
