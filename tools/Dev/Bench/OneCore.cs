using System.Diagnostics;
using System.Runtime.Versioning;

namespace Vudozadude.Dev.Bench;

/// <summary>
/// Binds the program to one core until disposed. Linux binds only the main thread, which plays the games, while the
/// collector's threads may still run on other cores; Windows binds the whole process.
/// </summary>
[SupportedOSPlatform("linux")]
[SupportedOSPlatform("windows")]
public sealed class OneCore : IDisposable
{
    private readonly nint _allowed;

    private OneCore(nint allowed) => _allowed = allowed;

    /// <summary>Whether a process can be bound to cores; on macOS it cannot.</summary>
    [SupportedOSPlatformGuard("linux")]
    [SupportedOSPlatformGuard("windows")]
    public static bool IsPossible => OperatingSystem.IsLinux() || OperatingSystem.IsWindows();

    public static OneCore Only()
    {
        using var process = Process.GetCurrentProcess();
        var allowed = process.ProcessorAffinity;
        process.ProcessorAffinity = allowed & -allowed;
        return new OneCore(allowed);
    }

    public void Dispose()
    {
        using var process = Process.GetCurrentProcess();
        process.ProcessorAffinity = _allowed;
    }
}
