using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Vudozadude.Engine.Maths;

namespace Vudozadude.Engine.Drawing;

/// <summary>
/// One picture as batches of quads, back to front. A quad is four vertices in order around its edge; a triangle repeats
/// its last corner. The list is refilled for every picture and allocates nothing once it has grown. A picture made only of
/// kept quads added again, run for run as in the last picture, leaves the list as it was rather than writing it again.
/// </summary>
public sealed class DrawList
{
    // Room for a busy picture from the start, so that a quiet screen whose picture changes a little never grows them.
    private const int RoomForQuads = 4096;
    private const int RoomForBatches = 256;

    // The kept quads of a few busy pictures, so that a moving picture lets go of them only now and then.
    private const int RoomForRecordedQuads = RoomForQuads * 2;

    private readonly List<Vertex> _vertices = new(RoomForQuads * 4);
    private readonly List<DrawBatch> _batches = new(RoomForBatches);
    private readonly List<RecordedQuad> _recorded = new(RoomForRecordedQuads);
    private int _recordedInPicture;

    // The runs of kept quads added to the last picture, and how the list stood after each.
    private readonly List<Repeat> _repeats = new(RoomForBatches * 4);
    private bool _isAllRepeats;

    // While not negative, this picture has so far been the first so many runs of the last one, which the list still holds.
    private int _repeated = -1;
    private int _layer;
    private int _layerCount;

    public ReadOnlySpan<Vertex> Vertices
    {
        get
        {
            CutBack();
            return CollectionsMarshal.AsSpan(_vertices);
        }
    }

    public ReadOnlySpan<DrawBatch> Batches
    {
        get
        {
            CutBack();
            return CollectionsMarshal.AsSpan(_batches);
        }
    }

    /// <summary>The size of the picture in pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The pixels that the next quads may touch.</summary>
    public Rect Clip { get; set; }

    /// <summary>Counts the times that the list let go of the quads it kept for <see cref="QuadRecord"/>s.</summary>
    internal int RecordGeneration { get; private set; }

    internal int RecordedCount => _recorded.Count;

    public void Reset(Vector2 size)
    {
        // Quads are kept until there may be no room for another picture like the last; a still picture keeps none anew.
        if (_recorded.Count + _recordedInPicture > _recorded.Capacity)
            ForgetRecorded();

        CutBack();
        if (_isAllRepeats && size == Size)
        {
            _repeated = 0;
        }
        else
        {
            _vertices.Clear();
            _batches.Clear();
            _repeats.Clear();
        }

        _isAllRepeats = true;
        _recordedInPicture = 0;
        _layer = _layerCount = 0;
        Size = size;
        Clip = new Rect(0, 0, size.X, size.Y);
    }

    /// <summary>The batch that the next quad may join; a null reference while there is none.</summary>
    private ref DrawBatch LastBatch
    {
        get
        {
            var batches = CollectionsMarshal.AsSpan(_batches);
            return ref batches.IsEmpty ? ref Unsafe.NullRef<DrawBatch>() : ref batches[^1];
        }
    }

    /// <summary>Lets go of the quads kept for drawables, so that the next picture is worked out in full.</summary>
    public void ForgetRecorded()
    {
        CutBack();
        _recorded.Clear();
        _repeats.Clear();
        _isAllRepeats = false;
        RecordGeneration++;
    }

    public void BeginLayer() => _layer = ++_layerCount;

    public void EndLayer() => _layer = 0;

    /// <summary>Adds a rectangle of an object's own space (y up), showing <paramref name="uv"/> (y down) of the texture.</summary>
    public void AddRect(Texture? texture, Blend blend, in Matrix3x2 toScreen, Rect area, Rect uv, Color color)
    {
        var quad = Quad.Of(toScreen, area, uv, color);
        AddQuad(texture, blend, quad.A, quad.B, quad.C, quad.D);
    }

