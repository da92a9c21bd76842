namespace Vudozadude.Game.Pieces;

/// <summary>The bonus piece that blasts the cells around it.</summary>
public sealed class BonusBombItem : BonusItem
{
    public override void Brust(Action Complete) => m_AbilityMgr.Ability_BonusBomb(m_Board, 1, Complete);
}
