/*
 * Shapes text with a FontSystem and checks the glyphs it gives for different scripts, languages,
 * weights and missing families. Shape turns a string into glyphs, and Ink draws one glyph's image
 * in white and counts the bright pixels, so that two renderings can be compared as numbers. xUnit
 * creates the class anew for each case, so no case sees glyph images cached by another. The
 * results depend on the fonts that the system offers.
 */
using SkiaSharp;
using Vudozadude.Rendering.Fonts;

namespace Vudozadude.Rendering.Tests;

public sealed class FontSystemTests : IDisposable
{
    private readonly FontSystem _fonts = new();

    public void Dispose() => _fonts.Dispose();

    [Theory]
    [InlineData("Größe Żółć Română İş Tiếng Việt Русский Українська 한국어 日本語かな 繁體 简体 العربية हिन्दी ไทย ★", false)]
    [InlineData("a\U0010FFF0", true)]
    public void Every_language_finds_its_glyphs(string text, bool isMissing)
    {
        var layout = new TextLayout();
        layout.Update(_fonts, new TextRequest(text, 20, new Rect(0, 0, 500, 500)));

        Assert.Equal(isMissing, layout.HasMissingGlyph);
    }

    [Fact]
    public void Arabic_letters_join_and_come_in_reading_order()
    {
        var word = Shape("ههه", rightToLeft: true);

        Assert.Equal([0, 1, 2], word.Select(glyph => glyph.Character));
        // One letter takes an initial, a medial and a final form within the word and an isolated
        // form alone, which makes four distinct glyphs. Without joining there would be just one.
        Assert.Equal(4, word.Concat(Shape("ه", rightToLeft: true)).DistinctBy(glyph => glyph.Glyph).Count());
    }

    [Fact]
    public void Ideographs_follow_the_language_and_are_never_thickened()
    {
        var japanese = Shape("直", "ja")[0].Glyph;
        var latin = Shape("B")[0].Glyph;

        // Both strings hold the same code point, so only the language can lead to different
        // glyphs.
        Assert.NotEqual(Shape("直", "zh-CN")[0].Glyph, japanese);
        Assert.Equal(Ink(japanese, new GlyphStyle(40)), Ink(japanese, new GlyphStyle(40, IsHeavy: true)));
        Assert.True(Ink(latin, new GlyphStyle(40, IsHeavy: true)) > Ink(latin, new GlyphStyle(40)));
    }

    [Fact]
    public void Families_that_are_not_installed_fall_back_to_a_system_font()
    {
        using var fonts = new FontSystem(new FontSettings { Families = { [Font.Default.Name] = "No Such Family" } });
        var glyphs = new List<ShapedGlyph>();

        fonts.Shape(Font.Default, "", "A", .., rightToLeft: false, glyphs);

        Assert.False(glyphs.Single().Glyph.IsMissing);
    }

    [Fact]
    public void A_glyph_looks_the_same_after_the_atlas_has_overflowed()
    {
        var glyph = Shape("W")[0].Glyph;
        var before = Ink(glyph, new GlyphStyle(40));
        var firstPage = _fonts.ImageOf(glyph, new GlyphStyle(40)).Texture;
        // The loop asks for 224 sizes, from 200 to 255.75 in quarter steps, each needing a large
        // image of its own, to push the first page out.
        for (var size = 200f; size < 256; size += 0.25f)
            _fonts.ImageOf(glyph, new GlyphStyle(size));

        // A different texture proves that the glyph was drawn afresh; otherwise the equal ink
        // below would only compare an image with itself.
        Assert.NotSame(firstPage, _fonts.ImageOf(glyph, new GlyphStyle(40)).Texture);
        Assert.Equal(before, Ink(glyph, new GlyphStyle(40)));
    }

    private List<ShapedGlyph> Shape(string text, string language = "", bool rightToLeft = false)
    {
        var glyphs = new List<ShapedGlyph>();
        _fonts.Shape(Font.Default, language, text, .., rightToLeft, glyphs);
        return glyphs;
    }

    /// <summary>How many pixels a glyph mostly covers.</summary>
    private int Ink(Glyph glyph, GlyphStyle style)
    {
        var (texture, uv, area) = _fonts.ImageOf(glyph, style);
        var list = new DrawList();
        list.Reset(new Vector2(80));
        // The matrix turns y upwards and puts the glyph's origin at (10, 60) of the 80 by 80
        // picture: a point (0, 30) of the glyph lands at (10, 30).
        list.AddRect(texture, Blend.Normal, new Matrix3x2(1, 0, 0, -1, 10, 60), area, uv, Color.White);
        using var photographer = new Photographer();
        using SKBitmap picture = photographer.Draw(list);
        return picture.Pixels.Count(pixel => pixel.Red > 127);
    }
}
