namespace Vudozadude.Platform.GameServices;

/// <summary>What the local game service shows its signed-in player: their achievements, and everyone's best scores.</summary>
public sealed class PlayerProfile(string name, ServiceRecord record)
{
    /// <summary>The rows that a leaderboard shows.</summary>
    public const int ScoresKept = 5;

    public string Name { get; } = name;

    /// <summary>When each of the player's unlocked achievements was earned, in universal time.</summary>
    public IReadOnlyDictionary<string, DateTime> Achievements { get; } =
        record.Achievements.GetValueOrDefault(name) ?? new Dictionary<string, DateTime>();

    /// <summary>One entry a player, best first.</summary>
    public IReadOnlyList<ScoreEntry> Scores(string leaderboardId) => record.Scores(leaderboardId);
}
