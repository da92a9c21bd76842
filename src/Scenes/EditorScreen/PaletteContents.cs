/*
 * Describes the palette as headed sections of groups, whose members each pair a title and picture
 * with the component that painting puts in a cell. Build gathers four sections, and small
 * factories below them make the groups that follow a pattern, such as one member per colour or per
 * layer. A panel's Defence carries whatever tells its variants apart: a number of layers, a tone,
 * a shape or a colour. Picture names are put together from the same numbers, so art and enum
 * values must stay in step.
 */
using Vudozadude.Editor.Palette;
using static Vudozadude.Game.Data.PanelType;
using Member = Vudozadude.Scenes.EditorScreen.PaletteGroup.Member;

namespace Vudozadude.Scenes.EditorScreen;

/// <summary>Everything that the palette offers, with its picture and a line of help.</summary>
internal static class PaletteContents
{
    /// <summary>
    /// Begins with a space because it is appended to a sentence of help, as are the two texts after
    /// it.
    /// </summary>
    private const string Paint = " Left button paints, right button erases.";
    private const string PaintPiece = " Right button puts an ordinary piece back; with Ctrl it leaves no piece.";
    private const string WarpHelp =
        " An entrance leads to the exit of the same number: Ctrl + wheel over a warp changes its number.";
    /// <summary>
    /// Used as the whole help of a group, so it has no leading space.
    /// </summary>
    private const string DropHelp = "Left button adds an arrow, right button clears a cell's arrows. To turn gravity, clear first.";

    /// <summary>
    /// Given to each quarter of a cake. The quarter pictures end in a written-out 03, so a change
    /// here does not reach them.
    /// </summary>
    private const int CakeDefence = 3;
    private const int JewelTreeDefence = 1;

    /// <summary>
    /// Indexed by quarter, row by row: quarter 2 is "bottom left", which is column 2 % 2 = 0 and
    /// row 2 / 2 = 1 when the jewel tree's picture is cut up.
    /// </summary>
    private static readonly string[] Corners = ["top left", "top right", "bottom left", "bottom right"];

    /// <summary>Random comes first, as the usual choice.</summary>
    public static IEnumerable<ColorType> Colors => Enum.GetValues<ColorType>()[1..^1].Prepend(ColorType.Rnd);

    /// <summary>
    /// Makes new groups on each call, in the order in which the sections are listed.
    /// </summary>
    public static (string Heading, PaletteGroup[] Groups)[] Build() =>
        [("Pieces", Pieces()), ("Cells, floors and cages", Floors()), ("Blocks", Blocks()), ("Routes and marks", Routes())];

    /// <summary>
    /// Groups with a colour come from Colored, while the last three list pieces without one. The
    /// six foods are counted up from Misson_Food1, so their enum values must be consecutive and
    /// match the pictures Food_01 to Food_06.
    /// </summary>
    private static PaletteGroup[] Pieces() =>
    [
        Colored("Piece", ItemType.Normal, "item", "An ordinary piece. The die stands for a random colour."),
        Colored("Row", ItemType.Line_X, "item_line_x", "Sweeps its row."),
        Colored("Column", ItemType.Line_Y, "item_line_y", "Sweeps its column."),
        Colored("Cross", ItemType.Line_C, "item_line_c", "Sweeps both diagonals."),
        Colored("Bomb", ItemType.Bomb, "item_bomb", "Bursts the cells around it."),
        Colored("Butterfly", ItemType.Butterfly, "item_butterfly", "Flies to a goal."),
        Colored("Bear", ItemType.JellyBear, "item_bear", "Climbs after every move."),
        Colored("Timer", ItemType.TimeBomb, "item_timebomb", "A time bomb: the stage is lost when it runs out."),
        Colored("Mystery", ItemType.Mystery, "item_mystery", "Turns into something from the mystery table."),
        Colored("Changer", ItemType.Chameleon, "item_chameleon", "A chameleon: changes its colour after every move."),
        Colored("Monster", ItemType.JellyMon, "item_monster", "Eats matches until it is ready to jump."),
        Colored("Key", ItemType.Key, "item_key", "Opens bottles."),
        new("Wild", "A special piece without a colour." + PaintPiece,
        [
            Colorless(ItemType.Rainbow, "item_rainbow"), Colorless(ItemType.Ghost, "item_ghost"),
            Colorless(ItemType.BonusCross, "item_bonus_cross"), Colorless(ItemType.BonusBomb, "item_bonus_bomb"),
        ]),
        new("Donut", "Bursts from a match beside it." + PaintPiece,
            [Colorless(ItemType.Donut, "item_donut"), Colorless(ItemType.Spiral, "item_spiral")]),
        new("Food", "Has to be brought to a food exit." + PaintPiece,
            [.. Enumerable.Range(0, 6).Select(i => Colorless(ItemType.Misson_Food1 + i, $"Food_0{i + 1}"))]),
    ];

