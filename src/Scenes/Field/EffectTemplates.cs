/*
 * Holds the recipe for each board effect as a template whose callback builds the effect on the
 * scene object it is given. Build fills an EffectManager with these templates. Plain and ByColor
 * turn a list of particle systems into one ParticleManager, while a few effects, such as
 * DefaultEffect, put other components on the object instead. Mount gives each system a child
 * object of its own, and the order of mounting is the order from back to front. Three, Colored and
 * Shards make the sprite sheets that the recipes cut their pieces from.
 */
namespace Vudozadude.Scenes.Field;

/// <summary>The looks of the board's thirty effects. This file has the bursts of pieces and panels.</summary>
public static partial class EffectTemplates
{
    /// <summary>
    /// Each tint is shared, so a change reaches several effects at once: Gold colours the bonus
    /// change, the smoke's stars and the time bomb's sparks alike.
    /// </summary>
    private static readonly Color Gold = Color.Hex(0xFFD75E);
    private static readonly Color Fire = Color.Hex(0xFF8A24);
    private static readonly Color Pink = Color.Hex(0xFF8FC0);
    /// <summary>
    /// Used both for the breaking ice cage and for the item change, so the two keep the same cold
    /// look.
    /// </summary>
    private static readonly Color Frost = Color.Hex(0xA8E8FF);
    private static readonly Color Mint = Color.Hex(0x7DF0C8);
    /// <summary>
    /// The crumb colour of the spiral, bread and cracker effects.
    /// </summary>
    private static readonly Color Flour = Color.Hex(0xFFE9C4);

    private static readonly IReadOnlyList<Color> Spectrum =
        [Color.Hex(0xFF5068), Color.Hex(0xFFD12E), Color.Hex(0x62E05C), Color.Hex(0x45B8FF), Color.Hex(0xC070FF), Color.Hex(0xFF9A34)];

