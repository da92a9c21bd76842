using System.Runtime.InteropServices;

namespace Vudozadude.Engine.Text;

/// <summary>A text shaped, broken into lines, shrunk to fit and placed. The work is redone only when the request changes.</summary>
public sealed class TextLayout
{
    private const int SmallestSize = 8;

    /// <summary>From baseline to baseline, in ems.</summary>
    private const float LinePitch = 1.2f;

    /// <summary>In ems: a paragraph's last line any shorter reads as a word left behind, such as "it!" under two full lines.</summary>
    private const float ShortestLastLine = 4;

    /// <summary>From the top of a line to its baseline, in ems; this centres capitals and ideographs alike.</summary>
    private const float Ascent = 0.85f;

    private readonly List<TextStyle> _styles = [];
    private readonly List<ShapedGlyph> _shaped = [];
    private readonly List<Line> _lines = [];
    private readonly List<PlacedGlyph> _placed = [];
    private TextRequest _request;
    private string _plain = "";
    private byte[] _levels = [];

    /// <summary>The glyphs line by line, each line from left to right.</summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(_placed);

    /// <summary>The font size after shrinking.</summary>
    public int FontSize { get; private set; }

    public Rect Bounds { get; private set; }

    /// <summary>False when the text spills out of its area or a word had to be cut in two.</summary>
    public bool Fits { get; private set; }

    /// <summary>Counts the times that the text was set afresh, so that a painter can tell when its glyphs may have moved.</summary>
    internal int Generation { get; private set; }

    public bool HasMissingGlyph => _placed.Exists(placed => placed.Glyph.IsMissing);

    /// <summary>The text of each line as it was broken, without its markup.</summary>
    public IEnumerable<string> Lines => _lines.Select(line =>
    {
        var glyphs = _shaped[line.Glyphs];
        return glyphs.Count == 0 ? "" : _plain[glyphs.Min(glyph => glyph.Character)..(glyphs.Max(glyph => glyph.Character) + 1)];
    });

    public void Update(IFontSystem fonts, in TextRequest request)
    {
        if (request == _request)
            return;

        _request = request;
        Generation++;
        Shape(fonts);
        Fit();
        Place();
    }

    /// <summary>The target of the link at a point of the label's own space, if there is one.</summary>
    public string? LinkAt(Vector2 point)
    {
        foreach (var glyph in _placed)
        {
            var bottom = glyph.Origin.Y + (Ascent - (1 + LinePitch) / 2) * FontSize;
            if (new Rect(glyph.Origin.X, bottom, glyph.Width, LinePitch * FontSize).Contains(point))
                return glyph.Style.Link;
        }

        return null;
    }

    /// <summary>Shapes each stretch of one direction. A line break is kept as a glyph without width.</summary>
    private void Shape(IFontSystem fonts)
    {
        _plain = Markup.Parse(_request.Text, _styles);
        _levels = new byte[_plain.Length];
        _shaped.Clear();
        foreach (var paragraph in _plain.AsSpan().Split('\n'))
        {
            Bidi.Resolve(_plain.AsSpan(paragraph), _levels.AsSpan(paragraph));
            var last = paragraph.End.Value;
            for (int start = paragraph.Start.Value, end = start; start < last; start = end)
            {
                while (end < last && _levels[end] == _levels[start])
                    end++;

                fonts.Shape(_request.Font, _request.Language, _plain, start..end, _levels[start] % 2 == 1, _shaped);
            }

            if (last < _plain.Length)
                _shaped.Add(new ShapedGlyph(default, last, 0));
        }
    }

    private void Fit()
    {
        var (area, overflow) = (_request.Area, _request.Overflow);
        var wraps = overflow is TextOverflow.Shrink or TextOverflow.GrowHeight;
        var shrinks = overflow is TextOverflow.Shrink or TextOverflow.ShrinkLine;
        for (FontSize = Math.Max(1, _request.FontSize); ; FontSize--)
        {
            var wordsAreWhole = BreakLines(wraps ? area.Width / FontSize : float.PositiveInfinity);
            var size = MeasureLines();
            var isInside = !shrinks || (size.X <= area.Width && size.Y <= area.Height);
            Fits = isInside && wordsAreWhole;

            // Smaller letters read better than a cut word, until they are half the size that was asked for.
            if (Fits || !shrinks || FontSize <= SmallestSize || (isInside && FontSize * 2 <= _request.FontSize))
                return;
        }
    }

