namespace Vudozadude.Engine.Drawing;

/// <summary>Erases a rectangle of whatever its panel has drawn behind it, so that backdrops and lower panels show.</summary>
public sealed class Mask : Drawable
{
    /// <summary>The erased rectangle in the object's own space.</summary>
    public Rect Area { get; set; }

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, float alpha) =>
        list.AddRect(null, Blend.Erase, toScreen, Area, Rect.Unit, Color.White);
}
