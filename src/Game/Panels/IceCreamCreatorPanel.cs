namespace Vudozadude.Game.Panels;

/// <summary>An unbreakable machine from which ice cream spreads.</summary>
public sealed class IceCreamCreatorPanel : Panel
{
    private const float DegreesPerSecond = 100;

    private static readonly SceneLocal<int> Live = new();

    /// <summary>The number of machines on the board.</summary>
    public static int m_Count => Live.Value;

    protected override void OnEnable() => Live.Value++;

    protected override void OnDisable() => Live.Value--;

    protected override void OnUpdate()
    {
        if (m_SpriteRender?.Owner is { } sprite)
            sprite.LocalRotation = (sprite.LocalRotation - DegreesPerSecond * GameTime.Delta) % 360;
    }
}
