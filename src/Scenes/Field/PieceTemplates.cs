/*
 * Defines the kinds of piece and assembles them. Build lists one ItemObj per kind, and Kind wraps
 * its rules, scores and dressing function in a Template, so nothing is put together until that
 * template is run on an object. Assemble then adds a child for the picture, lets the dressing
 * function fill it through Body, attaches the resulting Item to the root and copies the rules onto
 * it.
 */
namespace Vudozadude.Scenes.Field;

/// <summary>The template of every kind of piece: its rules and scores here, its looks in the other part.</summary>
public static partial class PieceTemplates
{
    /// <summary>
    /// A piece that can be matched and burst. Kinds without a colour, such as the rainbow and the
    /// donut, leave Match out, while JellyMon has Match without Burst.
    /// </summary>
    private const Can Colored = Can.Match | Can.Burst;

    /// <summary>What a piece can do besides being swapped and falling, as all can.</summary>
    [Flags]
    private enum Can
    {
        /// <summary>
        /// The values are powers of two so that they combine: Match with Burst is 3. A new one
        /// would have to be 16, and needs its own line in Assemble to take effect.
        /// </summary>
        Match = 1,
        Burst = 2,
        BurstFromBeside = 4,
        KeepItsCell = 8,
    }

    /// <summary>The tint of each colour, from red to orange.</summary>
    public static Color[] Colors =>
        [Color.Hex(0xF0384F), Color.Hex(0xFFD12E), Color.Hex(0x4CC84A), Color.Hex(0x2FA4F5), Color.Hex(0xA655E8), Color.Hex(0xFF8A24)];

    /// <summary>
    /// Makes a new list at every call. The foods count on six consecutive ItemType values from
    /// Misson_Food1: n = 1 gives that one with Food_01, and n = 6 the fifth value after it with
    /// Food_06.
    /// </summary>
    public static List<ItemObj> Build() =>
    [
        Kind(ItemType.Normal, Colored, made: 0, burst: 40, Normal),
        Kind(ItemType.Butterfly, Colored, made: 100, burst: 100, Butterfly),
        Kind(ItemType.Line_X, Colored, made: 120, burst: 120, body => new LineXItem { Light = Stripes(body, "x") }),
        Kind(ItemType.Line_Y, Colored, made: 120, burst: 120, body => new LineYItem { Light = Stripes(body, "y") }),
        Kind(ItemType.Line_C, Colored, made: 200, burst: 200, body => new LineCItem { Light = Stripes(body, "c") }),
        Kind(ItemType.Bomb, Colored, made: 200, burst: 200, Bomb),
        Kind(ItemType.Rainbow, Can.Burst, made: 400, burst: 500, Rainbow),
        Kind(ItemType.Ghost, Can.Burst, made: 0, burst: 500, Ghost),
        Kind(ItemType.Donut, Can.Burst | Can.BurstFromBeside, made: 0, burst: 100, body => Plain<DonutItem>(body, "item_donut")),
        Kind(ItemType.Spiral, Can.Burst | Can.BurstFromBeside, made: 0, burst: 100, body => Plain<SpiralItem>(body, "item_spiral")),
        Kind(ItemType.JellyBear, Colored, made: 0, burst: 500, Bear),
        Kind(ItemType.TimeBomb, Colored, made: 0, burst: 300, TimeBomb),
        Kind(ItemType.Mystery, Colored | Can.KeepItsCell, made: 0, burst: 100,
            body => Plain<MysteryItem>(body, ByColor("item_mystery"))),
        Kind(ItemType.Chameleon, Colored, made: 0, burst: 100, Chameleon),
        Kind(ItemType.JellyMon, Can.Match, made: 0, burst: 0, Monster),
        Kind(ItemType.Key, Colored, made: 0, burst: 100, body => Plain<KeyItem>(body, ByColor("item_key"))),
        Kind(ItemType.BonusCross, Can.Burst, made: 0, burst: 150, body => Bonus<BonusCrossItem>(body, "item_bonus_cross")),
        Kind(ItemType.BonusBomb, Can.Burst, made: 0, burst: 150, body => Bonus<BonusBombItem>(body, "item_bonus_bomb")),
        .. Enumerable.Range(1, 6).Select(n =>
            Kind(ItemType.Misson_Food1 + n - 1, Can.KeepItsCell, made: 0, burst: 1000, body => Food(body, $"Food_0{n}"))),
    ];

    private static ItemObj Kind(ItemType type, Can can, int made, int burst, Func<Body, Item> dress) =>
        new(type, new Template($"{type}", obj => Assemble(obj, can, made, burst, dress)));

    private static void Assemble(SceneObject obj, Can can, int made, int burst, Func<Body, Item> dress)
    {
        var body = new Body(obj.AddChild("Sprite").Add(new SpriteRenderer()));
        // The dressing function runs first, as the argument, so the parts exist before the item is
        // attached. The sprites, scores and rules below are set only after Add has returned.
        var piece = obj.Add(dress(body));
        piece.List_KindSprite = body.Sprites;
        (piece.CreateScore, piece.DestoryScore) = (made, burst);
        // Both outcomes are written, so a flag that is left out sets its property to false
        // whatever the Item type starts with.
        piece.Match = can.HasFlag(Can.Match);
        piece.m_Brust = can.HasFlag(Can.Burst);
        piece.ArountBrust = can.HasFlag(Can.BurstFromBeside);
        piece.HaveNextItem = can.HasFlag(Can.KeepItsCell);
    }

    /// <summary>A piece's picture while it is being dressed. Whatever is attached to it is hidden with it.</summary>
    private sealed class Body(SpriteRenderer renderer)
    {
        /// <summary>So thin that no mask comes between a piece and its parts.</summary>
        private const float LayerDepth = 0.001f;

        /// <summary>
        /// The picture's object, a child of the piece's root. Parts and animations hung here move
        /// with the picture.
        /// </summary>
        public SceneObject Owner => renderer.Owner;

        public Sprite[] Sprites { get; private set; } = [];

        /// <summary>
        /// Needs at least one sprite, since the first is displayed at once. The whole array becomes
        /// the piece's List_KindSprite.
        /// </summary>
        public void Show(params Sprite[] sprites) => (Sprites, renderer.Sprite) = (sprites, sprites[0]);

        /// <summary>
        /// A negative z is nearer to the viewer, so Behind uses the positive one.
        /// </summary>
        public SceneObject InFront(string name, float x = 0, float y = 0) => Owner.AddChild(name, x, y, -LayerDepth);

        public SceneObject Behind(string name) => Owner.AddChild(name, z: LayerDepth);

        /// <summary>
        /// Starts disabled and without frames. The dressing method passes it to the item together
        /// with the frame lists.
        /// </summary>
        public SpriteAnimation Animation() => Owner.Add(new SpriteAnimation { Enabled = false });
    }
}
