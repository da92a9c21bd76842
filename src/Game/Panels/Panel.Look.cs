/*
 * Sets a panel's sprite, plays its shake and pop, and brings its look back to normal when Init
 * prepares it for a cell. The motions move or scale only the sprite's object, and do nothing on a
 * panel without one. _spriteHome is the sprite's resting place, read in OnCreate, to which
 * ResetLook and the pop return it.
 */
namespace Vudozadude.Game.Panels;

// The panel's sprite and its small motions.
public abstract partial class Panel
{
    private const int ShakeFrames = 5;
    private const float PopLift = 0.2f;

    public bool bShaking;

    private Vector3 _spriteHome;

    public virtual void SetSprite(int def)
    {
        // A defence outside the list keeps the present sprite: with 3 sprites, 3 shows the last
        // one, while 0 and 4 change nothing.
        if (def > 0 && def <= List_Sprite.Count)
            m_SpriteRender?.Sprite = List_Sprite[def - 1];
    }

    public void SetVisible(bool visible) => m_SpriteRender?.Owner.SetActive(visible);

    public void Shake(float power)
    {
        // A second shake would start from a displaced sprite and leave it there, so it is dropped.
        // The power is the full width of the motion: 0.05 moves the sprite by up to 0.025 either
        // way.
        if (!bShaking && m_SpriteRender is not null)
            StartTask(Co_Shake(m_SpriteRender.Owner, power / 2));
    }

    /// <summary>Pops the sprite out and back.</summary>
    public virtual void PlaySpriteAni()
    {
        if (m_SpriteRender?.Owner is not { } sprite)
            return;
        sprite.LocalPosition = _spriteHome.Nearer(PopLift);
        Pop(sprite, hold: 0.2f, back: 0.3f).OnComplete(() => sprite.LocalPosition = _spriteHome);
    }

    /// <summary>Swells an object, holds it, and lets it shrink back.</summary>
    protected static Sequence Pop(SceneObject obj, float hold, float back)
    {
        obj.KillTweens();
        obj.Scale = 1;
        return Tween.Sequence(obj)
            .Append(obj.TweenScale(1.5f, 0.3f).Eased(Ease.OutBack))
            .AppendInterval(hold)
            .Append(obj.TweenScale(1, back).Eased(Ease.InBack));
    }

    /// <summary>Lays a mask over the panel's cell, just in front of the pieces.</summary>
    protected void MaskCell(UIMask mask) => mask.Owner.LocalPosition =
        new Vector3(-MatchDefine.BoardWidth / 2, -MatchDefine.BoardHeight / 2, mask.depth / 2 - DepthOf(m_PanelType));

    private void ResetLook()
    {
        // A shake cut short leaves this set, and Shake would then refuse every later call.
        bShaking = false;
        Owner.KillTweens();
        Owner.Scale = Owner.Opacity = 1;
        if (m_SpriteRender?.Owner is not { } sprite)
            return;
        sprite.KillTweens();
        (sprite.LocalPosition, sprite.LocalAngles, sprite.Scale) = (_spriteHome, Vector3.Zero, 1);
        SetVisible(true);
    }

    private IEnumerator<Wait> Co_Shake(SceneObject sprite, float reach)
    {
        bShaking = true;
        // Not _spriteHome, because a panel's Init may have placed its sprite elsewhere, as a
        // stele's does.
        var start = sprite.LocalPosition;
        for (var frame = 0; frame < ShakeFrames; frame++)
        {
            sprite.LocalPosition = start + new Vector3(Rng.Looks.Range(-reach, reach), Rng.Looks.Range(-reach, reach), 0);
            yield return Wait.Frame;
        }
        sprite.LocalPosition = start;
        bShaking = false;
    }
}
