using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vudozadude.Rendering.Software;

/// <summary>The shapes of one picture, back to front, with what each was made from, and which of them reach each band.</summary>
internal sealed class ShapeList
{
    // Room for a busy picture from the start, as the draw list has, so that a quiet screen never makes the lists grow.
    private const int RoomForShapes = 8192;
    private const int RoomForMembers = 4 * RoomForShapes;

    private readonly List<Shape> _shapes = new(RoomForShapes);
    private readonly List<ShapeKey> _keys = new(RoomForShapes);
    private readonly List<SKBitmap?> _bitmaps = new(RoomForShapes);
    private readonly List<int> _members = new(RoomForMembers);
    private int[] _bandStarts = [0];
    private int[] _nextInBand = [];

    public ReadOnlySpan<Shape> Shapes => CollectionsMarshal.AsSpan(_shapes);

    public void Clear()
    {
        _shapes.Clear();
        _keys.Clear();
        _bitmaps.Clear();
    }

    public void Add(in Shape shape, in ShapeKey key, SKBitmap? bitmap)
    {
        _shapes.Add(shape);
        _keys.Add(key);
        _bitmaps.Add(bitmap);
    }

    /// <summary>Sorts the shapes into bands of rows, keeping their order within each.</summary>
    public void SortIntoBands(int bandCount, int bandHeight)
    {
        if (_bandStarts.Length != bandCount + 1)
            (_bandStarts, _nextInBand) = (new int[bandCount + 1], new int[bandCount]);

        Array.Clear(_bandStarts);
        foreach (ref readonly var shape in Shapes)
        {
            var (first, last) = BandsOf(shape.Bounds, bandCount, bandHeight);
            for (var band = first; band <= last; band++)
                _bandStarts[band + 1]++;
        }

        for (var band = 0; band < bandCount; band++)
            _bandStarts[band + 1] += _bandStarts[band];

        CollectionsMarshal.SetCount(_members, _bandStarts[bandCount]);
        var members = CollectionsMarshal.AsSpan(_members);
        var next = _nextInBand;
        _bandStarts.AsSpan(0, bandCount).CopyTo(next);
        for (var i = 0; i < _shapes.Count; i++)
        {
            var (first, last) = BandsOf(_shapes[i].Bounds, bandCount, bandHeight);
            for (var band = first; band <= last; band++)
                members[next[band]++] = i;
        }
    }

    /// <summary>The shapes that reach a band, by their places in <see cref="Shapes"/>.</summary>
    public ReadOnlySpan<int> InBand(int band) =>
        CollectionsMarshal.AsSpan(_members)[_bandStarts[band].._bandStarts[band + 1]];

    /// <summary>
    /// The tiles of a band, as bits, in which this picture may differ from an earlier one: those that any shape reaches
    /// which is not matched by the same shape, in the same order, in the other. None when the band is the same. The
    /// shapes' reach is noted too: the rows, and the columns in each tile, that they span; and for each tile that differs,
    /// how many of this picture's shapes in the band come before the first that may change it.
    /// </summary>
    /// <param name="kept">For each tile, how many of the earlier picture's shapes in the band a kept copy of the tile holds
    /// drawn, or -1; brought up to this picture's shapes, or -1 where the copy no longer holds.</param>
    public ulong ChangesInBand(int band, ShapeList earlier, int tileWidth, ref (int Top, int Bottom) rows,
        Span<(int Left, int Right)> columns, Span<int> unchangedBefore, Span<int> kept)
    {
        ReadOnlySpan<int> now = InBand(band), before = earlier.InBand(band);
        var same = 0;
        while (same < now.Length && same < before.Length && IsSame(now[same], earlier, before[same]))
            same++;

        var sameAtEnd = 0;
        while (sameAtEnd < now.Length - same && sameAtEnd < before.Length - same
            && IsSame(now[^(sameAtEnd + 1)], earlier, before[^(sameAtEnd + 1)]))
            sameAtEnd++;

        now = now[same..^sameAtEnd];
        before = before[same..^sameAtEnd];
        var isAligned = now.Length == before.Length;
        var tiles = 0UL;
        for (var i = 0; i < Math.Max(now.Length, before.Length); i++)
        {
            // Shapes in the same places that are the same leave their pixels alone; any others change all of theirs.
            if (isAligned && IsSame(now[i], earlier, before[i]))
                continue;

            var reached = 0UL;
            if (i < now.Length)
                reached |= Reach(_keys[now[i]].Bounds, tileWidth, ref rows, columns);
            if (i < before.Length)
                reached |= Reach(earlier._keys[before[i]].Bounds, tileWidth, ref rows, columns);
            for (var first = reached & ~tiles; first != 0; first &= first - 1)
                unchangedBefore[BitOperations.TrailingZeroCount(first)] = i;

            tiles |= reached;
        }

        for (var tile = 0; tile < kept.Length; tile++)
        {
            var isChanged = (tiles >> tile & 1) != 0;
            var changedAt = isChanged ? unchangedBefore[tile] : int.MaxValue;
            if (kept[tile] > same)
            {
                var count = Kept(kept[tile] - same, changedAt, now.Length, before.Length, isAligned);
                kept[tile] = count >= 0 ? same + count : -1;
            }

            if (isChanged)
                unchangedBefore[tile] = same + Math.Min(changedAt, now.Length);
        }

        return tiles;
    }

    /// <summary>
    /// How many of this picture's shapes, past those that both pictures share at the start, leave a tile as a kept copy
    /// holds it with so many more of the earlier picture's; -1 if none do. Shapes that differ but do not reach the tile leave
    /// it alone, and so do the same shapes at the end, moved along by what changed in between.
    /// </summary>
    private static int Kept(int count, int changedAt, int changedNow, int changedBefore, bool isAligned)
    {
        if (isAligned)
            return count <= changedAt ? count : -1;
        if (count <= Math.Min(changedAt, changedBefore))
            return Math.Min(changedAt, changedNow);

        return changedAt == int.MaxValue ? count + changedNow - changedBefore : -1;
    }

    private bool IsSame(int shape, ShapeList earlier, int earlierShape) =>
        ReferenceEquals(_bitmaps[shape], earlier._bitmaps[earlierShape]) && _keys[shape].IsSameAs(earlier._keys[earlierShape]);

    /// <summary>The tiles that a shape reaches, as bits, widening the rows and the tiles' columns to take it in.</summary>
    private static ulong Reach(SKRectI bounds, int tileWidth, ref (int Top, int Bottom) rows, Span<(int Left, int Right)> columns)
    {
        rows = (Math.Min(rows.Top, bounds.Top), Math.Max(rows.Bottom, bounds.Bottom));
        int first = Math.Clamp(bounds.Left / tileWidth, 0, 63), last = Math.Clamp((bounds.Right - 1) / tileWidth, 0, 63);
        for (var tile = first; tile <= last; tile++)
            columns[tile] = (Math.Min(columns[tile].Left, bounds.Left), Math.Max(columns[tile].Right, bounds.Right));

        return (ulong.MaxValue >> (63 - last)) & (ulong.MaxValue << first);
    }

    private static (int First, int Last) BandsOf(SKRectI bounds, int bandCount, int bandHeight) =>
        bounds.Left >= bounds.Right || bounds.Top >= bounds.Bottom
            ? (0, -1)
            : (Math.Max(bounds.Top / bandHeight, 0), Math.Min((bounds.Bottom - 1) / bandHeight, bandCount - 1));
}
