namespace Vudozadude.Game.Screens;

/// <summary>Spins its object.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float speed;

    protected override void OnUpdate() => Owner.LocalRotation = (Owner.LocalRotation + speed * GameTime.Delta) % 360;
}