    /// <summary>
    /// The particle lists are passed as functions, not as finished arrays, so each run of a
    /// template's callback makes its own systems; a ready-made array would be shared by every copy
    /// of the effect. ByColor suits only sheets that can be split by piece colour. That is why the
    /// time bomb's three gear pictures and the cracker's crumbs are garnish, while the halo and the
    /// shards before them are in the main list.
    /// </summary>
    public static EffectManager Build() => new()
    {
        PF_DefaultEffect = new Template("DefaultEffect", DefaultEffect),
        PF_DefaultPiece = ByColor("DefaultPiece",
            () => [Halo(1.45f), Splat(Colored("fx_splash"), 0.95f), Chips(Shards(), 8, size: 0.22f), Flash(0.9f, seconds: 0.15f)]),
        PF_SpiralEffect = Plain("SpiralEffect",
            () => [Puffs(4, 0.5f, Color.Hex(0xB9835A)), Ring(1.2f, Flour), Chips(Three("fx_spiral"), 9, size: 0.3f), Flash(0.9f)]),
        PF_DonutEffect = Plain("DonutEffect",
            () => [Ring(1.2f, Pink), Chips(Three("fx_donut"), 6, size: 0.28f), Confetti(14, 0.9f), Flash(0.9f)]),
        PF_TimeBombEffect = ByColor("TimeBombEffect",
            () => [Halo(1.7f), Chips(Shards(), 6)],
            () => [Puffs(4, 0.5f, Color.Hex(0x9C8FB0)), Chips(Three("fx_gear"), 6, size: 0.3f), Sparks(10, 1, Gold), Flash(1.1f)]),
        PF_JellyBearEffect = ByColor("JellyBearEffect",
            () => [Halo(1.4f), Chips(Shards(), 5)],
            () => [Floaters(["fx_heart"], 6, 0.26f, Pink), Flash(0.9f)]),

        PF_WaferEffect = Plain("WaferEffect", () => [Puffs(4, 0.55f, Color.Hex(0xF2C27A)), Chips(Three("fx_wafer"), 8)]),
        PF_BreadEffect = Plain("BreadEffect",
            () => [Puffs(6, 0.6f, Flour), Chips(Three("fx_bread"), 7, size: 0.28f), Chips(["fx_dot"], 10, size: 0.1f).Tinted(Flour)]),
        PF_LollyCageEffect = Plain("LollyCageEffect",
            () => [Chips(Three("fx_lolly"), 11, size: 0.34f), Chips(Three("fx_lolly"), 6, size: 0.26f)],
            () => [Ring(1.1f, Pink), Twinkles(4, 0.5f, Color.White)]),
        PF_IceCageEffect = Plain("IceCageEffect",
            () => [Glow(1.5f, Frost), Chips(Three("fx_ice"), 11, size: 0.27f), Sparks(7, 0.8f, Frost), Twinkles(6, 0.6f, Frost)]),
        PF_IceCreamEffect = Plain("IceCreamEffect",
            () => [Puffs(5, 0.45f, Color.Hex(0xFFC4DC)), Chips(Three("fx_icecream"), 10, size: 0.26f), Confetti(6, 0.7f)]),
        PF_CakeEffect = Plain("CakeEffect",
            () => [Puffs(4, 0.5f, Color.White), Chips(Three("fx_cake"), 7, size: 0.3f), Floaters(["fx_heart"], 3, 0.18f, Pink)]),
        PF_JamEffect = Plain("JamEffect",
            () => [Ring(1, Color.Hex(0xE0407A)), Chips(Three("fx_jam"), 7, power: 0.7f)]),
        PF_CrackerEffect = ByColor("CrackerEffect",
            () => [Halo(1.2f), Chips(Shards(), 4, size: 0.18f)],
            () => [Puffs(3, 0.45f, Flour), Chips(Three("fx_cracker"), 7, size: 0.27f)]),
        PF_BottleEffect = Plain("BottleEffect",
            () => [Ring(1.3f, Mint), Chips(Three("fx_bottle"), 9), Floaters(["fx_bubble"], 7, 0.22f, Color.White), Flash(0.9f)]),
        PF_S_TreeEffect = Plain("S_TreeEffect", () => [Glow(1.3f, Mint), Leaves(), Twinkles(5, 0.6f, Pink)]),
        PF_JewelTreeEffect = Plain("JewelTreeEffect",
            () => [Rays(1.6f, Gold), Chips(Three("fx_jewel"), 5), Twinkles(8, 0.7f, Color.White)]),
        PF_SteleHideEffect = Plain("SteleHideEffect",
            () => [Puffs(5, 0.55f, Color.Hex(0x8FD0CC)), Chips(Three("fx_stele"), 8, size: 0.27f), Twinkles(3, 0.4f, Gold)]),

        PF_ItemChangeEffect = Plain("ItemChangeEffect",
            () => [Glow(1.6f, Frost), Ring(1.3f, Color.White), Twinkles(9, 0.65f, Frost), Flash(1)]),
        PF_BonusItemChangeEffect = Plain("BonusItemChangeEffect",
            () => [Rays(1.9f, Gold), Glow(1.5f, Gold), Stars(8, 0.9f, Gold), Flash(1.1f)]),
        PF_ItemSpecialEffect = Plain("ItemSpecialEffect",
            () => [Glow(1.6f, Gold), Sparks(8, 0.8f, Color.White), Twinkles(5, 0.55f, Gold)]),

        PF_BombEffect = Plain("BombEffect", BombColors, BombLight),
        PF_BombBigEffect = Plain("BombBigEffect", BigBombColors, BigBombLight),
        PF_SmokeEffect = Plain("SmokeEffect",
            () => [Puffs(9, 1, Color.White), Stars(6, 1.3f, Gold), Flash(1.7f)]),
        PF_BigBrustEffect = Plain("BigBrustEffect", Fireball),
        PF_RainbowBigBrustEffect = Plain("RainbowBigBrustEffect", RainbowNova),

        PF_TwinLineEffect = new Template("TwinLineEffect", TwinLine),
        PF_RainbowConvertEffect = new Template("RainbowConvertEffect", Lightning),
        PF_GhostEffect = new Template("GhostEffect", Ghost),
        PF_SignEffect = new Template("SignEffect",
            obj => obj.Add(new SignEffect { m_Sr = obj.Add(new SpriteRenderer { Blend = Blend.Additive }) })),
    };

