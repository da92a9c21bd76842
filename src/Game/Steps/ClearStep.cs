namespace Vudozadude.Game.Steps;

/// <summary>Every goal is met. The first time this starts the bonus time, whose cascades all end here again.</summary>
public sealed class ClearStep : BaseStep
{
    public override void Step_Play()
    {
        if (MatchMgr.m_MatchState != MatchState.Playing)
            return;

        MatchMgr.SetBonusTimeRandomColor();
        MatchMgr.SetMatchState(MatchState.BonusTime);
    }
}
