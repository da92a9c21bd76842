namespace Vudozadude.Game.Effects;

/// <summary>Another look for a rainbow's strike: a spark that flies to a piece, which then swells and trembles.</summary>
public sealed class RainbowMoveEffect : BaseRestore
{
    private const float StartDelay = 0.1f;
    private const float LingerSeconds = 1.4f;
    private const float Swell = 1.2f;
    private const float TrembleStep = 0.05f;

    private SceneObject? m_StartItem, m_EndItem;
    private Vector3 m_EndPos;
    private float m_Time;
    private bool vibration;
    private bool on = true;

    /// <summary>Seconds that the piece takes to swell.</summary>
    public float VibrationTime { get; private set; } = 0.8f;

    /// <summary>The spark's scale from the start to the end of its flight.</summary>
    public Interval tweenScale { get; init; } = 1;

    public void SetInfo(SceneObject start, SceneObject end, float time)
    {
        (m_StartItem, m_EndItem, m_Time, m_EndPos) = (start, end, time, end.Position);
        Owner.Position = start.Position.Nearer(0.15f);
        VibrationTime = Math.Min(VibrationTime, time);

        Delay(StartDelay, () =>
        {
            Owner.TweenMove(end.Position.Nearer(2), m_Time);
            Tween.Value(Owner, tweenScale.Min, tweenScale.Max, m_Time, scale => Owner.Scale = scale);
        });
        Delay(time, () =>
        {
            end.Position = end.Position with { X = m_EndPos.X };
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
        if (m_StartItem is null || m_EndItem is null)
            return;

        if (vibration)
            m_EndItem.Position += Vector3.UnitX * (on ? TrembleStep : -TrembleStep);

        on = !on;
    }

    protected override void OnDisable() => (m_StartItem, m_EndItem, vibration) = (null, null, false);
}
