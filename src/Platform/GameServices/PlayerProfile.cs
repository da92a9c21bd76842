namespace Vudozadude.Platform.GameServices;

/// <summary>What the local game service knows about its player.</summary>
public sealed class PlayerProfile
{
    public const int ScoresKept = 5;

    /// <summary>When each unlocked achievement was earned, in universal time.</summary>
    public Dictionary<string, DateTime> Achievements { get; init; } = [];

    /// <summary>The best few different scores of each leaderboard, best first.</summary>
    public Dictionary<string, List<ScoreEntry>> Leaderboards { get; init; } = [];

    public IReadOnlyList<ScoreEntry> Scores(string leaderboardId) => Leaderboards.GetValueOrDefault(leaderboardId) ?? [];

    internal void AddScore(string leaderboardId, ScoreEntry entry) => Leaderboards[leaderboardId] =
        [.. Scores(leaderboardId).Append(entry).DistinctBy(e => e.Score).OrderByDescending(e => e.Score).Take(ScoresKept)];
}
