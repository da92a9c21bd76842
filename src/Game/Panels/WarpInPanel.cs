namespace Vudozadude.Game.Panels;

/// <summary>A warp's entrance.</summary>
public sealed class WarpInPanel() : WarpPanel(maskZ: 0.1f);
