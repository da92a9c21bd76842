using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Vudozadude.Rendering.Software;

/// <summary>Reads a part of a bitmap with bilinear filtering. Its neighbours on the page never bleed in.</summary>
internal readonly unsafe struct Sampler
{
    /// <summary>One texel in the fixed-point numbers that places are given in.</summary>
    public const int One = 1 << 16;

    private readonly uint* _pixels;
    private readonly int _stride;
    private readonly int _lastRunStart;
    private readonly int _minX, _minY, _maxX, _maxY;

    /// <param name="size">The bitmap's size, which the caller has read already: each reading is a call into the native library.</param>
    public Sampler(SKBitmap bitmap, SKSizeI size, Rect part)
    {
        _pixels = (uint*)bitmap.GetPixels();
        _stride = size.Width;
        _lastRunStart = _stride * (size.Height - 1) - Pixels.Count;
        (_minX, _maxX) = Limits(part.X, part.Max.X, _stride);
        (_minY, _maxY) = Limits(part.Y, part.Max.Y, size.Height);
    }

    public bool HasBitmap => _pixels is not null;

    /// <summary>The texels that may weigh in a colour that is read; right and bottom are exclusive.</summary>
    public SKRectI Texels => new(_minX >> 16, _minY >> 16, LastWeighed(_maxX) + 1, LastWeighed(_maxY) + 1);

    /// <summary>The colours at eight places, counted from the first texel's centre. False if all are transparent.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool TryRead(Vector256<int> x, Vector256<int> y, out Pixels colors)
    {
        x = Vector256.Min(Vector256.Max(x, Vector256.Create(_minX)), Vector256.Create(_maxX));
        y = Vector256.Min(Vector256.Max(y, Vector256.Create(_minY)), Vector256.Create(_maxY));
        var index = (y >> 16) * _stride + (x >> 16);
        Vector256<uint> topLeft, topRight, bottomLeft, bottomRight;

        // The first texel that each group of four places needs, and how far from it the others are.
        var starts = Vector256.Min(Vector256.Shuffle(index, Vector256.Create(0, 0, 0, 0, 4, 4, 4, 4)),
            Vector256.Shuffle(index, Vector256.Create(3, 3, 3, 3, 7, 7, 7, 7)));
        starts = Vector256.Min(starts, Vector256.Create(_lastRunStart));
        var offsets = (index - starts).AsUInt32();
        if (Avx2.IsSupported && _lastRunStart >= 0 && Vector256.LessThanAll(offsets, Vector256.Create(Pixels.Count - 1u)))
        {
            uint* first = _pixels + starts[0], second = _pixels + starts[4];

            // The next row of pixels reads the texels a row or two further down: ask for them early, as the rows of a
            // band are drawn one after another but far apart in the page.
            Sse.Prefetch0(first + 2 * _stride);
            Sse.Prefetch0(first + 2 * _stride + Pixels.Count * 2);
            (topLeft, topRight) = PickPairs(first, second, offsets);
            (bottomLeft, bottomRight) = PickPairs(first + _stride, second + _stride, offsets);
        }
        else
        {
            var indices = index;
            (topLeft, topRight) = ReadPairs(_pixels, (int*)&indices);
            (bottomLeft, bottomRight) = ReadPairs(_pixels + _stride, (int*)&indices);
        }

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

    /// <summary>Picks four pairs of neighbours out of each of two runs of eight texels: the fast way for upright pictures.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<uint> Left, Vector256<uint> Right) PickPairs(uint* first, uint* second, Vector256<uint> offsets)
    {
        var next = offsets + Vector256<uint>.One;
        var low = Avx2.PermuteVar8x32(Vector256.Load(first), Avx2.Permute2x128(offsets, next, 0x20));
        var high = Avx2.PermuteVar8x32(Vector256.Load(second), Avx2.Permute2x128(offsets, next, 0x31));
        return (Avx2.Permute2x128(low, high, 0x20), Avx2.Permute2x128(low, high, 0x31));
    }

    /// <summary>The texels at eight indices, and those to their right. Plain loads beat gather instructions.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<uint> Left, Vector256<uint> Right) ReadPairs(uint* pixels, int* i)
    {
        var low = Vector256.Create(Pair(pixels + i[0]), Pair(pixels + i[1]), Pair(pixels + i[2]), Pair(pixels + i[3]));
        var high = Vector256.Create(Pair(pixels + i[4]), Pair(pixels + i[5]), Pair(pixels + i[6]), Pair(pixels + i[7]));
        return (Vector256.Narrow(low, high), Vector256.Narrow(low >> 32, high >> 32));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Pair(uint* first) => *(ulong*)first;

    private static int LastWeighed(int place) => (place >> 16) + ((place & (One - 1)) == 0 ? 0 : 1);

    /// <summary>The centres of the first and last texel touched, short of the bitmap's end since texels are read in pairs.</summary>
    private static (int Min, int Max) Limits(float from, float to, int length)
    {
        const float Slack = 0.01f;
        var last = (length - 1) * One - 1;
        var min = Math.Clamp((int)(MathF.Floor(from + Slack) * One), 0, last);
        return (min, Math.Clamp((int)((MathF.Ceiling(to - Slack) - 1) * One), min, last));
    }
}
