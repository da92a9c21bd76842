/*
 * Builds the effects that move across the field by adding components and child objects to the
 * object that they are given. TwinLine makes four lines, each of two halves that face opposite
 * ways, and hands their heads and trails to a TwinLineEffect. Lightning gives a
 * RainbowConvertEffect its bolt and a looping spark, and Ghost puts a swaying body on an object
 * that draws its own trail. The motion along the path is not set up here; it is left to those
 * effect components. Wake supplies the glimmers for both the sweeps and the ghost.
 */
namespace Vudozadude.Scenes.Field;

// The effects that travel: sweeps, lightning and the little ghosts.
public static partial class EffectTemplates
{
    private const int BoltsInSheet = 4;

    private static void TwinLine(SceneObject obj)
    {
        obj.Add(new TwinLineEffect
        {
            m_ListLineSpr = Colored("fx_sweep"),
            lineObjects = [Line(obj, 90), Line(obj, 0), Line(obj, 45), Line(obj, -45)],
            TrailWidth = 0.8f,
        });
        Mount(obj, Flash(1.8f, seconds: 0.3f));
    }

    /// <summary>
    /// The line is turned as a whole and its halves are built within it, so one rotation aims both.
    /// Heads and trails are returned in pairs, alpha for the half at 0 degrees and beta for the one
    /// at 180.
    /// </summary>
    private static TwinLineEffect.LineObject Line(SceneObject parent, float degrees)
    {
        var line = parent.AddChild("Line");
        line.LocalRotation = degrees;
        var (alpha, alphaTrail) = SweepHalf(line, 0);
        var (beta, betaTrail) = SweepHalf(line, 180);
        return new TwinLineEffect.LineObject(line, alpha, beta, alphaTrail, betaTrail);
    }

    /// <summary>
    /// Two trails overlap: a long one, which is returned for the effect to control, and a thinner,
    /// shorter one that keeps the width set here. The head has no sprite yet; the coloured sweeps
    /// are in the effect's m_ListLineSpr.
    /// </summary>
    private static (SpriteRenderer Head, TrailRenderer Trail) SweepHalf(SceneObject line, float degrees)
    {
        var half = line.AddChild("Half");
        half.LocalRotation = degrees;
        var trail = half.Add(new TrailRenderer { Sprite = "fx_trail", Seconds = 0.6f });
        half.Add(new TrailRenderer { Sprite = "fx_trail", Seconds = 0.45f, Width = 0.26f });
        half.Add(Wake("fx_sparkle", rate: 50, size: 0.2f, spread: 0.55f));
        return (half.Add(new SpriteRenderer { Size = new Vector2(0.84f, 1.26f) }), trail);
    }

    /// <summary>
    /// The spark loops for as long as the effect runs. At 14 a second, each living 0.22 seconds,
    /// about three overlap at a time, which makes it flicker without going out.
    /// </summary>
    private static void Lightning(SceneObject obj) => obj.Add(new RainbowConvertEffect
    {
        LineRenderer = obj.AddChild("Bolt").Add(new LineRenderer { Sprite = "fx_bolts", Width = 0.62f }),
        LineRow = BoltsInSheet,
        WorldModule = Mount(obj, new ParticleSystem
        {
            Sprites = ["fx_flare", "fx_ring"],
            Color = Frost,
            Blend = Blend.Additive,
            Burst = 1,
            Rate = 14,
            Loop = true,
            Lifetime = 0.22f,
            Size = (0.7f, 1.05f),
            StartRotation = (0, 90),
            SizeOverLife = Expand,
            AlphaOverLife = Fade,
        }),
    });

    /// <summary>
    /// The trail and the wake are on the object itself and the oscillators on the child, so the
    /// ghost bobs and tilts while its trail stays smooth.
    /// </summary>
    private static void Ghost(SceneObject obj)
    {
        obj.Add(new GhostEffect());
        obj.Add(new TrailRenderer { Sprite = "fx_trail", Color = Color.Hex(0x9C8CFF), Seconds = 0.3f, Width = 0.55f });
        obj.Add(Wake("fx_wisp", rate: 26, size: 0.36f, spread: 0.5f));

        var body = obj.AddChild("Body");
        // Twice the size of the ghost, so that the glow shows all round it.
        body.Add(new SpriteRenderer { Sprite = "fx_glow", Color = Frost, Blend = Blend.Additive, Size = new Vector2(1.7f) });
        body.Add(new SpriteRenderer { Sprite = "fx_ghost", Size = new Vector2(0.85f) });
        body.Add(Oscillator.Y(0.02f, 0.2f, 0.25f));
        body.Add(Oscillator.Rotation(-10, 10, 0.35f));
    }

    /// <summary>Glimmers that a moving thing leaves behind it.</summary>
    private static ParticleSystem Wake(Sprite sprite, float rate, float size, float spread) => new()
    {
        Sprites = [sprite],
        Blend = Blend.Additive,
        PlayOnEnable = true,
        Loop = true,
        LeavesTrail = true,
        Rate = rate,
        Lifetime = (0.25f, 0.45f),
        Size = (size * 0.5f, size),
        Area = new Vector2(spread),
        Speed = (0.1f, 0.6f),
        SizeOverLife = Flare,
    };
}
