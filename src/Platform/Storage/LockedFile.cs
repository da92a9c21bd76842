namespace Vudozadude.Platform.Storage;

/// <summary>Tells a file that another process holds locked from other failures to open it.</summary>
internal static class LockedFile
{
    // What opening a locked file reports on Linux, macOS and Windows.
    private static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    public static bool IsLocked(IOException error) => LockedCodes.Contains(error.HResult);
}
