namespace Vudozadude.Platform.GameServices;

/// <summary>What the local game service keeps in its folder for everyone who signs in there.</summary>
public sealed class ServiceRecord
{
    /// <summary>By player, when each of their unlocked achievements was earned, in universal time.</summary>
    public Dictionary<string, Dictionary<string, DateTime>> Achievements { get; init; } = [];

    /// <summary>By leaderboard, each player's best score, best first; of equal scores the one reached first.</summary>
    public Dictionary<string, List<ScoreEntry>> Leaderboards { get; init; } = [];

    /// <summary>
    /// Whether every player's achievements and every leaderboard are there. JSON can hold a null in place of either, which
    /// would read and then throw where it is used.
    /// </summary>
    public bool IsWhole() =>
        Achievements.Values.All(earned => earned is not null)
        && Leaderboards.Values.All(scores => scores is not null && scores.All(entry => entry.Player is not null));

    public IReadOnlyList<ScoreEntry> Scores(string leaderboardId) => Leaderboards.GetValueOrDefault(leaderboardId) ?? [];

    /// <summary>Keeps the score when it is the player's best.</summary>
    public void AddScore(string leaderboardId, ScoreEntry entry)
    {
        var best = Scores(leaderboardId).Where(e => e.Player == entry.Player).Append(entry).MinBy(e => (-e.Score, e.Time));
        Leaderboards[leaderboardId] =
        [
            .. Scores(leaderboardId).Where(e => e.Player != entry.Player).Append(best)
                .OrderByDescending(e => e.Score).ThenBy(e => e.Time),
        ];
    }

    /// <summary>Keeps the first time that the player earned the achievement.</summary>
    public void Unlock(string player, string achievementId, DateTime time)
    {
        var earned = Achievements.TryGetValue(player, out var list) ? list : Achievements[player] = [];
        if (!earned.TryGetValue(achievementId, out var first) || time < first)
            earned[achievementId] = time;
    }
}
