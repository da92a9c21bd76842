using SkiaSharp;
using Vudozadude.Rendering.Textures;

namespace Vudozadude.Rendering.Tests;

public class OpaqueRunsTests
{
    /// <summary>Rows of texels, '#' opaque and '.' not; each rectangle is covered exactly when all its texels are '#'.</summary>
    private static readonly string[] Rows =
    [
        "################",
        "................",
        "#..##.####.....#",
        ".###############",
        "###############.",
        "#.#.#.#.#.#.#.#.",
    ];

    [Fact]
    public void A_rectangle_is_covered_exactly_when_every_texel_in_it_is_opaque()
    {
        var (width, height) = (Rows[0].Length, Rows.Length);
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        bitmap.Pixels = [.. Rows.SelectMany(row => row).Select(texel => texel == '#' ? SKColors.Red : new SKColor(0x80800000))];
        var runs = OpaqueRuns.Of(bitmap);

        for (var top = 0; top < height; top++)
        {
            for (var bottom = top + 1; bottom <= height; bottom++)
            {
                for (var left = 0; left < width; left++)
                {
                    for (var right = left + 1; right <= width; right++)
                    {
                        var texels = new SKRectI(left, top, right, bottom);
                        var expected = Rows[top..bottom].All(row => !row[left..right].Contains('.'));
                        Assert.True(expected == runs.Covers(texels), $"{texels} should {(expected ? "" : "not ")}be covered.");
                    }
                }
            }
        }
    }
}
