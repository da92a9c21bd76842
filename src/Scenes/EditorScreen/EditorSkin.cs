/*
 * Holds the editor's colours and letterings, and extends SceneObject with small controls that add
 * a child to the object they are called on. They build on each other: Plate is a Tile with a
 * button, and TickBox and Field are plates with more added. Positions are the centre of the
 * control, relative to the parent. Words, Tile and TickBox return the component, while the others
 * return its SceneObject, so that calls such as Explained can be chained.
 */
using Vudozadude.Editor.Controls;
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.EditorScreen;

/// <summary>The editor's small controls. It is a tool for the mouse, in English, so they are denser than the game's.</summary>
internal static class EditorSkin
{
    public const float PanelHeight = 1070;
    public const float FieldHeight = 40;

    public static readonly Color Desk = Color.Hex(0x4A285A);
    public static readonly Color Well = Color.Hex(0x2C1538);
    public static readonly Color Slot = Color.Hex(0x5A3670);
    public static readonly Color Sand = Color.Hex(0xF6DDB0);
    public static readonly Color Lilac = Color.Hex(0xB79AC8);

    /// <summary>
    /// Static fields are set in the order written, so Plain must stay above Prompt, and Prompt
    /// above Section, which copy from it. A new size here reaches both of them.
    /// </summary>
    public static readonly Lettering Plain = Lettering.Caption(22);
    public static readonly Lettering Prompt = Plain with { Align = TextAlign.Left };
    public static readonly Lettering Section = Prompt with { Color = Hue.Pink.Edge };
    public static readonly Lettering Paragraph = Lettering.Body(20) with { Align = TextAlign.Left };
    public static readonly Lettering OnDesk = new(20, Ink.Cream);

    private const float ButtonScale = 0.64f;

    extension(SceneObject parent)
    {
        // Without a height the label gets 1.4 times its font size, enough for one line: 30.8 for
        // size 22. Text that wraps needs a height of its own.
        public Label Words(string text, Lettering style, float x, float y, float width, float? height = null)
        {
            var label = parent.AddChild("Words", x, y).Add(style.ToLabel(new Vector2(width, height ?? style.FontSize * 1.4f)));
            label.Text = text;
            return label;
        }

        public Image Tile(Color color, float x, float y, float width, float height)
        {
            var tile = parent.Picture("editor_tile", x, y, width, height);
            tile.Color = color;
            return tile;
        }

        /// <summary>A tile that takes the pointer.</summary>
        public SceneObject Plate(string name, Color color, float x, float y, float width, float height, Action? onClick = null)
        {
            // The button sits on the tile's own object, so the whole tile is the target. Without
            // onClick it does nothing by itself, and the caller adds a component such as a Toggle.
            var plate = parent.Tile(color, x, y, width, height).Owner;
            plate.Name = name;
            return plate.Add(new Button(onClick)).Owner;
        }

        /// <summary>One of the game's buttons, at the editor's scale.</summary>
        public SceneObject Command(string caption, Hue hue, float x, float y, float width, Action onClick)
        {
            // The width is divided by the scale that is applied at the end, so the caller gets the
            // width asked for: 160 becomes 250, and is shown as 160 again. The height is not
            // divided and shows at 0.64 of WideHeight.
            var size = new Vector2(width / ButtonScale, Buttons.WideHeight);
            var button = parent.PictureButton(caption, $"ui_button_{hue.Name}", x, y, onClick, size);
            button.Face!.Words(caption, Lettering.Heading(36, hue), 0, Buttons.Lift, size.X - 40);
            button.Owner.Scale = ButtonScale;
            return button.Owner;
        }

        public Toggle TickBox(string name, float x, float y, float width, float height)
        {
            var box = parent.Plate(name, Ink.Cream, x, y, width, height);
            // The tick is sized by the height alone, so it keeps its shape on a wide box.
            return box.Add(new Toggle { Mark = box.Icon("ui_tick", 0, 1, height).Owner });
        }

        public SceneObject Field(string name, Entry entry, float x, float y, float width)
        {
            var field = parent.Plate(name, Color.White, x, y, width, FieldHeight);
            // The highlight covers the plate completely and is added before the label, so that the
            // text stays readable over it.
            var highlight = field.Tile(Ink.Lemon, 0, 0, width, FieldHeight).Owner;
            var label = field.Words("", Plain, 0, 0, width - 12);
            return field.Add(new TextField { Entry = entry, Highlight = highlight, Label = label }).Owner;
        }

        /// <summary>The die that marks a piece of random colour, for the bottom right of a picture.</summary>
        public SceneObject RandomBadge(float side) => parent.Icon("editor_die", side * 0.3f, -side * 0.3f, side * 0.66f).Owner;

        // The hint goes on the object itself, not on a child, and that object is returned.
        public SceneObject Explained(string title, string text) => parent.Add(new Hint(title, text)).Owner;
    }
}
