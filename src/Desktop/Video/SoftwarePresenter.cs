using SDL;
using Vudozadude.Rendering.Software;
using Vudozadude.Rendering.Textures;
using static SDL.SDL3;

namespace Vudozadude.Desktop.Video;

/// <summary>
/// Draws straight into the window's memory. Without a graphics card this is several times faster than an emulated one,
/// and filters pictures, which SDL's own software renderer does not do for triangles.
/// </summary>
internal sealed unsafe class SoftwarePresenter(SDL_Window* window, TextureStore textures) : IPresenter
{
    private const int MostHelpers = 3;

    private readonly SoftwareRenderer _renderer = new(textures, Math.Min(Environment.ProcessorCount - 1, MostHelpers));
    private readonly Backdrop _backdrop = new();
    private SDL_Surface* _canvas;
    private Viewport _viewport;

    public string Name => "software";
    public bool WaitsForDisplay => false;

    public void SyncWithDisplay(bool wait)
    {
    }

    public void Present(DrawList picture, Viewport viewport)
    {
        if (viewport != _viewport)
            Resize(viewport);

        var game = viewport.Game;
        _renderer.Draw(picture, Canvas.Part((int)game.X, (int)game.Y, (int)game.Width, (int)game.Height));

        // These fail only for a picture that crosses a resize; the next one mends it.
        var screen = SDL_GetWindowSurface(window);
        if (screen is not null && SDL_BlitSurface(_canvas, null, screen, null))
            SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => SDL_DestroySurface(_canvas);

    private Surface Canvas => new(_canvas->pixels, _canvas->w, _canvas->h, _canvas->pitch);

    private void Resize(Viewport viewport)
    {
        _viewport = viewport;
        SDL_DestroySurface(_canvas);
        var size = viewport.WindowSize;
        _canvas = SDL_CreateSurface((int)size.X, (int)size.Y, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        SdlException.Check(_canvas, "Cannot draw a window of this size");
        if (viewport.HasSpareSpace)
            _renderer.Draw(_backdrop.For(viewport), Canvas);
    }
}