    /// <summary>Fills each line up to a width in ems. Returns whether every word stayed whole.</summary>
    private bool BreakLines(float limit)
    {
        _lines.Clear();
        var wordsAreWhole = true;
        int start = 0, lastChance = 0, paragraph = 0;
        var width = 0f;
        for (var i = 0; i < _shaped.Count; i++)
        {
            var character = _shaped[i].Character;
            if (_plain[character] == '\n')
            {
                AddLine(start, i);
                WidenLastLine(paragraph, limit);
                (start, width, paragraph) = (i + 1, 0, _lines.Count);
                continue;
            }

            var startsCluster = i > start && character != _shaped[i - 1].Character;
            if (startsCluster && LineBreaks.IsAllowedBefore(_plain, character))
                lastChance = i;

            width += _shaped[i].Advance;
            if (width <= limit || !startsCluster || LineBreaks.IsSpace(_plain[character]))
                continue;

            wordsAreWhole &= lastChance > start;
            var next = lastChance > start ? lastChance : i;
            AddLine(start, next);
            (start, width, i) = (next, 0, next - 1);
        }

        AddLine(start, _shaped.Count);
        WidenLastLine(paragraph, limit);
        return wordsAreWhole;
    }

    /// <summary>
    /// Carries the last words of a paragraph's last line but one down to its last line, while that is too short to read as
    /// more than a stray word, and as long as both lines keep something and the last still fits.
    /// </summary>
    private void WidenLastLine(int paragraph, float limit)
    {
        if (_lines.Count - paragraph < 2 || _lines[^1].Width >= ShortestLastLine)
            return;

        var (start, end) = (_lines[^2].Glyphs.Start.Value, _lines[^1].Glyphs.End.Value);
        var (split, width) = (_lines[^1].Glyphs.Start.Value, _lines[^1].Width);
        while (width < ShortestLastLine)
        {
            var chance = split - 1;
            while (chance > start && !IsChanceAt(chance))
                chance--;

            var carried = Advance(chance, split);
            if (chance <= start || width + carried > limit)
                break;

            (split, width) = (chance, width + carried);
        }

        if (split == _lines[^1].Glyphs.Start.Value)
            return;

        _lines.RemoveRange(_lines.Count - 2, 2);
        AddLine(start, split);
        AddLine(split, end);
    }

    private bool IsChanceAt(int glyph) =>
        _shaped[glyph].Character != _shaped[glyph - 1].Character && LineBreaks.IsAllowedBefore(_plain, _shaped[glyph].Character);

    private float Advance(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += _shaped[i].Advance;

        return width;
    }

    private void AddLine(int start, int end)
    {
        while (end > start && LineBreaks.IsSpace(_plain[_shaped[end - 1].Character]))
            end--;

        var width = 0f;
        for (var i = start; i < end; i++)
            width += _shaped[i].Advance;

        _lines.Add(new Line(start..end, width));
    }

    private Vector2 MeasureLines() => new Vector2(_lines.Max(line => line.Width), 1 + (_lines.Count - 1) * LinePitch) * FontSize;

    private void Place()
    {
        var (area, size) = (_request.Area, MeasureLines());
        var across = (int)_request.Align / 2f;
        var top = area.Max.Y - (area.Height - size.Y) * (int)_request.VerticalAlign / 2f;
        Bounds = new Rect(area.X + (area.Width - size.X) * across, top - size.Y, size.X, size.Y);

        _placed.Clear();
        var pen = new Vector2(0, top - Ascent * FontSize);
        foreach (var line in _lines)
        {
            var glyphs = CollectionsMarshal.AsSpan(_shaped)[line.Glyphs];
            Bidi.Reorder(glyphs, _levels);
            pen.X = area.X + (area.Width - line.Width * FontSize) * across;
            foreach (var glyph in glyphs)
            {
                var width = glyph.Advance * FontSize;
                _placed.Add(new PlacedGlyph(glyph.Glyph, pen + glyph.Offset * FontSize, width, _styles[glyph.Character]));
                pen.X += width;
            }

            pen.Y -= LinePitch * FontSize;
        }
    }

    private readonly record struct Line(Range Glyphs, float Width);
}
