/*
 * Draws the icon from the repository's own art and walks through the bytes of the .ico file: a
 * header of 6 bytes, a directory of 16 bytes per picture, then the pictures. Each directory entry
 * is checked against the picture it points to.
 */
using System.Buffers.Binary;
using System.Text.RegularExpressions;
using SkiaSharp;
using Vudozadude.Packer.Art;

namespace Vudozadude.Packer.Tests.Art;

/// <summary>The program's icon on Windows, read back as the system reads an .ico file.</summary>
public sealed class WindowsIconTests
{
    [Fact]
    public void Holds_each_size_as_a_picture_of_the_size_its_entry_names()
    {
        var sprite = new ArtFolder(PackPaths.OfThisRepository().Art).SpritesMatching(new Regex("^app_icon$")).Single();
        var file = WindowsIcon.Draw(sprite);

        Assert.Equal([0, 0, 1, 0], file[..4]);
        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));
        var sides = new List<int>();
        // Where the next picture must begin. With four entries the first starts at 6 + 16 * 4 =
        // 70, and each length moves it on, so gaps and overlaps both fail.
        var end = 6 + 16 * count;
        for (var index = 0; index < count; index++)
        {
            var entry = file.AsSpan(6 + 16 * index, 16);
            // A side is stored in one byte, which cannot hold 256, so the format writes that as 0.
            var side = entry[0] == 0 ? 256 : entry[0];
            var (length, offset) = (BinaryPrimitives.ReadInt32LittleEndian(entry[8..]), BinaryPrimitives.ReadInt32LittleEndian(entry[12..]));
            Assert.Equal(end, offset);
            end += length;

            using var picture = SKBitmap.Decode(file.AsSpan(offset, length));
            Assert.Equal((side, side), (picture.Width, picture.Height));
            Assert.Equal(255, picture.GetPixel(side / 2, side / 2).Alpha);
            Assert.Equal(0, picture.GetPixel(0, 0).Alpha);
            sides.Add(side);
        }

        Assert.Equal(file.Length, end);
        // The expected sizes come first. More sizes are allowed, but none of these may be missing.
        Assert.Superset(new HashSet<int> { 16, 32, 48, 256 }, sides.ToHashSet());
    }
}
