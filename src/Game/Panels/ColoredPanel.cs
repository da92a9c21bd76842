namespace Vudozadude.Game.Panels;

/// <summary>A panel whose defence is a colour, or asks for a random one.</summary>
public abstract class ColoredPanel : Panel
{
    public ColorType m_Color;

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        m_Color = (ColorType)def == ColorType.Rnd ? MatchManager.Instance.GetRandomColor() : (ColorType)def;
        SetSprite((int)m_Color);
    }
}
