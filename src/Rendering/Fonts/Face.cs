using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Hb = HarfBuzzSharp;

namespace Vudozadude.Rendering.Fonts;

/// <summary>One installed typeface: which characters it has, how they join, and the shapes of its glyphs.</summary>
internal sealed class Face : IDisposable
{
    private const int UnitsPerEm = 1024;
    private const float BodyTextThickening = 0.3f;

    private readonly int _number;
    private readonly float _thickening;
    private readonly SKFont _outlines;
    private Hb.Font? _shaper;

    public Face(int number, SKTypeface typeface, float thickening)
    {
        (_number, Typeface, _thickening) = (number, typeface, thickening);
        _outlines = new SKFont(typeface, UnitsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }

    public SKTypeface Typeface { get; }

    public bool Has(int character) => _outlines.ContainsGlyph(character);

    public void Shape(Hb.Buffer buffer, string text, int start, int end, bool rightToLeft, List<ShapedGlyph> glyphs)
    {
        buffer.ClearContents();
        buffer.AddUtf16(text, start, end - start);
        buffer.Direction = rightToLeft ? Hb.Direction.RightToLeft : Hb.Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        (_shaper ??= OpenShaper()).Shape(buffer);
        if (rightToLeft)
            buffer.Reverse();

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            // Thickened letters need a little more room, or they would touch.
            var room = positions[i].XAdvance > 0 ? _thickening / 2 : 0;
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) / UnitsPerEm + new Vector2(room / 2, 0);
            var glyph = new Glyph(_number, (ushort)infos[i].Codepoint);
            glyphs.Add(new ShapedGlyph(glyph, (int)infos[i].Cluster, (float)positions[i].XAdvance / UnitsPerEm + room, offset));
        }
    }

    /// <summary>The outline of a glyph in pixels, y down, or null for a blank.</summary>
    public SKPath? PathOf(ushort glyph, GlyphStyle style)
    {
        var path = _outlines.GetGlyphPath(glyph);
        var scale = style.Size / UnitsPerEm;
        path?.Transform(SKMatrix.CreateScaleTranslation(scale, scale, style.Shift, 0));
        return path;
    }

    /// <summary>The width in pixels of the pen that traces a glyph to thicken and outline it.</summary>
    public float StrokeOf(GlyphStyle style) =>
        _thickening * (style.IsHeavy ? 1 : BodyTextThickening) * style.Size + 2 * style.Outline;

    public void Dispose()
    {
        _shaper?.Dispose();
        _outlines.Dispose();
    }

    private Hb.Font OpenShaper()
    {
        using var blob = Typeface.OpenStream(out var index)?.ToHarfBuzzBlob() ?? Hb.Blob.Empty;
        using var face = new Hb.Face(blob, index);
        var font = new Hb.Font(face);
        font.SetScale(UnitsPerEm, UnitsPerEm);
        font.SetFunctionsOpenType();
        return font;
    }
}
