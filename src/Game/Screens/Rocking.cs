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
            Turn(target, RotateZ_Min);
            yield return Wait.Seconds(RepeatTime);
            Turn(target, RotateZ_Max);
        }
        while (IsLoop);

        m_IsPlay = false;
    }

    private void Turn(SceneObject target, float degrees)
    {
        target.LocalAngles = Owner.LocalAngles.WithZ(target.LocalRotation);
        target.TweenRotate(degrees, RepeatTime).Eased(Ease.InOutSine);
    }
}
