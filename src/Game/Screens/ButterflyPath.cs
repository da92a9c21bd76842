namespace Vudozadude.Game.Screens;

/// <summary>The places where a decorative butterfly enters and leaves, and those it visits.</summary>
public sealed class ButterflyPath : Component
{
    public required SceneObject[] startPoint;
    public required SceneObject[] wayPoint;

    public SceneObject StartPointRandomPick() => Rng.Looks.Pick(startPoint);

    public SceneObject WayPointRandomPick() => Rng.Looks.Pick(wayPoint);
}
