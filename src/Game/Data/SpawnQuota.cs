namespace Vudozadude.Game.Data;

/// <summary>How often a kind of piece may enter the board.</summary>
/// <param name="MinExist">While fewer are alive, <paramref name="SpawnCnt"/> does not limit them.</param>
/// <param name="MaxExist">The most that are alive at once.</param>
/// <param name="Interval">The moves between two spawn windows.</param>
/// <param name="SpawnCnt">The most that enter in one window.</param>
public readonly record struct SpawnQuota(int MinExist, int MaxExist, int Interval, int SpawnCnt);
