namespace Vudozadude.Platform.Storage;

/// <summary>Preferences kept in one file, with the file before it as the last good copy.</summary>
public sealed class FilePreferences : MemoryPreferences
{
    private readonly string path;
    private readonly string backupPath;
    private readonly Action<string> report;
    private bool isFailing;

    /// <param name="path">The file, which need not exist yet.</param>
    /// <param name="report">Told, in words for the player, of a damaged file or a save that failed.</param>
    /// <exception cref="StartupException">The file exists but may not be read.</exception>
    public FilePreferences(string path, Action<string> report)
    {
        this.path = path;
        this.report = report;
        backupPath = path + ".bak";

        try
        {
            var current = Read(path);
            foreach (var (key, value) in current ?? Read(backupPath) ?? [])
                Set(key, value);

            HasUnsavedChanges &= current is null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The saved game {path} cannot be read: {error.Message}", error);
        }
    }

    /// <summary>A save that fails is reported, once until one succeeds, and tried again at the next flush.</summary>
    public override void Flush()
    {
        if (!HasUnsavedChanges)
            return;

        try
        {
            AtomicFile.Write(path, PreferencesFormat.Write(Values), backupPath);
            HasUnsavedChanges = isFailing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!isFailing)
                report($"The game could not be saved: {error.Message}");

            isFailing = true;
        }
    }

    private Dictionary<string, string>? Read(string file)
    {
        if (!File.Exists(file))
            return null;

        var values = PreferencesFormat.Read(File.ReadAllBytes(file));
        if (values is null)
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !File.Exists(name));
            File.Move(file, aside);
            var outcome = File.Exists(backupPath) ? "The last good copy is used." : "A new game begins.";
            report($"The saved game was damaged and is kept as {Path.GetFileName(aside)}. {outcome}");
        }

        return values;
    }
}
