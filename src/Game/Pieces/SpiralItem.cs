namespace Vudozadude.Game.Pieces;

/// <summary>A colourless obstacle that stops sweeps, and goes when something bursts beside it.</summary>
public sealed class SpiralItem : CountedItem<SpiralItem>
{
    public override void Brust(Action Complete)
    {
        m_EffectMgr.SpiralEffect(m_Board.GetBoardPos);
        PlaySound(Clips.SpiralDestroy);
        Complete();
    }

    protected override void ReportGoals() => Report(MissionType.OrderN, MissionKind.Spiral);
}
