namespace Vudozadude.Platform.GameServices;

/// <summary>A game service with one player, whose profile lies in the data folder.</summary>
public sealed class LocalGameService : IGameService
{
    public const string ProfileFileName = "profile.json";

    private const double UnlockedPercent = 100;

    private readonly ServiceHost _host;
    private readonly FileShelf _dataShelf;
    private readonly LocalSavedGames _savedGames;

    public LocalGameService(GameServiceSettings settings, ServiceHost host)
    {
        Settings = settings;
        _host = host;
        _dataShelf = new FileShelf(host.DataFolder, host.Log);
        _savedGames = new LocalSavedGames(settings, new FileShelf(CloudFolder(settings, host.DataFolder), host.Log), host.Post);
    }

    public GameServiceSettings Settings { get; }

    public IGameServicePresenter? Presenter { get; set; }

    /// <summary>The signed-in player's profile; null until sign-in.</summary>
    public PlayerProfile? Profile { get; private set; }

    public string DisplayName => "Hall of Fame";

    public bool IsAuthenticated => Profile is not null;

    public ISavedGames? SavedGames => IsAuthenticated ? _savedGames : null;

    public bool IsDebugLogEnabled { get; set; }

    private DateTime Now => _host.Clock.GetUtcNow().UtcDateTime;

    public void SignIn(Action<bool> done) => Answer("sign-in", done, () =>
    {
        if (_host.Network.IsReachable && !Settings.Fail.HasFlag(GameServiceFaults.SignIn))
            Profile ??= _dataShelf.ReadJson(ProfileFileName, new PlayerProfile());

        return IsAuthenticated;
    });

    public void ShowAchievements()
    {
        if (Profile is not null)
            Presenter?.ShowAchievements(Profile);
    }

    public void ShowLeaderboards()
    {
        if (Profile is not null)
            Presenter?.ShowLeaderboards(Profile);
    }

    public void ReportScore(string leaderboardId, long score, Action<bool> done) =>
        Report(leaderboardId, done, profile => profile.AddScore(leaderboardId, new ScoreEntry(score, Now)));

    public void ReportProgress(string achievementId, double percent, Action<bool> done) => Report(achievementId, done, profile =>
    {
        if (percent >= UnlockedPercent)
            profile.Achievements.TryAdd(achievementId, Now);
    });

    private static string? CloudFolder(GameServiceSettings settings, string? dataFolder)
    {
        if (Path.IsPathRooted(settings.CloudFolder))
            return settings.CloudFolder;

        return dataFolder is null ? null : Path.Combine(dataFolder, settings.CloudFolder);
    }

    private void Report(string id, Action<bool> done, Action<PlayerProfile> change) => Answer(id, done, () =>
    {
        if (Profile is null || Settings.Fail.HasFlag(GameServiceFaults.Report))
            return false;

        change(Profile);
        return _dataShelf.WriteJson(ProfileFileName, Profile);
    });

    private void Answer(string request, Action<bool> done, Func<bool> work) => _host.Post(() =>
    {
        var succeeded = work();
        if (IsDebugLogEnabled)
            _host.Log($"Game service: {request} {(succeeded ? "succeeded" : "failed")}");

        done(succeeded);
    });
}
