namespace Vudozadude.Platform.Storage;

/// <summary>Writes files so that a kill or a full disk leaves either the old content or the new, never a part.</summary>
public static class AtomicFile
{
    /// <summary>
    /// Creates or replaces the file, and its folder if need be. The file replaced is kept as <paramref name="backupPath"/>.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content, string? backupPath = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        var temporary = path + ".tmp";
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
}
