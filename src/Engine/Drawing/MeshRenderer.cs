/*
 * Cuts a mesh into a flat list of corners, three to a triangle, when it is first drawn, then
 * transforms and tints them on every draw. CutIntoRepeats clips each triangle to strips one unit
 * of u wide, with two calls to Keep, and shifts each piece back to between 0 and 1.
 */
using Corner = (System.Numerics.Vector2 Point, System.Numerics.Vector2 Uv);

namespace Vudozadude.Engine.Drawing;

/// <summary>Draws a mesh with a sprite that repeats along u. An atlas cannot repeat, so triangles are cut at every whole u.</summary>
public sealed class MeshRenderer : Drawable
{
    /// <summary>
    /// Null until the mesh is cut. Only assigning Mesh clears it, so later changes inside the lists
    /// of a drawn mesh do not show.
    /// </summary>
    private List<Corner>? _triangles;

    public required Sprite Sprite { get; init; }

    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            _triangles = null;
        }
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, float alpha)
    {
        if (Mesh is null)
            return;

        _triangles ??= [.. Mesh.Triangles.Select(i => (Mesh.Vertices[i].XY(), Mesh.Uv[i])).Chunk(3).SelectMany(CutIntoRepeats)];
        for (var i = 0; i < _triangles.Count; i += 3)
        {
            var last = ToVertex(_triangles[i + 2], toScreen, alpha);
            list.AddQuad(Sprite.Texture, Blend.Normal,
                ToVertex(_triangles[i], toScreen, alpha), ToVertex(_triangles[i + 1], toScreen, alpha), last, last);
        }
    }

    private Vertex ToVertex(Corner corner, in Matrix3x2 toScreen, float alpha) =>
        new(Vector2.Transform(corner.Point, toScreen), Color.Faded(alpha), Sprite.UvAt(new Vector2(corner.Uv.X, 1 - corner.Uv.Y)));

    private static IEnumerable<Corner> CutIntoRepeats(Corner[] triangle)
    {
        // A triangle from u 0.5 to 2.25 gives strips at 0, 1 and 2; one that ends at exactly 2
        // gives only 0 and 1.
        for (var u = MathF.Floor(triangle.Min(corner => corner.Uv.X)); u < triangle.Max(corner => corner.Uv.X); u++)
        {
            var piece = Keep(Keep(triangle, u, side: 1), u + 1, side: -1);
            // A piece may have more than three corners, so it is fanned out from its first; four
            // corners make two triangles.
            for (var i = 2; i < piece.Count; i++)
            {
                foreach (var corner in (Corner[])[piece[0], piece[i - 1], piece[i]])
                    yield return (corner.Point, corner.Uv - new Vector2(u, 0));
            }
        }
    }

    /// <summary>The part of a polygon on one side of a value of u.</summary>
    private static List<Corner> Keep(IReadOnlyList<Corner> polygon, float u, int side)
    {
        List<Corner> kept = [];
        for (var i = 0; i < polygon.Count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var (a, b) = ((from.Uv.X - u) * side, (to.Uv.X - u) * side);
            if (a >= 0)
                kept.Add(from);

            // The edge crosses the line. From u 0.5 to 2 with the line at 1, a is -0.5 and b is 1,
            // so the cut lies a third of the way along.
            if (a * b < 0)
                kept.Add((Vector2.Lerp(from.Point, to.Point, a / (a - b)), Vector2.Lerp(from.Uv, to.Uv, a / (a - b))));
        }

        return kept;
    }
}
