namespace Vudozadude.Platform.GameServices;

/// <summary>Sign-in, achievements and leaderboards. Each request is answered on a later frame with whether it succeeded.</summary>
public interface IGameService
{
    string DisplayName { get; }

    bool IsAuthenticated { get; }

    /// <summary>The player's saved games; null until the player is signed in.</summary>
    ISavedGames? SavedGames { get; }

    bool IsDebugLogEnabled { get; set; }

    void SignIn(Action<bool> done);

    void ShowAchievements();

    void ShowLeaderboards();

    void ReportScore(string leaderboardId, long score, Action<bool> done);

    /// <param name="percent">100 unlocks the achievement.</param>
    void ReportProgress(string achievementId, double percent, Action<bool> done);
}
