/*
 * Sends its burst to Ability_Cross and its combinations to the matching ability in m_AbilityMgr,
 * and names the extra goal that a line or cross partner earns.
 */
namespace Vudozadude.Game.Pieces;

/// <summary>The cross piece: sweeps both of its diagonals.</summary>
public sealed class LineCItem() : SweepItem(MissionKind.Cross)
{
    public override bool CheckCombine(ItemType combinetype) => combinetype is >= ItemType.Butterfly and <= ItemType.Line_C;

    protected override void Sweep() => m_AbilityMgr.Ability_Cross(m_Board, m_Color);

    protected override void Combine(ItemType partner, Action complete)
    {
        // A second cross takes the same Ability_CrossLine route as a line, yet CombinationGoal
        // counts it as Cross_Cross.
        if (partner == ItemType.Butterfly)
            m_AbilityMgr.Ability_CrossButterfly(complete);
        else
            m_AbilityMgr.Ability_CrossLine(m_Color, complete);
    }

    protected override MissionKind? CombinationGoal(ItemType partner) => partner switch
    {
        ItemType.Line_X or ItemType.Line_Y => MissionKind.Cross_Line,
        ItemType.Line_C => MissionKind.Cross_Cross,
        _ => null,
    };
}
