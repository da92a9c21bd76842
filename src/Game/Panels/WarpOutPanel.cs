namespace Vudozadude.Game.Panels;

/// <summary>A warp's exit.</summary>
public sealed class WarpOutPanel() : WarpPanel(maskZ: -0.01f);
