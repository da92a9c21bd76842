/*
 * Packs sprites, with their margins, on shelves across a page. The constructor fills one page with
 * what fits and skips the rest; Arrange keeps making pages until no sprite waits, and BestPage
 * picks the width of each. Sprites over 600 units both ways come last, on a page each.
 */
using SkiaSharp;

namespace Vudozadude.Packer.Art;

/// <summary>The places of sprites on one atlas page: on shelves, the tallest sprites first.</summary>
internal sealed class PageLayout
{
    public const int MaxSide = 2048;

    /// <summary>Pixels around each sprite that repeat its edge, so that filtering never reaches a neighbour.</summary>
    public const int Margin = 2;

    private const float OwnPageUnits = 600;
    /// <summary>
    /// BestPage tries 2048 / 64 = 32 widths, with a whole trial layout for each.
    /// </summary>
    private const int WidthStep = 64;

    private readonly List<(SpriteSource Sprite, SKRectI Area)> _places = [];

    private PageLayout(IEnumerable<SpriteSource> tallestFirst, int maxWidth)
    {
        // Each point is the free end of a shelf: X is the next free column, Y the shelf's top.
        var shelves = new List<SKPointI>();
        foreach (var sprite in tallestFirst)
        {
            var size = SizeWithMargin(sprite);
            // Only the width is tested. The height fits because sprites come tallest first, and a
            // shelf is as high as the sprite that opened it.
            var shelf = shelves.FindIndex(end => end.X + size.Width <= maxWidth);
            if (shelf < 0)
            {
                // A skipped sprite is simply absent from Places, and a smaller one after it may
                // still fit.
                if (size.Width > maxWidth || Height + size.Height > MaxSide)
                    continue;

                shelf = shelves.Count;
                shelves.Add(new SKPointI(0, Height));
                Height += size.Height;
            }

            var place = SKRectI.Create(shelves[shelf], size);
            shelves[shelf] = new SKPointI(place.Right, place.Top);
            Width = Math.Max(Width, place.Right);
            _places.Add((sprite, SKRectI.Inflate(place, -Margin, -Margin)));
        }
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Each sprite's own pixels, without the margin.</summary>
    public IReadOnlyList<(SpriteSource Sprite, SKRectI Area)> Places => _places;

    public static List<PageLayout> Arrange(IReadOnlyList<SpriteSource> sprites)
    {
        // The margins leave 2048 - 4 = 2044 pixels for the sprite itself. This check also lets the
        // loop below end: the first waiting sprite fits an empty page, so each round places at
        // least one.
        if (sprites.FirstOrDefault(sprite => SizeWithMargin(sprite) is { Width: > MaxSide } or { Height: > MaxSide }) is { } huge)
            throw new PackException(huge.File, $"{huge.Name} is over {MaxSide - 2 * Margin} pixels a side: lower its data-scale");

        var pages = new List<PageLayout>();
        var waiting = sprites.Where(sprite => !NeedsOwnPage(sprite))
            .OrderByDescending(sprite => SizeWithMargin(sprite).Height)
            .ToList();
        while (waiting.Count > 0)
        {
            pages.Add(BestPage(waiting));
            // Except keeps the order, so the remaining sprites are still tallest first without
            // another sort.
            waiting = [.. waiting.Except(pages[^1].Places.Select(place => place.Sprite))];
        }

        pages.AddRange(sprites.Where(NeedsOwnPage).Select(sprite => new PageLayout([sprite], MaxSide)));
        return pages;
    }

    /// <summary>The smallest page that holds all the sprites or, failing that, a full one.</summary>
    private static PageLayout BestPage(List<SpriteSource> sprites) =>
        Enumerable.Range(1, MaxSide / WidthStep)
            .Select(steps => new PageLayout(sprites, steps * WidthStep))
            .Where(page => page.Places.Count == sprites.Count)
            .MinBy(page => page.Width * page.Height)
        ?? new PageLayout(sprites, MaxSide);

    /// <summary>
    /// Both sides must be over the limit, so a banner of 700 by 100 units shares a page.
    /// </summary>
    private static bool NeedsOwnPage(SpriteSource sprite) => sprite is { Width: > OwnPageUnits, Height: > OwnPageUnits };

    private static SKSizeI SizeWithMargin(SpriteSource sprite) =>
        sprite.PixelSize(sprite.Scale) + new SKSizeI(2 * Margin, 2 * Margin);
}
