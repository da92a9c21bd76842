/*
 * Holds the combination rules for both line pieces and leaves to the subclasses the sweep and the
 * butterfly ability, which differ by direction.
 */
namespace Vudozadude.Game.Pieces;

/// <summary>What the horizontal and the vertical line piece share.</summary>
public abstract class LineItem() : SweepItem(MissionKind.Line)
{
    /// <summary>
    /// The range follows the order of ItemType's values, so reordering that enum changes the
    /// partners accepted.
    /// </summary>
    public override bool CheckCombine(ItemType combinetype) => combinetype is >= ItemType.Butterfly and <= ItemType.Line_Y;

    protected override void Combine(ItemType partner, Action complete)
    {
        if (partner == ItemType.Butterfly)
            CombineWithButterfly(complete);
        else
            m_AbilityMgr.Ability_LineLine(m_Color, complete);
    }

    protected abstract void CombineWithButterfly(Action complete);

    protected override MissionKind? CombinationGoal(ItemType partner) =>
        partner is ItemType.Line_X or ItemType.Line_Y ? MissionKind.Line_Line : null;
}
