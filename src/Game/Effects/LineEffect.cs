/*
 * Draws a sweep along a row, a column or both diagonals from one pooled object. The three Line
 * methods go through Begin, which places the object, sets its timed return and settles one colour
 * index, and then through Stretch for the beams and Shoot for the shots. The emblem of a
 * combination is separate: CombineBrust_Sprite runs as a coroutine and sets no timed return, while
 * LineShotBigEffect sets a longer one.
 */
namespace Vudozadude.Game.Effects;

/// <summary>Another look for a sweep: a beam that stretches out from its cell and fades, with shots that fly ahead of it.</summary>
public sealed class LineEffect : BaseRestore
{
    private const float BeamDepth = -1.5f;
    private const float BigDepth = -2.5f;
    private const float BeamLifeSeconds = 1;
    private const float BigShotLifeSeconds = 3;
    private const float DiagonalStretch = 1.4f;
    private const float ShotOffset = 0.15f;
    private const float ShotDepth = -0.5f;

    /// <summary>The beams by colour, red first.</summary>
    public required IReadOnlyList<Sprite> m_ListLineSpr { get; init; }

    /// <summary>
    /// May be shorter than the list of beams or empty: a renderer without a picture for its colour
    /// keeps the sprite it has.
    /// </summary>
    public IReadOnlyList<Sprite> m_ListLineShotSpr { get; init; } = [];
    public IReadOnlyList<Sprite> m_ListLineBigSpr { get; init; } = [];

    public required SpriteRenderer LineX { get; init; }
    public required SpriteRenderer LineY { get; init; }
    public required SpriteRenderer LineCL { get; init; }
    public required SpriteRenderer LineCR { get; init; }
    public required SpriteRenderer LineShot1 { get; init; }
    public required SpriteRenderer LineShot2 { get; init; }
    public required SpriteRenderer LineShot3 { get; init; }
    public required SpriteRenderer LineShot4 { get; init; }
    public required SceneObject LineBig_Sprite { get; init; }

    /// <summary>
    /// The Y scale a beam grows to, starting from 1.
    /// </summary>
    public float scale_y { get; init; } = 30;
    public float scale_time { get; init; } = 1.2f;
    public float scale_y_bonus { get; init; } = 7;
    public float scale_time_bonus { get; init; } = 0.6f;

    /// <summary>Fires the shots as well.</summary>
    public bool bshot { get; init; }

    public float shotmove_small { get; init; } = 1.4f;
    public float shottime_small { get; init; } = 0.2f;
    public float shotmove { get; init; } = 7;
    public float shottime { get; init; } = 0.1f;

    /// <summary>
    /// The first shot flies left and the second right.
    /// </summary>
    public void LineXEffect(Vector3 pos, ColorType color) => Straight(pos, color, LineX, -Vector2.UnitX);

    public void LineYEffect(Vector3 pos, ColorType color) => Straight(pos, color, LineY, Vector2.UnitY);

    public void LineCEffect(Vector3 pos, ColorType color, bool bonus)
    {
        var index = Begin(pos, color);
        var (length, seconds) = bonus ? (scale_y_bonus, scale_time_bonus) : (scale_y, scale_time);
        // A diagonal beam is drawn longer than a straight one: 1.4 × 30 = 42, or 1.4 × 7 = 9.8 for
        // a bonus.
        Stretch(LineCL, index, DiagonalStretch * length, seconds);
        Stretch(LineCR, index, DiagonalStretch * length, seconds);

        var (distance, shotSeconds) = bonus ? (shotmove_small, shottime_small) : (shotmove, shottime);
        (SpriteRenderer, Vector2)[] shots =
            [(LineShot1, new(-1, 1)), (LineShot2, new(1, 1)), (LineShot3, new(-1, -1)), (LineShot4, new(1, -1))];
        // The directions are not of unit length, so a distance of 7 moves a shot by 7 on both
        // axes, about 9.9 in all.
        foreach (var (shot, direction) in shots)
            Shoot(shot, index, direction, (direction * distance).WithZ(-1), shotSeconds);
    }

