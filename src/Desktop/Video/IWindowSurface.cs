using SDL;

namespace Vudozadude.Desktop.Video;

/// <summary>The window's own memory, which a software picture is drawn into and shown from.</summary>
internal unsafe interface IWindowSurface
{
    /// <summary>
    /// The memory as it is now, or null while the window is between sizes. After a change of size the system may have made
    /// it anew, blank, at the very address it had before.
    /// </summary>
    SDL_Surface* Get();

    /// <summary>Shows the whole of it; false when that failed.</summary>
    bool Show();

    /// <summary>Shows these parts of it; false when that failed.</summary>
    bool Show(ReadOnlySpan<SDL_Rect> parts);
}
