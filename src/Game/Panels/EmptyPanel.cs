namespace Vudozadude.Game.Panels;

/// <summary>A hole in the board. Pieces fall through it unseen.</summary>
public sealed class EmptyPanel : Panel
{
    public required UIMask m_Mask;

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        MaskCell(m_Mask);
    }
}
