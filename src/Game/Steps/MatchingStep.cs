namespace Vudozadude.Game.Steps;

/// <summary>The cascade: frame after frame it lets pieces fall and bursts what matches, until the board is quiet.</summary>
public sealed partial class MatchingStep : BaseStep
{
    private static readonly SceneLocal<bool> FoundMatch = new();
    private static readonly SceneLocal<int> Settlings = new();

    /// <summary>A match was found since the combo was last counted.</summary>
    public static ref bool MatchBrust => ref FoundMatch.Value;

    /// <summary>How often the board has come to rest in this stage.</summary>
    public static ref int MatchCount => ref Settlings.Value;

    public override void Step_Init() => (MatchBrust, MatchCount) = (false, 0);

    public override void Step_Process()
    {
        if (MatchMgr.SpecialEffect)
            return;

        CheckFood();
        Drop();
        if (!MatchMgr.MatchPause)
            CheckMatchCondition(MatchMgr.m_ListBoard, bBurst: true);

        CheckRing();
        if (MatchBrust)
        {
            MatchMgr.ComboPlus(true);
            MatchBrust = false;
            MissionMgr.SequenceInit();
        }

        if (MatchMgr.IsQuiet)
            Settle();
    }

    public void Drop()
    {
        foreach (var start in MatchMgr.m_ListDropStart)
            start.GravityDropItemRow(null);
    }

    private void Settle()
    {
        MatchMgr.ComboText();
        MatchMgr.SetStep(MatchMgr.MatchPause ? StepType.Clear : StepType.TimeBomb);
        foreach (var cell in MatchMgr.m_ListBoard)
            cell.m_item?.m_WarpPassCount = 0;

        // The first settling is that of the new board, so this is the one after the first move.
        if (MatchCount++ == 1)
            UI_ThreeMatch.Instance.SetAdBtn(true);
    }
}
