namespace Vudozadude.Game.Steps;

/// <summary>Ends the turn: with another cascade, a clear, a failure or the player's next move.</summary>
public sealed class MissionStep : BaseStep
{
    public override void Step_Play()
    {
        isItemStep = false;
        if (MatchMgr.m_ListBoard.Exists(static cell => cell.IsMatchingCheck))
            MatchMgr.SetStep(StepType.Matching);
        else if (MissionMgr.CheckMissionClear())
            MatchMgr.SetStep(StepType.Clear);
        else if (MissionMgr.CheckMissionFail())
            MissionMgr.MissionFailAnimation(() => MatchMgr.SetStep(StepType.Fail));
        else
            MatchMgr.SetStep(StepType.Wait);
    }
}
