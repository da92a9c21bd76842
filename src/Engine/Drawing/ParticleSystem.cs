namespace Vudozadude.Engine.Drawing;

/// <summary>
/// Throws out small pictures. Nothing is simulated: where a particle is follows from its number and its age, so a system
/// costs nothing until it is drawn. Lengths are in the object's own units, angles in degrees; the colour tints all particles.
/// </summary>
public sealed class ParticleSystem : Drawable
{
    private const int RememberedOrigins = 256;

    private static readonly Curve Constant = Curve.From(1);
    private static readonly Curve FadeOut = Curve.From(1).Hold(0.6f).To(1, 0);

    private double _startTime = double.NegativeInfinity;
    private float _emitSeconds;
    private int _seed;
    private int _placedCount;
    private Vector2[]? _origins;

    /// <summary>The sheet of pictures that <see cref="Frame"/> chooses from.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; set; }

    /// <summary>The share of the sheet that a particle's picture is drawn from: i / count is picture i alone.</summary>
    public Interval Frame { get; set; } = (0, 1);

    public Blend Blend { get; init; }
    public bool PlayOnEnable { get; init; }

    /// <summary>Particles thrown out at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second after that, for <see cref="Duration"/> seconds or, with <see cref="Loop"/>, until stopped.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; }
    public bool Loop { get; init; }

    /// <summary>Starts as if it had been running for a while.</summary>
    public bool Prewarm { get; init; }

    public float StartDelay { get; init; }
    public Interval Lifetime { get; init; } = 0.5f;

    /// <summary>The particle's width.</summary>
    public Interval Size { get; init; } = 0.2f;

    public Interval Speed { get; init; }
    public Interval Direction { get; init; } = (0, 360);

    /// <summary>How far along its direction a particle starts.</summary>
    public Interval StartDistance { get; init; }

    /// <summary>The size of the rectangle within which particles start.</summary>
    public Vector2 Area { get; set; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the starting speed dies away, per second.</summary>
    public float Drag { get; init; }

    public Interval StartRotation { get; set; }
    public Interval Spin { get; init; }

    /// <summary>Turns each picture's x axis along its direction.</summary>
    public bool FaceDirection { get; init; }

    /// <summary>Particles stay where they were thrown out when the object moves on.</summary>
    public bool LeavesTrail { get; init; }

    /// <summary>Colours of which each particle takes one.</summary>
    public IReadOnlyList<Color> Tints { get; init; } = [Color.White];

    public Curve SizeOverLife { get; init; } = Constant;
    public Curve AlphaOverLife { get; init; } = FadeOut;

    /// <summary>The time from the start of a single run until its last particle is gone.</summary>
    public float TotalSeconds => StartDelay + Duration + Lifetime.Max;

    public bool IsPlaying => _emitSeconds >= (Loop ? float.PositiveInfinity : Duration) && Elapsed < _emitSeconds + Lifetime.Max;

    private double Elapsed => GameTime.Now - _startTime - StartDelay;

    /// <summary>Starts afresh.</summary>
    public void Play()
    {
        _startTime = GameTime.Now - (Prewarm ? Lifetime.Max : 0);
        _emitSeconds = Loop ? float.PositiveInfinity : Duration;
        _seed = Rng.Looks.Range(0, int.MaxValue);
        _placedCount = 0;
    }

    /// <summary>Throws out no more; the particles in the air live out their time.</summary>
    public void Stop() => _emitSeconds = (float)Math.Min(_emitSeconds, Elapsed);

    /// <summary>Stops and removes all particles.</summary>
    public void Clear() => (_startTime, _emitSeconds) = (double.NegativeInfinity, 0);

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisable() => Clear();

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, float alpha)
    {
        var elapsed = Elapsed;
        if (elapsed < 0 || _emitSeconds < 0 || elapsed >= _emitSeconds + Lifetime.Max)
            return;

        var count = Burst + (int)(Math.Min(elapsed, _emitSeconds) * Rate);
        var first = elapsed < Lifetime.Max ? 0 : Burst + (int)((elapsed - Lifetime.Max) * Rate);
        var emitter = toScreen;
        for (var number = first; number < count; number++)
        {
            if (LeavesTrail)
                emitter.Translation = OriginOf(number, toScreen.Translation);

            var age = number < Burst ? elapsed : elapsed - (number - Burst + 1) / Rate;
            DrawParticle(list, emitter, alpha, number, (float)age);
        }
    }

    private Vector2 OriginOf(int number, Vector2 now)
    {
        _origins ??= new Vector2[RememberedOrigins];
        if (number >= _placedCount)
        {
            _origins[number % RememberedOrigins] = now;
            _placedCount = number + 1;
        }

        return _origins[number % RememberedOrigins];
    }

    private void DrawParticle(DrawList list, in Matrix3x2 emitter, float alpha, int number, float age)
    {
        var dice = _seed + number * 7919;
        var life = age / Lifetime.At(Roll());

        // The margin keeps a share of exactly i / count on picture i.
        var sprite = Sprites[Math.Clamp((int)(Frame.At(Roll()) * Sprites.Count + 0.001f), 0, Sprites.Count - 1)];
        if (life >= 1 || sprite.Size.X <= 0)
            return;

        var heading = Direction.At(Roll());
        var travelTime = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        var position = new Vector2(Roll() - 0.5f, Roll() - 0.5f) * Area
            + Vectors.FromHeading(heading) * (StartDistance.At(Roll()) + Speed.At(Roll()) * travelTime)
            - Vector2.UnitY * (Gravity * age * age / 2);
        var angle = StartRotation.At(Roll()) + Spin.At(Roll()) * age + (FaceDirection ? heading : 0);
        var size = sprite.Size * (Size.At(Roll()) * SizeOverLife.At(life) / sprite.Size.X);
        var color = (Color * Tints[(int)(Roll() * Tints.Count)]).Faded(alpha * AlphaOverLife.At(life));

        var placement = Matrix3x2.CreateRotation(float.DegreesToRadians(angle));
        placement.Translation = position;
        list.AddRect(sprite.Texture, Blend, placement * emitter, Rect.Around(Vector2.Zero, size), sprite.Uv, color);

        float Roll() => (Rng.Scramble(dice++) >> 7) / (float)(1 << 24);
    }
}
