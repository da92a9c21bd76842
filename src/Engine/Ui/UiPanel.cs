namespace Vudozadude.Engine.Ui;

/// <summary>Groups the drawables under it: all of them lie over those of any panel with a lower depth.</summary>
public sealed class UiPanel : Component
{
    public int Depth { get; set; }

    /// <summary>Lets <see cref="SortingOrder"/> count, which weighs more than the depth.</summary>
    public bool UseSortingOrder { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>When set, only this rectangle around the object is drawn and takes the pointer.</summary>
    public Vector2? ClipSize { get; set; }

    /// <summary>Shifts the depth of every panel on an object or under it.</summary>
    public static void AdjustDepth(SceneObject root, int shift)
    {
        foreach (var panel in root.AllInChildren<UiPanel>())
            panel.Depth += shift;
    }
}
