/*
 * Checks how the fully opaque parts of a bitmap are found, first through OpaqueRuns itself and
 * then through a TextureStore that finds them in the background. The first test compares the
 * answer for each possible rectangle of a small pattern with a plain search of its text rows. The
 * second writes a page to the temporary folder, asks the store for its bitmap and then polls until
 * the opaque half is known.
 */
using SkiaSharp;
using Vudozadude.Rendering.Textures;

namespace Vudozadude.Rendering.Tests;

public sealed class OpaqueRunsTests : IDisposable
{
    private readonly DirectoryInfo _art = Directory.CreateTempSubdirectory();

    public void Dispose() => _art.Delete(recursive: true);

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
        // The '.' texels are half transparent rather than clear, so the test also fails if partial
        // alpha is taken for opaque.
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
                        // Right and bottom are exclusive in the ranges as in SKRectI: in the third
                        // row, left 3 and right 5 take the texels 3 and 4, "##", which are
                        // covered, while right 6 takes in a '.'.
                        var expected = Rows[top..bottom].All(row => !row[left..right].Contains('.'));
                        Assert.True(expected == runs.Covers(texels), $"{texels} should {(expected ? "" : "not ")}be covered.");
                    }
                }
            }
        }
    }

    [Fact]
    public void A_page_just_read_is_drawn_at_once_and_its_opaque_parts_are_found_in_the_background()
    {
        const int Side = 64;
        // The block closes the file before the store below reads it.
        using (var bitmap = new SKBitmap(Side, Side))
        {
            bitmap.Pixels = [.. Enumerable.Range(0, Side * Side).Select(i => i % Side < Side / 2 ? SKColors.Red : SKColors.Transparent)];
            using var file = File.Create(Path.Combine(_art.FullName, "page.png"));
            bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
        }

        using var textures = new TextureStore(_art.FullName);
        var page = new Texture("page", Side, Side);
        Vertex At(float x, float y) => new(new Vector2(x, y), Color.White, new Vector2(x, y) / Side);
        var drawn = textures.BitmapFor(page, [At(0, 0), At(Side, 0), At(Side, Side), At(0, Side)]);
        // Columns 0 to 31 are red. The left rectangle ends just after them, and the right one
        // begins at column 31, so it mixes one opaque column with clear ones.
        var (left, right) = (new SKRectI(0, 0, Side / 2, Side), new SKRectI(Side / 2 - 1, 0, Side, Side));

        // The wait must come first: before the background work is done the answer may be false as
        // well, and the check of the right part would then prove nothing.
        Assert.True(SpinWait.SpinUntil(() => textures.IsOpaque(page, drawn, left), TimeSpan.FromSeconds(30)));
        Assert.False(textures.IsOpaque(page, drawn, right));
    }
}
