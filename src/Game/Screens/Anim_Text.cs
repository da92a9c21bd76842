namespace Vudozadude.Game.Screens;

/// <summary>A pooled picture that plays its animation once and gives itself back.</summary>
public sealed class Anim_Text : BaseRestore
{
    public void SetSprite(string spritename)
    {
        var image = Owner.GetInChildren<Image>();
        image.Sprite = spritename;
        image.SizeToSprite();

        var animator = Owner.GetInChildren<Animator>();
        animator.Play();
        SetRestoreTime(animator.Current.Length);
    }
}
