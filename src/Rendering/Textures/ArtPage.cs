using SkiaSharp;

namespace Vudozadude.Rendering.Textures;

/// <summary>
/// A page of packed art at full size (level 0) and halved several times. Any of the levels may be out of memory. Where a
/// level is opaque is found in the background once it is in; until then none of it counts as opaque, which only leaves a
/// picture drawn the long way, and the first picture need not wait for it.
/// </summary>
internal sealed class ArtPage(string path) : IDisposable
{
    public const int LevelCount = 4;

    private readonly SKBitmap?[] _levels = new SKBitmap?[LevelCount];

    /// <summary>Each level's opaque runs, once found; they may be those of a bitmap that has since been let go.</summary>
    private readonly OpaqueRuns?[] _opaqueRuns = new OpaqueRuns?[LevelCount];

    private Task<SKBitmap[]>? _loading;
    private Task? _findingOpaqueRuns;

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

    /// <summary>Whether every texel of a rectangle of one of the page's bitmaps is known to be opaque.</summary>
    public bool IsOpaque(SKBitmap bitmap, SKRectI texels)
    {
        var level = Array.IndexOf(_levels, bitmap);
        return level >= 0 && Volatile.Read(ref _opaqueRuns[level]) is { } runs && runs.Bitmap == bitmap && runs.Covers(texels);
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

        // The search may still be reading the bitmap.
        _findingOpaqueRuns?.GetAwaiter().GetResult();
        bitmap.Dispose();
        _levels[level] = null;
        _opaqueRuns[level] = null;
        Changes++;
    }

    private void FinishLoading()
    {
        if (_loading?.GetAwaiter().GetResult() is not { } loaded)
            return;

        _loading = null;
        var taken = new List<(int Level, SKBitmap Bitmap)>();
        for (var level = 0; level < LevelCount; level++)
        {
            if (_levels[level] is null)
            {
                _levels[level] = loaded[level];
                taken.Add((level, loaded[level]));
                Changes++;
            }
            else
            {
                loaded[level].Dispose();
            }
        }

        // A level is let go only on this thread, which waits for the search first, so the search reads live bitmaps.
        _findingOpaqueRuns = FindOpaqueRuns(_findingOpaqueRuns ?? Task.CompletedTask, taken);
    }

    /// <summary>Finds the opaque runs of bitmaps just taken in, after those of any taken in before.</summary>
    private Task FindOpaqueRuns(Task earlier, List<(int Level, SKBitmap Bitmap)> taken) => earlier.ContinueWith(
        _ =>
        {
            foreach (var (level, bitmap) in taken)
                Volatile.Write(ref _opaqueRuns[level], OpaqueRuns.Of(bitmap));
        },
        CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);

    private SKBitmap[] Load()
    {
        var levels = new SKBitmap[LevelCount];
        for (var level = 0; level < LevelCount; level++)
            levels[level] = level == 0 ? Bitmaps.Decode(path) : Bitmaps.Halve(levels[level - 1]);

        return levels;
    }
}
