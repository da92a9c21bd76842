namespace Vudozadude.Scenes.Field;

// The explosions. A bomb's effect starts before its blast, so it first draws breath.
public static partial class EffectTemplates
{
    /// <summary>Seconds from the start of a bomb's effect to the burst of the first ring.</summary>
    private const float Fuse = 0.3f;

    private static ParticleSystem Charge(float size, Color color) =>
        Single(["fx_shock"], size, Fuse, Curve.From(1).To(1, 0.1f, Ease.InQuad)).Tinted(color);

    private static ParticleSystem[] BombColors() =>
    [
        Charge(2.2f, Gold), Inrush(12, 1.1f, Fuse, Gold),
        Glow(4, Fire, Fuse), Rays(3.6f, Gold, Fuse), Shock(4.4f, 0.45f, Gold, Fuse), Stars(10, 1.8f, Gold, Fuse),
    ];

    private static ParticleSystem[] BombLight() => [Flash(1.2f), Ring(4.4f, Flour, Fuse), Sparks(12, 2, Gold, Fuse), Flash(3, Fuse)];

    private static ParticleSystem[] BigBombColors() =>
    [
        Charge(4.4f, Pink), Inrush(22, 2.2f, Fuse, Gold),
        Glow(6, Fire, Fuse), Rays(7, Gold, Fuse), Shock(7.6f, 0.55f, Pink, Fuse), Shock(5.8f, 0.55f, Gold, Fuse + 0.12f),
        Stars(14, 3.2f, Gold, Fuse), Stars(14, 2.6f, Pink, Fuse),
    ];

    private static ParticleSystem[] BigBombLight() =>
        [Flash(2), Ring(7.4f, Flour, Fuse), Sparks(22, 3.2f, Gold, Fuse), Flash(5, Fuse, 0.25f)];

    /// <summary>The time bomb that ends a stage.</summary>
    private static ParticleSystem[] Fireball() =>
    [
        Puffs(14, 2.3f, Color.Hex(0x6A5470), 0.08f), Puffs(12, 1.7f, Fire), Puffs(8, 1.1f, Gold), Glow(6, Fire),
        Shock(8, 0.6f, Color.Hex(0xFF5030)), Sparks(24, 3.2f, Gold), Chips(Three("fx_gear"), 12, size: 0.36f, power: 2.2f), Flash(4),
    ];

    /// <summary>Two rainbows: a wave of each colour runs over the whole board.</summary>
    private static ParticleSystem[] RainbowNova() =>
    [
        Rays(9, Flour), .. Spectrum.Select((color, i) => Shock(12, 0.7f, color.Faded(0.8f), i * 0.07f, Blend.Normal)),
        Sparks(20, 4, Flour), Confetti(60, 4, 0.1f), Twinkles(20, 4, Color.White, 0.4f), Flash(6),
    ];
}
