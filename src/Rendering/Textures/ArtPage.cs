using SkiaSharp;

namespace Vudozadude.Rendering.Textures;

/// <summary>A page of packed art at full size (level 0) and halved several times. Any of the levels may be out of memory.</summary>
internal sealed class ArtPage(string path) : IDisposable
{
    public const int LevelCount = 4;

    private readonly SKBitmap?[] _levels = new SKBitmap?[LevelCount];
    private readonly OpaqueRuns?[] _opaqueRuns = new OpaqueRuns?[LevelCount];
    private Task<(SKBitmap[] Levels, OpaqueRuns[] OpaqueRuns)>? _loading;

    public bool IsEmpty => _levels[^1] is null;
    public bool IsLoading => _loading is { IsCompleted: false };

    /// <summary>Rises whenever a bitmap of the page is taken in or let go, so that a picture drawn from it can tell that it is stale.</summary>
    public int Changes { get; private set; }

    /// <summary>The number of the picture in which the page was last drawn.</summary>
    public long LastUse { get; set; }

    /// <summary>The number of the picture that last needed the page at full size.</summary>
    public long LastFullSizeUse { get; set; }

    public void BeginLoading() => _loading ??= Task.Run(Load);

    /// <summary>
    /// The bitmap of a level. While a dropped full size is being read again, the half size stands in for it if allowed.
    /// </summary>
    public SKBitmap Get(int level, bool allowStandIn)
    {
        if (_levels[level] is { } ready)
            return ready;

        BeginLoading();
        if (allowStandIn && _levels[1] is { } half)
            return half;

        FinishLoading();
        return _levels[level]!;
    }

    /// <summary>Takes over what has been read in the background, if that is done.</summary>
    public void Poll()
    {
        if (!IsLoading)
            FinishLoading();
    }

    public void DropFullSize() => Drop(0);

    /// <summary>Whether every texel of a rectangle of one of the page's bitmaps is opaque.</summary>
    public bool IsOpaque(SKBitmap bitmap, SKRectI texels)
    {
        var level = Array.IndexOf(_levels, bitmap);
        return level >= 0 && _opaqueRuns[level]!.Covers(texels);
    }

    public void Dispose()
    {
        for (var level = 0; level < LevelCount; level++)
            Drop(level);
    }

    private void Drop(int level)
    {
        if (_levels[level] is not { } bitmap)
            return;

        bitmap.Dispose();
        _levels[level] = null;
        _opaqueRuns[level] = null;
        Changes++;
    }

    private void FinishLoading()
    {
        if (_loading?.GetAwaiter().GetResult() is not var (loaded, opaqueRuns))
            return;

        _loading = null;
        for (var level = 0; level < LevelCount; level++)
        {
            if (_levels[level] is null)
            {
                (_levels[level], _opaqueRuns[level]) = (loaded[level], opaqueRuns[level]);
                Changes++;
            }
            else
            {
                loaded[level].Dispose();
            }
        }
    }

    private (SKBitmap[], OpaqueRuns[]) Load()
    {
        var levels = new SKBitmap[LevelCount];
        for (var level = 0; level < LevelCount; level++)
            levels[level] = level == 0 ? Bitmaps.Decode(path) : Bitmaps.Halve(levels[level - 1]);

        return (levels, [.. levels.Select(OpaqueRuns.Of)]);
    }
}
