/*
 * Builds the spawn line controls around the field's top left corner: a row of boxes for each
 * toggle group, with one box per column, and a master box to the left of each row. A master calls
 * the editor with its row's index, whereas the single boxes get no handler here. The switch below
 * the rows carries a Toggle and a label that starts at X. Build places the rows from the bottom up
 * and then calls AddSwitch.
 */
using Vudozadude.Editor;
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.EditorScreen;

/// <summary>The rows of toggles over the field's columns, their master toggles, and the switch between columns and rows.</summary>
internal static class SpawnToggles
{
    private const float LowestRow = 50;
    private const float Pitch = 27.5f;
    private const float BoxHeight = 25;

    /// <param name="groups">An object at the field's top left corner.</param>
    /// <param name="marginX">The middle of the margin left of the field.</param>
    public static void Build(SceneObject groups, EditorManager editor, float marginX)
    {
        // Halfway between the lowest and the highest row, so the turned title is centred on them:
        // five rows would give 50 + 27.5 * 4 / 2 = 105.
        var middle = LowestRow + Pitch * (EditorManager.ToggleGroupNames.Count - 1) / 2;
        groups.Words("Spawn lines", Lettering.Heading(24, Hue.Pink), -196, middle, 200).Owner.LocalRotation = 90;

        var masters = groups.AddChild("AllCheckGroups");
        foreach (var (index, name) in EditorManager.ToggleGroupNames.Index())
        {
            // The same index picks the group's name, its SpawnKind and its TOGGLE_TYPE. The three
            // must keep the same order, or a row is labelled as one kind and switches another.
            var kind = Names.Of((SpawnKind)index);
            // Reverses the order, as y grows upward: the first group is on top and the last one at
            // LowestRow.
            var y = LowestRow + Pitch * (EditorManager.ToggleGroupNames.Count - 1 - index);
            groups.Words(kind, EditorSkin.OnDesk with { Align = TextAlign.Right }, -111, y, 130);

            var master = masters.TickBox($"{(EditorManager.TOGGLE_TYPE)index}", -22, y, BoxHeight, BoxHeight);
            master.Flipped += _ => editor.clickAllCheckToggle(index);
            master.Owner.Explained($"{kind}: all", "Ticks or clears the whole line.").Get<Image>().Color = EditorSkin.Lilac;

            var line = groups.AddChild(name, 0, y);
            for (var k = 0; k < MatchDefine.MaxX; k++)
            {
                // The half puts a box over the middle of its column: k = 0 is half a cell in from
                // the field's left edge.
                var box = line.TickBox($"{k}", (k + 0.5f) * EditorManager.CellWidth, 0, 60, BoxHeight).Owner;
                box.Get<Image>().Color = EditorSkin.Well;
                box.Explained($"{kind} spawn line", $"Lets these pieces enter in column {k} or, with the switch on Y, in row {k}.");
            }
        }

        AddSwitch(groups, marginX);
    }

    /// <summary>
    /// The plate hangs just under the corner's height, in the left margin, where it is clear of the
    /// columns.
    /// </summary>
    private static void AddSwitch(SceneObject groups, float x)
    {
        const float width = 180;
        const float height = 48;
        var plate = groups.Plate("ToggleSwitch", Ink.Lemon, x, -14, width, height).Explained(
            "Spawn lines",
            "Shows the ticks for columns (X) or for rows (Y). Rows count, and are saved, only when the stage has its own gravity; "
            + "a piece then enters where both its column and its row are ticked.");
        plate.Add(new Toggle { Mark = plate.Tile(Ink.Cream, 0, 0, width, height).Owner });
        plate.Words("Spawn by", EditorSkin.Plain, -18, 0, 120);
        plate.Words("X", Lettering.Heading(30, Hue.Pink), 58, 1, 36).Owner.Name = "XroY";
    }
}
