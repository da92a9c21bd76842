namespace Vudozadude.Game.Pieces;

/// <summary>The bonus piece that bursts in a cross.</summary>
public sealed class BonusCrossItem : BonusItem
{
    public override void Brust(Action Complete) => m_AbilityMgr.Ability_BonusCross(m_Board, Complete);
}
