/*
 * Gives every sprite a cell in a row, renders the sprites in parallel, and draws them with their
 * names on one sheet that is encoded as a PNG. Cells and pictures are paired by position, so both
 * keep the order of the sprites. The list must hold at least one sprite, because the sheet's size
 * is the maximum over the cells.
 */
using SkiaSharp;

namespace Vudozadude.Packer.Art;

/// <summary>A picture of sprites in rows on the board's colour, each above its name, for judging them side by side.</summary>
internal static class ContactSheet
{
    private const int RowWidth = 1900;
    private const int Gap = 10;
    private const int CaptionSize = 13;
    private const int CaptionHeight = 18;

    private static readonly SKColor Board = new(0x4A, 0x2A, 0x5C);
    private static readonly SKColor SpriteBounds = new(0x54, 0x32, 0x68);

    /// <summary>
    /// Red, green and blue all become the same weighted sum, and alpha is kept. The weights add up
    /// to 1, so white stays white, while pure green of 255 becomes about 182.
    /// </summary>
    private static readonly float[] Luminance =
    [
        0.2126f, 0.7152f, 0.0722f, 0, 0,
        0.2126f, 0.7152f, 0.0722f, 0, 0,
        0.2126f, 0.7152f, 0.0722f, 0, 0,
        0, 0, 0, 1, 0,
    ];

    /// <returns>The picture as a PNG.</returns>
    public static byte[] Draw(IReadOnlyList<SpriteSource> sprites, float zoom, bool grey)
    {
        using var font = new SKFont(SKTypeface.FromFamilyName("sans-serif"), CaptionSize);
        var cells = Arrange(sprites, zoom, font);
        var pictures = sprites.AsParallel().AsOrdered().Select(sprite => sprite.Render(zoom)).ToList();

        using var sheet = new SKBitmap(cells.Max(cell => cell.Right) + Gap, cells.Max(cell => cell.Bottom) + Gap);
        using var canvas = new SKCanvas(sheet);
        using var finish = new SKPaint { ColorFilter = grey ? SKColorFilter.CreateColorMatrix(Luminance) : null };
        using var bounds = new SKPaint { Color = SpriteBounds };
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // What is drawn until Restore goes to a layer, so the grey filter is applied once, to
        // board, bounds, names and sprites alike.
        canvas.SaveLayer(finish);
        canvas.Clear(Board);
        foreach (var (sprite, cell, picture) in sprites.Zip(cells, pictures))
        {
            // Centres the picture in a cell that its name may have widened: a picture 40 wide in a
            // cell from 10 to 110 starts at 40.
            var area = SKRect.Create(cell.MidX - picture.Width / 2, cell.Top, picture.Width, picture.Height);
            canvas.DrawRect(area, bounds);
            canvas.DrawBitmap(picture, area, SKSamplingOptions.Default);
            canvas.DrawText(sprite.Name, cell.MidX, area.Bottom + CaptionSize, SKTextAlign.Center, font, ink);
            picture.Dispose();
        }

        // Only now does the layer reach the sheet's pixels, so this has to come before encoding.
        canvas.Restore();
        using var png = sheet.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    private static List<SKRectI> Arrange(IReadOnlyList<SpriteSource> sprites, float zoom, SKFont font)
    {
        var cells = new List<SKRectI>();
        var (x, y, bottom) = (Gap, Gap, 0);
        foreach (var sprite in sprites)
        {
            var size = sprite.PixelSize(zoom);
            var width = Math.Max(size.Width, (int)font.MeasureText(sprite.Name));
            // The first cell of a row is placed even if it is wider than the row, which then
            // widens the sheet. Otherwise a cell of 450 at x 1500 would end at 1950, over 1900,
            // and starts a new row.
            if (x > Gap && x + width > RowWidth)
                (x, y) = (Gap, bottom + Gap);

            cells.Add(SKRectI.Create(x, y, width, size.Height + CaptionHeight));
            x += width + Gap;
            bottom = Math.Max(bottom, cells[^1].Bottom);
        }

        return cells;
    }
}
