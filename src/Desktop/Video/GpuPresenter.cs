/*
 * Turns a draw list into calls on an SDL renderer. Present clears the window, draws the backdrop
 * where there is room to spare, then the game inside its own viewport, and shows the result. Draw
 * walks the batches and switches layers, DrawBatch gathers triangles, and Flush sends them
 * whenever the bitmap changes or the batch ends. Vertex colours are premultiplied by alpha on the
 * way, which the blend modes rely on.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using Vudozadude.Rendering.Textures;
using static SDL.SDL3;

namespace Vudozadude.Desktop.Video;

/// <summary>Draws with the graphics card: one call for each run of quads that share a bitmap and a blend.</summary>
internal sealed unsafe class GpuPresenter : IPresenter
{
    /// <summary>
    /// Adds nothing of the source and scales what is there, colour and alpha alike, by one minus
    /// the source's alpha: a quad at 0.25 leaves three quarters.
    /// </summary>
    private static readonly SDL_BlendMode Erase = SDL_ComposeCustomBlendMode(
        SDL_BlendFactor.SDL_BLENDFACTOR_ZERO, SDL_BlendFactor.SDL_BLENDFACTOR_ONE_MINUS_SRC_ALPHA,
        SDL_BlendOperation.SDL_BLENDOPERATION_ADD,
        SDL_BlendFactor.SDL_BLENDFACTOR_ZERO, SDL_BlendFactor.SDL_BLENDFACTOR_ONE_MINUS_SRC_ALPHA,
        SDL_BlendOperation.SDL_BLENDOPERATION_ADD);

    private readonly SDL_Renderer* _renderer;
    private readonly TextureStore _textures;
    private readonly GpuTextures _copies;
    private readonly Backdrop _backdrop = new();
    private readonly List<SDL_Vertex> _triangles = [];
    private SDL_Texture* _layer;
    private bool? _asked;

    private GpuPresenter(SDL_Renderer* renderer, TextureStore textures)
    {
        _renderer = renderer;
        _textures = textures;
        _copies = new GpuTextures(renderer);
        SyncWithDisplay(true);
    }

    public string Name => SDL_GetRendererName(_renderer) ?? "graphics card";
    public bool WaitsForDisplay { get; private set; }

    public void SyncWithDisplay(bool wait)
    {
        // A driver that cannot wait is asked once, not at every step.
        if (wait == _asked)
            return;

        // Remembered even when refused, while WaitsForDisplay keeps the last setting that the
        // driver accepted.
        _asked = wait;
        if (SDL_SetRenderVSync(_renderer, wait ? 1 : 0))
            WaitsForDisplay = wait;
    }

    /// <summary>Every picture is drawn and shown whole anyway.</summary>
    public void DrawAgain()
    {
    }

    private static ReadOnlySpan<int> CornersOfTwoTriangles => [0, 1, 2, 0, 2, 3];

    /// <summary>Null when no driver can do what the game needs.</summary>
    public static GpuPresenter? TryCreate(SDL_Window* window, TextureStore textures)
    {
        var renderer = SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null)
            return null;

        // Setting the mode is the test: a driver without this custom blend refuses it. The
        // renderer is then destroyed, which leaves the window to the software presenter.
        if (SDL_SetRenderDrawBlendMode(renderer, Erase))
            return new GpuPresenter(renderer, textures);

        SDL_DestroyRenderer(renderer);
        return null;
    }

    public bool Present(DrawList picture, Viewport viewport)
    {
        _textures.Prepare(picture);
        // The last picture left the game's viewport set, but the backdrop is laid out for the
        // whole window.
        SDL_SetRenderViewport(_renderer, null);
        Clear(alpha: byte.MaxValue);
        if (viewport.HasSpareSpace)
            Draw(_backdrop.For(viewport));

        var game = PixelsOf(viewport.Game);
        SDL_SetRenderViewport(_renderer, &game);
        Draw(picture);
        SDL_RenderPresent(_renderer);
        _copies.EndPicture();
        return true;
    }

    public void Dispose()
    {
        // Copies go first, because their textures belong to the renderer; destroying that also
        // frees the layer.
        _copies.Dispose();
        SDL_DestroyRenderer(_renderer);
    }

    private static SDL_Rect PixelsOf(Rect area)
    {
        // Rounds both corners, not the size, so that areas sharing an edge still meet: from 10.4
        // to 20.6 gives 10 and a width of 11.
        Vector2 min = Vector2.Round(area.Min), size = Vector2.Round(area.Max) - min;
        return new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)size.X, h = (int)size.Y };
    }

    private void Draw(DrawList list)
    {
        var openLayer = 0;
        foreach (var batch in list.Batches)
        {
            // Layers do not nest: going from 1 to 2 puts the first on the window before the one
            // texture is cleared for the second. The switch comes before DrawBatch sets its clip,
            // as SDL keeps a clip for each target.
            if (batch.Layer != openLayer)
            {
                if (openLayer != 0)
                    CloseLayer();
                if (batch.Layer != 0)
                    OpenLayer((int)list.Size.X, (int)list.Size.Y);
                openLayer = batch.Layer;
            }

            DrawBatch(batch, list.Vertices.Slice(batch.FirstQuad * 4, batch.QuadCount * 4));
        }

        if (openLayer != 0)
            CloseLayer();
    }

    private void DrawBatch(in DrawBatch batch, ReadOnlySpan<Vertex> vertices)
    {
        var clip = PixelsOf(batch.Clip);
        SDL_SetRenderClipRect(_renderer, &clip);
        SKBitmap? current = null;
        for (; !vertices.IsEmpty; vertices = vertices[4..])
        {
            var bitmap = batch.Texture is null ? null : _textures.BitmapFor(batch.Texture, vertices);
            // Flushes with the old bitmap before taking the new one, since the gathered triangles
            // belong to it. At the first quad nothing is gathered and Flush returns at once.
            if (bitmap != current)
                Flush(batch, current);

            current = bitmap;
            foreach (var corner in CornersOfTwoTriangles)
            {
                var (position, (r, g, b, a), uv) = vertices[corner];
                _triangles.Add(new SDL_Vertex
                {
                    position = new SDL_FPoint { x = position.X, y = position.Y },
                    color = new SDL_FColor { r = r * a, g = g * a, b = b * a, a = a },
                    tex_coord = new SDL_FPoint { x = uv.X, y = uv.Y },
                });
            }
        }

        Flush(batch, current);
    }

    private void Flush(in DrawBatch batch, SKBitmap? bitmap)
    {
        if (_triangles.Count == 0)
            return;

        var mode = batch.Blend switch
        {
            Blend.Normal => SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED,
            Blend.Additive => SDL_BlendMode.SDL_BLENDMODE_ADD_PREMULTIPLIED,
            _ => Erase,
        };
        var texture = bitmap is null ? null : _copies.CopyOf(batch.Texture!, bitmap);
        // SDL takes the blend from the texture when there is one and from the renderer otherwise.
        // It is set every time, as one copy may serve batches of different blends.
        _ = texture is null ? SDL_SetRenderDrawBlendMode(_renderer, mode) : SDL_SetTextureBlendMode(texture, mode);
        fixed (SDL_Vertex* triangles = CollectionsMarshal.AsSpan(_triangles))
            SDL_RenderGeometry(_renderer, texture, triangles, _triangles.Count, null, 0);
        _triangles.Clear();
    }

    private void OpenLayer(int width, int height)
    {
        if (_layer is null || _layer->w != width || _layer->h != height)
        {
            SDL_DestroyTexture(_layer);
            _layer = SDL_CreateTexture(_renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
                SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, width, height);
            SdlException.Check(_layer, "Cannot draw a window of this size");
            SDL_SetTextureBlendMode(_layer, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        }

        SDL_SetRenderTarget(_renderer, _layer);
        // Starts transparent, so that only what the layer's batches draw reaches the window.
        Clear(alpha: 0);
    }

    private void CloseLayer()
    {
        SDL_SetRenderTarget(_renderer, null);
        // The window still has the clip of the last batch drawn straight to it, which would cut
        // the layer.
        SDL_SetRenderClipRect(_renderer, null);
        SDL_RenderTexture(_renderer, _layer, null, null);
    }

    private void Clear(byte alpha)
    {
        SDL_SetRenderDrawColor(_renderer, 0, 0, 0, alpha);
        SDL_RenderClear(_renderer);
    }
}