    /// <summary>Adds a quad, and keeps it for a <see cref="QuadRecord"/> whether or not it shows.</summary>
    internal void AddRecorded(Texture? texture, Blend blend, in Quad quad)
    {
        _recorded.Add(new RecordedQuad(texture, blend, quad));
        _recordedInPicture++;
        AddQuad(texture, blend, quad.A, quad.B, quad.C, quad.D);
    }

    /// <summary>Adds again quads kept since an earlier picture of the same <see cref="RecordGeneration"/>.</summary>
    internal void AddRecordedAgain(int start, int count)
    {
        _recordedInPicture += count;
        var run = new Run(start, count, Clip, _layer);
        if (_repeated >= 0)
        {
            if (_repeated < _repeats.Count && QuadRecord.IsSameKey(_repeats[_repeated].Run, run))
            {
                _repeated++;
                return;
            }

            CutBack();
        }

        foreach (ref readonly var recorded in CollectionsMarshal.AsSpan(_recorded).Slice(start, count))
        {
            ref readonly var quad = ref recorded.Quad;
            if (Shows(quad.A.Position, quad.B.Position, quad.C.Position, quad.D.Position))
                Unsafe.As<Vertex, Quad>(ref NextCorners(recorded.Texture, recorded.Blend)) = quad;
        }

        _repeats.Add(new Repeat(run, _vertices.Count, _batches.Count, _batches.Count > 0 ? _batches[^1].QuadCount : 0));
    }

    public void AddQuad(Texture? texture, Blend blend, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        CutBack();
        _isAllRepeats = false;
        if (!Shows(a.Position, b.Position, c.Position, d.Position))
            return;

        var corners = MemoryMarshal.CreateSpan(ref NextCorners(texture, blend), 4);
        (corners[0], corners[1], corners[2], corners[3]) = (a, b, c, d);
    }

    private bool Shows(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Rect.Between(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))).Overlaps(Clip);

    /// <summary>Counts a quad into the last batch, or a new one, and returns where its four corners go.</summary>
    private ref Vertex NextCorners(Texture? texture, Blend blend)
    {
        ref var last = ref LastBatch;
        if (!Unsafe.IsNullRef(ref last) && last.Texture == texture && last.Blend == blend && last.Clip == Clip && last.Layer == _layer)
            last = last with { QuadCount = last.QuadCount + 1 };
        else
            _batches.Add(new DrawBatch(texture, blend, Clip, _layer, _vertices.Count / 4, 1));

        var count = _vertices.Count;
        CollectionsMarshal.SetCount(_vertices, count + 4);
        return ref CollectionsMarshal.AsSpan(_vertices)[count];
    }

    /// <summary>Ends a repeat of the last picture: the list keeps what this one has repeated so far, and no more.</summary>
    private void CutBack()
    {
        if (_repeated < 0)
            return;

        if (_repeated == 0)
        {
            _vertices.Clear();
            _batches.Clear();
        }
        else
        {
            var last = _repeats[_repeated - 1];
            _vertices.RemoveRange(last.Vertices, _vertices.Count - last.Vertices);
            _batches.RemoveRange(last.Batches, _batches.Count - last.Batches);
            ref var batch = ref LastBatch;
            if (!Unsafe.IsNullRef(ref batch))
                batch = batch with { QuadCount = last.LastQuadCount };
        }

        _repeats.RemoveRange(_repeated, _repeats.Count - _repeated);
        _repeated = -1;
    }

    /// <summary>A run of kept quads as it was added, and the numbers of vertices and batches after it.</summary>
    private readonly record struct Repeat(Run Run, int Vertices, int Batches, int LastQuadCount);

    /// <summary>Which kept quads were added again, under which clip and in which layer.</summary>
    private readonly record struct Run(int Start, int Count, Rect Clip, int Layer);

    /// <summary>Fields rather than properties, so that a kept quad is read where it lies.</summary>
    private readonly struct RecordedQuad(Texture? texture, Blend blend, in Quad quad)
    {
        public readonly Texture? Texture = texture;
        public readonly Blend Blend = blend;
        public readonly Quad Quad = quad;
    }
}
