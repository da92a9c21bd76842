namespace Vudozadude.Platform.GameServices;

/// <summary>The "GameService" section of the settings.</summary>
public sealed class GameServiceSettings
{
    /// <summary>
    /// The service's folder, which holds the saved games, achievements and leaderboards; a relative one lies in the data
    /// folder. Name a folder that is synced between machines to carry them from one to another.
    /// </summary>
    public string CloudFolder { get; set; } = "cloud";

    /// <summary>The name that the leaderboards show; empty for the name of the user on this machine.</summary>
    public string PlayerName { get; set; } = "";

    public GameServiceFaults Fail { get; set; }

    internal string Player => PlayerName.Trim() is { Length: > 0 } name ? name
        : Environment.UserName is { Length: > 0 } user ? user : "Player";
}
