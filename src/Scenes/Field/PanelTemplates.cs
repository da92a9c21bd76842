/*
 * Lists every panel type with its rules, its score and the function that dresses it. Build calls
 * Kind for each entry, and Kind wraps the work in a template: when that runs, the look is built,
 * the panel is added to its object, and SetRules copies the flags onto it. The flags exist only in
 * this table; the panel itself carries separate booleans.
 */
namespace Vudozadude.Scenes.Field;

/// <summary>The template of every type of panel: its rules and scores here, its looks in the other part.</summary>
public static partial class PanelTemplates
{
    /// <summary>
    /// A cell where a piece can rest, move, match and burst: 1 + 2 + 4 + 8 + 128 = 143.
    /// </summary>
    private const Has Open = Has.ItemExist | Has.ItemMoves | Has.ItemMatch | Has.ItemBrust | Has.TogetherMission;
    /// <summary>
    /// Open, with a layer beneath the piece that can itself be hit and destroyed.
    /// </summary>
    private const Has Floor = Open | Has.PanelBrust | Has.PanelDestroy;
    private const Has Removable = Has.PanelDestroy | Has.TogetherMission;
    /// <summary>
    /// Has no item flags, so such a cell holds no piece. Ice_Cage adds ItemExist alone: its piece
    /// is there but can neither move, match nor burst.
    /// </summary>
    private const Has Block = Removable | Has.PanelBrust | Has.ArountBrust;

    /// <summary>The flags of <see cref="Panel"/>. Falling and swapping always go together.</summary>
    [Flags]
    private enum Has
    {
        /// <summary>
        /// Each flag below is a bit of its own. A new one takes the next power of two, 256, and
        /// needs a line in SetRules to have any effect.
        /// </summary>
        Nothing = 0,
        ItemExist = 1,
        ItemMoves = 2,
        ItemMatch = 4,
        ItemBrust = 8,
        PanelBrust = 16,
        PanelDestroy = 32,
        ArountBrust = 64,
        TogetherMission = 128,
    }

    /// <summary>
    /// The entries built with + i count on the four members of each group having consecutive values
    /// in PanelType: the quarter c has i = 2 and becomes Cake_A + 2. The masks of flags combine by
    /// bits, so MagicColor is Open without its mission flag, 143 - 128 = 15.
    /// </summary>
    public static List<PanelObj> Build() =>
    [
        Kind(PanelType.Default_Full, Open, 0, obj => Show(obj, new DefaultPanel(), Layers("panel_cell", 3))),
        Kind(PanelType.Default_Empty, Has.Nothing, 0, obj => new EmptyPanel { m_Mask = CellMask(obj) }),
        Kind(PanelType.Creator_Empty, Has.Nothing, 0, obj => new CreatorEmptyPanel { m_Mask = CellMask(obj) }),
        Kind(PanelType.Fixed_Block, Has.Nothing, 0, obj => Show(obj, new FixedPanel(), "panel_fixed")),

        Kind(PanelType.Wafer_floor, Floor, 100, obj => Show(obj, new WaferPanel(), Layers("panel_wafer", 3))),
        Kind(PanelType.Stele_Hide, Floor, 60, obj => Show(obj, new SteleHidePanel(), Layers("panel_stele_hide", 3))),
        Kind(PanelType.Stele, Open | Has.PanelDestroy, 1000, obj => Show(obj, new StelePanel(), Layers("panel_Stele", 5))),
        Kind(PanelType.Jam, Open, 0, Jam),
        Kind(PanelType.MagicColor, Open & ~Has.TogetherMission, 0, MagicColor),

        Kind(PanelType.Bread_Block, Block, 80, obj => Show(obj, new BreadPanel(), Layers("panel_bread", 5))),
        Kind(PanelType.IceCream_Block, Block, 100, obj => Show(obj, new IceCreamPanel(), Layers("panel_icecream", 2))),
        Kind(PanelType.IceCream_Creator, Has.Nothing, 0, IceCreamCreator),
        Kind(PanelType.S_Tree, Block, 100, obj => Show(obj, new S_TreePanel(), Layers("panel_s_tree", 3))),
        Kind(PanelType.Cracker, Block, 200, obj => Show(obj, new CrackerPanel(), Layers("panel_cracker", 6))),
        Kind(PanelType.Ring, Removable, 200, obj => Show(obj, new RingPanel(), Layers("panel_ring", 6))),
        .. "abcd".Select((quarter, i) =>
            Kind(PanelType.Cake_A + i, Block, 150, obj => Show(obj, new CakePanel(), Layers($"panel_cake_{quarter}", 3)))),
        .. Enumerable.Range(0, 4).Select(i => Kind(PanelType.JewelTree_A + i, Has.PanelBrust | Has.ArountBrust, 0, JewelTree)),

        Kind(PanelType.Lolly_Cage, Removable | Has.ItemExist | Has.ItemMatch | Has.PanelBrust, 80,
            obj => Show(obj, new LollyCagePanel(), Layers("panel_lolly_cage", 2))),
        Kind(PanelType.Ice_Cage, Block | Has.ItemExist, 80, obj => Show(obj, new IceCagePanel(), Layers("panel_ice_cage", 3))),
        Kind(PanelType.Bottle_Cage, Removable | Has.ItemExist, 200,
            obj => Show(obj, new BottleCagePanel(), Layers("panel_bottle", 3))),

        Spawner(PanelType.Creator_Food, "food"),
        Spawner(PanelType.Creator_Sprial, "spiral"),
        Spawner(PanelType.Creator_TimeBomb, "timebomb"),
        Spawner(PanelType.Creator_Food_Sprial, "food_spiral"),
        Spawner(PanelType.Creator_Food_TimeBomb, "food_timebomb"),
        Spawner(PanelType.Creator_Sprial_TimeBomb, "spiral_timebomb"),
        Spawner(PanelType.Creator_Key, "key"),
        Spawner(PanelType.Creator_Key_Food, "key_food"),
        Spawner(PanelType.Creator_Key_TimeBomb, "key_timebomb"),

        Kind(PanelType.ConveyerBelt, Open, 0, Belt),
        Kind(PanelType.Warp_In, Open, 0, WarpEntrance),
        Kind(PanelType.Warp_Out, Open, 0, WarpExit),
        Kind(PanelType.FoodArrive, Open, 0, FoodExit),
        Kind(PanelType.JellyBearStart, Open, 0, obj => Show(obj, new BearStartPanel(), "panel_bear_start")),
    ];

