using SkiaSharp;

namespace Vudozadude.Rendering.Textures;

/// <summary>Where a bitmap is opaque: the runs of texels with full alpha in each row.</summary>
internal sealed class OpaqueRuns
{
    /// <summary>The least texel with full alpha.</summary>
    private const uint Opaque = 0xFF000000;

    private readonly int[] _rowStarts;

    /// <summary>The first texel of each run and the one after its last, row after row.</summary>
    private readonly int[] _edges;

    private OpaqueRuns(SKBitmap bitmap, int[] rowStarts, int[] edges) => (Bitmap, _rowStarts, _edges) = (bitmap, rowStarts, edges);

    /// <summary>The bitmap that the runs were found in.</summary>
    public SKBitmap Bitmap { get; }

    public static unsafe OpaqueRuns Of(SKBitmap bitmap)
    {
        // The bitmap's size is a call into the native library each time it is read, so it is read once.
        var (width, height) = (bitmap.Width, bitmap.Height);
        var rowStarts = new int[height + 1];
        var edges = new List<int>();
        var pixels = new ReadOnlySpan<uint>((void*)bitmap.GetPixels(), width * height);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            for (var x = 0; row[x..].IndexOfAnyInRange(Opaque, uint.MaxValue) is >= 0 and var gap;)
            {
                x += gap;
                edges.Add(x);
                x = row[x..].IndexOfAnyExceptInRange(Opaque, uint.MaxValue) is >= 0 and var run ? x + run : width;
                edges.Add(x);
            }

            rowStarts[y + 1] = edges.Count;
        }

        return new OpaqueRuns(bitmap, rowStarts, [.. edges]);
    }

    /// <summary>Whether every texel of a rectangle is opaque; its right and bottom are exclusive.</summary>
    public bool Covers(SKRectI texels)
    {
        if (texels.Top < 0 || texels.Bottom >= _rowStarts.Length || texels.Left >= texels.Right)
            return false;

        for (var y = texels.Top; y < texels.Bottom; y++)
        {
            var runs = _edges.AsSpan(_rowStarts[y], _rowStarts[y + 1] - _rowStarts[y]);

            // The run that starts last at or before the left edge, found among the starts, which are the even places.
            int low = 0, high = runs.Length / 2 - 1, found = -1;
            while (low <= high)
            {
                var middle = (low + high) / 2;
                if (runs[middle * 2] <= texels.Left)
                    (found, low) = (middle, middle + 1);
                else
                    high = middle - 1;
            }

            if (found < 0 || runs[found * 2 + 1] < texels.Right)
                return false;
        }

        return true;
    }
}
