namespace Vudozadude.Engine.Drawing;

/// <summary>
/// A component with a place in the picture. Back to front, drawables are ordered by their panel, then by
/// <see cref="Depth"/>, then by falling z, and last by their order in the scene.
/// </summary>
public abstract class Drawable : Component
{
    protected Drawable() => IsHitArea = this is HitArea;

    public Color Color { get; set; } = Color.White;
    public int Depth { get; set; }

    /// <summary>Known once, since the scene is searched for hit areas or for everything else many times a second.</summary>
    internal bool IsHitArea { get; }

    /// <summary>Lies behind everything else of its panel, where no mask can erase it.</summary>
    public bool IsBackdrop { get; init; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>While drawing: from the world, rather than from the object's own space, to the screen.</summary>
    protected internal Matrix3x2 WorldToScreen { get; internal set; }

    /// <summary>Takes the red, green and blue of a colour and keeps the alpha.</summary>
    public void SetColorNoAlpha(Color c) => Color = c.WithAlpha(Alpha);

    /// <summary>Adds this drawable's quads. <paramref name="alpha"/> is the opacity of its object and all above it.</summary>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 toScreen, float alpha);
}