    /// <summary>
    /// The plain cell comes first, with no Defence, followed by three that fix a tone: tone 0 is
    /// titled "tone 1" and uses panel_cell_01. Steles are read from their enum, leaving out shapes
    /// of zero width, and keep the shape's number as Defence. The spawner hole replaces its help,
    /// because the group's text about filling a hole does not describe it.
    /// </summary>
    private static PaletteGroup[] Floors() =>
    [
        new("Cell", "Left button lays a cell with an ordinary piece, right button cuts a hole.",
        [
            Panel("Cell", Default_Full, "panel_cell_02"),
            .. Enumerable.Range(0, 3)
                .Select(tone => Panel($"Cell, tone {tone + 1}", Default_Full, $"panel_cell_0{tone + 1}", tone)),
        ]),
        new("Hole", "Left button cuts a hole, right button fills it.",
        [
            Panel("Hole", Default_Empty, "panel_empty"),
            Panel("Spawner hole", Creator_Empty, "panel_creator_empty")
                with { Help = "A hole that new pieces come out of." + Paint },
        ]),
        Layered("Wafer", Wafer_floor, "panel_wafer", 3, "A floor that matches on it wear away."),
        Single("Jam", Jam, "panel_jam_01", "A floor that matches spread."),
        Single("Magic", MagicColor, "panel_magic_color", "A floor that changes the colour of its piece."),
        new("Stele", "Click its top left cell, then paint covers over it. Right button erases one cell of it.",
        [
            .. from shape in Enum.GetValues<SteleType>()
               let size = shape.Size()
               where size.Width > 0
               select Panel($"Stele, {size.Width} x {size.Height}", Stele, $"panel_Stele_0{(int)shape}", (int)shape),
        ]),
        Layered("Cover", Stele_Hide, "panel_stele_hide", 3, "Hides a stele, which is found when all its covers are gone."),
        Layered("Lolly", Lolly_Cage, "panel_lolly_cage", 2, "A cage whose piece can be matched but not moved."),
        Layered("Ice", Ice_Cage, "panel_ice_cage", 3, "A cage that matches beside it break."),
        Layered("Bottle", Bottle_Cage, "panel_bottle", 3, "A cage that only keys open."),
    ];

    /// <summary>
    /// Mixes blocks with layers, blocks with a colour and blocks of two by two cells. The latter
    /// are given only their first PanelType, and the other three quarters are found by adding 1 to
    /// 3 to it, so A to D must be consecutive in the enum. The whole cake or tree is a single
    /// member that carries the first quarter's picture as CellSprite, since the palette's own
    /// picture shows all four.
    /// </summary>
    private static PaletteGroup[] Blocks() =>
    [
        Single("Fixed", Fixed_Block, "panel_fixed", "A block that nothing removes."),
        Layered("Bread", Bread_Block, "panel_bread", 5, "A block that matches beside it wear away."),
        new("Ice cream", "A block that spreads while it is left alone." + Paint,
        [
            .. LayersOf("Ice cream", IceCream_Block, "panel_icecream", 2),
            Panel("Ice cream maker", IceCream_Creator, "panel_icecream_creator")
                with { Help = "Makes ice cream for ever." + Paint },
        ]),
        Layered("Tree", S_Tree, "panel_s_tree", 3, "A candy tree: its last hit leaves a piece from the tree table."),
        ColoredBlock("Cracker", Cracker, "panel_cracker", "A block that matches of its colour beside it break."),
        ColoredBlock("Ring", Ring, "panel_ring", "Takes in a piece of its colour and becomes a line piece."),
        Quartered("Cake", Cake_A, CakeDefence, "editor_cake", quarter => $"panel_cake_{"abcd"[quarter]}_03"),
        Quartered("Jewel tree", JewelTree_A, JewelTreeDefence, "panel_jewel_tree",
            quarter => Sprite.Named("panel_jewel_tree").Part(quarter % 2, quarter / 2, 2, 2)),
    ];

