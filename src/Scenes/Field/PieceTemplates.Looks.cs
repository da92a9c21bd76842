/*
 * Dresses a piece in its sprites, lights, auras and animations. A dressing method gets the Body
 * that Assemble has made, shows its sprites there, hangs parts in front of or behind the picture,
 * and returns a new Item holding the parts it will drive. Assemble then attaches that item to the
 * piece's root, one level above the picture, and reads Body.Sprites, so Show has to run before the
 * method returns. ByColor and FramesByColor turn a base name into sprites in colour order, which
 * keeps the pictures, eyes and frames of a colour at the same index.
 */
namespace Vudozadude.Scenes.Field;

public static partial class PieceTemplates
{
    /// <summary>The time bomb's dial, as drawn, and the edge that a count too dark for it gets.</summary>
    private static readonly Color Dial = Color.Hex(0x24122F), CountOutline = Color.Hex(0xFFF4DE);

    /// <summary>
    /// The two eye renderers start without a sprite, the closed pair hidden. Their arrays come from
    /// ByColor like the body's, so one colour index serves all three.
    /// </summary>
    private static NormalItem Normal(Body body)
    {
        body.Show(ByColor("item"));
        var eyes = new ItemEyeAni
        {
            m_open = body.InFront("Open eyes").Add(new SpriteRenderer()),
            m_close = body.InFront("Closed eyes").Hidden().Add(new SpriteRenderer()),
            m_openSprite = ByColor("item_eye_open"),
            m_closeSprite = ByColor("item_eye_close"),
        };
        return new NormalItem { Eyes = body.Owner.Add(eyes) };
    }

    /// <summary>
    /// Takes one sprite for a piece without colour, such as the donut, or a whole ByColor array for
    /// a coloured one.
    /// </summary>
    private static T Plain<T>(Body body, params Sprite[] sprites)
        where T : Item, new()
    {
        body.Show(sprites);
        return new T();
    }

    private static T Bonus<T>(Body body, Sprite sprite)
        where T : BonusItem, new()
    {
        body.Show(sprite);
        body.InFront("Light").Add(Glitter.Steady());
        return new T { m_SpriteRotate = true };
    }

    /// <summary>
    /// Returns the particles instead of an item, because the three line kinds differ in type and
    /// put them in their own Light. An axis of "x" picks the item_line_x sprites.
    /// </summary>
    private static ParticleSystem Stripes(Body body, string axis)
    {
        body.Show(ByColor($"item_line_{axis}"));
        return body.InFront("Light").Add(Glitter.Steady());
    }

    private static BombItem Bomb(Body body)
    {
        body.Show(ByColor("item_bomb"));
        return new BombItem { Light = body.InFront("Fuse", 0.22f, 0.27f).Add(Glitter.Fuse()) };
    }

    private static ButterFlyItem Butterfly(Body body)
    {
        body.Show(ByColor("item_butterfly"));
        // Made before the item, since the mask animation needs this renderer as its target.
        // Additive blending at 0.15 only lightens the wings a little.
        var sheen = body.InFront("Sheen").Add(new SpriteRenderer { Blend = Blend.Additive, Alpha = 0.15f });
        return new ButterFlyItem
        {
            List_IdleFrameInfo = FramesByColor("item_butterfly_idle", 4),
            List_FlyFrameInfo = FramesByColor("item_butterfly_fly", 6),
            List_MaskSprite = ["item_butterfly_mark_x", "item_butterfly_mark_y", "item_butterfly_mark_c"],
            SpriteAnim = body.Owner.Add(new UI2DSpriteAnimationWithMask { SpriteMask = sheen, Enabled = false }),
            LineSprite = body.InFront("Mark").Add(new SpriteRenderer()),
            Light = body.InFront("Light").Add(Glitter.Puff(4)),
            Effect = body.Behind("Trail").Add(Glitter.Trail()),
            ImageAngle = -90,
        };
    }

    private static RainbowItem Rainbow(Body body)
    {
        body.Show("item_rainbow");
        body.InFront("Light").Add(Glitter.Steady());
        return new RainbowItem { m_AuraEffect = Aura(body, "item_rainbow_aura", 0.8f) };
    }

    private static GhostItem Ghost(Body body)
    {
        // Show displays the first sprite. The burst picture is merely kept, at index 1 of the
        // piece's List_KindSprite.
        body.Show("item_ghost", "item_ghost_burst");
        // Hidden from the start, and handed over as an object so that showing it brings the pulse
        // along. At a size of 1.1, the scale of 0.9 to 1.1 makes it swing between 0.99 and 1.21.
        var aura = Aura(body, "item_ghost_aura", 1.1f).Hidden();
        aura.Add(Oscillator.Scale(0.9f, 1.1f, 0.25f));
        return new GhostItem
        {
            Idle_AnimList = Sprite.Series(6, frame => $"item_ghost_idle_{frame}"),
            SpriteAnim = body.Animation(),
            BrustSprite = aura,
        };
    }

