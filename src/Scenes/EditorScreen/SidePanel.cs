/*
 * Builds the editor's side panel from top to bottom and ties it to the EditorManager. Controls
 * read the manager through lambdas and call its methods, so no copy of the stage is held here. The
 * three pages are all filled at the start, and a tab only changes which of them is active. What
 * does persist is two captured locals: the index of the shown page, shared by the tabs, and the
 * last notice that was displayed.
 */
using Vudozadude.Editor;
using Vudozadude.Editor.Controls;
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.EditorScreen;

/// <summary>The editor's right side: which file is edited, the buttons, their notice, and the stage's values.</summary>
internal static class SidePanel
{
    /// <summary>
    /// Also the width that Picker divides into columns, so changing it moves the picker's plates as
    /// well.
    /// </summary>
    public const float ContentWidth = 440;

    private const float Width = 505;
    /// <summary>
    /// Three plates fill the content exactly: 2 * 149 + 142 = 440, with 7 between them.
    /// </summary>
    private const float ThirdPitch = 149;
    private const float ThirdWidth = 142;
    private const float TabsY = 150;

    public static void Build(SceneObject panel, EditorManager editor)
    {
        panel.Picture("ui_panel", 0, 0, Width, EditorSkin.PanelHeight);
        AddFileFields(panel.AddChild("File", 0, 474), editor);
        AddButtons(panel, editor);
        AddNotice(panel, editor);

        // One picker serves the three pages, and it is given the whole panel so that its sheet
        // covers the tabs and buttons too.
        var picker = new Picker(panel, Width);
        (string Name, Action<Form> Fill)[] pages =
            [("Goals", StagePages.Goals), ("Spawns", StagePages.Spawns), ("More", StagePages.More)];
        // Captured by each tab's click and binding, so it outlives this method. A click only sets
        // it; the bindings then bring pages, lights and captions into line.
        var shown = 0;
        foreach (var (i, (name, fill)) in pages.Index())
        {
            var page = panel.AddChild($"{name} page", 0, TabsY - 32);
            fill(new Form(page, editor, picker));

            var tab = panel.Plate(name, EditorSkin.Sand, (i - 1) * ThirdPitch, TabsY, ThirdWidth, 46, () => shown = i);
            var lit = tab.Tile(Hue.Pink.Edge, 0, 0, ThirdWidth, 46).Owner;
            var caption = tab.Words(name, Lettering.Caption(), 0, 0, ThirdWidth);
            // The binding is on the tab and not on the page, because the page is what it switches
            // off and must be able to switch on again.
            tab.Add(new Binding(() =>
            {
                page.SetActive(shown == i);
                lit.SetActive(shown == i);
                caption.Color = shown == i ? Color.White : Ink.Cocoa;
            }));
        }
    }

    private static void AddFileFields(SceneObject row, EditorManager editor)
    {
        const string help =
            "Names the file that Load, Save, New and Play act on. Changing it loads nothing, so Save then makes a copy.";
        var style = Lettering.Heading(30, Hue.Pink);
        row.Words("Stage", style, -150, 1, 110);
        // ChooseFile takes the number and the set together, so each of the two fields passes on
        // the other's current value unchanged.
        var number = Entry.Number(() => editor.m_Stage, stage => editor.ChooseFile(stage, editor.m_Set), digits: 6, least: 1);
        row.Field("Stage number", number, -25, 0, 120).Explained("Stage", help);
        row.Words("Set", style, 95, 1, 70);
        row.Field("Data set", Entry.Letter(() => editor.m_Set, set => editor.ChooseFile(editor.m_Stage, set)), 165, 0, 60)
            .Explained("Data set", help + " The game ships set A.");
    }

    private static void AddButtons(SceneObject panel, EditorManager editor)
    {
        (string Caption, Hue Hue, Action Act, string Help)[] commands =
        [
            ("Load", Hue.Blue, editor.LoadStage, "Shows the stage file as it was last written. Unsaved edits are lost."),
            ("Save", Hue.Blue, editor.SaveStage, "Writes the stage file."),
            ("New", Hue.Red, editor.NewStage, "Replaces the stage file with a blank one. The old one is kept as a backup."),
            ("Random", Hue.Gold, editor.RandomStage, "Starts again from a field of random patches. Nothing is written."),
            ("Turn", Hue.Gold, editor.RotStage, "Turns the field a quarter clockwise, without its gravity and spawn lines."),
            ("Turn drops", Hue.Gold, editor.RotStage_Drop, "Turns the gravity arrows a quarter clockwise."),
        ];
        // Fills rows of three: index 4, Turn, gets column 1 and row 1, hence x = 0 and y = 414 -
        // 61 = 353. Two rows end just above Play, whose 292 is where a third row would be; a
        // seventh command would land on it.
        foreach (var (i, (caption, hue, act, help)) in commands.Index())
            panel.Command(caption, hue, (i % 3 - 1) * ThirdPitch, 414 - i / 3 * 61, ThirdWidth, act).Explained(caption, help);

        panel.Command("Play", Hue.Green, 0, 292, ContentWidth, editor.PlayGame)
            .Explained("Play", "Saves the stage and plays it, as keypad Enter does. The pencil button leads back here.");
    }

    private static void AddNotice(SceneObject panel, EditorManager editor)
    {
        var well = panel.Tile(EditorSkin.Well, 0, 219, ContentWidth, 78);
        well.Owner.Add(new HitArea { Size = well.Size });
        // The folder is read once, while the panel is built.
        well.Owner.Explained("Stage files", $"They are in {World.Current.Service<StageSource>().Folder}");
        var text = well.Owner.Words("", Lettering.Body(20) with { Color = Ink.Cream }, 0, 0, ContentWidth - 20, 70);
        // Null at the start, so a notice that already exists when the panel is built is displayed
        // too.
        Notice? shown = null;
        well.Owner.Add(new Binding(() =>
        {
            // Compares the objects and not their texts. A repeated message therefore flashes only
            // if the editor sets a new Notice for it.
            if (ReferenceEquals(shown, editor.Notice))
                return;

            // The flash shows that a button has acted, even when it says the same again.
            shown = editor.Notice;
            text.Text = shown.Text;
            // Ends a fade that may still be running, which would otherwise go on changing the
            // colour against the new one.
            well.Owner.KillTweens();
            well.Color = Ink.Raspberry;
            // Fades from the raspberry flash to the resting colour; a problem stays red until the
            // next notice.
            well.TweenColor(shown.IsProblem ? Hue.Red.Edge : EditorSkin.Well, 0.4f);
        }));
    }
}
