using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Vudozadude.Rendering.Software;

/// <summary>
/// A few rows of a picture or layer, small enough to stay in the processor's cache. Each row is followed by spare pixels,
/// so that it can be worked on eight at a time. Only the columns from <paramref name="left"/> up to
/// <paramref name="right"/> are drawn: a pixel there comes out the same as when the whole band is drawn. Opaque shapes are
/// copied rather than blended, which gives the same pixels, unless <paramref name="copiesOpaque"/> is false.
/// </summary>
internal readonly unsafe struct Band(uint* pixels, int width, int top, int bottom, int left, int right, bool copiesOpaque = true)
{
    private const MethodImplOptions Hot = MethodImplOptions.AggressiveOptimization;
    private const uint ColorBits = 0x00FFFFFF;

    private readonly uint* _pixels = pixels;
    private readonly int _stride = StrideFor(width);

    /// <summary>A hair under a half, so that rounding cannot blur a picture drawn at its own size.</summary>
    private static Vector4 TexelCentre => new(0.498f);

    public static int StrideFor(int width) => width + Pixels.Count;

    public void Clear(uint color)
    {
        for (var y = top; y < bottom; y++)
            Row(y).Fill(color);
    }

    /// <summary>Whether the shape reaches any of the columns and rows that are drawn.</summary>
    public bool Touches(in Shape shape) =>
        shape.Bounds.Top < bottom && shape.Bounds.Bottom > top && shape.Bounds.Left < right && shape.Bounds.Right > left;

    /// <summary>Whether the shape hides everything drawn before it.</summary>
    public bool IsHiddenBy(in Shape shape) => shape.IsOpaque && shape.IsUpright && shape.Layer == 0
        && shape.Bounds.Left <= left && shape.Bounds.Right >= right && shape.Bounds.Top <= top && shape.Bounds.Bottom >= bottom;

    public void CopyTo(Surface surface)
    {
        for (var y = top; y < bottom; y++)
            Row(y).CopyTo(surface.Row(y)[left..right]);
    }

    public void CopyFrom(Surface surface)
    {
        for (var y = top; y < bottom; y++)
            surface.Row(y)[left..right].CopyTo(Row(y));
    }

    [MethodImpl(Hot)]
    public void LayOver(Band below)
    {
        for (var y = top; y < bottom; y++)
        {
            uint* source = _pixels + (y - top) * _stride, target = below._pixels + (y - top) * _stride;
            for (var x = left; x < right; x += Pixels.Count)
            {
                var colors = Vector256.Load(source + x);
                if (colors != Vector256<uint>.Zero)
                    Pixels.Unpack(colors).Over(Vector256.Load(target + x)).Store(target + x);
            }
        }
    }

    [MethodImpl(Hot)]
    public void Fill(in Shape shape)
    {
        var (sampler, blend) = (shape.Sampler, shape.Blend);
        var copies = copiesOpaque && shape.IsOpaque;
        var tintStep = shape.Tint.PerX;
        var tintVaries = tintStep != Vector4.Zero || shape.Tint.PerY != Vector4.Zero;
        var tint = Pixels.Factors(shape.Tint.AtOrigin, Vector4.Zero);
        var isTinted = tintVaries || shape.Tint.AtOrigin != Vector4.One;
        var texelStep = shape.Texel.PerX * Sampler.One;
        int stepX = (int)texelStep.X, stepY = (int)texelStep.Y;
        var white = Pixels.Unpack(Vector256<uint>.AllBitsSet);

        for (int y = Math.Max(top, shape.Bounds.Top), end = Math.Min(bottom, shape.Bounds.Bottom); y < end; y++)
        {
            var (start, stop) = shape.SpanAt(y);
            (start, stop) = (Math.Max(start, 0), Math.Min(stop, width));

            // Places and tints are worked out from the start of the shape's row, wherever drawing begins, so that each
            // pixel gets the same sums as when the whole row is drawn.
            var centre = new Vector2(start + 0.5f, y + 0.5f);
            var texel = Vector128.ConvertToInt32Native(((shape.Texel.At(centre) - TexelCentre) * Sampler.One).AsVector128());
            var skipped = Math.Max(0, left - start) / Pixels.Count * Pixels.Count;
            var texelX = Vector256.CreateSequence(texel[0] + skipped * stepX, stepX);
            var texelY = Vector256.CreateSequence(texel[1] + skipped * stepY, stepY);
            var (from, to) = (Math.Max(start, left), Math.Min(stop, right));
            var row = _pixels + (y - top) * _stride;

            for (var x = start + skipped; x < to; x += Pixels.Count)
            {
                var colors = white;
                if (!sampler.HasBitmap || sampler.TryRead(texelX, texelY, out colors))
                {
                    if (tintVaries)
                        tint = Pixels.Factors(shape.Tint.At(centre with { X = x + 0.5f }), tintStep);
                    if (isTinted)
                        colors = colors.Times(tint);

                    if (copies && x >= from && x + Pixels.Count <= to)
                    {
                        colors.Pack().Store(row + x);
                    }
                    else
                    {
                        var below = Vector256.Load(row + x);
                        var place = Vector256<int>.Indices + Vector256.Create(x);
                        var inside = (Vector256.GreaterThanOrEqual(place, Vector256.Create(from))
                            & Vector256.LessThan(place, Vector256.Create(to))).AsUInt32();
                        var drawn = copies ? colors.Pack() : Combine(blend, colors, below);
                        Vector256.ConditionalSelect(inside, drawn, below).Store(row + x);
                    }
                }

                texelX += Vector256.Create(stepX * Pixels.Count);
                texelY += Vector256.Create(stepY * Pixels.Count);
            }
        }
    }

    private Span<uint> Row(int y) => new(_pixels + (y - top) * _stride + left, right - left);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Combine(Blend blend, Pixels colors, Vector256<uint> below) => blend switch
    {
        Blend.Normal => colors.Over(below),
        Blend.Additive => Vector256.AddSaturate((colors.Pack() & Vector256.Create(ColorBits)).AsByte(), below.AsByte()).AsUInt32(),
        _ => colors.Cover(Pixels.Unpack(below)).Pack(),
    };
}
