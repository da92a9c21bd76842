using System.Runtime.CompilerServices;
using SkiaSharp;
using Vudozadude.Rendering.Textures;

namespace Vudozadude.Rendering.Software;

/// <summary>A triangle or parallelogram made ready for filling row by row. A pixel belongs to it when its centre does.</summary>
internal readonly struct Shape
{
    public readonly Blend Blend;
    public readonly int Layer;

    /// <summary>The pixels that it may touch; right and bottom are exclusive.</summary>
    public readonly SKRectI Bounds;

    /// <summary>The premultiplied tint.</summary>
    public readonly Gradient Tint;

    /// <summary>The place in <see cref="Sampler"/>'s bitmap, in texels.</summary>
    public readonly Gradient Texel;

    public readonly Sampler Sampler;

    /// <summary>Whether it covers what is below it completely: a normal blend of opaque colours and opaque texels.</summary>
    public readonly bool IsOpaque;

    /// <summary>Whether it is a rectangle with sides along the rows and columns, which fills the whole of its bounds.</summary>
    public readonly bool IsUpright;

    /// <summary>
    /// Smaller shapes from pages that are not opaque throughout are not searched for opaque texels: what they could hide
    /// is little, and the search is not.
    /// </summary>
    private const int SmallestOpaqueArea = 48 * 48;

    private readonly Vector2 _a, _b, _c, _d;

    /// <summary>Colour and texture follow the first three corners. A triangle repeats its last corner.</summary>
    public Shape(TextureStore textures, in DrawBatch batch, SKBitmap? bitmap, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        (Blend, Layer) = (batch.Blend, batch.Layer);
        (_a, _b, _c, _d) = (a.Position, b.Position, c.Position, d.Position);
        IsUpright = _a.Y == _b.Y && _b.X == _c.X && _c.Y == _d.Y && _d.X == _a.X;
        var hasOpaqueTint = Blend == Blend.Normal && a.Color.A >= 1 && b.Color.A >= 1 && c.Color.A >= 1;

        var box = BoxAround(_a, _b, _c, _d);
        var (min, max) = (Vector2.Max(box.Min, batch.Clip.Min), Vector2.Min(box.Max, batch.Clip.Max));
        Bounds = new SKRectI(PixelAt(min.X), PixelAt(min.Y), PixelAt(max.X), PixelAt(max.Y));
        Tint = Gradient.Through(_a, Premultiply(a.Color), _b, Premultiply(b.Color), _c, Premultiply(c.Color));
        if (bitmap is null)
        {
            IsOpaque = hasOpaqueTint;
            return;
        }

        var info = bitmap.Info;
        var size = new Vector2(info.Width, info.Height);
        Vector2 texelA = a.Uv * size, texelB = b.Uv * size, texelC = c.Uv * size;
        Texel = Gradient.Through(_a, texelA.AsVector4(), _b, texelB.AsVector4(), _c, texelC.AsVector4());
        Sampler = new Sampler(bitmap, info.Size, BoxAround(texelA, texelB, texelC, d.Uv * size));
        IsOpaque = hasOpaqueTint && (batch.Texture!.IsOpaque
            || (Bounds.Width * Bounds.Height >= SmallestOpaqueArea && textures.IsOpaque(batch.Texture, bitmap, Sampler.Texels)));
    }

    /// <summary>The largest premultiplied value that the tint takes at the corners, and so anywhere within.</summary>
    public float BrightestTint
    {
        get
        {
            var most = Vector4.Max(Vector4.Max(Tint.At(_a), Tint.At(_b)), Vector4.Max(Tint.At(_c), Tint.At(_d)));
            return MathF.Max(MathF.Max(most.X, most.Y), MathF.Max(most.Z, most.W));
        }
    }

    /// <summary>Whether a quad can be filled as one shape, rather than as two triangles.</summary>
    public static bool IsEven(ReadOnlySpan<Vertex> quad) =>
        (quad[0].Position + quad[2].Position - quad[1].Position - quad[3].Position).LengthSquared() < 1e-4f
        && (quad[0].Uv + quad[2].Uv - quad[1].Uv - quad[3].Uv).LengthSquared() < 1e-10f
        && ((quad[0].Color == quad[1].Color && quad[2].Color == quad[3].Color)
            || (quad[0].Color == quad[3].Color && quad[1].Color == quad[2].Color));

    /// <summary>The pixels of a row that the shape covers; none when left is not less than right.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (int Left, int Right) SpanAt(int row) => IsUpright ? (Bounds.Left, Bounds.Right) : SlantedSpanAt(row);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (int Left, int Right) SlantedSpanAt(int row)
    {
        float y = row + 0.5f, left = Bounds.Right, right = Bounds.Left;
        Cross(_a, _b, y, ref left, ref right);
        Cross(_b, _c, y, ref left, ref right);
        Cross(_c, _d, y, ref left, ref right);
        Cross(_d, _a, y, ref left, ref right);
        return (Math.Max(Bounds.Left, PixelAt(left)), Math.Min(Bounds.Right, PixelAt(right)));
    }

    /// <summary>Always measures an edge from its top, so that two shapes which share it agree on every pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Cross(Vector2 from, Vector2 to, float y, ref float left, ref float right)
    {
        var (top, bottom) = from.Y < to.Y ? (from, to) : (to, from);
        if (y < top.Y || y >= bottom.Y)
            return;

        var x = top.X + (y - top.Y) * (bottom.X - top.X) / (bottom.Y - top.Y);
        (left, right) = (float.MinNative(left, x), float.MaxNative(right, x));
    }

    /// <summary>The first pixel whose centre is at or past a coordinate. The slack keeps rounding from opening seams.</summary>
    private static int PixelAt(float coordinate) => (int)MathF.Ceiling(coordinate - 0.503f);

    private static Rect BoxAround(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Rect.Between(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));

    private static Vector4 Premultiply(Color color) =>
        Vector4.Clamp(new Vector4(color.R, color.G, color.B, 1), Vector4.Zero, Vector4.One) * Math.Clamp(color.A, 0, 1);
}
