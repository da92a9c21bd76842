/*
 * Fills in the two steps that LineItem leaves open, both with the LineX abilities.
 */
namespace Vudozadude.Game.Pieces;

/// <summary>Sweeps its row.</summary>
public sealed class LineXItem : LineItem
{
    protected override void Sweep() => m_AbilityMgr.Ability_LineX(m_Board, m_Color);

    protected override void CombineWithButterfly(Action complete) => m_AbilityMgr.Ability_LineXButterfly(complete);
}
