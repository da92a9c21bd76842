namespace Vudozadude.Engine.Ui;

/// <summary>A drawable that fills a rectangle around its object.</summary>
public abstract class Widget : Drawable
{
    public virtual Vector2 Size { get; set; }

    /// <summary>The point of the rectangle that lies on the object, from (0, 0) at its bottom left to (1, 1) at its top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>The rectangle in the object's own space.</summary>
    public virtual Rect LocalRect => Rect.Between(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The pixels that the rectangle covers.</summary>
    public Rect ScreenRect => LocalRect.Transformed(Owner.WorldMatrix * (Camera.Showing(Owner)?.ToScreen ?? default));

    /// <summary>A pixel in the object's own space.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel) => Owner.ToLocal(Camera.Showing(Owner)?.ScreenToWorld(pixel) ?? default).XY();
}
