using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using Vudozadude.Rendering.Textures;

namespace Vudozadude.Rendering.Software;

/// <summary>
/// Draws a draw list without a graphics card. The picture is cut into bands of rows, which the calling thread and up to
/// <paramref name="helpers"/> pool threads take one after another. Drawing again into the same place, it draws only the
/// parts of bands in which a shape differs from the picture before; and it keeps a copy of each tile of a band as it stood
/// under the first shape that changed, so that the next picture in which only the same shapes or those above them change
/// starts from there, rather than drawing again all that lies still beneath them.
/// </summary>
public sealed class SoftwareRenderer(TextureStore textures, int helpers = 0) : IThreadPoolWorkItem
{
    private const int BandHeight = 24;
    private const uint Black = 0xFF000000;
    private const float SmallestArea = 0.01f;

    /// <summary>
    /// A band is drawn in tiles of at least this many columns: narrow enough that what changes in one corner leaves most
    /// of the band alone, wide enough that a shape is not cut up into many short rows.
    /// </summary>
    private const int SmallestTileWidth = 64;

    /// <summary>The tiles of a band are told by the bits of a number.</summary>
    private const int MostTiles = 64;

    /// <summary>A premultiplied tint under this rounds to a factor of nothing, whatever it is laid on.</summary>
    private const float FaintestTint = 0.49f / 256;

    /// <summary>
    /// A fifth of a picture of 540 x 960 to draw again for each helper woken, once there is more than a third of a picture
    /// of 720 x 1280. A helper costs time to wake and to send back to sleep, which a quiet screen need not spend: one thread
    /// draws the idle map's changes at 720 x 1280, about 210,000 pixels, within a quarter of a frame, and with a sixth less
    /// processor time than with helpers.
    /// </summary>
    private const int PixelsPerHelper = 100_000;
    private const int PixelsAlone = 300_000;

    /// <summary>In the busiest cascade at 720 x 1280, seven helpers drew 95% of pictures in about two thirds of the time that
    /// three took; more gained little.</summary>
    private const int MostHelpers = 7;

    private readonly object _progress = new();
    private readonly List<SKRectI> _changes = [];
    private readonly List<int> _bandsToDraw = [];
    private readonly uint[][] _scratch = [.. Enumerable.Range(0, helpers + 1).Select(_ => Array.Empty<uint>())];
    private readonly int[] _isLent = new int[helpers + 1];
    private readonly DrawListCopy _lastList = new();
    private long _lastPagesVersion;
    private ShapeList _shapes = new();
    private ShapeList _lastShapes = new();
    private ulong[] _tiles = [];
    private (int Top, int Bottom)[] _rows = [];
    private (int Left, int Right)[] _columns = [];
    private int[] _unchangedBefore = [];
    private int[] _keptCounts = [];
    private uint[] _keptPixels = [];
    private Surface _kept;
    private bool _isRedrawn;
    private int _tileWidth;
    private int _work;
    private Surface _target;
    private Surface? _lastTarget;
    private int _bandsToStart;
    private int _bandsToFinish;

    /// <summary>
    /// Whether to leave out work that cannot change a pixel: opaque shapes are copied rather than blended, what they hide
    /// is not drawn, and shapes too faint to show are dropped. Off, every pixel is worked out in full, for comparison.
    /// </summary>
    public bool TakesShortcuts { get; init; } = true;

    /// <summary>How many helpers to draw a window with on a machine with so many cores.</summary>
    public static int HelpersFor(int processorCount) => Math.Clamp(processorCount - 1, 0, MostHelpers);

    /// <summary>Draws the whole picture.</summary>
    public void Draw(DrawList list, Surface target)
    {
        Forget();
        DrawChanges(list, target);
    }

