/*
 * Passes its burst to m_AbilityMgr, alone or joined with a partner piece. CheckCombine says which
 * partners it accepts, Combine picks the joint effect, and CombinationGoal names the goal that the
 * pair counts towards, if there is one.
 */
namespace Vudozadude.Game.Pieces;

/// <summary>Blasts the cells around it.</summary>
public sealed class BombItem() : SpecialItem(MissionKind.Bomb)
{
    private const int Range = 1;
    private const int DoubleBombRange = 3;

    public required ParticleSystem Light;

    public override void Brust(Action Complete) => m_AbilityMgr.Ability_Bomb(m_Board, this, Range, true, Complete);

    /// <summary>
    /// Relies on the order of ItemType: a type placed between Butterfly and Bomb is accepted too,
    /// and unless Combine names it, it gets the line effect.
    /// </summary>
    public override bool CheckCombine(ItemType combinetype) => combinetype is >= ItemType.Butterfly and <= ItemType.Bomb;

    public override void SetColor(ColorType color)
    {
        base.SetColor(color);
        Tint(Light);
    }

    protected override void Combine(ItemType partner, Action complete)
    {
        switch (partner)
        {
            case ItemType.Butterfly:
                m_AbilityMgr.Ability_BombButterfly(complete);
                break;
            case ItemType.Line_C:
                m_AbilityMgr.Ability_BombCross(m_Color, complete);
                break;
            case ItemType.Bomb:
                m_AbilityMgr.Ability_BombBomb(m_Board, DoubleBombRange, complete);
                break;
            // Line_X and Line_Y both end here, as they share one effect and one goal.
            default:
                m_AbilityMgr.Ability_BombLine(m_Color, complete);
                break;
        }
    }

    protected override MissionKind? CombinationGoal(ItemType partner) => partner switch
    {
        ItemType.Line_X or ItemType.Line_Y => MissionKind.Bomb_Line,
        ItemType.Line_C => MissionKind.Bomb_Cross,
        ItemType.Bomb => MissionKind.Bomb_Bomb,
        _ => null,
    };
}
