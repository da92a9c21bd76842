/*
 * Makes small particle systems that are not yet on any object; the caller adds each one where it
 * is needed. Every call returns a new system, so none is shared between pieces or panels. Steady,
 * Fuse and Ripples loop and start as soon as they are enabled, Trail loops without asking for that
 * start, and Puff, Hearts and Spray set neither.
 */
namespace Vudozadude.Scenes.Field;

/// <summary>The small particles that pieces and panels carry with them.</summary>
internal static class Glitter
{
    /// <summary>
    /// Size over a particle's life: it grows from nothing to full at 0.4 and is back at nothing at
    /// the end, so sparkles neither pop in nor cut off. One that lives 0.5 seconds is largest after
    /// 0.2. Steady and Puff share the curve.
    /// </summary>
    private static readonly Curve Twinkle = Curve.From(0).To(0.4f, 1).To(1, 0);

    /// <summary>Sparkles that come and go all over a piece.</summary>
    public static ParticleSystem Steady() => new()
    {
        Sprites = ["fx_sparkle"],
        Blend = Blend.Additive,
        PlayOnEnable = true,
        Loop = true,
        Prewarm = true,
        Rate = 3,
        Lifetime = (0.5f, 0.9f),
        Size = (0.18f, 0.3f),
        Area = new Vector2(0.46f),
        Spin = (-90, 90),
        SizeOverLife = Twinkle,
    };

    /// <summary>
    /// Short lives keep the sparks close to their source: at a rate of 14 and lives of 0.2 to 0.35,
    /// only about three to five are alive at once.
    /// </summary>
    public static ParticleSystem Fuse() => new()
    {
        Sprites = ["fx_sparkle"],
        Blend = Blend.Additive,
        PlayOnEnable = true,
        Loop = true,
        Rate = 14,
        Lifetime = (0.2f, 0.35f),
        Size = (0.1f, 0.2f),
        Speed = (0.1f, 0.35f),
        StartRotation = (0, 90),
    };

    /// <summary>A single handful of sparkles, thrown outwards.</summary>
    public static ParticleSystem Puff(int count) => new()
    {
        Sprites = ["fx_sparkle", "fx_star"],
        Blend = Blend.Additive,
        Burst = count,
        Lifetime = (0.4f, 0.7f),
        Size = (0.12f, 0.22f),
        StartDistance = (0.1f, 0.22f),
        Speed = (0.4f, 0.8f),
        Drag = 3,
        Spin = (-120, 120),
        SizeOverLife = Twinkle,
    };

    /// <summary>Sparkles left hanging behind something that flies.</summary>
    public static ParticleSystem Trail() => new()
    {
        Sprites = ["fx_sparkle", "fx_star", "fx_dot"],
        Loop = true,
        LeavesTrail = true,
        Rate = 45,
        Lifetime = (0.3f, 0.6f),
        Size = (0.1f, 0.22f),
        Area = new Vector2(0.25f),
        Speed = (0, 0.3f),
        SizeOverLife = Curve.From(1).To(1, 0.3f),
    };

    /// <summary>
    /// Gives off hearts for 0.6 seconds, two or three at a rate of 4, and the last is gone by about
    /// 1.3. The back ease carries each heart past its full size before it settles at 0.3 of its
    /// life. Unlike Twinkle, the curve has no closing key at zero.
    /// </summary>
    public static ParticleSystem Hearts() => new()
    {
        Sprites = ["fx_heart"],
        Color = Color.Hex(0xFF8FB8),
        Rate = 4,
        Duration = 0.6f,
        Lifetime = 0.7f,
        Size = (0.12f, 0.17f),
        Direction = (50, 110),
        Speed = (0.2f, 0.3f),
        SizeOverLife = Curve.From(0).To(0.3f, 1, Ease.OutBack),
    };

    /// <summary>Rings that spread from a piece that wants to be tapped.</summary>
    public static ParticleSystem Ripples() => new()
    {
        Sprites = ["fx_ring"],
        Blend = Blend.Additive,
        PlayOnEnable = true,
        Loop = true,
        Burst = 1,
        Rate = 1.6f,
        Lifetime = 0.9f,
        Size = 1,
        SizeOverLife = Curve.From(0.5f).To(1, 1, Ease.OutQuad),
    };

    /// <summary>A spray along a cell's edge, towards a heading.</summary>
    public static ParticleSystem Spray(float heading) => new()
    {
        Sprites = ["fx_sparkle", "fx_dot"],
        Blend = Blend.Additive,
        Burst = 4,
        Rate = 24,
        Duration = 0.25f,
        Lifetime = (0.25f, 0.4f),
        Size = (0.08f, 0.18f),
        Area = new Vector2(0.56f, 0.04f),
        Direction = (heading - 15, heading + 15),
        Speed = (0.3f, 0.8f),
    };
}
