using System.Buffers.Binary;
using SkiaSharp;

namespace Vudozadude.Packer.Art;

/// <summary>
/// The icon of a Windows program: one PNG for each size that Explorer, the taskbar and the title bar ask for at the usual
/// display scales, in an .ico file.
/// </summary>
internal static class WindowsIcon
{
    private const int HeaderBytes = 6;
    private const int EntryBytes = 16;

    /// <summary>The .ico type of an icon, as opposed to a cursor.</summary>
    private const short IconType = 1;

    private const short BitsAPixel = 32;

    private static readonly int[] Sizes = [16, 20, 24, 32, 40, 48, 64, 256];

    public static byte[] Draw(SpriteSource sprite)
    {
        var images = Sizes.Select(pixels =>
        {
            using var bitmap = sprite.Render(pixels / sprite.Width);
            using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            return (Pixels: pixels, Png: png.ToArray());
        }).ToList();

        var content = new byte[HeaderBytes + EntryBytes * images.Count + images.Sum(image => image.Png.Length)];
        var header = content.AsSpan();
        BinaryPrimitives.WriteInt16LittleEndian(header[2..], IconType);
        BinaryPrimitives.WriteInt16LittleEndian(header[4..], (short)images.Count);
        var offset = HeaderBytes + EntryBytes * images.Count;
        for (var index = 0; index < images.Count; index++)
        {
            var (pixels, png) = images[index];
            var entry = content.AsSpan(HeaderBytes + EntryBytes * index, EntryBytes);
            // A side of 256 pixels does not fit in a byte, and is written as 0.
            entry[0] = entry[1] = (byte)(pixels % 256);
            BinaryPrimitives.WriteInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteInt16LittleEndian(entry[6..], BitsAPixel);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], png.Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            png.CopyTo(content, offset);
            offset += png.Length;
        }

        return content;
    }
}
