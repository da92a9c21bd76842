namespace Vudozadude.Platform.GameServices;

/// <summary>A player's best score on a leaderboard, and when it was first reached, in universal time.</summary>
public readonly record struct ScoreEntry(string Player, long Score, DateTime Time);
