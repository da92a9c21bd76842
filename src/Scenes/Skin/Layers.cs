namespace Vudozadude.Scenes.Skin;

/// <summary>Adds the parts of a layout that follow the screen or order the drawing.</summary>
public static class Layers
{
    /// <summary>Larger than any screen, so that a cover may sit under something that moves.</summary>
    public static readonly Vector2 CoverSize = new(4000);

    extension(SceneObject parent)
    {
        /// <summary>A child whose content lies over that of every layer of a lower depth.</summary>
        public SceneObject PanelLayer(string name, int depth)
        {
            var layer = parent.AddChild(name);
            layer.Add(new UiPanel { Depth = depth });
            return layer;
        }

        /// <summary>A child that stays at a point of the screen, from (-1, -1) at the bottom left to (1, 1) at the top right.</summary>
        public SceneObject Anchored(string name, float x, float y)
        {
            var anchor = parent.AddChild(name);
            anchor.Add(ScreenLayout.Anchor(x, y));
            return anchor;
        }

        /// <summary>Keeps the pointer from everything behind it, and dims that by <paramref name="dim"/>, from 0 to 1.</summary>
        public HitArea Blocker(string name = "Blocker", float dim = 0)
        {
            var blocker = parent.AddChild(name);
            if (dim > 0)
                blocker.Add(new Image { Sprite = Sprite.Solid, Size = CoverSize, Color = Ink.Plum.WithAlpha(dim) });

            return blocker.Add(new HitArea { Size = CoverSize });
        }
    }
}
