using System.Runtime.InteropServices;
using Vudozadude.Rendering.Textures;

namespace Vudozadude.Rendering.Software;

/// <summary>What a draw list held, to tell whether the next one is the same picture again.</summary>
internal sealed class DrawListCopy
{
    private readonly List<Vertex> _vertices = new(4 * 4096);
    private readonly List<DrawBatch> _batches = new(256);
    private Vector2 _size;
    private long _glyphVersions = -1;

    public void CopyOf(DrawList list)
    {
        _vertices.Clear();
        _vertices.AddRange(list.Vertices);
        _batches.Clear();
        _batches.AddRange(list.Batches);
        (_size, _glyphVersions) = (list.Size, GlyphVersions(list));
    }

    /// <summary>Whether a list has the same quads, bit for bit, from the same textures, whose glyphs have not changed since.</summary>
    public bool IsSameAs(DrawList list) =>
        list.Size == _size
        && MemoryMarshal.AsBytes(list.Vertices).SequenceEqual(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(_vertices)))
        && list.Batches.SequenceEqual(CollectionsMarshal.AsSpan(_batches))
        && GlyphVersions(list) == _glyphVersions;

    private static long GlyphVersions(DrawList list)
    {
        var versions = 0L;
        foreach (var batch in list.Batches)
            versions += (batch.Texture as GlyphPage)?.Version ?? 0;

        return versions;
    }
}
