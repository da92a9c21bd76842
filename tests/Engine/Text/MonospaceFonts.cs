namespace Vudozadude.Engine.Tests.Text;

/// <summary>A font whose glyphs are one em wide and numbered as their characters, so a layout reads back as text.</summary>
internal sealed class MonospaceFonts : IFontSystem
{
    public Texture Page { get; private set; } = new("glyphs", 64, 64);

    public int ShapeCount { get; private set; }
    public HashSet<float> SizesAskedFor { get; } = [];

    public int Generation { get; private set; }

    /// <summary>Lets go of the page, as an atlas that is full does, and draws every glyph on a new one.</summary>
    public void StartAfresh() => (Page, Generation) = (new Texture("glyphs", 64, 64), Generation + 1);

    public void Shape(Font font, string language, string text, Range stretch, bool rightToLeft, List<ShapedGlyph> glyphs)
    {
        ShapeCount++;
        var (start, length) = stretch.GetOffsetAndLength(text.Length);
        glyphs.AddRange(Enumerable.Range(start, length).Select(i => new ShapedGlyph(new Glyph(0, text[i]), i, 1)));
    }

    public GlyphImage ImageOf(Glyph glyph, GlyphStyle style)
    {
        SizesAskedFor.Add(style.Size);
        return new GlyphImage(Page, Rect.Unit, new Rect(0, 0, style.Size, style.Size));
    }
}
