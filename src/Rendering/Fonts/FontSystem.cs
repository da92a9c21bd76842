using System.Globalization;
using System.Text;

namespace Vudozadude.Rendering.Fonts;

/// <summary>
/// The carried and installed fonts, shaped with HarfBuzz and rasterised with Skia. Each game needs its own.
/// </summary>
public sealed class FontSystem : IFontSystem, IDisposable
{
    private readonly FaceLibrary _faces;
    private readonly GlyphAtlas _atlas = new();
    private readonly HarfBuzzSharp.Buffer _buffer = new();

    /// <param name="settings">The families behind the game's fonts; by default the shipped ones.</param>
    /// <param name="carriedFolder">A folder of font files that win over installed families of the same names.</param>
    /// <param name="report">Told, in one line each, of font families that are missing and what stands in for them.</param>
    public FontSystem(FontSettings? settings = null, string? carriedFolder = null, Action<string>? report = null)
        : this(settings, new CarriedFonts(carriedFolder), new InstalledFonts(), report)
    {
    }

    internal FontSystem(FontSettings? settings, CarriedFonts carried, InstalledFonts installed, Action<string>? report) =>
        _faces = new FaceLibrary(settings ?? new FontSettings(), carried, installed, report ?? (_ => { }));

    public void Shape(Font font, string language, string text, Range stretch, bool rightToLeft, List<ShapedGlyph> glyphs)
    {
        var start = stretch.Start.GetOffset(text.Length);
        var end = start;
        Face? current = null;
        foreach (var character in text.AsSpan(stretch).EnumerateRunes())
        {
            var face = current is not null && StaysWithItsBase(character) ? current : _faces.Find(font, language, character.Value);
            if (face != current)
            {
                current?.Shape(_buffer, text, start, end, rightToLeft, glyphs);
                (current, start) = (face, end);
            }

            end += character.Utf16SequenceLength;
        }

        current?.Shape(_buffer, text, start, end, rightToLeft, glyphs);
    }

    public GlyphImage ImageOf(Glyph glyph, GlyphStyle style) => _atlas.ImageOf(_faces[glyph.Face], glyph, style);

    public int Generation => _atlas.Generation;

    public void Dispose()
    {
        _buffer.Dispose();
        _faces.Dispose();
    }

    private static bool StaysWithItsBase(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
}
