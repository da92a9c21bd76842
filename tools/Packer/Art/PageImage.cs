using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vudozadude.Packer.Art;

/// <summary>The pixels of an atlas page, with straight alpha. Sprites may be put on it from several threads at once.</summary>
internal sealed class PageImage(int width, int height)
{
    private static readonly SKPngEncoderOptions Quick = new(SKPngEncoderFilterFlags.Up, zLibLevel: 4);

    private readonly SKColor[] _pixels = new SKColor[width * height];

    public bool IsOpaque => Array.TrueForAll(_pixels, pixel => pixel.Alpha == byte.MaxValue);

    /// <summary>Copies a sprite into its area and repeats its outermost pixels across the margin.</summary>
    public void Put(SKBitmap sprite, SKRectI area)
    {
        var source = sprite.Pixels;
        var (columns, rows) = (area.Width, area.Height);
        TintClearPixels(source, columns, rows);
        for (var y = -PageLayout.Margin; y < rows + PageLayout.Margin; y++)
        {
            var from = source.AsSpan(Math.Clamp(y, 0, rows - 1) * columns, columns);
            var to = _pixels.AsSpan((area.Top + y) * width + area.Left - PageLayout.Margin, columns + 2 * PageLayout.Margin);
            to[..PageLayout.Margin].Fill(from[0]);
            from.CopyTo(to[PageLayout.Margin..]);
            to[^PageLayout.Margin..].Fill(from[^1]);
        }
    }

    public byte[] ToPng()
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        MemoryMarshal.AsBytes(_pixels.AsSpan()).CopyTo(bitmap.GetPixelSpan());
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(Quick)!;
        return png.ToArray();
    }

    /// <summary>
    /// Gives each clear pixel the colour of its most solid neighbour. Filtering mixes in the colour of clear pixels too,
    /// and black ones would draw a dark fringe around every shape.
    /// </summary>
    private static void TintClearPixels(SKColor[] pixels, int columns, int rows)
    {
        for (var y = 0; y < rows; y++)
        {
            for (var x = 0; x < columns; x++)
            {
                if (pixels[y * columns + x].Alpha == 0)
                    pixels[y * columns + x] = MostSolidAround(x, y).WithAlpha(0);
            }
        }

        SKColor MostSolidAround(int x, int y)
        {
            SKColor best = default;
            for (var row = Math.Max(y - 1, 0); row <= Math.Min(y + 1, rows - 1); row++)
            {
                for (var column = Math.Max(x - 1, 0); column <= Math.Min(x + 1, columns - 1); column++)
                {
                    if (pixels[row * columns + column].Alpha > best.Alpha)
                        best = pixels[row * columns + column];
                }
            }

            return best;
        }
    }
}
