namespace Vudozadude.Game.Screens;

/// <summary>Starts its object's default clip at a random point, so that copies do not move in step.</summary>
/// <remarks>Add it after the animator, which otherwise rewinds the clip as it is enabled.</remarks>
public sealed class RandomAnimation : Component
{
    protected override void OnEnable()
    {
        var animator = Owner.Get<Animator>();
        animator.Play();
        animator.Play(time: Rng.Looks.Range(0, animator.Current.Length));
    }
}
