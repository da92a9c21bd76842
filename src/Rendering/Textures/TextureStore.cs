using SkiaSharp;

namespace Vudozadude.Rendering.Textures;

/// <summary>
/// The pixels behind textures. Pages are read when first drawn, each quad gets the size of its page that suits it, and
/// what has not been drawn for a while leaves memory.
/// </summary>
public sealed class TextureStore(string artFolder) : IDisposable
{
    private const int IdlePicturesBeforeDrop = 240;

    private readonly Dictionary<string, ArtPage> _pages = [];
    private readonly HashSet<string> _kept = [];
    private readonly Queue<ArtPage> _toPreload = [];
    private long _picture = IdlePicturesBeforeDrop;

    /// <summary>The packed art beside the running program.</summary>
    public static string ShippedArtFolder => Path.Combine(AppContext.BaseDirectory, "Resources", "Art");

    /// <summary>Whether a smaller size may be drawn for a moment, rather than holding up a picture to read a page again.</summary>
    public bool AllowsStandIns { get; init; }

    /// <summary>Reads the pages that sprites share in the background, one by one, and keeps their smaller sizes.</summary>
    public void PreloadAtlases(IEnumerable<Sprite> sprites)
    {
        foreach (var (page, spriteCount) in sprites.CountBy(sprite => sprite.Texture!.Name))
        {
            if (spriteCount > 1 && _kept.Add(page))
                _toPreload.Enqueue(PageNamed(page));
        }
    }

    /// <summary>Rises whenever a page takes in or lets go of a bitmap.</summary>
    public long Version
    {
        get
        {
            var changes = 0L;
            foreach (var page in _pages.Values)
                changes += page.Changes;

            return changes;
        }
    }

    /// <summary>
    /// Call before drawing a list: drops idle pages, and starts reading those that the list needs side by side. A list
    /// that <paramref name="repeats"/> the last picture keeps every size of page that it used, though none is asked for.
    /// </summary>
    public void Prepare(DrawList list, bool repeats = false)
    {
        _picture++;
        foreach (var batch in list.Batches)
        {
            if (batch.Texture is null or GlyphPage)
                continue;

            var page = PageNamed(batch.Texture.Name);
            page.LastUse = _picture;
            if (repeats && page.LastFullSizeUse == _picture - 1)
                page.LastFullSizeUse = _picture;
            if (page.IsEmpty)
            {
                page.LastFullSizeUse = _picture;
                page.BeginLoading();
            }
        }

        var isLoading = false;
        foreach (var (name, page) in _pages)
        {
            page.Poll();
            isLoading |= page.IsLoading;
            if (_picture - page.LastUse > IdlePicturesBeforeDrop && !_kept.Contains(name))
                page.Dispose();
            else if (_picture - page.LastFullSizeUse > IdlePicturesBeforeDrop)
                page.DropFullSize();
        }

        if (!isLoading && _toPreload.TryDequeue(out var next) && next.IsEmpty)
            next.BeginLoading();
    }

    /// <summary>The bitmap to draw a quad from: the smallest that still has a texel for every pixel.</summary>
    public SKBitmap BitmapFor(Texture texture, ReadOnlySpan<Vertex> quad)
    {
        if (texture is GlyphPage glyphs)
            return glyphs.Bitmap;

        var size = new Vector2(texture.Width, texture.Height);
        var texelsPerPixel = MathF.Max(Density(quad[0], quad[1], size), Density(quad[1], quad[2], size));
        var level = Math.Min(BitOperations.Log2((uint)(texelsPerPixel + 0.01f)), ArtPage.LevelCount - 1);
        var page = PageNamed(texture.Name);
        if (level == 0)
            page.LastFullSizeUse = _picture;

        return page.Get(level, AllowsStandIns);
    }

    /// <summary>
    /// Whether the texels of a rectangle of a bitmap that <see cref="BitmapFor"/> gave are all known to be opaque: a page
    /// just read is looked through in the background.
    /// </summary>
    public bool IsOpaque(Texture texture, SKBitmap bitmap, SKRectI texels) =>
        texture.IsOpaque || (texture is not GlyphPage && PageNamed(texture.Name).IsOpaque(bitmap, texels));

    /// <summary>A copy of a packed sprite at full size, with straight alpha.</summary>
    public SKBitmap CutOut(Sprite sprite)
    {
        var art = PageNamed(sprite.Texture!.Name);
        art.LastUse = art.LastFullSizeUse = _picture;
        var page = art.Get(level: 0, allowStandIn: false);
        var pageSize = new Vector2(page.Width, page.Height);
        Vector2 corner = Vector2.Round(sprite.Uv.Min * pageSize), size = Vector2.Round(sprite.Uv.Size * pageSize);
        var copy = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var pixels = page.PeekPixels();
        pixels.ReadPixels(copy.Info, copy.GetPixels(), copy.RowBytes, (int)corner.X, (int)corner.Y);
        return copy;
    }

    public void Dispose()
    {
        foreach (var page in _pages.Values)
            page.Dispose();
    }

    private static float Density(in Vertex from, in Vertex to, Vector2 textureSize) =>
        ((to.Uv - from.Uv) * textureSize).Length() / MathF.Max(Vector2.Distance(from.Position, to.Position), 0.01f);

    private ArtPage PageNamed(string name)
    {
        if (!_pages.TryGetValue(name, out var page))
            _pages[name] = page = new ArtPage(Path.Combine(artFolder, name + ".png"));

        return page;
    }
}
