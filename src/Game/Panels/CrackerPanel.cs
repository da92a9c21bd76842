namespace Vudozadude.Game.Panels;

/// <summary>A block that breaks at a direct hit, or when a piece of its colour bursts beside it.</summary>
public sealed class CrackerPanel : ColoredPanel
{
    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        var breaks = !IsInBottle && (arroundRoot is null || arroundRoot.m_item?.m_Color == m_Color);
        if (breaks)
        {
            Defence = 0;
            Effects.CrackerEffect(m_Board.GetBoardPos, (int)m_Color - 1);
            PlaySound(Clips.CrackerDestroy);
        }
        Complete(breaks, this);
    }

    public override void MissionApply() => Report(MissionType.OrderN, MissionKind.Cracker);
}
