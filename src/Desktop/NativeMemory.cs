using System.Runtime.InteropServices;

namespace Vudozadude.Desktop;

/// <summary>How the C library keeps the memory behind decoded pictures, which come and go as screens change.</summary>
internal static partial class NativeMemory
{
    /// <summary>glibc's M_MMAP_THRESHOLD.</summary>
    private const int MmapThreshold = -3;

    private const int LargeBlock = 1 << 20;

    /// <summary>
    /// Gives every block of a megabyte or more a mapping of its own, which goes back to the system when it is freed. By
    /// default glibc raises that threshold each time such a block is freed, and the pages of a dropped picture then stay
    /// with the process: a game that had gone through every screen held some 80 MB more than it used.
    /// </summary>
    public static void ReturnLargeBlocksWhenFreed()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = mallopt(MmapThreshold, LargeBlock);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than glibc, which manages its memory its own way.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int param, int value);
}
