using SDL;
using SkiaSharp;
using Vudozadude.Rendering.Software;
using Vudozadude.Rendering.Textures;
using static SDL.SDL3;

namespace Vudozadude.Desktop.Video;

/// <summary>
/// Draws straight into the window's memory, and shows only what changed: a picture like the one before costs next to
/// nothing. Without a graphics card this is several times faster than an emulated one, and filters pictures, which SDL's
/// own software renderer does not do for triangles.
/// </summary>
internal sealed unsafe class SoftwarePresenter(IWindowSurface window, TextureStore textures) : IPresenter
{
    /// <summary>The most changed parts of a picture that are shown one by one; more are shown as the whole window.</summary>
    private const int MostPartsShown = 64;

    private readonly SoftwareRenderer _renderer = new(textures, SoftwareRenderer.HelpersFor(Environment.ProcessorCount));
    private readonly SoftwareRenderer _backdropRenderer = new(textures);
    private readonly Backdrop _backdrop = new();
    private readonly SDL_Rect[] _parts = new SDL_Rect[MostPartsShown];
    private SDL_Surface* _canvas;
    private Surface _screen;
    private Viewport _viewport;
    private bool _showsWhole = true;

    public string Name => "software";
    public bool WaitsForDisplay => false;

    public void SyncWithDisplay(bool wait)
    {
    }

    /// <summary>
    /// The window's memory is told only by its address and layout, which a new one of the same size may share; so the
    /// next picture, and the backdrop, are drawn in full.
    /// </summary>
    public void DrawAgain() => (_screen, _showsWhole) = (default, true);

    public bool Present(DrawList picture, Viewport viewport)
    {
        // None only for a picture that crosses a resize; the next one mends it.
        var screen = window.Get();
        if (screen is null)
            return true;

        var target = IsDrawnInto(screen) ? screen : CanvasFor(screen);
        var whole = new Surface((nint)target->pixels, target->w, target->h, target->pitch);
        if (whole != _screen || viewport != _viewport)
        {
            (_screen, _viewport, _showsWhole) = (whole, viewport, true);
            _renderer.Forget();
            if (viewport.HasSpareSpace)
                _backdropRenderer.Draw(_backdrop.For(viewport), whole);
        }

        var game = viewport.Game;
        var changes = _renderer.DrawChanges(picture, whole.Part((int)game.X, (int)game.Y, (int)game.Width, (int)game.Height));
        if (changes.IsEmpty && !_showsWhole)
            return false;

        if (target != screen && !SDL_BlitSurface(target, null, screen, null))
            return true;

        if (_showsWhole || changes.Length > _parts.Length)
        {
            _showsWhole = !window.Show();
            return true;
        }

        for (var i = 0; i < changes.Length; i++)
            _parts[i] = PartOf(changes[i], (int)game.X, (int)game.Y);

        _showsWhole = !window.Show(_parts.AsSpan(0, changes.Length));
        return true;
    }

    public void Dispose() => SDL_DestroySurface(_canvas);

    /// <summary>Whether the window's own memory holds pixels as the renderer writes them, and may be written at any time.</summary>
    private static bool IsDrawnInto(SDL_Surface* screen) =>
        screen->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888
        && !SDL_MUSTLOCK(screen);

    /// <summary>A picture of the window's size to draw into instead, for a window whose memory is laid out otherwise.</summary>
    private SDL_Surface* CanvasFor(SDL_Surface* screen)
    {
        if (_canvas is null || _canvas->w != screen->w || _canvas->h != screen->h)
        {
            SDL_DestroySurface(_canvas);
            _canvas = SDL_CreateSurface(screen->w, screen->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            SdlException.Check(_canvas, "Cannot draw a window of this size");
        }

        return _canvas;
    }

    private static SDL_Rect PartOf(SKRectI change, int x, int y) =>
        new() { x = change.Left + x, y = change.Top + y, w = change.Width, h = change.Height };
}
