namespace Vudozadude.Scenes.Skin;

/// <summary>Adds labels to a layout. Each is a child of its own, and takes the font of the current language.</summary>
public static class Labels
{
    private const float LineHeight = 1.4f;

    extension(SceneObject parent)
    {
        /// <summary>An empty label for the program to fill. Without a height it is one line high.</summary>
        public Label Label(string name, Lettering style, float x, float y, float width, float? height = null)
        {
            var child = parent.AddChild(name, x, y);
            var label = child.Add(style.ToLabel(new Vector2(width, height ?? style.FontSize * LineHeight)));
            child.Add(new FontManager());
            return label;
        }

        /// <summary>A label that shows a row of the text table and follows the language.</summary>
        public Label Text(int textIndex, Lettering style, float x, float y, float width, float? height = null)
        {
            var label = parent.Label($"Text {textIndex}", style, x, y, width, height);
            label.Owner.Add(new TextLocalization { TextIndex = textIndex });
            return label;
        }
    }
}
