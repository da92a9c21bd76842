namespace Vudozadude.Game.Panels;

/// <summary>A block that spreads after moves in which no ice cream was hit.</summary>
public sealed class IceCreamPanel() : LayeredPanel(Clips.IceCreamRemoved)
{
    private static readonly SceneLocal<int> Live = new();
    private static readonly SceneLocal<bool> WasHit = new();

    /// <summary>The number of blocks on the board.</summary>
    public static int m_Count => Live.Value;

    /// <summary>Some ice cream has been hit in this move.</summary>
    public static ref bool m_IceCreamBrust => ref WasHit.Value;

    public override void MissionApply() => Report(MissionType.IceCream, MissionKind.IceCream);

    protected override void OnEnable() => Live.Value++;

    protected override void OnDisable() => Live.Value--;

    protected override bool CanBeHit(Board? arroundRoot) => !IsInBottle;

    protected override void OnLayerLost(Vector3 position)
    {
        Effects.IceCreamEffect(position, Defence);
        m_IceCreamBrust = true;
    }
}
