namespace Vudozadude.Game.Steps;

/// <summary>No move is left, so the board is shuffled.</summary>
public sealed class ShufflingStep : BaseStep
{
    public override void Step_Play() => MatchMgr.SetMatchState(MatchState.Shuffling);
}