    /// <summary>Shows the big emblem of a combination growing over its cell.</summary>
    public IEnumerator<Wait> CombineBrust_Sprite(Vector3 pos, ColorType color, bool cross)
    {
        Owner.Position = pos.WithZ(BigDepth);
        if (LineBig_Sprite.Find<SpriteRenderer>() is { } emblem)
            emblem.Sprite = m_ListLineBigSpr.ElementAtOrDefault(IndexOf(color)) ?? emblem.Sprite;

        LineBig_Sprite.SetActive(true);
        LineBig_Sprite.LocalRotation = cross ? 45 : 0;
        LineBig_Sprite.Scale = 0.3f;
        yield return Wait.Seconds(0.14f);

        // The emblem is hidden 0.3 seconds into this 0.6 second growth, halfway from 0.3 to 1, so
        // it is last seen at a scale of about 0.65.
        LineBig_Sprite.TweenScale(1, 0.6f).Eased(Ease.Linear);
        yield return Wait.Seconds(0.3f);

        LineBig_Sprite.SetActive(false);
    }

    /// <summary>
    /// Starts no picture itself; it places the object and keeps it out for 3 seconds, longer than
    /// the 0.44 seconds of CombineBrust_Sprite.
    /// </summary>
    public void LineShotBigEffect(Vector3 pos, ColorType color, bool line)
    {
        Owner.Position = pos.WithZ(BigDepth);
        SetRestoreTime(BigShotLifeSeconds);
    }

    /// <summary>
    /// For None the answer is random and can differ between calls, so a caller has to keep the
    /// index if several sprites are to match.
    /// </summary>
    private static int IndexOf(ColorType color) =>
        color == ColorType.None ? Rng.Looks.Range(0, MatchDefine.MaxColor) : (int)color - 1;

    private int Begin(Vector3 pos, ColorType color)
    {
        // Replaces the depth of pos instead of adding to it.
        Owner.Position = pos.WithZ(BeamDepth);
        SetRestoreTime(BeamLifeSeconds);
        return IndexOf(color);
    }

    /// <summary>
    /// The direction serves only the shots. The beam is not turned here, so the way it lies comes
    /// from its own object.
    /// </summary>
    private void Straight(Vector3 pos, ColorType color, SpriteRenderer beam, Vector2 direction)
    {
        var index = Begin(pos, color);
        Stretch(beam, index, scale_y, scale_time);
        Shoot(LineShot1, index, direction, (direction * shotmove).WithZ(ShotDepth), shottime);
        Shoot(LineShot2, index, -direction, (-direction * shotmove).WithZ(ShotDepth), shottime);
    }

    private void Stretch(SpriteRenderer beam, int index, float length, float seconds)
    {
        var obj = beam.Owner;
        // The beam may have been used before, so old tweens, colour and scale are cleared away
        // before new tweens start.
        obj.KillTweens();
        // Unlike the shot and emblem lists, this one has no fallback: an index without a sprite
        // throws.
        beam.Sprite = m_ListLineSpr[index];
        beam.Color = Color.White;
        obj.Scale = 1;
        obj.SetActive(true);
        // The beam stays opaque for the first half and fades in the second: over 0.6 seconds, the
        // fade runs from 0.3 to 0.6.
        beam.TweenAlpha(0, seconds / 2).Delayed(seconds / 2);
        obj.TweenScaleY(length, seconds).Eased(Ease.Linear).OnComplete(() =>
        {
            obj.Scale = 0;
            obj.SetActive(false);
        });
    }

    private void Shoot(SpriteRenderer shot, int index, Vector2 direction, Vector3 to, float seconds)
    {
        if (!bshot)
            return;

        var obj = shot.Owner;
        shot.Sprite = m_ListLineShotSpr.ElementAtOrDefault(index) ?? shot.Sprite;
        // Start and target are local positions, so the shots are measured from the cell where
        // Begin put the effect.
        obj.LocalPosition = (direction * ShotOffset).WithZ(ShotDepth);
        // A heading of 90 gives no rotation, so that is the way the unturned sprite has to point.
        obj.LocalRotation = direction.Heading() - 90;
        obj.SetActive(true);
        obj.TweenLocalMove(to, seconds).Eased(Ease.Linear).OnComplete(() => obj.SetActive(false));
    }
}
