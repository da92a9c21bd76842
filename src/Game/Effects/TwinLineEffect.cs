namespace Vudozadude.Game.Effects;

/// <summary>
/// The look of a sweep: two heads that shoot apart along a row, a column or each diagonal, leaving glowing trails.
/// </summary>
public sealed class TwinLineEffect : BaseRestore
{
    private const float Depth = -1.5f;
    private const float RestSeconds = 0.5f;

    /// <summary>The heads by colour, red first.</summary>
    public IReadOnlyList<Sprite> m_ListLineSpr { get; init; } = [];

    /// <summary>The row, the column and the two diagonals.</summary>
    public required IReadOnlyList<LineObject> lineObjects { get; init; }

    /// <summary>Seconds that a sweep takes.</summary>
    public float scale_time { get; init; } = 1;

    /// <summary>The share of the sweep, at its end, in which the trails fade.</summary>
    public float scale_out { get; init; } = 0.6f;

    public float move_amount { get; init; } = 10;

    /// <summary>The width of a trail at size 1.</summary>
    public float TrailWidth { get; init; } = MatchDefine.BoardWidth;

    public void LineXEffect(Vector3 pos, ColorType color, float size) => Play(pos, color, size, lineObjects[0]);

    public void LineYEffect(Vector3 pos, ColorType color, float size) => Play(pos, color, size, lineObjects[1]);

    public void LineCEffect(Vector3 pos, ColorType color, float size) => Play(pos, color, size, lineObjects[2], lineObjects[3]);

    public void Reset(Vector3 pos)
    {
        Owner.Position = pos.WithZ(Depth);
        HideLines();
    }

    protected override void OnCreate() => HideLines();

    private void Play(Vector3 pos, ColorType color, float size, params ReadOnlySpan<LineObject> lines)
    {
        Reset(pos);
        if (color == ColorType.None)
            color = (ColorType)Rng.Looks.Range(1, MatchDefine.MaxColor + 1);

        var sweep = Tween.Sequence(Owner);
        foreach (var line in lines)
        {
            line.lineObject.SetActive(true);
            Shoot(line.alpha, line.alpha_Trail_Color, move_amount);
            Shoot(line.beta, line.beta_Trail_Color, -move_amount);
        }

        sweep.OnComplete(() =>
        {
            HideLines();
            SetRestoreTime(RestSeconds);
        });

        void Shoot(SpriteRenderer head, TrailRenderer trail, float distance)
        {
            if (m_ListLineSpr.Count > 0)
                head.Sprite = m_ListLineSpr[(int)color - 1];

            head.Owner.LocalPosition = Vector3.Zero;
            head.Owner.Scale = size;
            trail.SetColorNoAlpha(ItemManager.Instance.GetColor(color));
            trail.Width = TrailWidth * size;
            trail.Emitting = true;
            sweep.Insert(0, head.Owner.TweenLocalMoveY(distance, scale_time).Eased(Ease.OutSine));
            if (scale_out <= 0)
                return;

            trail.Alpha = 1;
            sweep.Insert((1 - scale_out) * scale_time, trail.TweenAlpha(0, scale_time * scale_out).Eased(Ease.OutQuart));
        }
    }

    // Hiding a trail also clears it.
    private void HideLines()
    {
        foreach (var line in lineObjects)
        {
            line.alpha_Trail_Color.Emitting = line.beta_Trail_Color.Emitting = false;
            line.lineObject.SetActive(false);
        }
    }

    /// <summary>One line, with the two halves that move along its y axis and their trails.</summary>
    public sealed record LineObject(
        SceneObject lineObject, SpriteRenderer alpha, SpriteRenderer beta,
        TrailRenderer alpha_Trail_Color, TrailRenderer beta_Trail_Color);
}
