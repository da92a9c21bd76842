namespace Vudozadude.Game.Panels;

/// <summary>A hole out of which new pieces come, as they do over the board's edge.</summary>
public sealed class CreatorEmptyPanel : Panel
{
    public required UIMask m_Mask;

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        MaskCell(m_Mask);
    }
}
