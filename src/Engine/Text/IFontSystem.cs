namespace Vudozadude.Engine.Text;

/// <summary>Turns characters into glyphs, and glyphs into pictures. A game that is not shown runs without one.</summary>
public interface IFontSystem
{
    /// <summary>
    /// Appends the glyphs of a stretch of text that runs in one direction, in reading order, taking each from the first
    /// face that has it. The language tag chooses among the regional forms of Chinese characters.
    /// </summary>
    void Shape(Font font, string language, string text, Range stretch, bool rightToLeft, List<ShapedGlyph> glyphs);

    /// <summary>
    /// The white picture of a glyph. It is good for as long as <see cref="Generation"/> stays the same; ask again once it
    /// has changed.
    /// </summary>
    GlyphImage ImageOf(Glyph glyph, GlyphStyle style);

    /// <summary>Changes whenever <see cref="ImageOf"/> may answer differently than before for a glyph and style.</summary>
    int Generation { get; }

    /// <summary>Loads the faces that some characters need ahead of their first use.</summary>
    void Request(Font font, string characters) => Shape(font, "", characters, .., rightToLeft: false, []);
}
