/*
 * Lays out the palette from the headings and groups that PaletteContents.Build returns. Build
 * first works out a place for each group, walking down the panel from Top, and only then creates
 * the buttons, because the order of creation differs from the order of layout. AddGroup gives a
 * button its hit area, selection mark and CompManager, then hands it to AddExtension, which hangs
 * a hidden column of the group's members beside it. Nothing is kept here after Build; the state
 * lives in the components that are added.
 */
using Vudozadude.Editor.Palette;
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.EditorScreen;

/// <summary>The palette's buttons, in rows under their headings.</summary>
internal static class PalettePanel
{
    private const float Width = 440;
    private const int Columns = 5;
    private const float ButtonSide = 68;
    private const float HeadingHeight = 35;
    /// <summary>
    /// The upper edge of the first heading, measured up from the middle of the panel. AddExtension
    /// uses its negative as the lowest point that an unfolded column may reach.
    /// </summary>
    private const float Top = 503;
    private const float MemberScale = 1.15f;
    private const float RimWidth = 5;
    private const int UnfoldedDepth = 10;

    /// <summary>
    /// From one button's middle to the next. A side of 68 leaves 9 between neighbours and 27 under
    /// each button for its caption.
    /// </summary>
    private static readonly Vector2 Pitch = new(77, 95);

    public static void Build(SceneObject panel)
    {
        panel.Picture("ui_panel", 0, 0, Width, EditorSkin.PanelHeight);
        List<(PaletteGroup Group, float X, float Y)> places = [];
        var y = Top;
        foreach (var (heading, groups) in PaletteContents.Build())
        {
            panel.Words(heading, EditorSkin.Section with { Align = TextAlign.Centre }, 0, y - HeadingHeight / 2, Columns * Pitch.X);
            y -= HeadingHeight;
            foreach (var row in groups.Chunk(Columns))
            {
                // Centres five columns on the panel: x runs from -154 for i = 0 to 154 for i = 4.
                // The sum uses Columns and not the length of the row, so a short last row still
                // starts at the left.
                places.AddRange(row.Select((group, i) => (group, (i - (Columns - 1) / 2f) * Pitch.X, y - ButtonSide / 2)));
                y -= Pitch.Y;
            }
        }

        // The group that is added last has the selection at the start.
        places.Reverse();
        foreach (var place in places)
            AddGroup(panel.AddChild(place.Group.Caption, place.X, place.Y), place.Group);
    }

    private static void AddGroup(SceneObject button, PaletteGroup group)
    {
        // A group of one member gets neither the hint nor the plus, yet its column is built all
        // the same, as that is where its component is added.
        var unfolds = group.Members.Count > 1;
        button.Add(new HitArea { Size = new Vector2(ButtonSide), TakesAllButtons = true });
        button.Explained(group.Caption, group.Help + (unfolds ? " Right-click this button for more." : ""));
        button.Add(new Toggle { Mark = button.Tile(Ink.Raspberry, 0, 0, ButtonSide + 10, ButtonSide + 10).Owner });
        button.Tile(EditorSkin.Slot, 0, 0, ButtonSide, ButtonSide);
        button.Add(new CompManager
        {
            m_ToggleImage = button.Icon("editor_die", 0, 0, ButtonSide - 10),
            RandomBadge = button.RandomBadge(ButtonSide - 10),
        });
        button.Words(group.Caption, Lettering.Caption(17), 0, -ButtonSide / 2 - 14, Pitch.X - 6);
        if (unfolds)
            button.Picture("ui_plus", ButtonSide / 2 - 6, ButtonSide / 2 - 6, 18, 18);

        AddExtension(button, group);
    }

    /// <summary>A column beside the button, moved up as far as it must be to stay on the screen.</summary>
    private static void AddExtension(SceneObject button, PaletteGroup group)
    {
        const float side = CompManager.CompSide;
        var count = group.Members.Count;
        var half = count * side * MemberScale / 2;
        // The first value sets the column's top level with the button's top; the second sets its
        // bottom at -Top, and the higher one wins. With half = 200 and a button at -400 they are
        // -166 and 97, so the column's middle is 97 above the button's and its bottom is at -400 +
        // 97 - 200 = -503.
        var y = Math.Max(ButtonSide / 2 - half, half - Top - button.LocalPosition.Y);
        // Half the button plus half the scaled column makes the two touch; the 10 added keeps room
        // for the rim between them.
        var extension = button.AddChild(CompManager.ExtensionName, (ButtonSide + side * MemberScale) / 2 + 2 * RimWidth, y).Hidden();
        extension.Scale = MemberScale;
        extension.Add(new UiPanel { Depth = UnfoldedDepth });
        extension.Add(new Image { Sprite = "editor_tile", Color = EditorSkin.Lilac });

        // The rim is no child of the column, whose children are counted as its members.
        var rim = new Vector2(side, side * count) + new Vector2(RimWidth * 2);
        extension.Add(new Image { Sprite = "editor_tile", Color = Ink.Raspberry, Size = rim, Depth = -1 });
        foreach (var (i, member) in group.Members.Index())
        {
            // Members run from the top down: of three, the first is one side above the middle and
            // the last one side below. These places are before scaling, since the column's own
            // Scale enlarges them.
            var entry = extension.AddChild(member.Title, 0, ((count - 1) / 2f - i) * side);
            entry.Add(new Image { Sprite = member.Picture, Size = new Vector2(side - 8), Fit = ImageFit.Contain });
            entry.Add(new HitArea { Size = new Vector2(side), TakesAllButtons = true });
            entry.Explained(member.Title, member.Help ?? group.Help).Add(member.Comp);
            if (member.Comp is ItemComp { NeedsRandomBadge: true })
                entry.RandomBadge(side - 8);
        }
    }
}
