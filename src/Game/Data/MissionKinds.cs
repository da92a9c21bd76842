/*
 * Sorts kinds of goal into families with an extension property that compares enum values.
 */
namespace Vudozadude.Game.Data;

/// <summary>The family that each kind of goal belongs to.</summary>
public static class MissionKinds
{
    extension(MissionKind kind)
    {
        // Arms are tried top down, so each upper bound takes only what earlier arms left, and
        // MissionKind's order matters.
        public MissionType Family => kind switch
        {
            <= MissionKind.S_Tree => MissionType.OrderN,
            <= MissionKind.TimeBomb => MissionType.OrderS,
            MissionKind.Wafer => MissionType.Wafer,
            <= MissionKind.Hamburger => MissionType.Food,
            MissionKind.Bear => MissionType.Bear,
            MissionKind.IceCream => MissionType.IceCream,
            MissionKind.Jam => MissionType.Jam,
            _ => MissionType.Stele,
        };
    }
}
