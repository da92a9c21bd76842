using System.Text.RegularExpressions;
using SkiaSharp;
using Vudozadude.Packer.Art;
using Xunit.Abstractions;

namespace Vudozadude.Packer.Tests.Art;

/// <summary>The six colours of every coloured piece and obstacle, told apart by their shapes once the hue is gone.</summary>
public sealed class GreyscaleTests(ITestOutputHelper output)
{
    private const float Scale = 1;

    /// <summary>Grey levels, out of 255, by which a pixel must differ to count as a visible difference.</summary>
    private const float VisibleStep = 64;

    /// <summary>
    /// The least share of a sprite, in per cent, that must differ visibly between two colours. Two variants that differ
    /// in hue alone come to almost nothing, because the body colours are close in lightness.
    /// </summary>
    private const double LeastDifferingShare = 0.5;

    private static readonly SKColor Board = new(0x4A, 0x2A, 0x5C);

    private static readonly Lazy<ArtFolder> Art = new(() => new ArtFolder(PackPaths.OfThisRepository().Art));

    [Theory]
    [InlineData("item_0")]
    [InlineData("item_line_x_0")]
    [InlineData("item_line_y_0")]
    [InlineData("item_line_c_0")]
    [InlineData("item_bomb_0")]
    [InlineData("item_butterfly_0")]
    [InlineData("item_bear_0")]
    [InlineData("item_chameleon_0")]
    [InlineData("item_key_0")]
    [InlineData("item_monster_0")]
    [InlineData("item_monster_full_0")]
    [InlineData("item_mystery_0")]
    [InlineData("item_timebomb_0")]
    [InlineData("panel_cracker_0")]
    [InlineData("panel_ring_0")]
    public void The_colours_of_a_kind_differ_visibly_in_grey(string kind)
    {
        var greys = Art.Value.SpritesMatching(new Regex($"^{Regex.Escape(kind)}[1-6]$")).Select(Grey).ToList();
        Assert.Equal(6, greys.Count);

        var pairs = from a in Enumerable.Range(0, 6)
                    from b in Enumerable.Range(a + 1, 5 - a)
                    select (Colours: $"{a + 1} and {b + 1}", Share: DifferingShare(greys[a], greys[b]));
        var closest = pairs.MinBy(pair => pair.Share);

        output.WriteLine(FormattableString.Invariant($"{kind}: colours {closest.Colours} differ on {closest.Share:0.0} % of the sprite"));
        Assert.InRange(closest.Share, LeastDifferingShare, 100);
    }

    /// <summary>The luminance of each pixel, as the sprite is seen on the board.</summary>
    private static float[] Grey(SpriteSource sprite)
    {
        using var picture = sprite.Render(Scale);
        using var seen = new SKBitmap(picture.Width, picture.Height);
        using (var canvas = new SKCanvas(seen))
        {
            canvas.Clear(Board);
            canvas.DrawBitmap(picture, SKRect.Create(picture.Width, picture.Height), SKSamplingOptions.Default);
        }

        return [.. seen.Pixels.Select(pixel => 0.2126f * pixel.Red + 0.7152f * pixel.Green + 0.0722f * pixel.Blue)];
    }

    private static double DifferingShare(float[] a, float[] b) =>
        100.0 * a.Zip(b).Count(pixel => Math.Abs(pixel.First - pixel.Second) > VisibleStep) / a.Length;
}
