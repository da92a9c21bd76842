using SDL;
using static SDL.SDL3;

namespace Vudozadude.Desktop.Video;

/// <summary>The memory that SDL keeps for a window drawn without a graphics card.</summary>
internal sealed unsafe class WindowSurface(SDL_Window* window) : IWindowSurface
{
    public SDL_Surface* Get() => SDL_GetWindowSurface(window);

    public bool Show() => SDL_UpdateWindowSurface(window);

    public bool Show(ReadOnlySpan<SDL_Rect> parts)
    {
        fixed (SDL_Rect* first = parts)
            return SDL_UpdateWindowSurfaceRects(window, first, parts.Length);
    }
}
