/*
 * Decodes picture files and halves bitmaps, taking the layout of each result from Format so that
 * they all match.
 */
using SkiaSharp;

namespace Vudozadude.Rendering.Textures;

/// <summary>Makes bitmaps in the one format that renderers read: 0xAARRGGBB with premultiplied alpha.</summary>
internal static class Bitmaps
{
    public static SKBitmap Create(int width, int height) => new(Format(width, height));

    public static SKBitmap Decode(string path)
    {
        using var codec = SKCodec.Create(path) ?? throw new IOException($"The picture {path} is missing or damaged.");
        return SKBitmap.Decode(codec, Format(codec.Info.Width, codec.Info.Height));
    }

    public static SKBitmap Halve(SKBitmap source)
    {
        // Odd sides round up and none falls below 2, so 5 x 1 becomes 3 x 2.
        var half = Create(Math.Max(2, (source.Width + 1) / 2), Math.Max(2, (source.Height + 1) / 2));
        source.ScalePixels(half, new SKSamplingOptions(SKFilterMode.Linear));
        return half;
    }

    /// <summary>
    /// Blue is the first byte in memory, so a little-endian uint reads as 0xAARRGGBB.
    /// </summary>
    private static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
}
