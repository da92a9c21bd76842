namespace Vudozadude.Rendering.Software;

/// <summary>Four values that change evenly across the screen: a colour, or a texture coordinate in X and Y.</summary>
internal readonly record struct Gradient(Vector4 AtOrigin, Vector4 PerX, Vector4 PerY)
{
    /// <summary>The gradient that takes the given values at the corners of a triangle, which must have an area.</summary>
    public static Gradient Through(Vector2 a, Vector4 atA, Vector2 b, Vector4 atB, Vector2 c, Vector4 atC)
    {
        Vector2 ab = b - a, ac = c - a;
        var area = Vector2.Cross(ab, ac);
        var perX = ((atB - atA) * ac.Y - (atC - atA) * ab.Y) / area;
        var perY = ((atC - atA) * ab.X - (atB - atA) * ac.X) / area;
        return new Gradient(atA - perX * a.X - perY * a.Y, perX, perY);
    }

    public Vector4 At(Vector2 point) => AtOrigin + PerX * point.X + PerY * point.Y;
}
