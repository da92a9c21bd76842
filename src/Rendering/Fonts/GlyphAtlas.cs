/*
 * Draws glyph outlines in white on shared bitmap pages and remembers where each lies. ImageOf
 * looks up the glyph and style and rasterises on a miss, for which Reserve hands out a place,
 * filling rows from left to right and top to bottom. When the allowed pages are used up, the
 * lookup is emptied and Generation grows, so whoever keeps an image must compare Generation to
 * know that new places are given out.
 */
using SkiaSharp;
using Vudozadude.Rendering.Textures;

namespace Vudozadude.Rendering.Fonts;

/// <summary>Rasterises glyphs into rows on a few pages. When those are full it starts afresh.</summary>
internal sealed class GlyphAtlas
{
    private const int PageSize = 1024;
    private const float Texel = 1f / PageSize;
    private const int MostPages = 3;
    private const int Margin = 1;

    private readonly Dictionary<(Glyph, GlyphStyle), GlyphImage> _images = [];
    private GlyphPage? _page;
    private int _pageCount;
    private SKPointI _next;
    private int _rowHeight;

    /// <summary>Counts the fresh starts, after which a glyph may be given a new place.</summary>
    public int Generation { get; private set; }

    public GlyphImage ImageOf(Face face, Glyph glyph, GlyphStyle style)
    {
        // Stored only after Rasterise returns, so the clearing that Reserve may do cannot drop the
        // new entry.
        if (!_images.TryGetValue((glyph, style), out var image))
            _images[(glyph, style)] = image = Rasterise(face, glyph.Id, style);

        return image;
    }

    private GlyphImage Rasterise(Face face, ushort glyph, GlyphStyle style)
    {
        using var path = face.PathOf(glyph, style);
        if (path is null || path.IsEmpty)
            return default;

        var stroke = face.StrokeOf(style);
        // Half the stroke falls outside the outline. With a stroke of 2, bounds from 2.3 to 10.6
        // grow by 2 each way and round outwards to 0 and 13.
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, stroke / 2 + Margin, stroke / 2 + Margin), outwards: true);
        var (page, corner) = Reserve(box.Size);
        using var canvas = new SKCanvas(page.Bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(corner.X - box.Left, corner.Y - box.Top);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, stroke);
        canvas.DrawPath(path, paint);
        page.Version++;

        var uv = new Rect(corner.X * Texel, corner.Y * Texel, box.Width * Texel, box.Height * Texel);
        // The path's y runs down and this rectangle's up: a box from -12 to 3 gets y -3 and height
        // 15.
        return new GlyphImage(page, uv, new Rect(box.Left, -box.Bottom, box.Width, box.Height));
    }

    private (GlyphPage Page, SKPointI Corner) Reserve(SKSizeI size)
    {
        if (_next.X + size.Width >= PageSize)
            (_next, _rowHeight) = (new SKPointI(0, _next.Y + _rowHeight), 0);

        if (_page is null || _next.Y + size.Height >= PageSize)
        {
            // A forgotten page stays whole for the draw list that still shows it, and is collected with that.
            if (_pageCount++ % MostPages == 0)
            {
                // Reached for pages 1, 4, 7 and so on, since the count is tested before it grows;
                // the first page already makes Generation 1.
                _images.Clear();
                Generation++;
            }

            (_page, _next, _rowHeight) = (new GlyphPage(PageSize), default, 0);
        }

        var corner = _next;
        _next.X += size.Width;
        _rowHeight = Math.Max(_rowHeight, size.Height);
        return (_page, corner);
    }
}
