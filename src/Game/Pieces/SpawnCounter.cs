namespace Vudozadude.Game.Pieces;

/// <summary>Counts moves and spawns for one kind of piece, to hold it to the stage's quota.</summary>
public sealed class SpawnCounter
{
    /// <summary>The moves since the last one whose cascade spawned the kind.</summary>
    public int Interval { get; private set; }

    /// <summary>The pieces spawned in this cascade.</summary>
    public int SpawnCnt { get; private set; }

    /// <summary>A piece was spawned since the last move was counted.</summary>
    public bool Create { get; private set; }

    public bool Allows(SpawnQuota quota, int alive) =>
        alive < quota.MaxExist && Interval >= quota.Interval && (alive < quota.MinExist || SpawnCnt < quota.SpawnCnt);

    public void CountSpawn() => (Create, SpawnCnt) = (true, SpawnCnt + 1);

    public void CountMove()
    {
        if (Create)
            (Create, SpawnCnt, Interval) = (false, 0, 0);
        Interval++;
    }

    public void ResetCounts() => Interval = SpawnCnt = 0;
}
