using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vudozadude.Rendering.Software;

/// <summary>
/// Everything that a shape is made from, but its bitmap. Two shapes made from the same bits and the same bitmap fill the
/// same pixels with the same colours, so a part of the picture in which they are all the same need not be drawn again.
/// </summary>
internal readonly struct ShapeKey(in DrawBatch batch, int bitmapVersion, in Shape shape, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
{
    private readonly Vertex _a = a, _b = b, _c = c, _d = d;
    private readonly Rect _clip = batch.Clip;
    private readonly Blend _blend = batch.Blend;
    private readonly int _layer = batch.Layer;
    private readonly int _bitmapVersion = bitmapVersion;

    /// <summary>What the shape touched; kept so that the place it left can be drawn again.</summary>
    public readonly SKRectI Bounds = shape.Bounds;

    public bool IsSameAs(in ShapeKey other) => Bits(this).SequenceEqual(Bits(other));

    private static ReadOnlySpan<byte> Bits(in ShapeKey key) => MemoryMarshal.AsBytes(new ReadOnlySpan<ShapeKey>(in key));
}
