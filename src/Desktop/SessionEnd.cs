using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vudozadude.Desktop;

/// <summary>
/// Saves the game when the player logs off or the system shuts down, as closing the window does. Windows ends the program
/// as soon as its window has heard that the session ends, before any quit event could be handled, so on Windows the game
/// is saved before the window answers. Elsewhere the system asks the program to quit, which the game loop already does.
/// </summary>
internal static unsafe partial class SessionEnd
{
    private const int WindowProcedure = -4;
    private const uint EndSession = 0x0016;

    // The window procedure is told only of the window, and the program has one.
    private static nint s_previous;
    private static Action? s_save;

    public static void SaveFirst(Action save)
    {
        if (!OperatingSystem.IsWindows() || TheWindow() is not (> 0 and var window))
            return;

        s_save = save;
        s_previous = SetWindowLongPtrW(window, WindowProcedure, (nint)(delegate* unmanaged[Stdcall]<nint, uint, nint, nint, nint>)&Answer);
    }

    private static nint TheWindow()
    {
        int count;
        var windows = SDL_GetWindows(&count);
        var window = count == 1
            ? SDL_GetPointerProperty(SDL_GetWindowProperties(windows[0]), SDL_PROP_WINDOW_WIN32_HWND_POINTER, 0)
            : 0;
        SDL_free(windows);
        return window;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
    private static nint Answer(nint window, uint message, nint wParam, nint lParam)
    {
        if (message == EndSession && wParam != 0 && s_save is { } save)
        {
            s_save = null;
            save();
        }

        return CallWindowProcW(s_previous, window, message, wParam, lParam);
    }

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint previous, nint window, uint message, nint wParam, nint lParam);
}
