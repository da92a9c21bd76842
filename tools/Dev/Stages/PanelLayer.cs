namespace Vudozadude.Dev.Stages;

/// <summary>The editor's layers, in the order in which a cell's panels are written. A cell has at most one panel in each.</summary>
public enum PanelLayer
{
    Base,
    Stele,
    Floor,
    Block,
    Cage,
    Mark,
}
