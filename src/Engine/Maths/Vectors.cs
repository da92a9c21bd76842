namespace Vudozadude.Engine.Maths;

/// <summary>Small operations on points and directions. On the board y is up and a smaller z is nearer.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z) => new(vector, z);

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };

    /// <summary>The point moved toward the viewer.</summary>
    public static Vector3 Nearer(this Vector3 point, float distance) => point with { Z = point.Z - distance };

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() > Tiny ? Vector2.Normalize(vector) : Vector2.Zero;

    /// <summary>The vector turned a quarter turn anticlockwise.</summary>
    public static Vector2 Perpendicular(this Vector2 vector) => new(-vector.Y, vector.X);

    /// <summary>The vector's direction in degrees, anticlockwise from the x axis.</summary>
    public static float Heading(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 FromHeading(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }
}
