using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vudozadude.Desktop;

/// <summary>What the desktop does for the game besides showing it.</summary>
internal static unsafe class Shell
{
    /// <summary>The language that the player prefers, as a tag such as "pt-BR"; null when the system does not say.</summary>
    public static string? PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var tag = count == 0 ? null : $"{Text(locales[0]->language)}-{Text(locales[0]->country)}".TrimEnd('-');
        SDL_free(locales);
        return tag;
    }

    public static bool OpenUrl(string address) => SDL_OpenURL(address);

    /// <summary>Shows an error in a native box and waits until it is closed. Does nothing where no box can be shown.</summary>
    public static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Vudozadude", message, null);

    /// <summary>The place for saves and logs among the player's application data. Play-tests have one of their own.</summary>
    public static string UsualDataFolder(bool forEditor) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        forEditor ? "Vudozadude Editor" : "Vudozadude");

    private static string? Text(byte* utf8) => Marshal.PtrToStringUTF8((nint)utf8);
}
