namespace Vudozadude.Game.Core;

/// <summary>Plays its object's animation from the start, and gives the object back when it ends.</summary>
public class AnimatorRestore : BaseRestore
{
    private Animator m_Animator = null!;
    private AnimationClip? m_AnimStateInfo;

    protected override void OnCreate() => m_Animator = Owner.Get<Animator>();

    protected override void OnEnable()
    {
        m_AnimStateInfo = m_Animator.Current;
        m_Animator.Play(m_AnimStateInfo.Name);
        SetRestoreTime(m_AnimStateInfo.Length);
    }
}
