namespace Vudozadude.Platform.GameServices;

/// <summary>Sign-in, achievements and leaderboards. Each request is answered on a later frame with whether it succeeded.</summary>
public interface IGameService
{
    string DisplayName { get; }

    bool IsAuthenticated { get; }

    /// <summary>The player's saved games; null until the player is signed in.</summary>
    ISavedGames? SavedGames { get; }

    bool IsDebugLogEnabled { get; set; }

    /// <summary>Raised when the service's record could not be used and a new one was begun.</summary>
    event Action<RecordSetAside>? RecordSetAside;

    void SignIn(Action<bool> done);

    /// <summary>Answers with the signed-in player's achievements and everyone's best scores, or with null on failure.</summary>
    void LoadProfile(Action<PlayerProfile?> done);

    void ShowAchievements();

    void ShowLeaderboards();

    void ReportScore(string leaderboardId, long score, Action<bool> done);

    /// <param name="percent">100 unlocks the achievement.</param>
    void ReportProgress(string achievementId, double percent, Action<bool> done);
}
