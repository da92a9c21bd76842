/*
 * Builds the .icns container in memory: an eight-byte header, then for each size a block of
 * four-letter type, length and PNG, with the total length filled in last.
 */
using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Vudozadude.Packer.Art;

/// <summary>The application icon of a macOS bundle: one PNG for each size that the system asks for, in an .icns file.</summary>
internal static class AppleIcon
{
    private static readonly (string Type, int Pixels)[] Sizes =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    public static byte[] Draw(SpriteSource sprite)
    {
        using var file = new MemoryStream();
        file.Write("icns"u8);
        // Keeps room for the total length, which is known only when the last picture is written.
        file.Write(new byte[4]);
        foreach (var (type, pixels) in Sizes)
        {
            using var bitmap = sprite.Render(pixels / sprite.Width);
            using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            file.Write(Encoding.ASCII.GetBytes(type));
            // The length counts the block's own eight bytes of type and length, so a PNG of 1000
            // bytes is entered as 1008.
            file.Write(BigEndian(8 + (int)png.Size));
            file.Write(png.AsSpan());
        }

        var content = file.ToArray();
        BinaryPrimitives.WriteInt32BigEndian(content.AsSpan(4), content.Length);
        return content;
    }

    private static byte[] BigEndian(int value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }
}
