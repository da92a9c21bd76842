namespace Vudozadude.Game.Screens;

/// <summary>A frame animation that keeps a second image in the shape of the current frame, to light only the figure.</summary>
public sealed class UI2DSpriteAnimationWithMask : SpriteAnimation
{
    public required Image SpriteMask { get; init; }

    public override void Pause()
    {
        base.Pause();
        ResetSpriteMask();
    }

    public void ResetSpriteMask() => SpriteMask.Sprite = null;

    protected override void ShowFrame(Sprite frame)
    {
        base.ShowFrame(frame);
        SpriteMask.Sprite = frame;
    }
}
