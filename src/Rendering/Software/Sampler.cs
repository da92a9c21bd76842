using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;
using Vudozadude.Engine.Maths;

namespace Vudozadude.Rendering.Software;

/// <summary>Reads a part of a bitmap with bilinear filtering. It never reads outside the part, so atlas neighbours don't bleed in.</summary>
internal readonly unsafe struct Sampler
{
    /// <summary>One texel in the fixed-point numbers that places are given in.</summary>
    public const int One = 1 << 16;

    private readonly uint* _pixels;
    private readonly int _stride;
    private readonly int _minX, _minY, _maxX, _maxY;

    public Sampler(SKBitmap bitmap, Rect part)
    {
        _pixels = (uint*)bitmap.GetPixels();
        _stride = bitmap.Width;
        (_minX, _maxX) = Limits(part.X, part.Max.X, _stride);
        (_minY, _maxY) = Limits(part.Y, part.Max.Y, bitmap.Height);
    }

    public bool HasBitmap => _pixels is not null;

    /// <summary>The colours at eight places, each counted from the centre of the first texel. False if all are transparent.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool TryRead(Vector256<int> x, Vector256<int> y, out Pixels colors)
    {
        x = Vector256.Min(Vector256.Max(x, Vector256.Create(_minX)), Vector256.Create(_maxX));
        y = Vector256.Min(Vector256.Max(y, Vector256.Create(_minY)), Vector256.Create(_maxY));
        var index = (y >> 16) * _stride + (x >> 16);
        var (topLeft, topRight) = ReadPairs(_pixels, index);
        var (bottomLeft, bottomRight) = ReadPairs(_pixels + _stride, index);
        if ((topLeft | topRight | bottomLeft | bottomRight) == Vector256<uint>.Zero)
        {
            colors = default;
            return false;
        }

        var across = x >> 8 & Vector256.Create(0xFF);
        colors = Pixels.Lerp(
            Pixels.Lerp(Pixels.Unpack(topLeft), Pixels.Unpack(topRight), across),
            Pixels.Lerp(Pixels.Unpack(bottomLeft), Pixels.Unpack(bottomRight), across),
            y >> 8 & Vector256.Create(0xFF));
        return true;
    }

    /// <summary>The texels at eight indices, and those to their right.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<uint> Left, Vector256<uint> Right) ReadPairs(uint* pixels, Vector256<int> index)
    {
        if (!Avx2.IsSupported)
            return (ReadEach(pixels, index), ReadEach(pixels + 1, index));

        // A pair is one 64-bit load. The shuffles work within 128-bit halves, which this order of loading allows for.
        var order = Avx2.Permute4x64(index.AsInt64(), 0b11_01_10_00).AsInt32();
        var first = Avx2.GatherVector256((long*)pixels, order.GetLower(), sizeof(uint)).AsSingle();
        var second = Avx2.GatherVector256((long*)pixels, order.GetUpper(), sizeof(uint)).AsSingle();
        return (Avx.Shuffle(first, second, 0b10_00_10_00).AsUInt32(), Avx.Shuffle(first, second, 0b11_01_11_01).AsUInt32());
    }

    private static Vector256<uint> ReadEach(uint* pixels, Vector256<int> i) => Vector256.Create(
        pixels[i[0]], pixels[i[1]], pixels[i[2]], pixels[i[3]], pixels[i[4]], pixels[i[5]], pixels[i[6]], pixels[i[7]]);

    /// <summary>The centres of the first and last texel touched, kept short of the bitmap's end since a read takes two texels.</summary>
    private static (int Min, int Max) Limits(float from, float to, int length)
    {
        const float Slack = 0.01f;
        var last = (length - 1) * One - 1;
        var min = Math.Clamp((int)(MathF.Floor(from + Slack) * One), 0, last);
        return (min, Math.Clamp((int)((MathF.Ceiling(to - Slack) - 1) * One), min, last));
    }
}
