namespace Vudozadude.Game.Match;

// When food may enter the board. No more of a food enters than its goal asks for.
public sealed partial class MissionManager
{
    private const int FoodKindToItem = (int)ItemType.Misson_Food1 - (int)MissionKind.StrawberryCake;

    /// <summary>For each food goal, how many may still enter.</summary>
    public readonly List<MissionInfo> List_MsInfo_Food = [];

    private bool food_Spawn;
    private int food_Interval;
    private int food_SpawnCnt;

    /// <summary>Counts a move toward the next food.</summary>
    public void MissionInterval()
    {
        if (!m_stage.isFoodMission)
            return;

        if (food_Spawn)
            ResetFoodTiming();

        if (FoodItem.m_Count < m_stage.food_MaxExist)
            food_Interval++;
    }

    /// <summary>Puts a falling food piece into a cell that is about to get a new piece, if one is due.</summary>
    /// <param name="istop">The piece comes from the head of a chain rather than from a spawner.</param>
    public bool CreatFoodItem(Board bd, bool istop)
    {
        if (!m_stage.isFoodMission || (istop && !m_stage.IsOnSpawnLine(SpawnKind.Food, bd.X, bd.Y)))
            return false;

        if (FoodItem.m_Count >= m_stage.food_MaxExist || food_Interval < m_stage.food_Interval || food_SpawnCnt >= m_stage.food_SpawnCnt)
            return false;

        var wanted = List_MsInfo_Food.FindAll(goal => goal.count > 0 && IsFood(PieceOf(goal)));
        if (wanted.Count == 0)
            return false;

        var type = PieceOf(Rng.Game.Pick(wanted));
        bd.GenItem(type, ColorType.None, falling: true);
        CreatFoodItemApply(type);
        return true;
    }

    /// <summary>Books one food as having entered.</summary>
    public void CreatFoodItemApply(ItemType type)
    {
        food_Spawn = true;
        food_SpawnCnt++;
        if (List_MsInfo_Food.Find(goal => PieceOf(goal) == type) is { } entry)
            entry.count--;
    }

    private static ItemType PieceOf(MissionInfo goal) => (ItemType)((int)goal.kind + FoodKindToItem);

    private static bool IsFood(ItemType type) => type is >= ItemType.Misson_Food1 and <= ItemType.Misson_Food6;

    private void ResetFoodTiming() => (food_Spawn, food_Interval, food_SpawnCnt) = (false, 0, 0);

    private void FoodSetting()
    {
        List_MsInfo_Food.Clear();
        if (!m_stage.isFoodMission)
            return;

        Refill(List_MsInfo_Food, m_stage.missionInfo.Where(goal => goal.type == MissionType.Food));
        ResetFoodTiming();
        foreach (var placed in m_stage.items.Where(IsFood))
            CreatFoodItemApply(placed);
    }
}
