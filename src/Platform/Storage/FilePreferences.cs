namespace Vudozadude.Platform.Storage;

/// <summary>
/// Preferences kept in one file, with the file before it as the last good copy. A file that cannot be used is never read
/// again nor overwritten: it is set aside under a name of its own, and the player is told once what the game does instead.
/// </summary>
public sealed class FilePreferences : MemoryPreferences
{
    private readonly string path;
    private readonly string backupPath;
    private readonly Action<string> report;
    private readonly Func<IReadOnlyDictionary<string, string>, PreferencesFault?> judge;
    private bool isFailing;
    private bool isBackupBlockedTold;

    /// <param name="path">The file, which need not exist yet.</param>
    /// <param name="report">Told, in words for the player, of a damaged file or a save that failed.</param>
    /// <param name="judge">Says what is wrong with values that read, if anything; by default nothing is.</param>
    /// <exception cref="StartupException">The file exists but may not be read.</exception>
    public FilePreferences(
        string path, Action<string> report, Func<IReadOnlyDictionary<string, string>, PreferencesFault?>? judge = null)
    {
        this.path = path;
        this.report = report;
        this.judge = judge ?? (_ => null);
        backupPath = path + ".bak";

        try
        {
            RemoveUnfinishedSave();
            var current = Read(path, out var fault);
            var values = current;
            if (current is null)
                values = fault is null ? ReadBackupInstead() : FallBack(fault.Value);

            foreach (var (key, value) in values ?? [])
                Set(key, value);

            HasUnsavedChanges &= current is null;
            TellIfBackupIsBlocked();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The saved game {path} cannot be read: {error.Message}", error);
        }
    }

    /// <summary>
    /// A save that fails is reported, once until one succeeds, and tried again at the next flush. A file that has gone is
    /// written again whole, even with nothing changed, since it is all that the next run reads.
    /// </summary>
    public override void Flush()
    {
        if (!HasUnsavedChanges && (Values.Count == 0 || File.Exists(path)))
            return;

        try
        {
            // Something other than a file under the backup's name would make every save fail.
            var isBackupBlocked = TellIfBackupIsBlocked();
            AtomicFile.Write(path, PreferencesFormat.Write(Values), isBackupBlocked ? null : backupPath);
            HasUnsavedChanges = isFailing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!isFailing)
                report($"The game could not be saved: {error.Message}");

            isFailing = true;
        }
    }

    /// <summary>Whether a folder stands where the last good copy is kept, which stops it being kept; told once a run.</summary>
    private bool TellIfBackupIsBlocked()
    {
        if (!Directory.Exists(backupPath))
            return false;

        if (!isBackupBlockedTold)
        {
            report($"The last good copy of the saved game cannot be kept while {Path.GetFileName(backupPath)} is a folder. Move the folder away.");
            isBackupBlockedTold = true;
        }

        return true;
    }

    /// <summary>A save cut short by a full disk leaves its temporary file, which would only take up the space again.</summary>
    private void RemoveUnfinishedSave()
    {
        if (File.Exists(path + ".tmp"))
            File.Delete(path + ".tmp");
    }

    /// <summary>The values of the file, or null with the fault when it holds none that can be used.</summary>
    private Dictionary<string, string>? Read(string file, out PreferencesFault? fault)
    {
        fault = null;
        if (!File.Exists(file))
            return null;

        // Only a regular file has a length. Reading a pipe or a device could wait for ever, and an empty file is damage.
        var values = new FileInfo(file).Length == 0 ? null : PreferencesFormat.Read(File.ReadAllBytes(file));
        fault = values is null ? PreferencesFault.Damaged : judge(values);
        return fault is null ? values : null;
    }

    /// <summary>With the file gone, the last good copy is all there is.</summary>
    private Dictionary<string, string>? ReadBackupInstead()
    {
        var backup = Read(backupPath, out var fault);
        if (fault is not null)
            report($"The saved game {Describe(fault.Value)} and is kept as {DamagedName.SetAside(backupPath)}. A new game begins.");
        else if (backup is not null)
            report($"The saved game was missing. The last good copy, {Path.GetFileName(backupPath)}, is used.");

        return backup;
    }

    private Dictionary<string, string>? FallBack(PreferencesFault fault)
    {
        var notice = $"The saved game {Describe(fault)} and is kept as {DamagedName.SetAside(path)}.";
        var backup = Read(backupPath, out var backupFault);
        if (backupFault is not null)
            notice += $" Its last good copy {Describe(backupFault.Value)} too and is kept as {DamagedName.SetAside(backupPath)}.";

        report(notice + (backup is null ? " A new game begins." : $" The last good copy, {Path.GetFileName(backupPath)}, is used."));
        return backup;
    }

    private static string Describe(PreferencesFault fault) => fault switch
    {
        PreferencesFault.WrittenWithOtherSecrets => "was written with other secrets",
        _ => "was damaged",
    };
}
