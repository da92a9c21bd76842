namespace Vudozadude.Game.Pieces;

/// <summary>A colourless obstacle that goes when something bursts beside it.</summary>
public sealed class DonutItem : CountedItem<DonutItem>
{
    public override void Brust(Action Complete)
    {
        m_EffectMgr.DonutEffect(m_Board.GetBoardPos);
        PlaySound(Clips.DefenseDestroy);
        Complete();
    }

    protected override void ReportGoals() => Report(MissionType.OrderN, MissionKind.Donut);
}
