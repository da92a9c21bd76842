/*
 * Builds a sheet of plates over the side panel, one for each value of an enum, and reports the
 * clicked one through a callback. Open works out the grid from the number of values, makes a fresh
 * layer for it and destroys that layer on a choice or on a click on the blocker, so no sheet is
 * kept for the next call.
 */
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.EditorScreen;

/// <summary>Offers the values of a field over the side panel. A click anywhere else leaves the field as it is.</summary>
internal sealed class Picker(SceneObject panel, float width)
{
    private const int Depth = 20;
    private const float Margin = 36;
    private const float TitleHeight = 44;
    private const float Gap = 5;

    /// <param name="picture">Null when the values have only names.</param>
    public void Open<T>(string title, IReadOnlyList<T> values, Func<T, Sprite?>? picture, Action<T> choose)
        where T : Enum
    {
        var (columns, height) = picture is null ? (2, 50) : (5, 94);
        var pitch = new Vector2(SidePanel.ContentWidth / columns, height);
        // The division rounds up, so a part row gets full height: 7 values in 5 columns make (7 +
        // 4) / 5 = 2 rows, and 44 + 2 * 94 = 232.
        var contentHeight = TitleHeight + pitch.Y * ((values.Count + columns - 1) / columns);

        var sheet = panel.PanelLayer(nameof(Picker), Depth);
        sheet.Blocker(dim: 0.55f).Clicked += _ => sheet.Destroy();
        sheet.Picture("ui_panel", 0, -4, width, contentHeight + 2 * Margin);
        sheet.Words(title, Lettering.Heading(28, Hue.Pink), 0, (contentHeight - TitleHeight) / 2, SidePanel.ContentWidth);
        foreach (var (i, value) in values.Index())
        {
            // Index 6 of those 7 is in column 1 of row 1, so x is -1 * 88 = -88 and y is 116 - 44
            // - 1.5 * 94 = -69.
            var x = (i % columns - (columns - 1) / 2f) * pitch.X;
            var y = contentHeight / 2 - TitleHeight - (i / columns + 0.5f) * pitch.Y;
            var option = sheet.Plate($"Pick {value}", EditorSkin.Sand, x, y, pitch.X - Gap, pitch.Y - Gap, () =>
            {
                choose(value);
                sheet.Destroy();
            });
            // A single value may lack a picture even when the others have one; its name then fills
            // the plate alone.
            if (picture?.Invoke(value) is { } sprite)
            {
                option.AddChild("Picture", 0, 16).Add(new Image { Sprite = sprite, Size = new(50), Fit = ImageFit.Contain });
                option.Words(Names.Of(value), Lettering.Body(15), 0, -26, pitch.X - 2 * Gap, 34);
            }
            else
            {
                option.Words(Names.Of(value), EditorSkin.Plain, 0, 0, pitch.X - 4 * Gap);
            }
        }
    }
}