    /// <summary>
    /// Covers what guides pieces rather than blocking them. These members do not all hold panels:
    /// gravity uses DropComp and the focus mark EtcComp. The drop start shares the gravity group
    /// but has the direction List, which marks the cell and points nowhere, so it goes with an
    /// arrow.
    /// </summary>
    private static PaletteGroup[] Routes() =>
    [
        new("Spawner", "Gives out its pieces, by the quotas on the Spawns page." + Paint,
        [
            Spawner(Creator_Food, "food"), Spawner(Creator_Sprial, "spiral"), Spawner(Creator_TimeBomb, "timebomb"),
            Spawner(Creator_Key, "key"), Spawner(Creator_Food_Sprial, "food_spiral"),
            Spawner(Creator_Food_TimeBomb, "food_timebomb"), Spawner(Creator_Sprial_TimeBomb, "spiral_timebomb"),
            Spawner(Creator_Key_Food, "key_food"), Spawner(Creator_Key_TimeBomb, "key_timebomb"),
        ]),
        new("Belt", "Drag along the belt's way. The wheel over its first or last cell turns that end; "
            + "when the two ends face each other they join in a loop.", [Panel("Belt", ConveyerBelt, "panel_belt_straight")]),
        Single("Warp in", Warp_In, "panel_warp_in", "Takes the pieces that fall out of its cell.", WarpHelp),
        Single("Warp out", Warp_Out, "panel_warp_out", "Drops pieces into its cell.", WarpHelp),
        Single("Food exit", FoodArrive, "panel_food_exit", "Collects the food that reaches its cell."),
        Single("Bear start", JellyBearStart, "panel_bear_start", "New bears appear on its cell."),
        new("Gravity", DropHelp,
        [
            Drop("down", DROP_DIR.U), Drop("up", DROP_DIR.D), Drop("right", DROP_DIR.L), Drop("left", DROP_DIR.R),
            new("Drop start", "editor_drop_start", new DropComp { m_DropDir = DROP_DIR.List },
                "Marks a cell from which falls are worked out. The cell needs an arrow as well."),
        ]),
        new("Focus", "The piece pulses to draw the player's eye." + Paint,
            [new("Focus", "editor_focus", new EtcComp { m_EtcType = EtcType.Focus })]),
    ];

    /// <summary>
    /// One member for each of Colors, random first. A colour's number picks the picture: number 3
    /// of "item_bomb" gives item_bomb_03. Random has no such picture, so an ordinary piece shows
    /// the die and a special one borrows its 01 picture; the component still stores Rnd.
    /// </summary>
    private static PaletteGroup Colored(string caption, ItemType type, string sprite, string help) => new(caption, help + PaintPiece,
    [
        .. Colors.Select(color => new Member(
            WithColor(caption, color),
            color != ColorType.Rnd ? $"{sprite}_0{(int)color}" : type == ItemType.Normal ? "editor_die" : $"{sprite}_01",
            new ItemComp { m_ItemType = type, m_ColorType = color })),
    ]);

    /// <summary>
    /// Stores ColorType.None explicitly and takes its title from Names, so a new piece may need a
    /// case there to read well.
    /// </summary>
    private static Member Colorless(ItemType type, string sprite) =>
        new(Names.Of(type), sprite, new ItemComp { m_ItemType = type, m_ColorType = ColorType.None });

