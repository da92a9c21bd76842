namespace Vudozadude.Game.Steps;

/// <summary>The first of the item steps: notes a time bomb that has run out.</summary>
public sealed class TimeBombStep : BaseStep
{
    public override void Step_Play()
    {
        if (SpecialItmeStep_Before())
            return;

        if (MissionMgr.FindExpiredBomb() is { } expired)
        {
            MissionMgr.TimeBombOver = expired;
            MissionMgr.IsTimeBombOver = true;
        }

        MatchMgr.SetStep(StepType.IceCream);
    }
}
