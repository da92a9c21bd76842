namespace Vudozadude.Game.Screens;

/// <summary>A pooled banner that stands for a second, fades, and gives itself back.</summary>
public abstract class FadingBanner : Component
{
    public const float ShowSeconds = 1;
    public const float FadeSeconds = 0.3f;

    protected void ShowAndFade(params Drawable?[] parts)
    {
        Owner.KillTweens();
        var showing = Tween.Sequence(Owner).AppendInterval(ShowSeconds + FadeSeconds)
            .OnComplete(() => ObjectPool.Instance.Restore(Owner));
        foreach (var part in parts.OfType<Drawable>())
        {
            part.Alpha = 1;
            showing.Insert(ShowSeconds, part.TweenAlpha(0, FadeSeconds));
        }
    }
}
