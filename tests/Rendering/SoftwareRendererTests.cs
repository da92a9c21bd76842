/*
 * Draws small lists of shapes with the software renderer and compares the pixels with values
 * worked out by hand, with a source pattern or with another renderer's picture. The constructor
 * sizes the shared _list to 64 by 64, tests fill it through Add or directly, and Draw renders it
 * with a new Photographer that reads textures from the temporary folder. Page writes a texture
 * into that folder, always under the same name. Tests of helper threads and of kept pictures drive
 * SoftwareRenderer themselves, on memory of their own.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Vudozadude.Rendering.Software;
using Vudozadude.Rendering.Textures;

namespace Vudozadude.Rendering.Tests;

public sealed class SoftwareRendererTests : IDisposable
{
    private const int Side = 64;

    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);
    private static readonly Rect Whole = new(0, 0, Side, Side);

    private readonly DirectoryInfo _art = Directory.CreateTempSubdirectory();
    private readonly DrawList _list = new();

    public SoftwareRendererTests() => _list.Reset(Whole.Size);

    public void Dispose() => _art.Delete(recursive: true);

    [Theory]
    [InlineData(Blend.Normal, 0x40, 0x80)]
    [InlineData(Blend.Additive, 0x80, 0xC0)]
    public void Blends_a_half_transparent_colour(Blend blend, int red, int green)
    {
        Add(Whole, new Color(0.5f, 0.5f, 0));
        // The colour is weighted by its alpha, so it brings 0.5 * 0.5 = 0.25 green. Normal halves
        // what lies below: red 0.25 (0x40), green 0.25 + 0.25 = 0.5 (0x80). Additive keeps it: red
        // 0.5 (0x80), green 0.75 (0xC0).
        Add(Whole, new Color(0, 0.5f, 0, 0.5f), blend);

        AssertNear(new SKColor((byte)red, (byte)green, 0), Draw().GetPixel(9, 9));
    }

    [Fact]
    public void Erasing_uncovers_what_is_under_the_layer_within_the_clip()
    {
        Add(Whole, Blue);
        _list.BeginLayer();
        Add(Whole, Red);
        // The clip applies to the shapes added after it, so the red above still fills the layer.
        // Its right edge at 21 makes column 20 the last one inside, which is why the pixels at 20
        // and 21 are compared.
        _list.Clip = new Rect(0, 0, 21, Side);
        Add(Whole, Color.White, Blend.Erase);
        Add(new Rect(0, 50, Side, 9), Green);
        _list.EndLayer();

        var picture = Draw();
        Assert.Equal(
            [SKColors.Blue, SKColors.Red, SKColors.Lime, SKColors.Red],
            [picture.GetPixel(20, 30), picture.GetPixel(21, 30), picture.GetPixel(20, 55), picture.GetPixel(21, 55)]);
    }

    [Fact]
    public void Neighbouring_shapes_cover_each_pixel_exactly_once()
    {
        var half = Color.White.WithAlpha(0.5f);
        Vertex At(float x, float y) => new(new Vector2(x, y), half, default);
        // The two quads share the slanted edge from (10.5, -9) to (50.3, 80) and reach beyond the
        // picture elsewhere. Half-transparent white gives 128 where it is drawn once, about 191
        // where twice and 0 where not at all, so a single distinct colour proves that the edge has
        // neither gap nor overlap.
        _list.AddQuad(null, Blend.Normal, At(-9, -9), At(10.5f, -9), At(50.3f, 80), At(-9, 80));
        _list.AddQuad(null, Blend.Normal, At(10.5f, -9), At(90, -9), At(90, 80), At(50.3f, 80));

        AssertNear(new SKColor(128, 128, 128), Assert.Single(Draw().Pixels.Distinct()));
    }

    [Fact]
    public void Colours_run_from_corner_to_corner()
    {
        Vertex At(float x, float y) => new(new Vector2(x, y), new Color(x / Side, y / Side, 0), default);
        _list.AddQuad(null, Blend.Normal, At(0, 0), At(Side, 0), At(Side, Side), At(0, Side));

        // Colours are taken at the pixel's centre: 45.5 / 64 * 255 is about 181 and 10.5 / 64 *
        // 255 about 42.
        AssertNear(new SKColor(181, 42, 0), Draw().GetPixel(45, 10));
    }

    [Fact]
    public void A_picture_at_its_own_size_is_copied_exactly()
    {
        // The casts keep the low eight bits, so x = 7 gives 259 and is stored as 3. Neighbouring
        // texels thus differ strongly, and a shift or blend of texels would show.
        static SKColor Pattern(int x, int y) => new((byte)(x * 37), (byte)(y * 91), (byte)(x * y));
        Add(Whole, Color.White, texture: Page(Side, Pattern));

        var picture = Draw();
        for (var i = 0; i < Side * Side; i++)
            AssertNear(Pattern(i % Side, i / Side), picture.GetPixel(i % Side, i / Side));
    }

    [Fact]
    public void Fine_detail_is_averaged_when_drawn_small()
    {
        // Each pixel spans 256 / 50 = 5.12 columns that alternate between white and black. Picking
        // single texels would give stripes, while averaging gives an even grey.
        Add(new Rect(0, 0, 50, 50), Color.White, texture: Page(256, (x, _) => x % 2 == 0 ? SKColors.White : SKColors.Black));

        var picture = Draw();
        Assert.All(Enumerable.Range(0, 50), x => AssertNear(new SKColor(128, 128, 128), picture.GetPixel(x, 20)));
    }

    [Fact]
    public void Neighbours_on_a_page_do_not_bleed_into_an_enlarged_turned_picture()
    {
        var page = Page(8, (x, y) => x < 4 && y < 4 ? SKColors.Red : SKColors.Lime);
        var turn = Matrix3x2.CreateRotation(0.5f, Whole.Centre);
        _list.AddRect(page, Blend.Normal, turn, Whole, new Rect(0, 0, 0.5f, 0.5f), Color.White);

        // Distinct keeps the order of first sight: the corner pixel, left bare by the turn, comes
        // first as black. Any lime mixed in from the rest of the page, or any softened edge, would
        // add a third colour.
        Assert.Equal([SKColors.Black, SKColors.Red], Draw().Pixels.Distinct());
    }

    [Fact]
    public void Helper_threads_draw_the_same_picture()
    {
        // The shapes overlap and are translucent, so the picture depends on the order in which
        // they are drawn.
        for (var i = 0; i < 40; i++)
            Add(new Rect(i, i * 1.5f, 20, 20), new Color(i / 40f, 0.5f, 1, 0.4f));

        using var textures = new TextureStore(_art.FullName);
        using var shared = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var renderer = new SoftwareRenderer(textures, helpers: 3);
        var alone = Draw().Bytes;
        // Threads interleave differently each time, hence the many rounds. The red fill beforehand
        // exposes any pixel that a round fails to write.
        for (var i = 0; i < 200; i++)
        {
            shared.Erase(SKColors.Red);
            renderer.Draw(_list, new Surface(shared.GetPixels(), Side, Side, shared.RowBytes));
            Assert.Equal(alone, shared.Bytes);
        }
    }

    /// <summary>
    /// Frames in which shapes move, come and go below, within and above a mask's layer, over several bands and tiles:
    /// each picture drawn over the one before, from what was kept of it, must be the picture drawn whole.
    /// </summary>
    [Fact]
    public void Pictures_drawn_from_what_was_kept_of_the_last_are_drawn_whole()
    {
        var size = new Vector2(256, 100);
        using var textures = new TextureStore(_art.FullName);
        // The first renderer lives through all frames and draws onto its own last picture; the
        // second takes no shortcuts and provides the picture to match.
        var (window, whole) = (new SoftwareRenderer(textures), new SoftwareRenderer(textures) { TakesShortcuts = false });
        var (shown, expected) = (GC.AllocateArray<uint>(256 * 100, pinned: true), GC.AllocateArray<uint>(256 * 100, pinned: true));
        // The fixed seed gives the same shapes in each run, so a failing frame can be repeated.
        var random = new Random(5);
        for (var frame = 0; frame < 300; frame++)
        {
            _list.Reset(size);
            Add(new Rect(0, 0, 256, 100), Blue);
            Add(new Rect(10, 5, 230, 80), new Color(1, 1, 0, 0.5f));
            // Shapes come and go with periods of 3, 4 and 5 frames, so the combinations present
            // repeat only after 60 frames.
            if (frame % 3 != 0)
                Add(new Rect(random.Next(220), random.Next(80), 30, 20), new Color(1, 0, 0, 0.6f));
            Add(new Rect(frame % 200, 30, 40, 10), new Color(0, 1, 0, 0.5f));
            if (frame % 3 == 1)
                Add(new Rect(5, 50, 40, 40), new Color(0.5f, 0, 1, 0.5f));
            _list.BeginLayer();
            Add(new Rect(40, 10, 150, 60), new Color(1, 0, 1, 0.7f));
            if (frame % 4 != 0)
                Add(new Rect(50 + frame % 7 * 10, 20, 30, 30), Color.White, Blend.Erase);
            Add(new Rect(60, 40, 20, 20 + frame % 5), new Color(0, 1, 0, 0.8f));
            _list.EndLayer();
            if (frame % 5 < 3)
                Add(new Rect(random.Next(230), random.Next(85), 25, 12), new Color(0, 1, 1, 0.5f));
            Add(new Rect(100, 50, 100, 30), new Color(1, 0.5f, 0, 0.3f));
            Add(new Rect(200 + frame / 2 % 20, 60, 20, 20), new Color(1, 1, 1, 0.5f));

            window.DrawChanges(_list, SurfaceOf(shown, size));
            whole.Draw(_list, SurfaceOf(expected, size));
            // The common prefix ends at the first differing pixel, or at the full length if there
            // is none. Index 300 would be reported as (44, 1) in rows of 256.
            var first = shown.AsSpan().CommonPrefixLength(expected);
            Assert.True(first == shown.Length, $"In frame {frame}, the pixel at ({first % 256}, {first / 256}) differs.");
        }
    }

    [Fact]
    public void A_page_that_was_idle_leaves_memory_and_is_read_again()
    {
        using var photographer = new Photographer(_art.FullName);
        Add(Whole, Color.White, texture: Page(8, (_, _) => SKColors.Red));
        photographer.Draw(_list);
        // Replaces the file behind the page already in the list. The next picture must still be
        // red, which shows that the page is served from memory.
        Page(8, (_, _) => SKColors.Blue);
        Assert.Equal(SKColors.Red, photographer.Draw(_list).GetPixel(5, 5));

        var empty = new DrawList();
        empty.Reset(Vector2.One);
        // The same photographer has to draw these frames, as it is its copy of the page that must
        // go idle. Blue afterwards can only come from reading the file again.
        for (var i = 0; i < 1000; i++)
            photographer.Draw(empty).Dispose();

        Assert.Equal(SKColors.Blue, photographer.Draw(_list).GetPixel(5, 5));
    }

    /// <summary>
    /// Allows each channel to be off by 2 for rounding; alpha is not compared.
    /// </summary>
    private static void AssertNear(SKColor expected, SKColor actual) => Assert.True(
        new[] { expected.Red - actual.Red, expected.Green - actual.Green, expected.Blue - actual.Blue }.Max(Math.Abs) <= 2,
        $"Expected {expected}, but drew {actual}.");

    /// <summary>Adds a rectangle given in screen pixels.</summary>
    private void Add(Rect area, Color color, Blend blend = Blend.Normal, Texture? texture = null) =>
        _list.AddRect(texture, blend, Matrix3x2.CreateScale(1, -1, area.Centre), area, Rect.Unit, color);

    /// <summary>
    /// The surface holds a bare address, and taking it does not pin the array. The array must
    /// therefore be allocated as pinned and stay referenced while the surface is in use. Rows
    /// follow each other without padding, four bytes to a pixel.
    /// </summary>
    private static Surface SurfaceOf(uint[] pinned, Vector2 size) =>
        new(Marshal.UnsafeAddrOfPinnedArrayElement(pinned, 0), (int)size.X, (int)size.Y, (int)size.X * sizeof(uint));

    /// <summary>
    /// Paints row by row, with index i at column i % side and row i / side. The texture returned
    /// carries only a name and a size; the pixels are read from the file when it is drawn, so a
    /// later call also changes what an earlier texture loads.
    /// </summary>
    private Texture Page(int side, Func<int, int, SKColor> paint)
    {
        using var bitmap = new SKBitmap(side, side);
        bitmap.Pixels = [.. Enumerable.Range(0, side * side).Select(i => paint(i % side, i / side))];
        using var file = File.Create(Path.Combine(_art.FullName, "page.png"));
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
        return new Texture("page", side, side);
    }

    private SKBitmap Draw()
    {
        using var photographer = new Photographer(_art.FullName);
        return photographer.Draw(_list);
    }
}
