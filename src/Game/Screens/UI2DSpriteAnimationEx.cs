namespace Vudozadude.Game.Screens;

/// <summary>A frame animation that reports the end of a single run.</summary>
public sealed class UI2DSpriteAnimationEx : SpriteAnimation
{
    private AniCallback? mCallback;

    public delegate void AniCallback();

    public void Play(AniCallback? Callback)
    {
        if (Frames.Count == 0)
            return;
        mCallback = Callback ?? mCallback;
        Play();
    }

    /// <summary>Stops without reporting, and leaves nothing shown.</summary>
    public void Stop()
    {
        Pause();
        mCallback = null;
        ResetSprite();
    }

    public void ResetSprite() => Owner.Find<Image>()?.Sprite = null;

    protected override void OnFinished()
    {
        var callback = mCallback;
        mCallback = null;
        callback?.Invoke();
    }
}
