namespace Vudozadude.Game.Match;

/// <summary>Keeps the goals and the moves of the stage being played, and decides when it is cleared or failed.</summary>
public sealed partial class MissionManager : Component
{
    /// <summary>The flights to one goal take turns at this many speeds, so that they do not arrive as one.</summary>
    private const int FlightSpeeds = 6;

    public Stage m_stage = new();

    /// <summary>The goals as counted, which drop the moment that something is removed.</summary>
    public readonly List<MissionInfo> List_MsInfo_PC = [];

    /// <summary>The goals as shown, which drop when the flying picture arrives.</summary>
    public readonly List<MissionInfo> List_MsInfo_UI = [];

    public int MaxMissionCount = 4;

    private readonly int[] oder_speed = new int[4];

    public static MissionManager Instance => Sole<MissionManager>.Required;

    private static MatchManager Matchmgr => MatchManager.Instance;
    private static UI_ThreeMatch MatchUI => UI_ThreeMatch.Instance;

    /// <summary>Counts one removed object toward its goal.</summary>
    public void MissionApply(SceneObject target, MissionType type, MissionKind kind)
    {
        if (!IsFamilyEnabled(type))
            return;

        if (kind != MissionKind.Jam)
            Count(kind, (slot, speed, arrive) => MatchUI.GetMissionItemAnim(target, slot, kind, speed, type == MissionType.Food, arrive));
        else
            Count(kind, flight: null);
    }

    public void MissionApply_Stele(SceneObject target, MissionType type, MissionKind kind, SteleType steletype) =>
        Count(kind, (slot, speed, arrive) => MatchUI.GetMissionItemAnim_Stele(target, slot, kind, speed, true, steletype, arrive));

    /// <summary>Raises a goal, even one that was already met. It stops at the largest int, which no stage has moves for.</summary>
    public void MissionPlusCount(MissionType type, MissionKind kind, int cnt)
    {
        var slot = List_MsInfo_PC.FindIndex(goal => goal.kind == kind);
        if (slot < 0 || !IsFamilyEnabled(type))
            return;

        List_MsInfo_PC[slot].count = Raised(List_MsInfo_PC[slot].count, cnt);
        ChangeShown(slot, cnt);
    }

    public int GetMissionLeftCnt(MissionType type, MissionKind kind) => List_MsInfo_PC.Find(goal => goal.kind == kind)?.count ?? 0;

    public bool CheckMissionClear() => List_MsInfo_PC.TrueForAll(static goal => goal.count <= 0);

    public void SequenceInit() => Array.Clear(oder_speed);

    protected override void OnCreate() => Sole<MissionManager>.Value = this;

    private bool IsFamilyEnabled(MissionType type) => type switch
    {
        MissionType.OrderN => m_stage.isOrderNMission,
        MissionType.OrderS => m_stage.isOrderSMission,
        MissionType.Wafer => m_stage.isWaferMission,
        MissionType.Food => m_stage.isFoodMission,
        MissionType.Bear => m_stage.isBearMission,
        MissionType.IceCream => m_stage.isIceCreamMission,
        MissionType.Jam => m_stage.isJamMission,
        _ => true,
    };

    /// <param name="flight">Given the goal's slot, the flight's speed and what to do on arrival.</param>
    private void Count(MissionKind kind, Func<int, int, Action, IEnumerator<Wait>>? flight)
    {
        var slot = List_MsInfo_PC.FindIndex(goal => goal.kind == kind && goal.count > 0);
        if (slot < 0)
            return;

        List_MsInfo_PC[slot].count--;
        if (flight is null)
        {
            ChangeShown(slot, -1);
            return;
        }

        StartTask(flight(slot, oder_speed[slot], () => ChangeShown(slot, -1)));
        oder_speed[slot] = (oder_speed[slot] + 1) % FlightSpeeds;
    }

    private static int Raised(int count, int by) => (int)Math.Min(int.MaxValue, (long)count + by);

    private void ChangeShown(int slot, int change)
    {
        List_MsInfo_UI[slot].count = Raised(List_MsInfo_UI[slot].count, change);
        MatchUI.MissionUpdate(slot, List_MsInfo_UI[slot]);
    }
}
