namespace Vudozadude.Game.Data;

// The file names each kind's spawn settings apart; the rules treat them all alike.
public sealed partial class Stage
{
    /// <summary>The stage's own arrays, so a change to them changes the stage.</summary>
    public (bool[] Columns, bool[] Rows) GetSpawnLines(SpawnKind kind) => kind switch
    {
        SpawnKind.Default => (defaultSpawnLine, defaultSpawnLineY),
        SpawnKind.Food => (foodSpawnLine, foodSpawnLineY),
        SpawnKind.Spiral => (SpiralSpawnLine, SpiralSpawnLineY),
        SpawnKind.Donut => (DonutSpawnLine, DonutSpawnLineY),
        SpawnKind.TimeBomb => (TimeBombSpawnLine, TimeBombSpawnLineY),
        SpawnKind.Mystery => (MysterySpawnLine, MysterySpawnLineY),
        SpawnKind.Chameleon => (ChameleonSpawnLine, ChameleonSpawnLineY),
        SpawnKind.Key => (KeySpawnLine, KeySpawnLineY),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>
    /// Whether the kind may enter at the cell: its column is marked, and its row too when the stage has its own gravity.
    /// </summary>
    public bool IsOnSpawnLine(SpawnKind kind, int x, int y)
    {
        var (columns, rows) = GetSpawnLines(kind);
        return columns[x] && (!isUseGravity || rows[y]);
    }

    public SpawnQuota GetSpawnQuota(SpawnKind kind) => kind switch
    {
        SpawnKind.Food => new(0, food_MaxExist, food_Interval, food_SpawnCnt),
        SpawnKind.Spiral => new(Spiral_MinExist, Spiral_MaxExist, Spiral_Interval, Spiral_SpawnCnt),
        SpawnKind.Donut => new(Donut_MinExist, Donut_MaxExist, Donut_Interval, Donut_SpawnCnt),
        SpawnKind.TimeBomb => new(TimeBomb_MinExist, TimeBomb_MaxExist, TimeBomb_Interval, TimeBomb_SpawnCnt),
        SpawnKind.Mystery => new(Mystery_MinExist, Mystery_MaxExist, Mystery_Interval, Mystery_SpawnCnt),
        SpawnKind.Chameleon => new(Chameleon_MinExist, Chameleon_MaxExist, Chameleon_Interval, Chameleon_SpawnCnt),
        SpawnKind.Key => new(Key_MinExist, Key_MaxExist, Key_Interval, Key_SpawnCnt),
        _ => throw NoQuota(kind),
    };

    /// <summary>Stores a kind's quota. Food has no minimum, so that part of its quota is ignored.</summary>
    public void SetSpawnQuota(SpawnKind kind, SpawnQuota quota) => _ = kind switch
    {
        SpawnKind.Food => (_, food_MaxExist, food_Interval, food_SpawnCnt) = quota,
        SpawnKind.Spiral => (Spiral_MinExist, Spiral_MaxExist, Spiral_Interval, Spiral_SpawnCnt) = quota,
        SpawnKind.Donut => (Donut_MinExist, Donut_MaxExist, Donut_Interval, Donut_SpawnCnt) = quota,
        SpawnKind.TimeBomb => (TimeBomb_MinExist, TimeBomb_MaxExist, TimeBomb_Interval, TimeBomb_SpawnCnt) = quota,
        SpawnKind.Mystery => (Mystery_MinExist, Mystery_MaxExist, Mystery_Interval, Mystery_SpawnCnt) = quota,
        SpawnKind.Chameleon => (Chameleon_MinExist, Chameleon_MaxExist, Chameleon_Interval, Chameleon_SpawnCnt) = quota,
        SpawnKind.Key => (Key_MinExist, Key_MaxExist, Key_Interval, Key_SpawnCnt) = quota,
        _ => throw NoQuota(kind),
    };

    private static ArgumentOutOfRangeException NoQuota(SpawnKind kind) => new(nameof(kind), $"{kind} pieces have no quota.");
}
