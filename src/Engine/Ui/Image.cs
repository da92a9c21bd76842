namespace Vudozadude.Engine.Ui;

/// <summary>
/// Shows a sprite. Until it is given a size it has that of whichever sprite it shows. An image drawn again as it was last
/// time adds the quads it made then.
/// </summary>
public class Image : Widget
{
    private readonly QuadRecord _drawn = new();
    private Vector2? _size;
    private Sprite? _drawnSprite;
    private DrawKey _drawnKey;

    public Sprite? Sprite { get; set; }
    public Blend Blend { get; set; }
    public ImageFit Fit { get; set; }

    /// <summary>The share of the width that is shown, from the left.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>How far a tiled picture is shifted to the left, in picture widths.</summary>
    public float TileOffset { get; set; }

    public override Vector2 Size
    {
        get => _size ?? NaturalSize;
        set => _size = value;
    }

    protected virtual float SpriteUnit => 1;

    private Vector2 NaturalSize => (Sprite?.Size ?? Vector2.Zero) * SpriteUnit;

    /// <summary>Goes back to the size of the sprite.</summary>
    public void SizeToSprite() => _size = null;

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, float alpha)
    {
        var color = Color.Faded(alpha);
        var area = LocalRect;
        var key = new DrawKey(color, area, toScreen, FillAmount, TileOffset, SpriteUnit, Blend, Fit);
        if (Sprite == _drawnSprite && QuadRecord.IsSameKey(key, _drawnKey) && _drawn.Repeat(list))
            return;

        (_drawnSprite, _drawnKey) = (Sprite, key);
        _drawn.Start(list);
        if (Sprite is null || Sprite.Size == Vector2.Zero || color.A <= 0 || area.IsEmpty)
            return;

        var visible = area with { Width = area.Width * Math.Clamp(FillAmount, 0, 1) };
        var patch = new Patch(_drawn, Sprite, Blend, toScreen, visible, color);
        var ratio = area.Size / Sprite.Size;
        switch (Fit)
        {
            case ImageFit.Contain:
                patch.Add(Rect.Around(area.Centre, Sprite.Size * Math.Min(ratio.X, ratio.Y)), Rect.Unit);
                break;
            case ImageFit.Cover:
                patch.Add(Rect.Around(area.Centre, Sprite.Size * Math.Max(ratio.X, ratio.Y)), Rect.Unit);
                break;
            case ImageFit.Tile:
                var width = Sprite.Size.X * ratio.Y;
                for (var x = FirstTileAt(area.X - (TileOffset - MathF.Floor(TileOffset)) * width, width, toScreen); x < area.Max.X; x += width)
                    patch.Add(area with { X = x, Width = width }, Rect.Unit);
                break;
            case ImageFit.Stretch when Sprite.Slice != Vector4.Zero:
                DrawSliced(patch, Sprite, area);
                break;
            default:
                patch.Add(area, Rect.Unit);
                break;
        }
    }

    /// <summary>
    /// Where the first tile starts, moved to the nearest pixel of an upright picture: a slow drift then changes the picture
    /// only when it has come a whole pixel, rather than blurring every pixel of it a little each frame.
    /// </summary>
    private float FirstTileAt(float x, float width, in Matrix3x2 toScreen)
    {
        if (toScreen.M12 != 0 || toScreen.M21 != 0 || toScreen.M11 == 0)
            return x;

        // Worked out from the pixel alone, so that the same pixel gives the very same place.
        x = (MathF.Round(x * toScreen.M11 + toScreen.M31) - toScreen.M31) / toScreen.M11;
        return x > LocalRect.X ? x - width : x;
    }

    /// <summary>The corners keep their shape, and shrink together when the rectangle is too small for them.</summary>
    private void DrawSliced(in Patch patch, Sprite sprite, Rect area)
    {
        var (left, top, right, bottom) = (sprite.Slice.X, sprite.Slice.Y, sprite.Slice.Z, sprite.Slice.W);
        var unit = Math.Min(SpriteUnit, Math.Min(area.Width / (left + right), area.Height / (top + bottom)));
        ReadOnlySpan<float> x = [area.X, area.X + left * unit, area.Max.X - right * unit, area.Max.X];
        ReadOnlySpan<float> y = [area.Max.Y, area.Max.Y - top * unit, area.Y + bottom * unit, area.Y];
        ReadOnlySpan<float> u = [0, left / sprite.Size.X, 1 - right / sprite.Size.X, 1];
        ReadOnlySpan<float> v = [0, top / sprite.Size.Y, 1 - bottom / sprite.Size.Y, 1];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                patch.Add(
                    Rect.Between(new Vector2(x[column], y[row]), new Vector2(x[column + 1], y[row + 1])),
                    Rect.Between(new Vector2(u[column], v[row]), new Vector2(u[column + 1], v[row + 1])));
            }
        }
    }

    /// <summary>Draws parts of a sprite, cropped to the visible rectangle.</summary>
    private readonly record struct Patch(QuadRecord Record, Sprite Sprite, Blend Blend, Matrix3x2 ToScreen, Rect Visible, Color Color)
    {
        public void Add(Rect area, Rect shares)
        {
            var shown = area.Intersect(Visible);
            if (shown.IsEmpty)
                return;

            var scale = shares.Size / area.Size;
            var topLeft = shares.Min + new Vector2(shown.X - area.X, area.Max.Y - shown.Max.Y) * scale;
            Record.Add(Sprite.Texture, Blend, Quad.Of(ToScreen, shown, Sprite.UvOf(Rect.Between(topLeft, topLeft + shown.Size * scale)), Color));
        }
    }

    /// <summary>Everything besides the sprite itself, which never changes, that decides the quads.</summary>
    private readonly record struct DrawKey(
        Color Color, Rect Area, Matrix3x2 ToScreen, float FillAmount, float TileOffset, float SpriteUnit, Blend Blend, ImageFit Fit);
}
