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
        Add(Whole, new Color(0, 0.5f, 0, 0.5f), blend);

        AssertNear(new SKColor((byte)red, (byte)green, 0), Draw().GetPixel(9, 9));
    }

    [Fact]
    public void Erasing_uncovers_what_is_under_the_layer_within_the_clip()
    {
        Add(Whole, Blue);
        _list.BeginLayer();
        Add(Whole, Red);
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
        _list.AddQuad(null, Blend.Normal, At(-9, -9), At(10.5f, -9), At(50.3f, 80), At(-9, 80));
        _list.AddQuad(null, Blend.Normal, At(10.5f, -9), At(90, -9), At(90, 80), At(50.3f, 80));

        AssertNear(new SKColor(128, 128, 128), Assert.Single(Draw().Pixels.Distinct()));
    }

    [Fact]
    public void Colours_run_from_corner_to_corner()
    {
        Vertex At(float x, float y) => new(new Vector2(x, y), new Color(x / Side, y / Side, 0), default);
        _list.AddQuad(null, Blend.Normal, At(0, 0), At(Side, 0), At(Side, Side), At(0, Side));

        AssertNear(new SKColor(181, 42, 0), Draw().GetPixel(45, 10));
    }

    [Fact]
    public void A_picture_at_its_own_size_is_copied_exactly()
    {
        static SKColor Pattern(int x, int y) => new((byte)(x * 37), (byte)(y * 91), (byte)(x * y));
        Add(Whole, Color.White, texture: Page(Side, Pattern));

        var picture = Draw();
        for (var i = 0; i < Side * Side; i++)
            AssertNear(Pattern(i % Side, i / Side), picture.GetPixel(i % Side, i / Side));
    }

    [Fact]
    public void Fine_detail_is_averaged_when_drawn_small()
    {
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

        Assert.Equal([SKColors.Black, SKColors.Red], Draw().Pixels.Distinct());
    }

    [Fact]
    public void Helper_threads_draw_the_same_picture()
    {
        for (var i = 0; i < 40; i++)
            Add(new Rect(i, i * 1.5f, 20, 20), new Color(i / 40f, 0.5f, 1, 0.4f));

        using var textures = new TextureStore(_art.FullName);
        using var shared = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var renderer = new SoftwareRenderer(textures, helpers: 3);
        var alone = Draw().Bytes;
        for (var i = 0; i < 200; i++)
        {
            shared.Erase(SKColors.Red);
            renderer.Draw(_list, new Surface(shared.GetPixels(), Side, Side, shared.RowBytes));
            Assert.Equal(alone, shared.Bytes);
        }
    }

    [Fact]
    public void A_page_that_was_idle_leaves_memory_and_is_read_again()
    {
        using var photographer = new Photographer(_art.FullName);
        Add(Whole, Color.White, texture: Page(8, (_, _) => SKColors.Red));
        photographer.Draw(_list);
        Page(8, (_, _) => SKColors.Blue);
        Assert.Equal(SKColors.Red, photographer.Draw(_list).GetPixel(5, 5));

        var empty = new DrawList();
        empty.Reset(Vector2.One);
        for (var i = 0; i < 1000; i++)
            photographer.Draw(empty).Dispose();

        Assert.Equal(SKColors.Blue, photographer.Draw(_list).GetPixel(5, 5));
    }

    private static void AssertNear(SKColor expected, SKColor actual) => Assert.True(
        new[] { expected.Red - actual.Red, expected.Green - actual.Green, expected.Blue - actual.Blue }.Max(Math.Abs) <= 2,
        $"Expected {expected}, but drew {actual}.");

    /// <summary>Adds a rectangle given in screen pixels.</summary>
    private void Add(Rect area, Color color, Blend blend = Blend.Normal, Texture? texture = null) =>
        _list.AddRect(texture, blend, Matrix3x2.CreateScale(1, -1, area.Centre), area, Rect.Unit, color);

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
