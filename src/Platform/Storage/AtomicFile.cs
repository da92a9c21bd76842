namespace Vudozadude.Platform.Storage;

/// <summary>Writes files so that a kill or a full disk leaves either the old content or the new, never a part.</summary>
public static class AtomicFile
{
    /// <summary>
    /// Creates or replaces the file, and its folder if need be. The file replaced is kept as <paramref name="backupPath"/>.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content, string? backupPath = null) =>
        WriteThrough(path + ".tmp", path, content, backupPath);

    /// <summary>
    /// The same, through a temporary file of the caller's naming. In a folder that other programs write to, each writer needs
    /// one of its own: with a shared name, one writer's rename would take away the file that another is still writing.
    /// </summary>
    public static void WriteThrough(string temporary, string path, ReadOnlySpan<byte> content, string? backupPath = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            if (backupPath is not null && File.Exists(path))
                File.Replace(temporary, path, backupPath);
            else
                File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A write cut short by a full disk would leave its part behind, holding on to the space that it lacked.
            RemovePart(temporary);
            throw;
        }
    }

    private static void RemovePart(string temporary)
    {
        try
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The write's own failure is the one to report; a part that stays is removed by the next write of the file.
        }
    }
}
