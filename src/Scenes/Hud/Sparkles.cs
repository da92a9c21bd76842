/*
 * Makes the particle systems for the HUD's effects. Each call returns a new system that belongs to
 * no object yet, and the caller adds it to the one it should play on. Twinkle and Confetti play
 * once enabled, while Burst does so only if asked.
 */
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.Hud;

/// <summary>The particle effects of the HUD, in HUD units.</summary>
internal static class Sparkles
{
    /// <summary>
    /// Burst multiplies reach by this drag to get its top speed, so that speed divided by drag
    /// gives the distance back: a reach of 45 launches at up to 225, and 225 / 5 is 45. The slowest
    /// stars start at 0.6 of that, 135.
    /// </summary>
    private const float BurstDrag = 5;

    /// <summary>
    /// Burst and Twinkle share these tints, so a change here shows in both.
    /// </summary>
    private static readonly Color[] Golden = [Ink.Lemon, Color.Hex(0xFFB62E), Color.White];

    private static readonly Color[] Festive =
        [Ink.Raspberry, Ink.Lemon, Color.Hex(0x4CC84A), Color.Hex(0x2FA4F5), Color.Hex(0xA655E8), Color.White];

    /// <summary>Stars that fly out from the middle.</summary>
    public static ParticleSystem Burst(int count, float size, float reach, bool playOnEnable = false) => new()
    {
        Sprites = ["fx_star", "fx_sparkle"],
        PlayOnEnable = playOnEnable,
        Burst = count,
        Tints = Golden,
        Lifetime = (0.4f, 0.7f),
        Size = (size * 0.6f, size),
        Speed = (reach * BurstDrag * 0.6f, reach * BurstDrag),
        Drag = BurstDrag,
        Spin = (-200, 200),
    };

    /// <summary>Lights that come and go within an area.</summary>
    public static ParticleSystem Twinkle(float width, float height) => new()
    {
        Sprites = ["fx_sparkle"],
        PlayOnEnable = true,
        Loop = true,
        Rate = 5,
        Tints = Golden,
        Area = new Vector2(width, height),
        Lifetime = (0.6f, 0.9f),
        Size = (22, 38),
        SizeOverLife = Curve.From(0).To(0.4f, 1).To(1, 0),
    };

    /// <summary>Paper thrown into the air.</summary>
    public static ParticleSystem Confetti() => new()
    {
        Sprites = Sprite.Series(4, n => $"fx_confetti_{n}"),
        PlayOnEnable = true,
        StartDelay = 0.15f,
        Burst = 70,
        Tints = Festive,
        Area = new Vector2(240, 20),
        Lifetime = (1.2f, 1.8f),
        Size = (16, 26),
        Direction = (25, 155),
        Speed = (500, 1400),
        Drag = 2.4f,
        Gravity = 420,
        Spin = (-420, 420),
    };
}
