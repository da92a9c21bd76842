namespace Vudozadude.Game.Panels;

/// <summary>A block that nothing moves or breaks.</summary>
public sealed class FixedPanel : Panel;
