namespace Vudozadude.Scenes.Skin;

/// <summary>
/// Adds buttons to a layout. A button's object takes the pointer and may be moved and scaled freely; its pictures and
/// labels go on <see cref="Button.Face"/>, which sinks when it is pressed.
/// </summary>
public static class Buttons
{
    public const float SmallestTarget = 64;
    public const float WideWidth = 250;
    public const float WideHeight = 92;
    public const float RoundSide = 96;

    /// <summary>The lower lip puts the middle of a button's top this far above the middle of its sprite.</summary>
    public const float Lift = 5;

    private const int CaptionSize = 34;
    private const float CaptionMargin = 24;
    private const float IconSide = 52;

    extension(SceneObject parent)
    {
        /// <summary>A sprite that can be pressed, at the size it was drawn unless one is given.</summary>
        public Button PictureButton(string name, string sprite, float x, float y, Action? onClick, Vector2? size = null)
        {
            var button = parent.AddChild(name, x, y);
            var face = button.AddChild("Face");
            var image = face.Add(new Image { Sprite = sprite });
            image.Size = size ?? image.Size;
            return button.Add(new Button(onClick) { Face = face, Size = Vector2.Max(image.Size, new Vector2(SmallestTarget)) });
        }

        /// <summary>
        /// A button with a caption from the text table, and perhaps an icon before it. With a null text number the caption
        /// is left for the program to fill.
        /// </summary>
        public Button WideButton(
            string name, Hue hue, int? textIndex, float x, float y, Action? onClick, float width = WideWidth, string? icon = null)
        {
            var button = parent.PictureButton(name, $"ui_button_{hue.Name}", x, y, onClick, new Vector2(width, WideHeight));
            var face = button.Face!;
            var indent = icon is null ? 0 : IconSide;
            if (icon is not null)
                face.Icon(icon, CaptionMargin + (IconSide - width) / 2 - 4, Lift, IconSide).Owner.Name = "Icon";

            var style = Lettering.Heading(CaptionSize, hue);
            var caption = face.Label("Caption", style, indent / 2, Lift, width - 2 * CaptionMargin - indent);
            if (textIndex is { } index)
                caption.Owner.Add(new TextLocalization { TextIndex = index });

            return button;
        }

        public Button RoundButton(string name, Hue hue, string icon, float x, float y, Action? onClick, float side = RoundSide)
        {
            var button = parent.PictureButton(name, $"ui_round_{hue.Name}", x, y, onClick, new Vector2(side));
            button.Face!.Icon(icon, 0, side * 0.04f, side * 0.58f).Owner.Name = "Icon";
            return button;
        }
    }

    extension(Button button)
    {
        /// <summary>The label of a wide button.</summary>
        public Label Caption => button.Owner.GetInChildren<Label>();
    }
}
