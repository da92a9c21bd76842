namespace Vudozadude.Platform.GameServices;

/// <summary>The "GameService" section of the settings.</summary>
public sealed class GameServiceSettings
{
    /// <summary>
    /// The folder of the saved games; a relative one lies in the data folder. Name a folder that is synced between
    /// machines to carry a game from one to another.
    /// </summary>
    public string CloudFolder { get; set; } = "cloud";

    public GameServiceFaults Fail { get; set; }
}
