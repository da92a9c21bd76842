namespace Vudozadude.Game.Screens;

/// <summary>A tutorial page's cut-out over an object of the HUD.</summary>
/// <param name="index">Which of the page's <see cref="TutorialTarget"/> entries holds the object.</param>
/// <param name="bound">The size of the cut-out.</param>
/// <param name="pos">The offset of the cut-out's centre from the object.</param>
/// <param name="touch">The object can be pressed, and the finger points at it.</param>
/// <param name="arrow">The arrow points at it.</param>
public sealed record TargetInfo(UIType type, int index, Vector2 bound, Vector2 pos = default, bool touch = false, bool arrow = false);