    private static JellyBearItem Bear(Body body)
    {
        body.Show(ByColor("item_bear"));
        return new JellyBearItem
        {
            List_FrameInfo = FramesByColor("item_bear_idle", 6),
            SpriteAnim = body.Animation(),
            AnimEffect = body.InFront("Hearts", 0.14f, 0.12f).Add(Glitter.Hearts()),
            Effect = body.InFront("Landing", y: -0.1f).Add(Glitter.Puff(8)),
        };
    }

    private static TimeBombItem TimeBomb(Body body)
    {
        body.Show(ByColor("item_timebomb"));
        var dial = body.InFront("Count", y: -0.04f);
        // Brings the label's units down to the board's: its 32 by 34 box becomes 0.32 by 0.34 on
        // the piece. The dial is a child of the picture, so the paused pulse on body.Owner will
        // swell the count too.
        dial.Scale = 0.01f;
        return new TimeBombItem
        {
            m_Text = dial.Add(new Label
            {
                FontSize = 25,
                Size = new Vector2(32, 34),
                Overflow = TextOverflow.ShrinkLine,
                EffectColor = CountOutline,
            }),
            m_DialColor = Dial,
            m_OutlineWidth = 2.5f,
            m_TweenScale = body.Owner.Add(Oscillator.Scale(1, 1.15f, 0.3f).Paused()),
        };
    }

    private static ChameleonItem Chameleon(Body body)
    {
        // Two runs in one array: the plain looks by colour, then the changed looks in the same
        // order. The changed look of the colour at index i is therefore at i +
        // MatchDefine.MaxColor. Monster lays out its full looks the same way.
        body.Show([.. ByColor("item_chameleon"), .. ByColor("item_chameleon_change")]);
        return new ChameleonItem { Light = body.InFront("Light").Add(Glitter.Steady()) };
    }

    private static JellyMon Monster(Body body)
    {
        body.Show([.. ByColor("item_monster"), .. ByColor("item_monster_full")]);
        // Picture and pulse share this object, so hiding or showing TutorialEffect acts on both.
        var badge = body.InFront("Tap me", 0.2f, 0.2f);
        badge.Add(new SpriteRenderer { Sprite = "item_monster_tap" });
        badge.Add(Oscillator.Scale(0.8f, 1, 0.4f));
        return new JellyMon
        {
            List_IdleFrameInfo = FramesByColor("item_monster_idle", 4),
            List_EatFrameInfo = FramesByColor("item_monster_eat", 4),
            List_FlyFrameInfo = FramesByColor("item_monster_fly", 2),
            SpriteAnim = body.Animation(),
            TouchEffect = body.Behind("Ripples").Add(Glitter.Ripples()),
            TutorialEffect = badge,
        };
    }

    private static FoodItem Food(Body body, Sprite sprite)
    {
        body.Show(sprite);
        var rays = Aura(body, "fx_rays", 0.86f);
        // One full turn in 12 seconds, 30 degrees a second. The linear curve ends at -360, which
        // looks the same as 0, so the loop shows no jump.
        rays.Add(new Animator(new AnimationClip("Turn") { Loop = true }.Rotation(rays, Curve.From(0).To(12, -360, Ease.Linear))));
        return new FoodItem { m_Effect = rays };
    }

    /// <summary>
    /// Returns the object, not the renderer, so that callers can hide, scale or turn the aura apart
    /// from the piece.
    /// </summary>
    private static SceneObject Aura(Body body, Sprite sprite, float size) =>
        body.Behind("Aura").Add(new SpriteRenderer { Sprite = sprite, Size = new Vector2(size) }).Owner;

    /// <summary>
    /// The names carry a fixed 0 before the colour, as in item_bomb_01, so they have two digits
    /// only for colours up to 9.
    /// </summary>
    private static Sprite[] ByColor(string name) => Sprite.Series(MatchDefine.MaxColor, color => $"{name}_0{color}");

    /// <summary>
    /// The outer index is the colour less one, the inner one the frame: row 0 of "item_bear_idle"
    /// holds the six item_bear_idle_01 frames.
    /// </summary>
    private static Sprite[][] FramesByColor(string name, int frames) =>
        [.. Enumerable.Range(1, MatchDefine.MaxColor).Select(color => Sprite.Series(frames, frame => $"{name}_0{color}_{frame}"))];
}
