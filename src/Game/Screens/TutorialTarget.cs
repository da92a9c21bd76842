namespace Vudozadude.Game.Screens;

/// <summary>An object of the HUD that one tutorial page can point at.</summary>
public sealed record TutorialTarget(int Stage, int Page, int Index, SceneObject Obj);