    /// <summary>
    /// No flags and no score, so a spawner holds no piece and gets no booster target. The suffix
    /// only chooses the picture: key_food gives panel_creator_key_food.
    /// </summary>
    private static PanelObj Spawner(PanelType type, string makes) => Kind(type, Has.Nothing, 0, obj => Dispenser(obj, makes));

    /// <summary>
    /// The order inside the callback matters. The look is built first and yields the panel, Add
    /// then attaches it to the object, and SetRules comes last because it reaches that object
    /// through the panel's Owner.
    /// </summary>
    private static PanelObj Kind(PanelType type, Has flags, int score, Func<SceneObject, Panel> dress) =>
        new(type, new Template($"{type}", obj => SetRules(obj.Add(dress(obj)), type, flags, score)));

    /// <summary>
    /// Sets every rule from the table, overwriting whatever the dressing function may have set on
    /// the same properties.
    /// </summary>
    private static void SetRules(Panel panel, PanelType type, Has flags, int score)
    {
        (panel.m_PanelType, panel.DestoryScore) = (type, score);
        panel.ItemExist = flags.HasFlag(Has.ItemExist);
        // One flag drives both, so no panel here can allow falling without swapping.
        panel.ItemDrop = panel.ItemSwitch = flags.HasFlag(Has.ItemMoves);
        panel.ItemMatch = flags.HasFlag(Has.ItemMatch);
        panel.ItemBrust = flags.HasFlag(Has.ItemBrust);
        panel.PanelBrust = flags.HasFlag(Has.PanelBrust);
        panel.PanelDestroy = flags.HasFlag(Has.PanelDestroy);
        panel.ArountBrust = flags.HasFlag(Has.ArountBrust);
        panel.TogetherMission = flags.HasFlag(Has.TogetherMission);
        // Read after the flags are set. The ring lacks PanelBrust yet still needs a target, hence
        // the exception; Bottle_Cage lacks it too and gets none. The target hangs from the cell's
        // upper left corner, so for a jewel tree twice the size reaches right and down over the
        // same two by two cells as its picture.
        if (panel.PanelBrust || panel is RingPanel)
            TakeBoosters(panel.Owner, cellsAcross: panel is JewelTreePanel ? 2 : 1);
    }

    /// <summary>The area lies behind the pieces, which keep the pointer for themselves even inside a cage.</summary>
    private static void TakeBoosters(SceneObject obj, int cellsAcross) =>
        obj.AddChild("Booster target", -HalfCell, HalfCell, z: 1)
            .Add(new HitArea { Size = CellSize * cellsAcross, Pivot = Vector2.UnitY });
}
