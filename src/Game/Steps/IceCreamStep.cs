/*
 * Counts the moves that leave the ice cream unhurt, separately for ice cream and for its creators,
 * and covers one neighbouring piece when either count reaches its stage interval. Both counts and
 * the hit flag restart together, and the belt step follows whether or not anything has spread.
 */
namespace Vudozadude.Game.Steps;

/// <summary>Ice cream that has been left alone for long enough spreads over one neighbouring piece.</summary>
public sealed class IceCreamStep : BaseStep
{
    private const float GrowFrom = 0.25f;
    private const float GrowTime = 0.5f;

    private int IceCream_Interval;
    private int IceCreamCreator_Interval;

    public override void Step_Init() => Restart();

    public override void Step_Play()
    {
        if (IsDue())
        {
            // Restarting first means that a spread that finds no target still waits a full
            // interval before the next try.
            Restart();
            Spread();
        }

        MatchMgr.SetStep(StepType.ConveyerBelt);
    }

    /// <summary>
    /// A null neighbour fails the pattern, which is what lets Spread treat the chosen cell as
    /// non-null.
    /// </summary>
    private static bool CanBeCovered(Board? cell) =>
        cell is { IsNowItemBrust: true, m_item: NormalItem, IsPanelDestory: true, IsConveyerBeltBoard: false };

    private void Restart()
    {
        IceCream_Interval = IceCreamCreator_Interval = 0;
        IceCreamPanel.m_IceCreamBrust = false;
    }

    /// <summary>Counts this move, unless it has hit some ice cream.</summary>
    private bool IsDue()
    {
        var (hasIceCream, hasCreator) = (IceCreamPanel.m_Count > 0, IceCreamCreatorPanel.m_Count > 0);
        if (!hasIceCream && !hasCreator)
            return false;

        if (IceCreamPanel.m_IceCreamBrust)
        {
            Restart();
            return false;
        }

        IceCream_Interval += hasIceCream ? 1 : 0;
        IceCreamCreator_Interval += hasCreator ? 1 : 0;
        return IceCream_Interval >= MatchMgr.m_CSD.IceCream_Interval || IceCreamCreator_Interval >= MatchMgr.m_CSD.IceCreamCreator_Interval;
    }

    private void Spread()
    {
        // A cell beside two sources is listed twice, which raises its chance of being picked. New
        // ice cream inherits the defence of its source; a creator gives 1.
        var choices = (
            from cell in MatchMgr.m_ListBoard
            where !cell.IsPanelCage
            from source in cell.m_listPanel
            where source is IceCreamPanel or IceCreamCreatorPanel
            from side in Directions.Sides
            where CanBeCovered(cell[side])
            select (Target: cell[side]!, Defence: source is IceCreamPanel ? source.Defence : 1)).ToList();
        if (choices.Count == 0)
            return;

        var (target, defence) = Rng.Game.Pick(choices);
        target.ItemDestroy();
        target.GenPanel(PanelType.IceCream_Block, defence);
        // Relies on GenPanel having put the new panel last in the list.
        var scoop = target.m_listPanel[^1].Owner;
        scoop.Scale = GrowFrom;
        scoop.TweenScale(1, GrowTime).Eased(Ease.OutBack);
        MissionMgr.MissionPlusCount(MissionType.IceCream, MissionKind.IceCream, defence);
        Sound.PlayEffect(Clips.IceCreamGrows);
    }
}
