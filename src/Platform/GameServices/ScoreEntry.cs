namespace Vudozadude.Platform.GameServices;

/// <summary>A leaderboard score and when it was first reached, in universal time.</summary>
public readonly record struct ScoreEntry(long Score, DateTime Time);
