namespace Vudozadude.Game.Panels;

/// <summary>Marks a cell on which jelly bears appear.</summary>
public sealed class BearStartPanel : Panel;
