/*
 * Adds rows to a page from the top down and fills them with controls bound to the edited stage.
 * Row lowers a shared cursor, so the order of calls is the order on the page. Controls keep a
 * Place, a function that finds a value by reference, and not the value: every read or write asks
 * for the current Stage first. Thus they go on working when the editor switches to another stage.
 */
using Vudozadude.Editor;
using Vudozadude.Editor.Controls;
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.EditorScreen;

/// <summary>Lays out a page of the side panel from the top down. Its controls follow whichever stage is being edited.</summary>
internal sealed class Form(SceneObject page, EditorManager editor, Picker picker)
{
    public const float Width = SidePanel.ContentWidth;
    public const float Right = Width / 2;

    /// <summary>The width of a control that follows a prompt.</summary>
    public const float ValueWidth = 200;

    /// <summary>
    /// The centre of a value control whose right edge meets the edge of the page.
    /// </summary>
    public const float ValueX = Right - ValueWidth / 2;

    private const float RowHeight = 43.5f;

    /// <summary>
    /// The top of the next row. It starts at 0 and falls by the height of each row added.
    /// </summary>
    private float _top;

    /// <summary>Finds a value in a stage, to read or to write.</summary>
    public delegate ref T Place<T>(Stage stage);

    /// <summary>
    /// Must be read anew at each use; a control that stored it would go on editing the old stage.
    /// </summary>
    public Stage Stage => editor.CSD;

    /// <summary>
    /// The row's object lies at the row's middle, so controls in it use y = 0. The first two
    /// ordinary rows are centred at -21.75 and -65.25.
    /// </summary>
    public SceneObject Row(string prompt = "", float height = RowHeight, Lettering? style = null)
    {
        var row = page.AddChild(prompt, 0, _top - height / 2);
        _top -= height;
        row.Words(prompt, style ?? EditorSkin.Prompt, 0, 0, Width);
        return row;
    }

    public SceneObject Heading(string text) => Row(text, 40, EditorSkin.Section);

    public void Number(string prompt, string help, Place<int> place) => Field(prompt, help, NumberAt(place));

    public void Field(string prompt, string help, Entry entry) =>
        Row(prompt).Field($"{prompt} field", entry, ValueX, 0, ValueWidth).Explained(prompt, help);

    /// <summary>
    /// One Place serves both ways, since it returns a reference that can be assigned to.
    /// </summary>
    public Entry NumberAt(Place<int> place) => Entry.Number(() => place(Stage), number => place(Stage) = number);

    public void Choice<T>(string prompt, string help, Place<T> place)
        where T : struct, Enum =>
        Choice(Row(prompt), prompt, ValueX, ValueWidth, Enum.GetValues<T>(), () => place(Stage), value => place(Stage) = value)
            .Explained(prompt, help);

    /// <summary>A plate that shows a value and offers the others when it is clicked.</summary>
    public SceneObject Choice<T>(
        SceneObject row, string title, float x, float width, IReadOnlyList<T> values, Func<T> get, Action<T> set,
        Func<T, Sprite?>? picture = null)
        where T : Enum
    {
        const float side = EditorSkin.FieldHeight;
        var plate = row.Plate(
            $"{title} choice", EditorSkin.Sand, x, 0, width, side, () => picker.Open(title, values, picture, set));
        // A picture takes 40 from the left. At width 200 the name then spans -52 to 68, between
        // the icon and the arrow; without a picture it starts at -92.
        var indent = picture is null ? 0 : side;
        var icon = plate.AddChild("Picture", side / 2 + 4 - width / 2)
            .Add(new Image { Size = new(side - 4), Fit = ImageFit.Contain });
        var name = plate.Words("", EditorSkin.Plain, (indent - 24) / 2, 0, width - indent - 40);
        plate.Icon("icon_arrow_down", width / 2 - 17, 0, 20).Color = Ink.Cocoa;
        // The binding copies the value to the plate, so the picker's choice shows up through the
        // stage and needs no update here.
        return plate.Add(new Binding(() => (icon.Sprite, name.Text) = (picture?.Invoke(get()), Names.Of(get())))).Owner;
    }

    public SceneObject Tick(SceneObject row, string name, float x, Place<bool> place)
    {
        const float side = 32;
        var box = row.TickBox($"{name} tick", x, 0, side, side);
        // A click writes to the stage, and the binding below brings the stage's value back to the
        // box.
        box.Flipped += isOn => place(Stage) = isOn;
        return box.Owner.Add(new Binding(() => box.IsOn = place(Stage))).Owner;
    }
}
