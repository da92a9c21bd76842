namespace Vudozadude.Game.Pieces;

/// <summary>A kind of piece whose number in play matters to spawning, steps or goals.</summary>
/// <typeparam name="TKind">The kind itself, so that each has a count of its own.</typeparam>
public abstract class CountedItem<TKind> : Item
    where TKind : CountedItem<TKind>
{
    private static readonly SceneLocal<int> Live = new();

    /// <summary>The number of enabled pieces of this kind.</summary>
    public static int m_Count => Live.Value;

    protected override void OnEnable() => Live.Value++;

    protected override void OnDisable() => Live.Value--;
}