    /// <summary>
    /// A group with one member of the same name. The usage can be replaced where painting needs
    /// other advice, as for warps, which are told about their numbers instead.
    /// </summary>
    private static PaletteGroup Single(string caption, PanelType type, string sprite, string help, string usage = Paint) =>
        new(caption, help + usage, [Panel(caption, type, sprite)]);

    /// <summary>
    /// The most layers must not exceed the pictures that exist, since each count from 1 up has its
    /// own.
    /// </summary>
    private static PaletteGroup Layered(string caption, PanelType type, string sprite, int most, string help) =>
        new(caption, help + Paint, [.. LayersOf(caption, type, sprite, most)]);

    /// <summary>
    /// Counts from 1, and n serves as label, picture number and Defence alike: "Ice, 2 layers" has
    /// panel_ice_cage_02 and Defence 2. Apart from Layered, the ice cream group uses it to put a
    /// maker after its layers.
    /// </summary>
    private static IEnumerable<Member> LayersOf(string title, PanelType type, string sprite, int most) =>
        Enumerable.Range(1, most).Select(n => Panel($"{title}, {n} {(n == 1 ? "layer" : "layers")}", type, $"{sprite}_0{n}", n));

    /// <summary>
    /// Unlike Colored, it keeps the colour in Defence, as a panel has no colour of its own here,
    /// and it expects a picture of its own for random, ending in "_rnd".
    /// </summary>
    private static PaletteGroup ColoredBlock(string caption, PanelType type, string sprite, string help) => new(caption, help + Paint,
    [
        .. from color in Colors
           let picture = color == ColorType.Rnd ? $"{sprite}_rnd" : $"{sprite}_0{(int)color}"
           select Panel(WithColor(caption, color), type, picture, (int)color),
    ]);

    /// <summary>The first quarter places all four, so the palette shows it as the whole.</summary>
    private static PaletteGroup Quartered(string caption, PanelType first, int defence, Sprite whole, Func<int, Sprite> part) => new(
        caption,
        "Covers two by two cells: click the top left one. Right button erases one quarter.",
        [
            new(caption, whole, new PanelComp { m_PanelType = first, Defence = defence, CellSprite = part(0) }),
            .. Enumerable.Range(1, 3).Select(i =>
                Panel($"{caption}, {Corners[i]}", first + i, part(i), defence)
                    with { Help = "One quarter alone, for repairs." + Paint }),
        ]);

    /// <summary>
    /// The word given is both the end of the picture's name and, with commas for underscores, the
    /// title: "key_food" gives panel_creator_key_food and "Spawner: key, food". It has to follow
    /// the spelling of the art, which differs from the enum's "Sprial".
    /// </summary>
    private static Member Spawner(PanelType type, string makes) =>
        Panel($"Spawner: {makes.Replace("_", ", ", StringComparison.Ordinal)}", type, $"panel_creator_{makes}");

    /// <summary>
    /// The way is where pieces fall and names the arrow's picture, while the stored direction is
    /// the opposite one: "down" goes with DROP_DIR.U and "right" with DROP_DIR.L. Swapping the two
    /// would turn the gravity of painted cells around.
    /// </summary>
    private static Member Drop(string way, DROP_DIR side) =>
        new($"Falls {way}", $"gravity_arrow_{way}", new DropComp { m_DropDir = side });

    /// <summary>
    /// Every panel member but the whole of a quartered block is made here. Leaving out the defence
    /// stores NoDefence, which is not the same as passing 0, the first tone. Help is not set, so
    /// callers with a text for one member add it using "with".
    /// </summary>
    private static Member Panel(string title, PanelType type, Sprite picture, int defence = PanelComp.NoDefence) =>
        new(title, picture, new PanelComp { m_PanelType = type, Defence = defence });

    /// <summary>
    /// The colour is lowered to follow the comma, as in "Bomb, random".
    /// </summary>
    private static string WithColor(string title, ColorType color) => $"{title}, {Names.Of(color).ToLowerInvariant()}";
}
