namespace Vudozadude.Game.Screens;

/// <summary>Swings an object to the right and back to the left.</summary>
public sealed class Rocking : WorldObjectAnimation
{
    /// <summary>The object that swings; without one, this component's own.</summary>
    public SceneObject? Terget;

    public int RotateZ_Max = 10;
    public int RotateZ_Min = -10;
    public float DelayTime = 0.1f;

    /// <summary>The length of one swing, in seconds.</summary>
    public float RepeatTime = 1;

    private Vector3 m_StartPos;

    // Each turn is made once and played again on later swings, unless what it was made for has changed.
    private (Motion Motion, int Degrees)? m_TurnToMin, m_TurnToMax;

    public override bool IsPlay => m_IsPlay;

    public override void Actor()
    {
        if (!Owner.IsActive || m_IsPlay)
            return;

        m_IsPlay = true;
        StartTask(Co_Swing(Terget ??= Owner));
    }

    protected override void OnCreate() => m_StartPos = Owner.LocalPosition;

    protected override void OnFirstFrame() => PlayIfLooping();

    protected override void OnEnable() => PlayIfLooping();

    protected override void OnDisable()
    {
        StopAllTasks();
        m_IsPlay = false;
        if (m_StartPos != Vector3.Zero)
            Owner.LocalPosition = m_StartPos;
    }

    private void PlayIfLooping()
    {
        if (IsLoop)
            Actor();
    }

    private IEnumerator<Wait> Co_Swing(SceneObject target)
    {
        do
        {
            yield return Wait.Seconds(DelayTime);
            yield return Wait.Seconds(RepeatTime);
            Turn(ref m_TurnToMin, target, RotateZ_Min);
            yield return Wait.Seconds(RepeatTime);
            Turn(ref m_TurnToMax, target, RotateZ_Max);
        }
        while (IsLoop);

        m_IsPlay = false;
    }

    private void Turn(ref (Motion Motion, int Degrees)? turn, SceneObject target, int degrees)
    {
        target.LocalAngles = Owner.LocalAngles.WithZ(target.LocalRotation);
        if (turn is var (motion, madeFor) && madeFor == degrees && motion.Owner == target && motion.Duration == RepeatTime)
            motion.Restart();
        else
            turn = (target.TweenRotate(degrees, RepeatTime).Eased(Ease.InOutSine), degrees);
    }
}
