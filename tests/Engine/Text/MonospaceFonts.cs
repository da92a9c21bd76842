namespace Vudozadude.Engine.Tests.Text;

/// <summary>A font whose glyphs are one em wide and numbered as their characters, so a layout reads back as text.</summary>
internal sealed class MonospaceFonts : IFontSystem
{
    private readonly Texture _page = new("glyphs", 64, 64);

    public int ShapeCount { get; private set; }
    public HashSet<float> SizesAskedFor { get; } = [];

    public int Generation => 0;

    public void Shape(Font font, string language, string text, Range stretch, bool rightToLeft, List<ShapedGlyph> glyphs)
    {
        ShapeCount++;
        var (start, length) = stretch.GetOffsetAndLength(text.Length);
        glyphs.AddRange(Enumerable.Range(start, length).Select(i => new ShapedGlyph(new Glyph(0, text[i]), i, 1)));
    }

    public GlyphImage ImageOf(Glyph glyph, GlyphStyle style)
    {
        SizesAskedFor.Add(style.Size);
        return new GlyphImage(_page, Rect.Unit, new Rect(0, 0, style.Size, style.Size));
    }
}
