namespace Vudozadude.Scenes.Board;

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
        Glow(5, Fire, Fuse), Rays(3.6f, Gold, Fuse), Shock(4.2f, 0.45f, Gold, Fuse), Stars(10, 1.8f, Gold, Fuse),
    ];

    private static ParticleSystem[] BombLight() =>
        [Flash(1.2f), Ring(3.4f, Color.White, Fuse), Sparks(16, 1.9f, Flour, Fuse), Flash(3, Fuse, 0.25f)];

    private static ParticleSystem[] BigBombColors() =>
    [
        Charge(4.4f, Pink), Inrush(22, 2.2f, Fuse, Gold),
        Glow(9, Fire, Fuse), Rays(7, Gold, Fuse), Shock(7.6f, 0.55f, Pink, Fuse), Shock(5.8f, 0.55f, Gold, Fuse + 0.12f),
        Stars(14, 3.2f, Gold, Fuse), Stars(14, 2.6f, Pink, Fuse),
    ];

    private static ParticleSystem[] BigBombLight() =>
        [Flash(2), Ring(6.4f, Color.White, Fuse), Sparks(26, 3.2f, Flour, Fuse), Flash(5.5f, Fuse, 0.3f)];

    /// <summary>The time bomb that ends a stage.</summary>
    private static ParticleSystem[] Fireball() =>
    [
        Puffs(14, 2.3f, Color.Hex(0x6A5470), 0.08f), Puffs(12, 1.7f, Fire), Puffs(8, 1.1f, Gold), Glow(8, Fire),
        Shock(8, 0.6f, Color.Hex(0xFF5030)), Sparks(28, 3.2f, Gold), Chips(Three("fx_gear"), 12, size: 0.36f, power: 2.2f), Flash(5, 0, 0.3f),
    ];

    /// <summary>Two rainbows: a wave of each colour runs over the whole board.</summary>
    private static ParticleSystem[] RainbowNova() =>
    [
        Rays(11, Color.White), .. Spectrum.Select((color, i) => Shock(13, 0.8f, color, i * 0.08f)),
        Sparks(30, 4, Color.White), Confetti(70, 4, 0.1f), Twinkles(30, 4, Color.White, 0.3f), Flash(8, 0, 0.35f),
    ];
}
