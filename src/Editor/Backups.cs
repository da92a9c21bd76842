namespace Vudozadude.Editor;

/// <summary>Copies of replaced stage files. Their names end in .bak, which the packer and git ignore.</summary>
internal static class Backups
{
    /// <summary>Copies the file, never over an earlier copy, and gives the copy's path; null when there is no such file.</summary>
    public static string? Keep(string path)
    {
        if (!File.Exists(path))
            return null;

        var backup = $"{path}.bak";
        for (var number = 2; File.Exists(backup); number++)
            backup = $"{path}.{number}.bak";

        File.Copy(path, backup);
        return backup;
    }
}