    /// <summary>
    /// Draws what differs from the last picture drawn into the same target, which must still hold it, and returns the
    /// rectangles of the target that changed. The first picture, or one in a new target, is drawn whole.
    /// </summary>
    public ReadOnlySpan<SKRectI> DrawChanges(DrawList list, Surface target)
    {
        // The same list again is the same picture, unless its pages have since taken in or let go of a size.
        var repeats = TakesShortcuts && _lastTarget == target && _lastList.IsSameAs(list);
        textures.Prepare(list, repeats);
        if (repeats && textures.Version == _lastPagesVersion)
        {
            _changes.Clear();
            return [];
        }

        var bandCount = (target.Height + BandHeight - 1) / BandHeight;
        CollectShapes(list);
        _lastList.CopyOf(list);
        _lastPagesVersion = textures.Version;
        _shapes.SortIntoBands(bandCount, BandHeight);
        _target = target;
        FindChanges(target, bandCount);

        _bandsToFinish = _bandsToDraw.Count;
        Volatile.Write(ref _bandsToStart, _bandsToDraw.Count);
        var helpersWoken = _work <= PixelsAlone ? 0 : Math.Min(helpers, Math.Min(_work / PixelsPerHelper, _bandsToDraw.Count - 1));
        for (var i = helpersWoken; i > 0; i--)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);

        DrawBands();
        lock (_progress)
        {
            while (_bandsToFinish > 0)
                Monitor.Wait(_progress);
        }

