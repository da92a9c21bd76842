namespace Vudozadude.Game.Effects;

/// <summary>Another look for a rainbow's strike: a spark that flies to a piece, which then swells and trembles.</summary>
public sealed class RainbowMoveEffect : BaseRestore
{
    private const float StartDelay = 0.1f;
    private const float LingerSeconds = 1.4f;
    private const float Swell = 1.2f;
    private const float TrembleStep = 0.05f;

    private SceneObject? m_EndItem;
    private bool vibration;
    private bool on = true;

    /// <summary>Seconds that the piece takes to swell.</summary>
    public float VibrationTime { get; private set; } = 0.8f;

    /// <summary>The spark's scale from the start to the end of its flight.</summary>
    public Interval tweenScale { get; init; } = 1;

    public void SetInfo(SceneObject start, SceneObject end, float time)
    {
        var restingX = end.Position.X;
        m_EndItem = end;
        Owner.Position = start.Position.Nearer(0.15f);
        VibrationTime = Math.Min(VibrationTime, time);

        Delay(StartDelay, () =>
        {
            Owner.TweenMove(end.Position.Nearer(2), time);
            Tween.Value(Owner, tweenScale.Min, tweenScale.Max, time, scale => Owner.Scale = scale);
        });
        Delay(time, () =>
        {
            end.Position = end.Position with { X = restingX };
            end.Scale = 1;
            end.SetActive(true);
        });
        Delay(time + StartDelay, () =>
        {
            end.TweenScale(end.Scale * Swell, VibrationTime);
            vibration = true;
        });
        SetRestoreTime(time + LingerSeconds);
    }

    protected override void OnUpdate()
    {
        if (m_EndItem is null)
            return;

        if (vibration)
            m_EndItem.Position += Vector3.UnitX * (on ? TrembleStep : -TrembleStep);

        on = !on;
    }

    protected override void OnDisable() => (m_EndItem, vibration) = (null, false);
}
