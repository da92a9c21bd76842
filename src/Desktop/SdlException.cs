using SDL;
using static SDL.SDL3;

namespace Vudozadude.Desktop;

/// <summary>The desktop refused something that the game cannot do without. The message is fit to show to the player.</summary>
public sealed class SdlException(string failure) : Exception($"{failure}: {SDL_GetError()}")
{
    public static void Check(SDLBool succeeded, string failure)
    {
        if (!succeeded)
            throw new SdlException(failure);
    }

    public static unsafe T* Check<T>(T* created, string failure)
        where T : unmanaged => created is not null ? created : throw new SdlException(failure);
}