        // The shapes point into glyph pages that only the list may be holding on to.
        GC.KeepAlive(list);
        (_shapes, _lastShapes, _lastTarget) = (_lastShapes, _shapes, target);
        return CollectionsMarshal.AsSpan(_changes);
    }

    /// <summary>
    /// Makes the next picture be drawn whole, as when something else has drawn into the target, or new memory has taken
    /// the place of the old: a target is known only by its address and layout.
    /// </summary>
    public void Forget() => _lastTarget = null;

    void IThreadPoolWorkItem.Execute() => DrawBands();

    private void CollectShapes(DrawList list)
    {
        _shapes.Clear();
        foreach (var batch in list.Batches)
        {
            for (var i = batch.FirstQuad; i < batch.FirstQuad + batch.QuadCount; i++)
            {
                var quad = list.Vertices.Slice(i * 4, 4);
                var bitmap = batch.Texture is null ? null : textures.BitmapFor(batch.Texture, quad);
                if (Shape.IsEven(quad))
                {
                    AddShape(batch, bitmap, quad[0], quad[1], quad[2], quad[3]);
                }
                else
                {
                    AddShape(batch, bitmap, quad[0], quad[1], quad[2], quad[2]);
                    AddShape(batch, bitmap, quad[0], quad[2], quad[3], quad[3]);
                }
            }
        }
    }

    private void AddShape(in DrawBatch batch, SKBitmap? bitmap, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var hasArea = MathF.Abs(Vector2.Cross(b.Position - a.Position, c.Position - a.Position)) > SmallestArea;
        if (!hasArea || (a.Color.A <= 0 && b.Color.A <= 0 && c.Color.A <= 0))
            return;

        var shape = new Shape(textures, batch, bitmap, a, b, c, d);
        if (TakesShortcuts && shape.BrightestTint < FaintestTint)
            return;

        var version = (batch.Texture as GlyphPage)?.Version ?? 0;
        _shapes.Add(shape, new ShapeKey(batch, version, shape, a, b, c, d), bitmap);
    }

    /// <summary>Chooses the tiles of each band to draw, and the rows and columns within them, and notes them as the changes.</summary>
    private void FindChanges(Surface target, int bandCount)
    {
        if (_tiles.Length != bandCount)
        {
            var tiles = bandCount * MostTiles;
            (_tiles, _rows, _columns) = (new ulong[bandCount], new (int, int)[bandCount], new (int, int)[tiles]);
            (_unchangedBefore, _keptCounts) = (new int[tiles], new int[tiles]);
        }

        _tileWidth = Math.Max(SmallestTileWidth, (target.Width + MostTiles - 1) / MostTiles + Pixels.Count - 1) / Pixels.Count * Pixels.Count;
        _isRedrawn = !TakesShortcuts || _lastTarget != target;
        if (_isRedrawn)
            KeepNothing(target);

        var tileCount = (target.Width + _tileWidth - 1) / _tileWidth;
        _bandsToDraw.Clear();
        _changes.Clear();
        _work = 0;
        for (var band = 0; band < bandCount; band++)
        {
            var (top, bottom) = (band * BandHeight, Math.Min((band + 1) * BandHeight, target.Height));
            var columns = _columns.AsSpan(band * MostTiles, MostTiles);
            if (_isRedrawn)
            {
                _tiles[band] = ulong.MaxValue >> (MostTiles - tileCount);
                _rows[band] = (top, bottom);
                columns.Fill((0, target.Width));
            }
            else
            {
                (_rows[band], _tiles[band]) = ((bottom, top), 0);
                columns.Fill((target.Width, 0));
                _tiles[band] = _shapes.ChangesInBand(band, _lastShapes, _tileWidth, ref _rows[band], columns,
                    _unchangedBefore.AsSpan(band * MostTiles, MostTiles), _keptCounts.AsSpan(band * MostTiles, tileCount))
                    & ulong.MaxValue >> (MostTiles - tileCount);
                _rows[band] = (Math.Max(_rows[band].Top, top), Math.Min(_rows[band].Bottom, bottom));
            }

            if (_tiles[band] == 0 || _rows[band].Top >= _rows[band].Bottom)
                continue;

            _bandsToDraw.Add(band);
            for (var rest = _tiles[band]; rest != 0;)
            {
                var (first, last) = NextRun(ref rest);
                var (left, right) = ColumnsOf(band, first, last);
                _work += (right - left) * (_rows[band].Bottom - _rows[band].Top);
                _changes.Add(new SKRectI(left, _rows[band].Top, right, _rows[band].Bottom));
            }
        }
    }

    /// <summary>Forgets every kept copy of a tile, making room for those of a picture of the target's size.</summary>
    private void KeepNothing(Surface target)
    {
        Array.Fill(_keptCounts, -1);
        if (!TakesShortcuts || _kept.Width == target.Width && _kept.Height == target.Height)
            return;

        _keptPixels = GC.AllocateArray<uint>(target.Width * target.Height, pinned: true);
        var pixels = Marshal.UnsafeAddrOfPinnedArrayElement(_keptPixels, 0);
        _kept = new Surface(pixels, target.Width, target.Height, target.Width * sizeof(uint));
    }

    /// <summary>The columns to draw in a run of tiles of a band: those that changed, within the tiles.</summary>
    private (int Left, int Right) ColumnsOf(int band, int firstTile, int lastTile) => (
        Math.Max(firstTile * _tileWidth, _columns[band * MostTiles + firstTile].Left),
        Math.Min(Math.Min((lastTile + 1) * _tileWidth, _target.Width), _columns[band * MostTiles + lastTile].Right));

    private void DrawBands()
    {
        if (Volatile.Read(ref _bandsToStart) <= 0 || Borrow() is not { } slot)
            return;

        while (Interlocked.Decrement(ref _bandsToStart) is >= 0 and var next)
        {
            // Only once a band is taken is the picture certain to be set up.
            var length = 2 * Band.StrideFor(_target.Width) * BandHeight;
            if (_scratch[slot].Length < length)
                _scratch[slot] = new uint[length];

            DrawBand(_bandsToDraw[next], _scratch[slot]);
            lock (_progress)
            {
                if (--_bandsToFinish == 0)
                    Monitor.Pulse(_progress);
            }
        }

        Interlocked.Exchange(ref _isLent[slot], 0);
    }

    /// <summary>
    /// A scratch buffer of one's own. A helper that comes late, while the threads of the next picture are at work, may find
    /// none and leave the work to them.
    /// </summary>
    private int? Borrow()
    {
        for (var slot = 0; slot < _isLent.Length; slot++)
        {
            if (Interlocked.CompareExchange(ref _isLent[slot], 1, 0) == 0)
                return slot;
        }

        return null;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private unsafe void DrawBand(int band, uint[] scratch)
    {
        var (top, bottom) = _rows[band];
        var (bandTop, bandBottom) = (band * BandHeight, Math.Min((band + 1) * BandHeight, _target.Height));
        var inBand = _shapes.InBand(band);
        var width = _target.Width;
        fixed (uint* pixels = scratch)
        {
            uint* screenRows = pixels, layerRows = pixels + scratch.Length / 2;
            for (var rest = _tiles[band]; rest != 0;)
            {
                var (runFirst, runLast) = NextRun(ref rest);
                var (runLeft, runRight) = ColumnsOf(band, runFirst, runLast);

                // Neighbouring tiles of the run that are drawn the same way are drawn as one.
                for (var first = runFirst; first <= runLast;)
                {
                    var plan = PlanOf(inBand, band, first, runLeft, runRight);
                    var last = first;
                    while (last < runLast && PlanOf(inBand, band, last + 1, runLeft, runRight) == plan)
                        last++;

                    var (left, right) = (Math.Max(first * _tileWidth, runLeft), Math.Min((last + 1) * _tileWidth, runRight));
                    var skipped = (top - bandTop) * Band.StrideFor(width);
                    var part = (new Band(screenRows + skipped, width, top, bottom, left, right, TakesShortcuts),
                        new Band(layerRows + skipped, width, top, bottom, left, right, TakesShortcuts));
                    var (wholeLeft, wholeRight) = (first * _tileWidth, Math.Min((last + 1) * _tileWidth, width));
                    var whole = (new Band(screenRows, width, bandTop, bandBottom, wholeLeft, wholeRight, TakesShortcuts),
                        new Band(layerRows, width, bandTop, bandBottom, wholeLeft, wholeRight, TakesShortcuts));
                    DrawPart(part, whole, inBand, plan);
                    if (plan.KeepsAt >= 0)
                        _keptCounts.AsSpan(band * MostTiles + first, last - first + 1).Fill(plan.KeepsAt);

                    first = last + 1;
                }
            }
        }
    }

    /// <summary>
    /// Draws some columns of a band as a plan says. Where the plan keeps a copy of the tiles, all of their pixels are drawn
    /// up to the first shape that changed, and kept, before the rest is drawn where it changed.
    /// </summary>
    private void DrawPart((Band Screen, Band Layer) part, (Band Screen, Band Layer) whole, ReadOnlySpan<int> inBand, in Plan plan)
    {
        var keeps = plan.KeepsAt >= 0;
        var (screen, layer) = keeps ? whole : part;
        if (plan.IsFromKept)
            screen.CopyFrom(_kept);
        else if (plan.Start < 0)
            screen.Clear(Black);

        DrawShapes(screen, layer, inBand[Math.Max(plan.Start, 0)..(keeps ? plan.KeepsAt : inBand.Length)]);
        if (keeps)
        {
            screen.CopyTo(_kept);
            DrawShapes(part.Screen, part.Layer, inBand[plan.KeepsAt..]);
        }

        part.Screen.CopyTo(_target);
    }

    /// <summary>Fills shapes of a band one after another, those of a mask's layer into a layer of their own.</summary>
    private void DrawShapes(Band screen, Band layer, ReadOnlySpan<int> inBand)
    {
        var shapes = _shapes.Shapes;
        var openLayer = 0;
        foreach (var index in inBand)
        {
            ref readonly var shape = ref shapes[index];
            if (!screen.Touches(shape))
                continue;

            if (shape.Layer != openLayer)
            {
                if (openLayer != 0)
                    layer.LayOver(screen);
                if (shape.Layer != 0)
                    layer.Clear(0);
                openLayer = shape.Layer;
            }

            (openLayer == 0 ? screen : layer).Fill(shape);
        }

        if (openLayer != 0)
            layer.LayOver(screen);
    }

    /// <summary>
    /// How to draw a tile where it is drawn within a run of tiles: from the last shape that hides all before it, from a
    /// kept copy of the tile that holds more of its shapes drawn, or from black; and whether to keep a copy of the tile as
    /// it stands before its first shape that changed, so that the next pictures can start from there.
    /// </summary>
    private unsafe Plan PlanOf(ReadOnlySpan<int> inBand, int band, int tile, int runLeft, int runRight)
    {
        if (!TakesShortcuts)
            return new Plan(-1, false, -1);

        var width = _target.Width;
        var (top, bottom) = _rows[band];
        var (tileLeft, tileRight) = (tile * _tileWidth, Math.Min((tile + 1) * _tileWidth, width));
        var hidden = LastHiding(new Band(null, width, top, bottom, Math.Max(tileLeft, runLeft), Math.Min(tileRight, runRight)), inBand);
        var kept = _keptCounts[band * MostTiles + tile] is var count && IsBetweenLayers(inBand, count) ? count : -1;
        var keepsAt = _isRedrawn ? -1 : KeepingPoint(inBand, _unchangedBefore[band * MostTiles + tile]);
        if (keepsAt <= Math.Max(hidden + 1, kept))
            return kept > hidden ? new Plan(kept, true, -1) : new Plan(hidden, false, -1);

        // A copy is kept of the whole tile, so the whole tile is drawn up to it.
        var (bandTop, bandBottom) = (band * BandHeight, Math.Min((band + 1) * BandHeight, _target.Height));
        var hiddenInTile = LastHiding(new Band(null, width, bandTop, bandBottom, tileLeft, tileRight), inBand);
        return kept > hiddenInTile ? new Plan(kept, true, keepsAt) : new Plan(hiddenInTile, false, keepsAt);
    }

    /// <summary>
    /// Where to keep a copy of a tile whose first so many shapes are unchanged: before the first changed shape, or before
    /// the mask's layer that it belongs to, since a layer is drawn whole.
    /// </summary>
    private int KeepingPoint(ReadOnlySpan<int> inBand, int unchanged)
    {
        var at = Math.Min(unchanged, inBand.Length);
        while (!IsBetweenLayers(inBand, at))
            at--;

        return at;
    }

    /// <summary>Whether so many shapes of a band end outside a mask's layer, or where one ends.</summary>
    private bool IsBetweenLayers(ReadOnlySpan<int> inBand, int count)
    {
        var shapes = _shapes.Shapes;
        return count <= 0 || count >= inBand.Length || shapes[inBand[count]].Layer == 0
            || shapes[inBand[count]].Layer != shapes[inBand[count - 1]].Layer;
    }

    /// <summary>The place in the band's list of the last shape that hides everything before it, or -1.</summary>
    private int LastHiding(Band band, ReadOnlySpan<int> inBand)
    {
        var shapes = _shapes.Shapes;
        for (var i = inBand.Length - 1; i >= 0; i--)
        {
            if (band.IsHiddenBy(shapes[inBand[i]]))
                return i;
        }

        return -1;
    }

    /// <summary>The first and last tile of the lowest run of neighbouring tiles, which it takes out of the set.</summary>
    private static (int First, int Last) NextRun(ref ulong tiles)
    {
        var first = BitOperations.TrailingZeroCount(tiles);
        var last = first + BitOperations.TrailingZeroCount(~(tiles >> first)) - 1;
        tiles &= ~TileBits(first, last);
        return (first, last);
    }

    private static ulong TileBits(int first, int last) => (ulong.MaxValue >> (63 - last)) & (ulong.MaxValue << first);

    /// <param name="Start">The first shape to draw, by its place in the band's list: one that hides all before it, or the
    /// first that a kept copy lacks; -1 to draw all from black.</param>
    /// <param name="KeepsAt">How many shapes the copy to keep holds drawn, or -1 for none.</param>
    private readonly record struct Plan(int Start, bool IsFromKept, int KeepsAt);
}
