/*
 * Brings new pieces into the field, from the spawn line, from a spawner panel or through a warp.
 * The entry points return true only when a piece has entered, and false leaves the cell as it was.
 * Spawn picks the kind by asking the quotas in table order, and StartDrop then sets the new piece
 * falling.
 */
namespace Vudozadude.Game.Match;

public sealed partial class Board
{
    /// <summary>What may enter at the head of a chain, in the order in which the quotas are asked.</summary>
    private static readonly SpawnKind[] TopKinds =
        [SpawnKind.Food, SpawnKind.Spiral, SpawnKind.Donut, SpawnKind.TimeBomb, SpawnKind.Mystery, SpawnKind.Chameleon, SpawnKind.Key];

    /// <summary>The same for each spawner panel.</summary>
    private static readonly (PanelType Spawner, SpawnKind[] Kinds)[] SpawnerKinds =
    [
        (PanelType.Creator_Food, [SpawnKind.Food]),
        (PanelType.Creator_Sprial, [SpawnKind.Spiral]),
        (PanelType.Creator_TimeBomb, [SpawnKind.TimeBomb]),
        (PanelType.Creator_Food_Sprial, [SpawnKind.Food, SpawnKind.Spiral]),
        (PanelType.Creator_Food_TimeBomb, [SpawnKind.Food, SpawnKind.TimeBomb]),
        (PanelType.Creator_Sprial_TimeBomb, [SpawnKind.Spiral, SpawnKind.TimeBomb]),
        (PanelType.Creator_Key, [SpawnKind.Key]),
        (PanelType.Creator_Key_Food, [SpawnKind.Key, SpawnKind.Food]),
        (PanelType.Creator_Key_TimeBomb, [SpawnKind.Key, SpawnKind.TimeBomb]),
    ];

    /// <summary>Lets a new piece enter here, when the cell is on the stage's spawn line.</summary>
    public bool TopSpawnItem()
    {
        if (!m_stage.IsOnSpawnLine(SpawnKind.Default, X, Y))
            return false;

        // A seeded colour goes before the quotas, none of which is asked while seeds last.
        // TakeSeed uses the colour up, so it must stay behind the spawn line check.
        var seeded = TakeSeed() is { } color ? GenItem(ItemType.Normal, color, falling: true) : null;
        StartDrop(seeded ?? Spawn(TopKinds, istop: true), create: true, side: false);
        return true;
    }

    /// <summary>Takes a piece from the warp or the spawner that feeds this cell.</summary>
    public bool CreatorSpawnItem(Board top)
    {
        if (IsWarpOutBoard)
            return PassWarp(top);

        if (top._spawnerMarks.Count == 0)
            return false;

        // This has to precede the table lookup: Creator_Empty has no row in SpawnerKinds, and
        // First throws when nothing matches.
        if (top.IsCreatorEmpty)
            return TopSpawnItem();

        // The order of the table decides, not that of the marks: a cell marked Creator_Key and
        // Creator_Food spawns as Creator_Food.
        var (spawner, kinds) = SpawnerKinds.First(row => top._spawnerMarks.Contains(row.Spawner));
        var item = Spawn(kinds, istop: false);
        // A mark outlasts its panel, so the lookup may find nothing; the piece enters all the
        // same.
        top.GetPanel(spawner)?.AddAction();
        StartDrop(item, create: true, side: false);
        return true;
    }

    public bool CreatorSpawnItem_Side(Board? side) => side is { IsCreatorEmpty: true } && TopSpawnItem();

    private bool PassWarp(Board entrance)
    {
        // Also false when the entrance is empty, its piece is still moving, or the piece has used
        // up its warps.
        if (!entrance.IsNowItemDrop)
            return false;

        entrance.m_warpInPanel?.PlayEffect();
        m_warpOutPanel?.PlayEffect();
        // The piece is created here from the entrance cell, so the entrance may be emptied only
        // afterwards.
        WarpOutItemCreate(entrance);
        WarpInItemDestroy(entrance);
        return true;
    }

    /// <summary>Creates the first of the kinds that is due, or else an ordinary piece.</summary>
    private Item Spawn(SpawnKind[] kinds, bool istop)
    {
        foreach (var kind in kinds)
        {
            // A guard that succeeds ends the search, so later quotas are not asked. CreatFoodItem
            // places its piece itself, which is why the result is read from m_item; the other
            // kinds go through GenItem. Spirals and donuts carry no colour, the rest a random one.
            var item = kind switch
            {
                SpawnKind.Food when MissionManager.Instance.CreatFoodItem(this, istop) => m_item,
                SpawnKind.Spiral when m_itemMgr.IsCreateSpiral(this, istop) => Falling(ItemType.Spiral, ColorType.None),
                SpawnKind.Donut when m_itemMgr.IsCreateDonut(this) => Falling(ItemType.Donut, ColorType.None),
                SpawnKind.TimeBomb when m_itemMgr.IsCreateTimeBomb(this, istop) => Falling(ItemType.TimeBomb),
                SpawnKind.Mystery when m_itemMgr.IsCreateMystery(this) => Falling(ItemType.Mystery),
                SpawnKind.Chameleon when m_itemMgr.IsCreateChameleon(this) => Falling(ItemType.Chameleon),
                SpawnKind.Key when m_itemMgr.IsCreateKey(this, istop) => Falling(ItemType.Key),
                _ => null,
            };
            if (item is not null)
                return item;
        }

        return Falling(ItemType.Normal);

        Item Falling(ItemType type, ColorType color = ColorType.Rnd) => GenItem(type, color, falling: true)!;
    }
}
