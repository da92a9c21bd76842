namespace Vudozadude.Editor;

/// <summary>Edits a stage's goals together with the flags without which the game does not count them.</summary>
public static class StageGoals
{
    private const int FirstCount = 10;

    /// <summary>Changes a goal's kind, adds a goal when the slot is beyond the last, or removes it for no kind.</summary>
    public static void Set(Stage stage, int slot, MissionKind kind)
    {
        var goals = stage.missionInfo;
        var old = goals.ElementAtOrDefault(slot);
        if (old is not null)
            goals.RemoveAt(slot);

        if (kind != MissionKind.None)
        {
            var goal = new MissionInfo { type = kind.Family, kind = kind, count = old?.count ?? FirstCount };
            goals.Insert(Math.Min(slot, goals.Count), goal);
            FollowGoals(stage, kind.Family);
        }

        if (old is not null)
            FollowGoals(stage, old.type);
    }

    /// <summary>The flag of a family of goals. Steles have none.</summary>
    public static ref bool Flag(Stage stage, MissionType family)
    {
        switch (family)
        {
            case MissionType.OrderN: return ref stage.isOrderNMission;
            case MissionType.OrderS: return ref stage.isOrderSMission;
            case MissionType.Wafer: return ref stage.isWaferMission;
            case MissionType.Food: return ref stage.isFoodMission;
            case MissionType.Bear: return ref stage.isBearMission;
            case MissionType.IceCream: return ref stage.isIceCreamMission;
            case MissionType.Jam: return ref stage.isJamMission;
            default: throw new ArgumentOutOfRangeException(nameof(family), $"{family} goals have no flag.");
        }
    }

    private static void FollowGoals(Stage stage, MissionType family)
    {
        if (family != MissionType.Stele)
            Flag(stage, family) = stage.missionInfo.Exists(goal => goal.type == family);
    }
}
