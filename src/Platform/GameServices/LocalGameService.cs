namespace Vudozadude.Platform.GameServices;

/// <summary>
/// A game service whose achievements, leaderboards and saved games lie in a folder of its own, beside the cloud copy; a
/// second machine on the same folder sees them all.
/// </summary>
public sealed class LocalGameService : IGameService
{
    public const string RecordFileName = "gameservice.json";

    /// <summary>Taken by every machine on the folder while it reads and changes the record.</summary>
    public const string RecordLockName = RecordFileName + ".lock";

    private const double UnlockedPercent = 100;

    private readonly ServiceHost _host;
    private readonly FileShelf _dataShelf;
    private readonly FileShelf _serviceShelf;
    private readonly LocalSavedGames _savedGames;
    private readonly bool _isFolderShared;

    private string? _player;

    public LocalGameService(GameServiceSettings settings, ServiceHost host)
    {
        Settings = settings;
        _host = host;
        var folder = CloudFolder(settings, host.DataFolder);
        _isFolderShared = folder is not null && host.DataFolder is not null && !IsWithin(folder, host.DataFolder);
        _dataShelf = new FileShelf(host.DataFolder, host.Log);
        _serviceShelf = new FileShelf(folder, host.Log);
        _savedGames = new LocalSavedGames(settings, _serviceShelf, host.Post);
    }

    public event Action<RecordSetAside>? RecordSetAside;

    public GameServiceSettings Settings { get; }

    public IGameServicePresenter? Presenter { get; set; }

    /// <summary>What the signed-in player sees, as the service's folder holds it now; null until sign-in.</summary>
    public PlayerProfile? Profile => _player is null || Locked(ReadRecord) is not { } record ? null : new PlayerProfile(_player, record);

    public string DisplayName => "Hall of Fame";

    public bool IsAuthenticated => _player is not null;

    public ISavedGames? SavedGames => IsAuthenticated ? _savedGames : null;

    public bool IsDebugLogEnabled { get; set; }

    private DateTime Now => _host.Clock.GetUtcNow().UtcDateTime;

    public void SignIn(Action<bool> done) => Answer("sign-in", done, () =>
    {
        if (_player is null && _host.Network.IsReachable && !Settings.Fail.HasFlag(GameServiceFaults.SignIn)
            && Locked(() => ReadRecord() is { } record && BringInLegacyProfile(record, Settings.Player)))
        {
            _player = Settings.Player;
        }

        return IsAuthenticated;
    });

    public void LoadProfile(Action<PlayerProfile?> done) => _host.Post(() => done(Profile));

    public void ShowAchievements()
    {
        if (Profile is { } profile)
            Presenter?.ShowAchievements(profile);
    }

    public void ShowLeaderboards()
    {
        if (Profile is { } profile)
            Presenter?.ShowLeaderboards(profile);
    }

    public void ReportScore(string leaderboardId, long score, Action<bool> done) =>
        Report(leaderboardId, done, (record, player) => record.AddScore(leaderboardId, new ScoreEntry(player, score, Now)));

    public void ReportProgress(string achievementId, double percent, Action<bool> done) =>
        Report(achievementId, done, (record, player) =>
        {
            if (percent >= UnlockedPercent)
                record.Unlock(player, achievementId, Now);
        });

    private static string? CloudFolder(GameServiceSettings settings, string? dataFolder)
    {
        if (Path.IsPathRooted(settings.CloudFolder))
            return settings.CloudFolder;

        return dataFolder is null ? null : Path.Combine(dataFolder, settings.CloudFolder);
    }

    private static bool IsWithin(string folder, string parent) =>
        Path.GetRelativePath(Path.GetFullPath(parent), Path.GetFullPath(folder)) is var relative
        && relative != ".." && !relative.StartsWith(".." + Path.DirectorySeparatorChar, StringComparison.Ordinal)
        && !Path.IsPathRooted(relative);

    /// <summary>
    /// Runs the work under the record's lock, so that no other machine on the folder writes between its reading and its
    /// writing; the default when the lock stays taken.
    /// </summary>
    private T? Locked<T>(Func<T?> work)
    {
        if (!_serviceShelf.TryLock(RecordLockName, out var held))
            return default;

        using (held)
            return work();
    }

    /// <summary>
    /// The record, or null when it cannot be read. One that cannot be used is set aside under a numbered name, never
    /// overwritten, and a new one begins; when it cannot be moved, it is left as it is and the record cannot be read.
    /// </summary>
    private ServiceRecord? ReadRecord()
    {
        var read = _serviceShelf.Read(RecordFileName);
        switch (read.Found)
        {
            case ShelfRead.Outcome.Failed:
                return null;
            case ShelfRead.Outcome.Missing:
                return new ServiceRecord();
            case ShelfRead.Outcome.Read when _serviceShelf.Parse<ServiceRecord>(RecordFileName, read.Bytes) is { } record:
                if (record.IsWhole())
                    return record;

                _host.Log($"{RecordFileName} is damaged: it holds a null in place of a player's achievements or a leaderboard.");
                break;
        }

        if (_serviceShelf.SetAside(RecordFileName) is not { } aside)
            return null;

        _host.Log($"{RecordFileName} is kept as {aside}, and a new one begins.");
        RecordSetAside?.Invoke(new RecordSetAside(aside, _isFolderShared));
        return new ServiceRecord();
    }

    /// <summary>
    /// Earlier versions kept the achievements and scores in the data folder; they are taken over once. A record that cannot
    /// be written leaves them for the next sign-in, which goes ahead all the same.
    /// </summary>
    private bool BringInLegacyProfile(ServiceRecord record, string player)
    {
        if (_dataShelf.Read(LegacyProfile.FileName) is not { Found: ShelfRead.Outcome.Read, Bytes: var bytes })
            return true;

        if (_dataShelf.Parse<LegacyProfile>(LegacyProfile.FileName, bytes) is { } profile)
        {
            if (profile.IsWhole())
                profile.MoveInto(record, player);
            else
                _host.Log($"{LegacyProfile.FileName} is damaged: it holds a null in place of a leaderboard.");
        }

        if (_serviceShelf.WriteJson(RecordFileName, record) == WriteResult.Written)
            _dataShelf.Rename(LegacyProfile.FileName, LegacyProfile.MovedName);

        return true;
    }

    /// <summary>Reads the record afresh, since another machine may have written to it, changes it and writes it back.</summary>
    private void Report(string id, Action<bool> done, Action<ServiceRecord, string> change) => Answer(id, done, () =>
        _player is { } player && !Settings.Fail.HasFlag(GameServiceFaults.Report) && Locked(() =>
        {
            if (ReadRecord() is not { } record)
                return false;

            change(record, player);
            return _serviceShelf.WriteJson(RecordFileName, record) == WriteResult.Written;
        }));

    private void Answer(string request, Action<bool> done, Func<bool> work) => _host.Post(() =>
    {
        var succeeded = work();
        if (IsDebugLogEnabled)
            _host.Log($"Game service: {request} {(succeeded ? "succeeded" : "failed")}");

        done(succeeded);
    });
}
