namespace Vudozadude.Game.Pieces;

/// <summary>A piece that changes colour after every move. Its six colour sprites are followed by six for the change.</summary>
public sealed class ChameleonItem : CountedItem<ChameleonItem>
{
    public required ParticleSystem Light;

    public override void Brust(Action Complete)
    {
        if (m_BrustEffect)
            PlayDefaultEffect(ItemEffectType.Ring | ItemEffectType.Powder);
        PlayBurstSound();
        Complete();
    }

    public override void SetColor(ColorType color)
    {
        base.SetColor(color);
        Tint(Light);
        Light.Play();
    }
}
