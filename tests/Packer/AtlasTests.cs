/*
 * Draws SVG sprites into a test repository, packs them, and checks the index and the page pixels.
 * Around each sprite lies a border of two pixels that belongs to it, and all three tests rely on
 * that width. The first covers placement, the second the pixels in and around a sprite, and the
 * third the exact index.
 */
using SkiaSharp;

namespace Vudozadude.Packer.Tests;

/// <summary>Where sprites land on the pages, and what their pixels are there.</summary>
public sealed class AtlasTests : IDisposable
{
    private readonly TestRepository _repository = new();

    public void Dispose() => _repository.Dispose();

    [Fact]
    public void SpritesOfManySizesSpillOverPagesWithoutTouching()
    {
        const int Count = 90;
        // The fixed seed keeps the sizes, and so the expected two pages, the same on each run.
        var random = new Random(1);
        for (var i = 0; i < Count; i++)
            _repository.Draw($"Board/s{i}", "", width: random.Next(1, 260), height: random.Next(1, 260));

        _repository.Pack();

        var index = _repository.Index;
        Assert.Equal(Count, index.Sprites.Count);
        Assert.Equal(["board_0", "board_1"], index.Pages.Select(page => page.Name));
        foreach (var page in index.Pages)
        {
            // Each area is the sprite with its border of two pixels on every side.
            var areas = index.Sprites.Where(sprite => sprite.Page == page.Name)
                .Select(sprite => SKRectI.Create(sprite.X - 2, sprite.Y - 2, sprite.W + 4, sprite.H + 4))
                .ToList();
            // The only area that an area may meet is itself. Areas that merely share an edge do
            // not intersect.
            Assert.All(areas, area => Assert.Single(areas, other => other.IntersectsWith(area)));
            // Together the areas span the page exactly, so no empty strip is left at its edges.
            Assert.Equal(SKRectI.Create(page.Width, page.Height), areas.Aggregate(SKRectI.Union));
            Assert.InRange(Math.Max(page.Width, page.Height), 1, 2048);
        }
    }

    [Fact]
    public void PixelsHaveStraightAlphaRepeatedEdgesAndNoDarkFringe()
    {
        // The rectangle fills the left half of the picture, which puts the boundary between
        // columns 7 and 8.
        _repository.Draw("Board/half", """<rect width="1" height="2" fill="red" opacity="0.5"/>""", """viewBox="0 0 2 2" """);

        _repository.Pack();

        var inside = _repository.Pixel("half", 7, 15);
        // Colour is stored unmultiplied: half-transparent red keeps its full red, and only alpha
        // drops to 127 or 128, as 0.5 * 255 = 127.5.
        Assert.Equal(SKColors.Red, inside.WithAlpha(255));
        Assert.InRange(inside.Alpha, 127, 128);
        Assert.Equal(inside, _repository.Pixel("half", -2, -2));
        Assert.Equal(inside, _repository.Pixel("half", 7, 17));
        // The clear pixel beside the shape still carries red, so blending between the two when
        // scaled does not darken the edge.
        Assert.Equal(SKColors.Red.WithAlpha(0), _repository.Pixel("half", 8, 0));
    }

    [Fact]
    public void LargePicturesGetTheirOwnPagesWhichAreOpaqueOnlyIfEveryPixelIs()
    {
        _repository.Draw("Scenery/frame", """<rect width="601" height="700" rx="4"/>""", """data-slice="1 2 3 4.5" """, 601, 700);
        _repository.Draw("Scenery/sky", """<rect width="601" height="700"/>""", """data-scale="1.25" """, 601, 700);

        _repository.Pack();

        // The frame is drawn at twice its size, 601 * 2 = 1202, and the borders add 4 to make
        // 1206. The sky has its own scale: 601 * 1.25 = 751.25 becomes 751, and its page 755.
        // Rounded corners make the frame's page not opaque.
        var expected = """
            {"pages":[
            {"name":"scenery_0","width":1206,"height":1404,"opaque":false},
            {"name":"scenery_1","width":755,"height":879,"opaque":true}],"sprites":[
            {"name":"frame","page":"scenery_0","x":2,"y":2,"w":1202,"h":1400,"width":601,"height":700,"slice":[1,2,3,4.5]},
            {"name":"sky","page":"scenery_1","x":2,"y":2,"w":751,"h":875,"width":601,"height":700,"slice":[0,0,0,0]}]}
            """;
        Assert.Equal(expected.ReplaceLineEndings(""), File.ReadAllText(_repository.Output("Art/sprites.json")));
    }
}
