using System.Runtime.InteropServices;
using Vudozadude.Engine.Maths;

namespace Vudozadude.Engine.Drawing;

/// <summary>
/// One picture as batches of quads, back to front. A quad is four vertices in order around its edge; a triangle repeats
/// its last corner. The list is refilled for every picture and allocates nothing once it has grown.
/// </summary>
public sealed class DrawList
{
    // Room for a busy picture from the start, so that a quiet screen whose picture changes a little never grows them.
    private const int RoomForQuads = 4096;
    private const int RoomForBatches = 256;

    private readonly List<Vertex> _vertices = new(RoomForQuads * 4);
    private readonly List<DrawBatch> _batches = new(RoomForBatches);
    private int _layer;
    private int _layerCount;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>The size of the picture in pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The pixels that the next quads may touch.</summary>
    public Rect Clip { get; set; }

    public void Reset(Vector2 size)
    {
        _vertices.Clear();
        _batches.Clear();
        _layer = _layerCount = 0;
        Size = size;
        Clip = new Rect(0, 0, size.X, size.Y);
    }

    public void BeginLayer() => _layer = ++_layerCount;

    public void EndLayer() => _layer = 0;

    /// <summary>Adds a rectangle of an object's own space (y up), showing <paramref name="uv"/> (y down) of the texture.</summary>
    public void AddRect(Texture? texture, Blend blend, in Matrix3x2 toScreen, Rect area, Rect uv, Color color)
    {
        Vector2 min = area.Min, max = area.Max;
        AddQuad(texture, blend,
            new Vertex(Vector2.Transform(new Vector2(min.X, max.Y), toScreen), color, uv.Min),
            new Vertex(Vector2.Transform(max, toScreen), color, new Vector2(uv.Max.X, uv.Y)),
            new Vertex(Vector2.Transform(new Vector2(max.X, min.Y), toScreen), color, uv.Max),
            new Vertex(Vector2.Transform(min, toScreen), color, new Vector2(uv.X, uv.Max.Y)));
    }

    public void AddQuad(Texture? texture, Blend blend, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var min = Vector2.Min(Vector2.Min(a.Position, b.Position), Vector2.Min(c.Position, d.Position));
        var max = Vector2.Max(Vector2.Max(a.Position, b.Position), Vector2.Max(c.Position, d.Position));
        if (!Rect.Between(min, max).Overlaps(Clip))
            return;

        if (_batches is [.., var last] && last.Texture == texture && last.Blend == blend && last.Clip == Clip && last.Layer == _layer)
            _batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            _batches.Add(new DrawBatch(texture, blend, Clip, _layer, _vertices.Count / 4, 1));

        _vertices.Add(a);
        _vertices.Add(b);
        _vertices.Add(c);
        _vertices.Add(d);
    }
}
