/*
 * The building blocks of the effects: each method returns a new ParticleSystem, set up but
 * attached to nothing. Single makes one picture at the centre and is the base of flashes, glows,
 * rays, rings and splats; Scatter throws many small ones and is the base of twinkles, stars and
 * confetti. Callers give a reach, and the speed is that reach times AirDrag, so that drag stops a
 * particle near it: a reach of 2 starts at up to 14 and ends about 14 / 7 = 2 away. Five shared
 * curves shape size and opacity over a particle's life.
 */
namespace Vudozadude.Scenes.Field;

// The particle systems that the effects are made of. Sizes and reaches are in world units; a cell is 0.72 wide.
public static partial class EffectTemplates
{
    /// <summary>With this drag a particle has come to rest after half a second, at its speed divided by the drag.</summary>
    private const float AirDrag = 7;

    /// <summary>Added light that covers several cells is kept this faint, or a few effects together bleach the board.</summary>
    private const float WideLight = 0.6f;

    /// <summary>
    /// Curve steps give a time, as a share of the life, and the value reached by then. This one
    /// ends at full size, so it needs a fading opacity beside it, or the picture would vanish at
    /// its largest.
    /// </summary>
    private static readonly Curve Expand = Curve.From(0.2f).To(1, 1, Ease.OutCubic);
    /// <summary>
    /// Full size after a fifth of the life, then down to nothing. A flash of 0.2 seconds peaks
    /// after 0.04. Since it ends at size zero, a system can use it without an opacity curve.
    /// </summary>
    private static readonly Curve Flare = Curve.From(0.5f).To(0.2f, 1, Ease.OutQuad).To(1, 0, Ease.InQuad);
    /// <summary>
    /// Keeps its size for just over half the life and then shrinks to a fifth, not to zero, so the
    /// end is still a visible speck unless the opacity also falls.
    /// </summary>
    private static readonly Curve Dwindle = Curve.From(1).Hold(0.55f).To(1, 0.2f, Ease.InQuad);
    /// <summary>
    /// For single pictures: opaque for the first 30 percent and then evenly down to nothing.
    /// </summary>
    private static readonly Curve Fade = Curve.From(1).Hold(0.3f).To(1, 0);
    /// <summary>
    /// For fragments, which should look like solid things: they stay opaque until 85 percent of the
    /// life and go in the last moment.
    /// </summary>
    private static readonly Curve Solid = Curve.From(1).Hold(0.85f).To(1, 0);

    /// <summary>
    /// Changes the system that it is given and returns the same one, for chaining. Use it on a
    /// system that was just made; on a shared one it would recolour the other users' too.
    /// </summary>
    private static ParticleSystem Tinted(this ParticleSystem system, Color color)
    {
        system.Color = color;
        return system;
    }

    /// <summary>One picture at the centre.</summary>
    private static ParticleSystem Single(
        Sprite[] sheet, float size, float seconds, Curve growth, float delay = 0, float spin = 0, Blend blend = Blend.Additive) => new()
        {
            Sprites = sheet,
            Blend = blend,
            PlayOnEnable = true,
            Burst = 1,
            StartDelay = delay,
            Lifetime = seconds,
            Size = size,
            StartRotation = (-30, 30),
            Spin = spin,
            SizeOverLife = growth,
            AlphaOverLife = Fade,
        };

    /// <summary>
    /// Has no tint of its own. The short life is the default, and big blasts pass a longer one.
    /// </summary>
    private static ParticleSystem Flash(float size, float delay = 0, float seconds = 0.2f) =>
        Single(["fx_flare"], size, seconds, Flare, delay);

    /// <summary>Several flashes over each other, so that their heart is white whatever their tint.</summary>
    private static ParticleSystem Starburst(float size) => new()
    {
        Sprites = ["fx_flare"],
        Blend = Blend.Additive,
        Burst = 4,
        Lifetime = (0.3f, 0.5f),
        Size = (size / 2, size),
        StartRotation = (0, 90),
        Spin = (-120, 120),
        SizeOverLife = Flare,
    };

    /// <summary>
    /// The colour is faded to WideLight here, so callers pass the full colour and must not fade it
    /// themselves.
    /// </summary>
    private static ParticleSystem Glow(float size, Color color, float delay = 0) =>
        Single(["fx_glow"], size, 0.4f, Flare, delay).Tinted(color.Faded(WideLight));

