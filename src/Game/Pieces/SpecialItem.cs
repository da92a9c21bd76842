namespace Vudozadude.Game.Pieces;

/// <summary>A special piece with a goal of its own, and further goals for the combinations that it fires.</summary>
public abstract class SpecialItem(MissionKind goal) : Item
{
    /// <summary>The goal that a combination with this partner counts for, if any.</summary>
    protected abstract MissionKind? CombinationGoal(ItemType partner);

    protected sealed override void ReportGoals()
    {
        Report(MissionType.OrderS, goal);
        if (CombinationGoal(m_Conbinetype) is { } combination)
            Report(MissionType.OrderS, combination);
    }
}
