using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using Vudozadude.Rendering.Textures;

namespace Vudozadude.Rendering.Software;

/// <summary>
/// Draws a draw list without a graphics card. The picture is cut into bands, which the calling thread and up to
/// <paramref name="helpers"/> pool threads take one after another.
/// </summary>
public sealed class SoftwareRenderer(TextureStore textures, int helpers = 0) : IThreadPoolWorkItem
{
    private const int BandHeight = 24;
    private const uint Black = 0xFF000000;
    private const float SmallestArea = 0.01f;

    private readonly List<Shape> _shapes = [];
    private readonly object _progress = new();
    private Surface _target;
    private int _bandsToStart;
    private int _bandsToFinish;

    public void Draw(DrawList list, Surface target)
    {
        CollectShapes(list);
        _target = target;
        _bandsToFinish = (target.Height + BandHeight - 1) / BandHeight;
        Volatile.Write(ref _bandsToStart, _bandsToFinish);
        for (var i = 0; i < helpers; i++)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);

        DrawBands();
        lock (_progress)
        {
            while (_bandsToFinish > 0)
                Monitor.Wait(_progress);
        }

        // The shapes point into glyph pages that only the list may be holding on to.
        GC.KeepAlive(list);
    }

    void IThreadPoolWorkItem.Execute() => DrawBands();

    private void CollectShapes(DrawList list)
    {
        textures.Prepare(list);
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
        if (hasArea && (a.Color.A > 0 || b.Color.A > 0 || c.Color.A > 0))
            _shapes.Add(new Shape(batch, bitmap, a, b, c, d));
    }

    private void DrawBands()
    {
        while (Interlocked.Decrement(ref _bandsToStart) is >= 0 and var band)
        {
            DrawBand(band * BandHeight, Math.Min((band + 1) * BandHeight, _target.Height));
            lock (_progress)
            {
                if (--_bandsToFinish == 0)
                    Monitor.Pulse(_progress);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private unsafe void DrawBand(int top, int bottom)
    {
        var length = Band.StrideFor(_target.Width) * BandHeight;
        var memory = ArrayPool<uint>.Shared.Rent(2 * length);
        fixed (uint* pixels = memory)
        {
            var screen = new Band(pixels, _target.Width, top, bottom);
            var layer = new Band(pixels + length, _target.Width, top, bottom);
            var openLayer = 0;
            screen.Clear(Black);
            foreach (ref readonly var shape in CollectionsMarshal.AsSpan(_shapes))
            {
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
            screen.CopyTo(_target);
        }

        ArrayPool<uint>.Shared.Return(memory);
    }
}