    /// <summary>
    /// An effect of particle systems, listed from back to front. The <paramref name="garnish"/> lies on top and plays as it is,
    /// whatever colour or picture the caller asks for; it must not outlast the rest.
    /// </summary>
    private static Template Plain(string name, Func<ParticleSystem[]> systems, Func<ParticleSystem[]>? garnish = null) =>
        new(name, obj => obj.Add(new ParticleManager { m_ListParticle = Mount(obj, systems, garnish), m_One_MatSystem = false }));

    /// <summary>An effect whose sheets each have an equal share for every piece colour.</summary>
    private static Template ByColor(string name, Func<ParticleSystem[]> systems, Func<ParticleSystem[]>? garnish = null) =>
        new(name, obj => obj.Add(new ParticleManager
        {
            m_ListParticle = Mount(obj, systems, garnish),
            m_ImageTotalCnt = MatchDefine.MaxColor,
            m_ImageBundleCnt = 1,
            m_ImageRandom = true,
            m_ImageRandomCnt = 1,
        }));

    /// <summary>
    /// Mounts the main systems and the garnish, but returns only the main ones, which become the
    /// manager's m_ListParticle. For TimeBombEffect six children are added, two main and four
    /// garnish, and the manager is told of two.
    /// </summary>
    private static ParticleSystem[] Mount(SceneObject obj, Func<ParticleSystem[]> systems, Func<ParticleSystem[]>? garnish)
    {
        // Called once and kept, because the systems returned must be the same instances as those
        // mounted; a second call would give the manager systems that are on no object.
        var played = systems();
        // The garnish comes second so that its children are added last and lie on top. An effect
        // without garnish adds nothing here.
        foreach (var system in played.Concat(garnish?.Invoke() ?? []))
            Mount(obj, system);

        // Leaving the garnish out is what keeps the manager from recolouring it or changing its
        // pictures.
        return played;
    }

    /// <summary>
    /// Returns the system itself rather than its new child object, so that a caller can store it in
    /// a component's field, as DefaultEffect does.
    /// </summary>
    private static ParticleSystem Mount(SceneObject obj, ParticleSystem system) => obj.AddChild("Particles").Add(system);

    /// <summary>
    /// The initializer runs from top to bottom, so the rays are mounted first and lie at the back,
    /// and the starburst is last and in front. All four children exist before the ItemEffect itself
    /// is added to the object.
    /// </summary>
    private static void DefaultEffect(SceneObject obj) => obj.Add(new ItemEffect
    {
        Shine = Mount(obj, Rays(1.8f, Color.White)),
        Ring = Mount(obj, Shock(1.5f, 0.4f, Color.White)),
        Powder = Mount(obj, Stars(12, 0.9f, Color.White)),
        Flash = Mount(obj, Starburst(2)),
    });

    /// <summary>
    /// Three variants of one picture, told apart by a number after the name.
    /// </summary>
    private static Sprite[] Three(string name) => Sprite.Series(3, n => $"{name}_{n}");

    /// <summary>
    /// One picture per piece colour, with the colour written in two digits: colour 3 of fx_splash
    /// is fx_splash_03. Each colour's share of the sheet is therefore a single picture.
    /// </summary>
    private static Sprite[] Colored(string name) => Sprite.Series(MatchDefine.MaxColor, color => $"{name}_{color:00}");

    /// <summary>
    /// Three shards for each colour, grouped by colour: indexes 0 to 2 belong to colour 1, 3 to 5
    /// to colour 2, and so on. The length is thus always a multiple of MaxColor, which the equal
    /// shares of ByColor depend on; adding a variant for one colour alone would shift the shares of
    /// the others.
    /// </summary>
    private static Sprite[] Shards() =>
        [.. Enumerable.Range(1, MatchDefine.MaxColor).SelectMany(color => Three($"fx_shard_{color:00}"))];
}
