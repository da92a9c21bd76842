namespace Vudozadude.Platform.GameServices;

/// <summary>
/// A game service whose achievements, leaderboards and saved games lie in a folder of its own, beside the cloud copy; a
/// second machine on the same folder sees them all.
/// </summary>
public sealed class LocalGameService : IGameService
{
    public const string RecordFileName = "gameservice.json";
    public const string DamagedRecordFileName = "gameservice.damaged.json";

    private const double UnlockedPercent = 100;

    private readonly ServiceHost _host;
    private readonly FileShelf _dataShelf;
    private readonly FileShelf _serviceShelf;
    private readonly LocalSavedGames _savedGames;

    private string? _player;

    public LocalGameService(GameServiceSettings settings, ServiceHost host)
    {
        Settings = settings;
        _host = host;
        _dataShelf = new FileShelf(host.DataFolder, host.Log);
        _serviceShelf = new FileShelf(CloudFolder(settings, host.DataFolder), host.Log);
        _savedGames = new LocalSavedGames(settings, _serviceShelf, host.Post);
    }

    public GameServiceSettings Settings { get; }

    public IGameServicePresenter? Presenter { get; set; }

    /// <summary>What the signed-in player sees, as the service's folder holds it now; null until sign-in.</summary>
    public PlayerProfile? Profile => _player is null || ReadRecord() is not { } record ? null : new PlayerProfile(_player, record);

    public string DisplayName => "Hall of Fame";

    public bool IsAuthenticated => _player is not null;

    public ISavedGames? SavedGames => IsAuthenticated ? _savedGames : null;

    public bool IsDebugLogEnabled { get; set; }

    private DateTime Now => _host.Clock.GetUtcNow().UtcDateTime;

    public void SignIn(Action<bool> done) => Answer("sign-in", done, () =>
    {
        if (_player is null && _host.Network.IsReachable && !Settings.Fail.HasFlag(GameServiceFaults.SignIn)
            && ReadRecord() is { } record)
        {
            _player = Settings.Player;
            BringInLegacyProfile(record, _player);
        }

        return IsAuthenticated;
    });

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

    /// <summary>A damaged record is set aside and starts afresh; one that cannot be read is null.</summary>
    private ServiceRecord? ReadRecord()
    {
        if (_serviceShelf.Read(RecordFileName) is not { } bytes)
            return null;

        if (bytes.Length == 0)
            return new ServiceRecord();

        if (_serviceShelf.Parse<ServiceRecord>(RecordFileName, bytes) is { } record)
            return record;

        _serviceShelf.Rename(RecordFileName, DamagedRecordFileName);
        return new ServiceRecord();
    }

    /// <summary>Earlier versions kept the achievements and scores in the data folder; they are taken over once.</summary>
    private void BringInLegacyProfile(ServiceRecord record, string player)
    {
        if (_dataShelf.Read(LegacyProfile.FileName) is not { Length: > 0 } bytes)
            return;

        _dataShelf.Parse<LegacyProfile>(LegacyProfile.FileName, bytes)?.MoveInto(record, player);
        if (_serviceShelf.WriteJson(RecordFileName, record))
            _dataShelf.Rename(LegacyProfile.FileName, LegacyProfile.MovedName);
    }

    /// <summary>Reads the record afresh, since another machine may have written to it, changes it and writes it back.</summary>
    private void Report(string id, Action<bool> done, Action<ServiceRecord, string> change) => Answer(id, done, () =>
    {
        if (_player is null || Settings.Fail.HasFlag(GameServiceFaults.Report) || ReadRecord() is not { } record)
            return false;

        change(record, _player);
        return _serviceShelf.WriteJson(RecordFileName, record);
    });

    private void Answer(string request, Action<bool> done, Func<bool> work) => _host.Post(() =>
    {
        var succeeded = work();
        if (IsDebugLogEnabled)
            _host.Log($"Game service: {request} {(succeeded ? "succeeded" : "failed")}");

        done(succeeded);
    });
}
