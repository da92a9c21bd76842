namespace Vudozadude.Game.Effects;

/// <summary>Makes a sprite flash, as a warning that it is about to go off: a copy of it in added light pulses over it.</summary>
public sealed class SignEffect : Component
{
    private const float PulseSeconds = 0.1f;
    private const float JustInFront = -0.01f;

    private Item? m_Item;

    public required SpriteRenderer m_Sr { get; init; }

    public void Play(SpriteRenderer render, float time, float size)
    {
        Owner.KillTweens();
        Owner.SetParent(render.Owner);
        Owner.LocalPosition = new Vector3(0, 0, JustInFront);
        Owner.Scale = size;
        Owner.LocalRotation = 0;
        m_Item = null;
        m_Sr.Sprite = render.Sprite;
        m_Sr.Color = Color.Black;
        m_Sr.TweenColor(Color.White, PulseSeconds).Yoyo();

        // A delayed call would be lost if the sprite were hidden first.
        Tween.After(Owner, time, ReStore);
    }

    /// <summary>Flashes a piece whose sprite changes meanwhile.</summary>
    public void Play(Item item, float time, float size)
    {
        Play(item.m_SpriteRender, time, size);
        m_Item = item;
    }

    public void ReStore()
    {
        Owner.KillTweens();
        ObjectPool.Instance.Restore(Owner);
    }

    protected override void OnLateUpdate()
    {
        if (m_Item is not null)
            m_Sr.Sprite = m_Item.m_SpriteRender.Sprite;
    }

    // A piece that is pooled and reused before the time is up must not come back flashing.
    protected override void OnDisable() => (m_Item, m_Sr.Sprite) = (null, null);
}
