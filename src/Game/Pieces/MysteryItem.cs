namespace Vudozadude.Game.Pieces;

/// <summary>A coloured piece that its cell turns into something drawn by lot once it has burst.</summary>
public sealed class MysteryItem : CountedItem<MysteryItem>
{
    public override void Brust(Action Complete)
    {
        if (m_BrustEffect)
            m_EffectMgr.BonusItemChangeEffect(m_Board.GetBoardPos);
        PlayBurstSound();
        Complete();
    }
}
