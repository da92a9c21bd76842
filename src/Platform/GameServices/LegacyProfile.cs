namespace Vudozadude.Platform.GameServices;

/// <summary>
/// The achievements and scores that earlier versions kept in each data folder. They are brought into the service's
/// folder at the first sign-in, and the file is then set aside.
/// </summary>
internal sealed class LegacyProfile
{
    public const string FileName = "profile.json";
    public const string MovedName = "profile.moved.json";

    public Dictionary<string, DateTime> Achievements { get; init; } = [];

    public Dictionary<string, List<LegacyScore>> Leaderboards { get; init; } = [];

    /// <summary>Whether every leaderboard is there; JSON can hold a null in place of one.</summary>
    public bool IsWhole() => Leaderboards.Values.All(scores => scores is not null);

    public void MoveInto(ServiceRecord record, string player)
    {
        foreach (var (id, time) in Achievements)
            record.Unlock(player, id, time);
        foreach (var (id, scores) in Leaderboards)
        {
            foreach (var score in scores)
                record.AddScore(id, new ScoreEntry(player, score.Score, score.Time));
        }
    }

    internal readonly record struct LegacyScore(long Score, DateTime Time);
}
