/*
 * Gives each rationed kind its own counter, and sends every spawn test through Grant, which weighs
 * the stage's quota against that counter and the number of pieces alive. The interval methods tell
 * a counter of a move, and the create methods count a spawn without any test.
 */
namespace Vudozadude.Game.Pieces;

// Whether a cell may spawn one of the six kinds that the stage rations. A test that passes counts the spawn.
// `istop` is false when a spawner panel makes the piece, which then need not be on one of the kind's spawn lines.
public sealed partial class ItemManager
{
    private readonly SpawnCounter _spirals = new();
    private readonly SpawnCounter _donuts = new();
    private readonly SpawnCounter _timeBombs = new();
    private readonly SpawnCounter _mysteries = new();
    private readonly SpawnCounter _chameleons = new();
    private readonly SpawnCounter _keys = new();

    private static bool IsBonusTime => MatchMgr.m_MatchState == MatchState.BonusTime;

    public bool IsCreateSpiral(Board bd, bool istop) => Grant(SpawnKind.Spiral, _spirals, SpiralItem.m_Count, bd, istop);

    public bool IsCreateDonut(Board bd) => Grant(SpawnKind.Donut, _donuts, DonutItem.m_Count, bd);

    /// <summary>
    /// Bonus time is tested first, so a refusal then leaves the counter untouched.
    /// </summary>
    public bool IsCreateTimeBomb(Board bd, bool istop) =>
        !IsBonusTime && Grant(SpawnKind.TimeBomb, _timeBombs, TimeBombItem.m_Count, bd, istop);

    public bool IsCreateMystery(Board bd) => !IsBonusTime && Grant(SpawnKind.Mystery, _mysteries, MysteryItem.m_Count, bd);

    public bool IsCreateChameleon(Board bd) => !IsBonusTime && Grant(SpawnKind.Chameleon, _chameleons, ChameleonItem.m_Count, bd);

    /// <summary>
    /// A key also needs at least one bottle panel in the board's list.
    /// </summary>
    public bool IsCreateKey(Board bd, bool istop) =>
        !IsBonusTime && Board.ListBottlePanel.Count > 0 && Grant(SpawnKind.Key, _keys, KeyItem.m_Count, bd, istop);

    public void Spiral_IntervalApply() => _spirals.CountMove();
    public void Donut_IntervalApply() => _donuts.CountMove();
    public void TimeBomb_IntervalApply() => _timeBombs.CountMove();
    public void Mystery_IntervalApply() => _mysteries.CountMove();
    public void Chameleon_IntervalApply() => _chameleons.CountMove();
    public void Key_IntervalApply() => _keys.CountMove();

    /// <summary>
    /// For a spawn that did not pass through the matching test; after a test that passed, this
    /// would count the same piece twice.
    /// </summary>
    public void Spiral_ItemCreateApply() => _spirals.CountSpawn();
    public void Donut_ItemCreateApply() => _donuts.CountSpawn();
    public void TimeBomb_ItemCreateApply() => _timeBombs.CountSpawn();
    public void Mystery_ItemCreateApply() => _mysteries.CountSpawn();
    public void Chameleon_ItemCreateApply() => _chameleons.CountSpawn();
    public void Key_ItemCreateApply() => _keys.CountSpawn();

    private static bool Grant(SpawnKind kind, SpawnCounter counter, int alive, Board cell, bool needsSpawnLine = true)
    {
        var stage = MatchMgr.m_CSD;
        // The spawn line is checked only when needed: with `istop` false a cell off the line can
        // still pass, and the quota alone decides.
        if ((needsSpawnLine && !stage.IsOnSpawnLine(kind, cell.X, cell.Y)) || !counter.Allows(stage.GetSpawnQuota(kind), alive))
            return false;
        // Counted before the piece exists, so a caller that gets true should go on to make it.
        counter.CountSpawn();
        return true;
    }
}
