namespace Vudozadude.Scenes.Skin;

/// <summary>Adds pictures to a layout. Each is a child of its own, named after its sprite.</summary>
public static class Pictures
{
    private const float PillHeight = 52;
    private const float PillIconSide = 64;

    extension(SceneObject parent)
    {
        /// <summary>A picture at the size it was drawn.</summary>
        public Image Picture(string sprite, float x = 0, float y = 0) =>
            parent.AddChild(sprite, x, y).Add(new Image { Sprite = sprite });

        /// <summary>A picture stretched, or nine-sliced, to a size.</summary>
        public Image Picture(string sprite, float x, float y, float width, float height)
        {
            var image = parent.Picture(sprite, x, y);
            image.Size = new Vector2(width, height);
            return image;
        }

        /// <summary>A picture fitted into a square, whichever sprite it is given later.</summary>
        public Image Icon(string sprite, float x, float y, float side)
        {
            var image = parent.Picture(sprite, x, y, side, side);
            image.Fit = ImageFit.Contain;
            return image;
        }

        /// <summary>A white picture (glow, rays, sparkle) as tinted, additive light.</summary>
        public Image Light(string sprite, Color tint, float side, float x = 0, float y = 0)
        {
            var image = parent.Icon(sprite, x, y, side);
            (image.Color, image.Blend) = (tint, Blend.Additive);
            return image;
        }

        /// <summary>A counter with an icon over its left end. Gives the number's label, whose parent is the pill.</summary>
        public Label Pill(string name, string icon, float x, float y, float width)
        {
            var pill = parent.AddChild(name, x, y);
            pill.Picture("ui_pill", 0, 0, width, PillHeight);
            pill.Icon(icon, 8 - width / 2, 0, PillIconSide).Owner.Name = "Icon";
            return pill.Label("Number", Lettering.Number(), 14, 1, width - 56);
        }
    }
}
