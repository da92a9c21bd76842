namespace Vudozadude.Game.Panels;

/// <summary>The template of one type of panel.</summary>
public sealed record PanelObj(PanelType m_PanelType, Template m_PanelObj);
