namespace Vudozadude.Game.Core;

/// <summary>Plays its object's animation from the start, and gives the object back when it ends.</summary>
public class AnimatorRestore : BaseRestore
{
    private Animator m_Animator = null!;

    protected override void OnCreate() => m_Animator = Owner.Get<Animator>();

    protected override void OnEnable()
    {
        var state = m_Animator.Current;
        m_Animator.Play(state.Name);
        SetRestoreTime(state.Length);
    }
}
