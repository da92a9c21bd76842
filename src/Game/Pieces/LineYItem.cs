/*
 * Fills in the two steps that LineItem leaves open, both with the LineY abilities.
 */
namespace Vudozadude.Game.Pieces;

/// <summary>Sweeps its column.</summary>
public sealed class LineYItem : LineItem
{
    protected override void Sweep() => m_AbilityMgr.Ability_LineY(m_Board, m_Color);

    protected override void CombineWithButterfly(Action complete) => m_AbilityMgr.Ability_LineYButterfly(complete);
}
