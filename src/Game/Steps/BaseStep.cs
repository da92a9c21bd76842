namespace Vudozadude.Game.Steps;

/// <summary>One link of the chain that the board goes through between two moves. Each step names the one that follows it.</summary>
public abstract class BaseStep
{
    private static readonly SceneLocal<bool> ItemStepsDue = new();

    protected readonly MatchManager MatchMgr = MatchManager.Instance;
    protected readonly MissionManager MissionMgr = MissionManager.Instance;

    /// <summary>The player has moved, so the board's active elements get their turn.</summary>
    public static ref bool isItemStep => ref ItemStepsDue.Value;

    protected static SoundManager Sound => SoundManager.Instance;

    protected bool IsBearGoalMet => MissionMgr.GetMissionLeftCnt(MissionType.Bear, MissionKind.Bear) < 1;

    /// <summary>A stage starts.</summary>
    public virtual void Step_Init() { }

    /// <summary>The step becomes current.</summary>
    public virtual void Step_Play() { }

    /// <summary>Each frame while the step is current.</summary>
    public virtual void Step_Process() { }

    /// <summary>Skips the item steps unless the player has moved, and says whether it did.</summary>
    protected bool SpecialItmeStep_Before()
    {
        if (isItemStep)
            return false;

        if (IsBearGoalMet && JellyBearItem.m_Count > 0)
            ((BearJumpStep)MatchMgr.m_DicStep[StepType.BearJump]).ReplaceBear();

        SpecialItemStep_After();
        return true;
    }

    protected void SpecialItemStep_After() => MatchMgr.SetStep(StepType.Mission);

    /// <summary>Takes the food that rests on an exit.</summary>
    protected static void CheckFood()
    {
        foreach (var exit in Board.ListFoodArvPanel)
        {
            if (exit.m_Board is { m_item: FoodItem, IsItemAtRest: true } cell)
            {
                exit.PlaySpriteAni();
                cell.Take();
            }
        }
    }

    /// <summary>Lets each ring pull in an ordinary piece of its colour from a cell that feeds it.</summary>
    protected static void CheckRing()
    {
        for (var i = Board.ListRingPanel.Count - 1; i >= 0; i--)
            Feed(Board.ListRingPanel[i]);
    }

    /// <summary>The pieces of a kind on the board, in the order of their cells.</summary>
    protected List<T> Pieces<T>()
        where T : Item => [.. MatchMgr.m_ListBoard.Select(cell => cell.m_item).OfType<T>()];

    private static void Feed(RingPanel ring)
    {
        var cell = ring.m_Board;
        var feeders = cell.Drops;
        var index = feeders.FindIndex(feeder => feeder?.m_item is NormalItem && feeder.Matches(ring.m_Color));
        if (index < 0)
            return;

        cell.SeleteDropIndex = index;
        ring.Brust(feeders[index], (_, _) =>
        {
            cell.IsRingBoard = false;
            Board.ListRingPanel.Remove(ring);
        });
    }
}