    /// <summary>
    /// Turns while it grows: a spin of 90 over half a second is an eighth of a turn, on top of the
    /// random start angle from Single. Faded in the same way as Glow.
    /// </summary>
    private static ParticleSystem Rays(float size, Color color, float delay = 0) =>
        Single(["fx_rays"], size, 0.5f, Expand, delay, spin: 90).Tinted(color.Faded(WideLight));

    /// <summary>A wave in each of the piece colours.</summary>
    private static ParticleSystem Halo(float size) =>
        Single(Colored("fx_halo"), size, 0.26f, Expand).Tinted(Color.White.Faded(WideLight));

    /// <summary>
    /// Unlike Glow and Rays it takes the colour at full strength, as a thin ring adds light to few
    /// cells at once.
    /// </summary>
    private static ParticleSystem Ring(float size, Color color, float delay = 0) =>
        Single(["fx_ring"], size, 0.32f, Expand, delay).Tinted(color);

    /// <summary>
    /// The caller sets the duration, because a wider wave needs longer to cross the board. Normal
    /// blending is for waves that overlap: two rainbows send several colours together, which would
    /// add up to white if they were blended as light.
    /// </summary>
    private static ParticleSystem Shock(float size, float seconds, Color color, float delay = 0, Blend blend = Blend.Additive) =>
        Single(["fx_shock"], size, seconds, Expand, delay, blend: blend).Tinted(color);

    /// <summary>
    /// Blended normally, so the sheet's own colours cover what is beneath and do not brighten it.
    /// It starts at half size and has no tint.
    /// </summary>
    private static ParticleSystem Splat(Sprite[] sheet, float size) =>
        Single(sheet, size, 0.36f, Curve.From(0.5f).To(1, 1, Ease.OutQuart), blend: Blend.Normal);

    /// <summary>Fragments that are tossed up and tumble down.</summary>
    private static ParticleSystem Chips(Sprite[] sheet, int count, float size = 0.24f, float power = 1) => new()
    {
        Sprites = sheet,
        PlayOnEnable = true,
        Burst = count,
        Lifetime = (0.45f, 0.65f),
        Size = (size * 0.85f, size * 1.45f),
        Direction = (-60, 240),
        StartDistance = (0.1f, 0.26f),
        Speed = (2 * power, 4.4f * power),
        Drag = 3,
        Gravity = 7,
        StartRotation = (0, 360),
        Spin = (-540, 540),
        SizeOverLife = Dwindle,
        AlphaOverLife = Solid,
    };

    /// <summary>Small things that fly out to about <paramref name="reach"/> and hang in the air.</summary>
    private static ParticleSystem Scatter(
        Sprite[] sheet, int count, float reach, float size, Curve growth, float delay, Blend blend, IReadOnlyList<Color> tints) => new()
        {
            Sprites = sheet,
            Blend = blend,
            Tints = tints,
            PlayOnEnable = true,
            Burst = count,
            StartDelay = delay,
            Lifetime = (0.4f, 0.65f),
            Size = (size * 0.6f, size),
            Speed = (reach * AirDrag * 0.45f, reach * AirDrag),
            Drag = AirDrag,
            Gravity = 1,
            StartRotation = (-40, 40),
            Spin = (-200, 200),
            SizeOverLife = growth,
            AlphaOverLife = Solid,
        };

    /// <summary>
    /// The size grows with the reach, so that a wide effect does not look sparse: a reach of 4
    /// gives up to 0.74, and down to 0.44 through the 0.6 in Scatter. The single white tint leaves
    /// the colour to Tinted.
    /// </summary>
    private static ParticleSystem Twinkles(int count, float reach, Color color, float delay = 0) =>
        Scatter(["fx_sparkle"], count, reach, 0.34f + reach / 10, Flare, delay, Blend.Additive, [Color.White]).Tinted(color);

    /// <summary>
    /// Blended normally and slow to shrink, so stars read as solid pieces and keep their colour
    /// over a bright flash. A reach of 1.8 gives sizes up to about 0.33.
    /// </summary>
    private static ParticleSystem Stars(int count, float reach, Color color, float delay = 0) =>
        Scatter(["fx_star"], count, reach, 0.22f + reach / 16, Dwindle, delay, Blend.Normal, [Color.White]).Tinted(color);

