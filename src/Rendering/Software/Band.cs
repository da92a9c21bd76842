using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Vudozadude.Rendering.Software;

/// <summary>
/// A few rows of a picture or layer, small enough to stay in the processor's cache. Each row is followed by spare pixels,
/// so that it can be worked on eight at a time.
/// </summary>
internal readonly unsafe struct Band(uint* pixels, int width, int top, int bottom)
{
    private const MethodImplOptions Hot = MethodImplOptions.AggressiveOptimization;
    private const uint ColorBits = 0x00FFFFFF;

    private readonly int _stride = StrideFor(width);

    /// <summary>A hair under a half, so that rounding cannot blur a picture drawn at its own size.</summary>
    private static Vector4 TexelCentre => new(0.498f);

    private Span<uint> All => new(pixels, _stride * (bottom - top));

    public static int StrideFor(int width) => width + Pixels.Count;

    public void Clear(uint color) => All.Fill(color);

    public bool Touches(in Shape shape) => shape.Bounds.Top < bottom && shape.Bounds.Bottom > top;

    public void CopyTo(Surface surface)
    {
        for (var y = top; y < bottom; y++)
            All.Slice((y - top) * _stride, width).CopyTo(surface.Row(y));
    }

    [MethodImpl(Hot)]
    public void LayOver(Band below)
    {
        Span<uint> source = All, target = below.All;
        for (var i = 0; i + Pixels.Count <= source.Length; i += Pixels.Count)
        {
            var colors = Vector256.Create<uint>(source[i..]);
            if (colors != Vector256<uint>.Zero)
                Pixels.Unpack(colors).Over(Vector256.Create<uint>(target[i..])).CopyTo(target[i..]);
        }
    }

    [MethodImpl(Hot)]
    public void Fill(in Shape shape)
    {
        var (sampler, blend) = (shape.Sampler, shape.Blend);
        var tintStep = shape.Tint.PerX;
        var tintVaries = tintStep != Vector4.Zero || shape.Tint.PerY != Vector4.Zero;
        var tint = Pixels.Factors(shape.Tint.AtOrigin, Vector4.Zero);
        var isTinted = tintVaries || shape.Tint.AtOrigin != Vector4.One;
        var texelStep = shape.Texel.PerX * Sampler.One;
        int stepX = (int)texelStep.X, stepY = (int)texelStep.Y;
        var white = Pixels.Unpack(Vector256<uint>.AllBitsSet);

        for (int y = Math.Max(top, shape.Bounds.Top), end = Math.Min(bottom, shape.Bounds.Bottom); y < end; y++)
        {
            var (left, right) = shape.SpanAt(y);
            (left, right) = (Math.Max(left, 0), Math.Min(right, width));
            var centre = new Vector2(left + 0.5f, y + 0.5f);
            var texel = Vector128.ConvertToInt32Native(((shape.Texel.At(centre) - TexelCentre) * Sampler.One).AsVector128());
            var texelX = Vector256.CreateSequence(texel[0], stepX);
            var texelY = Vector256.CreateSequence(texel[1], stepY);
            var row = pixels + (y - top) * _stride;

            for (var x = left; x < right; x += Pixels.Count)
            {
                var colors = white;
                if (!sampler.HasBitmap || sampler.TryRead(texelX, texelY, out colors))
                {
                    if (tintVaries)
                        tint = Pixels.Factors(shape.Tint.At(centre with { X = x + 0.5f }), tintStep);
                    if (isTinted)
                        colors = colors.Times(tint);

                    var below = Vector256.Load(row + x);
                    var inside = Vector256.LessThan(Vector256<int>.Indices, Vector256.Create(right - x)).AsUInt32();
                    Vector256.ConditionalSelect(inside, Combine(blend, colors, below), below).Store(row + x);
                }

                texelX += Vector256.Create(stepX * Pixels.Count);
                texelY += Vector256.Create(stepY * Pixels.Count);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<uint> Combine(Blend blend, Pixels colors, Vector256<uint> below) => blend switch
    {
        Blend.Normal => colors.Over(below),
        Blend.Additive => Vector256.AddSaturate((colors.Pack() & Vector256.Create(ColorBits)).AsByte(), below.AsByte()).AsUInt32(),
        _ => colors.Cover(Pixels.Unpack(below)).Pack(),
    };
}
