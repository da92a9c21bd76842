namespace Vudozadude.Game.Match;

// Goals that ask for all there is of something take their count from the stage's layout.
public sealed partial class MissionManager
{
    /// <summary>The cells that had still to be covered with jam when the stage began.</summary>
    public int Jam_RemainCnt;

    private IEnumerable<PanelData> AllPanels => m_stage.panels.SelectMany(cell => cell.listinfo);

    public void MissionSetting(Stage stage)
    {
        m_stage = stage;
        m_FailType = FailType.None;
        m_MoveAddtype = MoveAddType.None;
        IsTimeBombOver = false;
        MoveLimitInit();
        MatchUI.ScoreUIInit();

        AddSteleGoal();
        foreach (var goal in stage.missionInfo.Where(goal => IsFamilyEnabled(goal.type)))
            goal.count = CountOnBoard(goal) ?? goal.count;

        FoodSetting();
        Refill(List_MsInfo_PC, stage.missionInfo.Take(MaxMissionCount));
        Refill(List_MsInfo_UI, List_MsInfo_PC);
        MatchUI.MissionInit(List_MsInfo_UI);
        SequenceInit();
    }

    public int CheckItemCnt(ItemType type) => m_stage.items.Count(item => item == type);

    /// <summary>
    /// The layers of all panels of a type. They are added up in a wider type, since any one panel may have the most layers
    /// that an int holds; a goal of more than that stops at it, which is more than any stage has moves for.
    /// </summary>
    public int CheckPanelCnt(PanelType type) => (int)Math.Min(
        int.MaxValue, AllPanels.Where(panel => panel.paneltype == type).Sum(panel => (long)Math.Max(0, panel.defence)));

    public int CheckPanelCnt_NotDef(PanelType type) => AllPanels.Count(panel => panel.paneltype == type);

    public int CheckIceCreamCnt() => CheckPanelCnt(PanelType.IceCream_Block);

    /// <summary>The cells without jam that can take some, now or once they are cleared.</summary>
    public int CheckNotJamBoard() => m_stage.panels.Count(cell => cell.listinfo.TrueForAll(data =>
        data.paneltype is not (PanelType.Default_Empty or PanelType.Jam)
        && PanelManager.Instance.GetPanelInfo(data.paneltype) is { PanelDestroy: true } or { ItemExist: true, TogetherMission: true }));

    private static void Refill(List<MissionInfo> goals, IEnumerable<MissionInfo> originals)
    {
        goals.Clear();
        foreach (var original in originals)
        {
            goals.Add(new MissionInfo());
            goals[^1].Copy(original);
        }
    }

    private void AddSteleGoal()
    {
        var steles = m_stage.panels.Index()
            .Sum(cell => cell.Item.listinfo.Count(panel => panel.paneltype == PanelType.Stele && panel.value == cell.Index));
        if (steles > 0 && !m_stage.missionInfo.Exists(goal => goal.type == MissionType.Stele))
            m_stage.missionInfo.Insert(0, new MissionInfo { type = MissionType.Stele, kind = MissionKind.Stele, count = steles });
    }

    private int? CountOnBoard(MissionInfo goal) => (goal.type, goal.kind) switch
    {
        (MissionType.OrderN, MissionKind.Bread) => CheckPanelCnt(PanelType.Bread_Block),
        (MissionType.OrderN, MissionKind.LollyCage) => CheckPanelCnt(PanelType.Lolly_Cage),
        (MissionType.OrderN, MissionKind.IceCage) => CheckPanelCnt(PanelType.Ice_Cage),
        (MissionType.OrderN, MissionKind.Cracker) => CheckPanelCnt_NotDef(PanelType.Cracker),
        (MissionType.OrderN, MissionKind.Bottle) => CheckPanelCnt(PanelType.Bottle_Cage),
        (MissionType.OrderN, MissionKind.S_Tree) => CheckPanelCnt(PanelType.S_Tree),
        (MissionType.OrderS, MissionKind.TimeBomb) => CheckItemCnt(ItemType.TimeBomb),
        (MissionType.Wafer, _) => CheckPanelCnt(PanelType.Wafer_floor),
        (MissionType.IceCream, _) => CheckIceCreamCnt(),
        (MissionType.Jam, _) => Jam_RemainCnt = CheckNotJamBoard(),
        _ => null,
    };
}
