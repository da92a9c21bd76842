/*
 * Turns the corner points of an outline into a textured strip. CreateBorderMesh first passes a
 * closed loop through MakeRound, which replaces each right angle by three points, and then gives
 * the result to CreateLineMesh, which lays a pair of vertices at each point and joins the pairs
 * with triangles.
 */
namespace Vudozadude.Game.Match;

public sealed partial class Border
{
    /// <summary>
    /// Compared with the cosine of the angle, so corners within about 6 degrees of a right angle
    /// are cut.
    /// </summary>
    private const float RightAngleTolerance = 0.1f;
    /// <summary>
    /// The middle point lies 0.3 radii along both arms; a true quarter circle would pass at about
    /// 0.29.
    /// </summary>
    private const float CornerBulge = 0.3f;

    /// <summary>Where a strip lies in relation to its line.</summary>
    public enum LineOffset
    {
        Centered,
        Inner,
        Outer,
    }

    /// <summary>Cuts off each right angle of a closed loop whose last point repeats its first.</summary>
    public static List<Vector3> MakeRound(List<Vector3> points, float radius)
    {
        List<Vector3> rounded = [];
        for (var i = 0; i < points.Count - 1; i++)
        {
            var point = points[i];
            // The last point repeats the first, so the one before the first is points[^2].
            var back = ((i == 0 ? points[^2] : points[i - 1]) - point).Normalized();
            var on = (points[i + 1] - point).Normalized();
            if (Math.Abs(Vector3.Dot(back, on)) >= RightAngleTolerance)
                rounded.Add(point);
            else
                rounded.AddRange([point + back * radius, point + (back + on) * radius * CornerBulge, point + on * radius]);
        }

        rounded.Add(rounded[0]);
        return rounded;
    }

    /// <summary>A mitred strip along a line, with a whole number of texture repeats at scale 1.</summary>
    public static Mesh CreateLineMesh(
        List<Vector3> points, float lineWidth, float uvScale, bool flipY, bool closed, bool isHole, LineOffset offset)
    {
        var lengths = new float[points.Count];
        List<int> triangles = [];
        for (var k = 0; k < points.Count - 1; k++)
        {
            lengths[k + 1] = lengths[k] + Vector3.Distance(points[k], points[k + 1]);
            triangles.AddRange([2 * k, 2 * k + 1, 2 * k + 2, 2 * k + 1, 2 * k + 3, 2 * k + 2]);
        }

        // A length of 7.6 rounds to 8 repeats, and at scale 3 the u at the end is 24. With a whole
        // scale the texture thus meets itself without a seam on a closed loop.
        var repeatsPerUnit = (int)(lengths[^1] + 0.5f) * uvScale / lengths[^1];
        // A closed loop starts with the normal of its last segment, so the first and last pairs of
        // vertices coincide.
        var previousNormal = closed ? NormalOf(points[^1] - points[^2]) : Vector3.Zero;
        List<Vector3> vertices = [];
        List<Vector2> uv = [];
        foreach (var (i, point) in points.Index())
        {
            var direction = points[i + 1 < points.Count ? i + 1 : 1] - point;
            var mitre = (previousNormal + NormalOf(direction)).Normalized();
            // Dividing by the sine lengthens the mitre so that the strip keeps its width round a
            // bend: at a right angle the sine is 0.707, and a width of 0.15 gives 0.106 to each
            // side instead of 0.075.
            var sine = Vector3.Cross(direction.Normalized(), mitre).Length();
            var half = sine > 0 ? mitre * (lineWidth / 2 / sine) * (isHole ? -1 : 1) : Vector3.Zero;
            vertices.AddRange(offset switch
            {
                LineOffset.Centered => [point - half, point + half],
                LineOffset.Inner => [point - mitre * lineWidth, point],
                LineOffset.Outer => [point, point + mitre * lineWidth],
                _ => (Vector3[])[default, default],
            });
            uv.AddRange([new Vector2(lengths[i] * repeatsPerUnit, flipY ? 1 : 0), new Vector2(lengths[i] * repeatsPerUnit, flipY ? 0 : 1)]);
            previousNormal = NormalOf(direction);
        }

        return new Mesh(vertices, uv, triangles);
    }

    private static Vector3 NormalOf(Vector3 direction) => direction.XY().Perpendicular().Normalized().WithZ(0);
}