    /// <summary>
    /// The one user of Scatter that passes several tints, so the pieces differ in colour; it is not
    /// put through Tinted, which would lay one colour over them all. Series supplies four pictures
    /// for variety.
    /// </summary>
    private static ParticleSystem Confetti(int count, float reach, float delay = 0) =>
        Scatter(Sprite.Series(4, n => $"fx_confetti_{n}"), count, reach, 0.13f + reach / 24, Dwindle, delay, Blend.Normal, Spectrum);

    /// <summary>Streaks of light that shoot straight out.</summary>
    private static ParticleSystem Sparks(int count, float reach, Color color, float delay = 0) => new()
    {
        Sprites = ["fx_streak"],
        Color = color,
        Blend = Blend.Additive,
        PlayOnEnable = true,
        Burst = count,
        StartDelay = delay,
        Lifetime = (0.25f, 0.4f),
        Size = (0.2f + reach * 0.15f, 0.3f + reach * 0.25f),
        StartDistance = (reach * 0.2f, reach * 0.4f),
        Speed = (reach * AirDrag * 0.4f, reach * AirDrag * 0.9f),
        Drag = AirDrag,
        FaceDirection = true,
        SizeOverLife = Dwindle,
    };

    /// <summary>Streaks that are sucked into the centre before an explosion.</summary>
    private static ParticleSystem Inrush(int count, float reach, float seconds, Color color) => new()
    {
        Sprites = ["fx_streak"],
        Color = color,
        Blend = Blend.Additive,
        PlayOnEnable = true,
        Burst = count,
        Lifetime = seconds,
        Size = (reach * 0.4f, reach * 0.7f),
        StartDistance = (reach * 0.8f, reach * 1.2f),
        Speed = -reach * 0.8f / seconds,
        FaceDirection = true,
        SizeOverLife = Dwindle,
        AlphaOverLife = Curve.From(0).To(0.3f, 1),
    };

    /// <summary>A cloud of dust that billows out to about <paramref name="reach"/>.</summary>
    private static ParticleSystem Puffs(int count, float reach, Color color, float delay = 0) => new()
    {
        Sprites = Three("fx_smoke"),
        Color = color,
        PlayOnEnable = true,
        Burst = count,
        StartDelay = delay,
        Lifetime = (0.35f, 0.5f),
        Size = (reach * 0.6f, reach * 0.95f),
        Speed = (reach * AirDrag * 0.5f, reach * AirDrag * 0.85f),
        Drag = AirDrag,
        Gravity = -1,
        StartRotation = (0, 360),
        Spin = (-70, 70),
        SizeOverLife = Curve.From(0.5f).To(0.35f, 1, Ease.OutCubic).To(1, 0.1f, Ease.InQuad),
        AlphaOverLife = Solid,
    };

    /// <summary>Light things that drift upward.</summary>
    private static ParticleSystem Floaters(Sprite[] sheet, int count, float size, Color color) => new()
    {
        Sprites = sheet,
        Color = color,
        PlayOnEnable = true,
        Burst = count,
        Lifetime = (0.45f, 0.6f),
        Size = (size, size * 1.5f),
        Area = new Vector2(0.4f),
        Direction = (10, 170),
        Speed = (1, 2.2f),
        Drag = 4,
        Gravity = -2.5f,
        StartRotation = (-20, 20),
        SizeOverLife = Curve.From(0.3f).To(0.3f, 1, Ease.OutBack),
    };

    /// <summary>
    /// Stays close to its cell: speeds of 2 to 4 against a drag of 6 carry a leaf about 0.33 to
    /// 0.67, less than the width of a cell. The weak gravity then lets it sink slowly, for a life
    /// longer than that of the chips.
    /// </summary>
    private static ParticleSystem Leaves() => new()
    {
        Sprites = Three("fx_leaf"),
        PlayOnEnable = true,
        Burst = 10,
        Lifetime = (0.6f, 0.85f),
        Size = (0.22f, 0.32f),
        Speed = (2, 4),
        Drag = 6,
        Gravity = 1.8f,
        StartRotation = (0, 360),
        Spin = (-220, 220),
    };
}
