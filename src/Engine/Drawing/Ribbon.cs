namespace Vudozadude.Engine.Drawing;

/// <summary>A band through points of the world, with a sprite stretched along it from left to right.</summary>
public abstract class Ribbon : Drawable
{
    public required Sprite Sprite { get; set; }
    public Blend Blend { get; init; } = Blend.Additive;
    public float Width { get; set; } = 0.2f;

    /// <summary>The part of the sprite that is shown, in shares of it from the top left.</summary>
    public Rect Tile { get; set; } = Rect.Unit;

    protected abstract int PointCount { get; }

    protected abstract Vector2 PointAt(int index);

    /// <summary>How wide and how opaque the band is at a point, as a share of its full width and colour.</summary>
    protected virtual float StrengthAt(int index) => 1;

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, float alpha)
    {
        if (PointCount < 2 || Sprite.Size == Vector2.Zero)
            return;

        var previous = EdgeAt(0, alpha);
        for (var i = 1; i < PointCount; i++)
        {
            var next = EdgeAt(i, alpha);
            list.AddQuad(Sprite.Texture, Blend, previous.Top, next.Top, next.Bottom, previous.Bottom);
            previous = next;
        }
    }

    private (Vertex Top, Vertex Bottom) EdgeAt(int index, float alpha)
    {
        var direction = PointAt(Math.Min(index + 1, PointCount - 1)) - PointAt(Math.Max(index - 1, 0));
        var strength = StrengthAt(index);
        var side = direction.Normalized().Perpendicular() * (Width * strength / 2);
        var color = Color.Faded(alpha * strength);
        var u = Tile.X + Tile.Width * index / (PointCount - 1);
        return (Corner(side, Tile.Y), Corner(-side, Tile.Max.Y));

        Vertex Corner(Vector2 offset, float v) =>
            new(Vector2.Transform(PointAt(index) + offset, WorldToScreen), color, Sprite.UvAt(new Vector2(u, v)));
    }
}
