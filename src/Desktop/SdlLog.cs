using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vudozadude.Desktop;

/// <summary>
/// Sends SDL's own messages to the game's log, where the player's terminal does not see them; on Linux also those of the
/// Wayland library, which SDL tries when there is no X display.
/// </summary>
internal sealed unsafe class SdlLog : IDisposable
{
    private const string WaylandLibrary = "libwayland-client.so.0";

    /// <summary>Wayland's handler is told no more than the message, so it finds the log here. One program has one.</summary>
    private static Action<LogLevel, string>? s_waylandLog;

    private readonly GCHandle _log;

    public SdlLog(Action<LogLevel, string> log)
    {
        _log = GCHandle.Alloc(log);
        SDL_SetLogOutputFunction(&Write, GCHandle.ToIntPtr(_log));
        FollowWayland(log);
    }

    public void Dispose()
    {
        SDL_SetLogOutputFunction(SDL_GetDefaultLogOutputFunction(), 0);
        _log.Free();
    }

    /// <summary>
    /// Even SDL's errors are warnings here: SDL reports a driver it could not use, while the game reports, once and in its
    /// own words, what it cannot do without.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(nint log, int category, SDL_LogPriority priority, byte* message)
    {
        var level = priority >= SDL_LogPriority.SDL_LOG_PRIORITY_WARN ? LogLevel.Warning : LogLevel.Info;
        ((Action<LogLevel, string>)GCHandle.FromIntPtr(log).Target!)(level, $"SDL: {Marshal.PtrToStringUTF8((nint)message)}");
    }

    /// <summary>The library's messages otherwise go straight to standard error. It stays loaded for SDL to find.</summary>
    private static void FollowWayland(Action<LogLevel, string> log)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(WaylandLibrary, out var wayland) ||
            !NativeLibrary.TryGetExport(wayland, "wl_log_set_handler_client", out var setHandler))
            return;

        s_waylandLog = log;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, nint, void>, void>)setHandler)(&WriteWayland);
    }

    /// <summary>Wayland passes a format and its arguments, which the C library puts together.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void WriteWayland(byte* format, nint arguments)
    {
        const int Room = 1024;
        var text = stackalloc byte[Room];
        if (vsnprintf(text, Room, format, arguments) >= 0)
            s_waylandLog?.Invoke(LogLevel.Warning, $"Wayland: {Marshal.PtrToStringUTF8((nint)text)?.TrimEnd()}");
    }

    [DllImport("libc", CallingConvention = CallingConvention.Cdecl)]
    private static extern int vsnprintf(byte* buffer, nuint size, byte* format, nint arguments);
}
