namespace Vudozadude.Game.Steps;

/// <summary>The stage is lost, unless the player continues.</summary>
public sealed class FailStep : BaseStep
{
    public override void Step_Play() => MatchMgr.SetMatchState(MatchState.GameFail);
}
