/*
 * Assembles the level editor once, when its scene is built. Build prepares the panel table and the
 * UI root, then creates the EditorManager, and only then the parts around it, because the spawn
 * toggles and the side panel are given that manager. The field, counts and help line are laid out
 * by the private methods, in coordinates measured from the middle of the screen with y rising. The
 * constants tie the parts together, so moving the field also moves its rulers and toggles.
 */
using Vudozadude.Editor;
using Vudozadude.Editor.Controls;
using Vudozadude.Scenes.Field;
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.EditorScreen;

/// <summary>The level editor's scene: from left to right the palette, the field and the side panel.</summary>
public static class EditorScene
{
    private const int FirstStage = 1;
    /// <summary>
    /// Serves as both width and height, so the field is laid out as a square of MaxX by MaxX cells.
    /// </summary>
    private const float FieldSide = MatchDefine.MaxX * EditorManager.CellWidth;
    private const float FieldLeft = -290;
    private const float FieldTop = 272;
    private const float MarginX = -415;
    private const float MarginWidth = 180;

    /// <summary>Above the desk, and below the palette's unfolded groups, which may reach over the counts.</summary>
    private const int CountsDepth = 1;

    private static readonly Vector2 DesignSize = new(1920, 1080);

    public static void Build(SceneObject scene)
    {
        World.Current.Screen.IsLandscape = true;
        // The list must be filled before the loop below, which looks up the info of each type in
        // it and relies on finding one.
        var panels = scene.AddChild(nameof(PanelManager)).Add(new PanelManager { List_Panel = PanelTemplates.Build() });
        foreach (var type in panels.List_Panel.Select(row => row.m_PanelType))
            panels.Dic_PanelInfo[type] = panels.GetPanelInfo(type)!;

        var root = scene.AddChild("UI Root");
        // Made before the UiRoot, which needs the camera to be set up.
        var camera = scene.AddChild("Camera").Add(new Camera { Layer = 0 });
        root.Add(new UiRoot { Camera = camera, DesignSize = DesignSize, FitWidth = true });
        // The desk is the root's first child, so the rest of the screen lies over it.
        root.AddChild("Desk").Add(new Image { Sprite = Sprite.Solid, Color = EditorSkin.Desk }).Owner.Add(ScreenLayout.Fill());

        var source = World.Current.Service<StageSource>();
        var screen = root.AddChild(nameof(EditorManager));
        var editor = screen.Add(new EditorManager
        {
            EBoard_Prefab = CellTemplate.Build(),
            m_Stage = source.EditorStage ?? FirstStage,
            m_Set = source.EditorSet,
        });
        AddField(screen);
        // The toggles' parent stands at the field's corner, so the margin is passed relative to
        // it: -415 - (-290) = -125.
        SpawnToggles.Build(screen.AddChild("CheckGroups", FieldLeft, FieldTop), editor, MarginX - FieldLeft);
        AddCounts(screen);
        AddHelpLine(screen);
        PalettePanel.Build(screen.AddChild("Palette", -735));
        SidePanel.Build(screen.AddChild("Side panel", 702), editor);
    }

    /// <summary>The rulers let the cells that a message names be found.</summary>
    private static void AddField(SceneObject screen)
    {
        // Tiles are placed by their centre, hence the half sides. The extra 12 leaves a rim of 6
        // on each side of the cells.
        screen.Tile(EditorSkin.Lilac, FieldLeft + FieldSide / 2, FieldTop - FieldSide / 2, FieldSide + 12, FieldSide + 12);
        screen.AddChild("EditorField", FieldLeft, FieldTop);
        for (var i = 0; i < MatchDefine.MaxX; i++)
        {
            // The middle of cell i, counted from 0: cell 2 lies 2.5 cell widths along. Columns add
            // it to the left edge, while rows subtract it from the top, so row numbers grow
            // downwards.
            var along = (i + 0.5f) * EditorManager.CellWidth;
            screen.Words($"{i}", EditorSkin.OnDesk, FieldLeft + along, FieldTop + 21, 24);
            screen.Words($"{i}", EditorSkin.OnDesk, FieldLeft - 20, FieldTop - along, 24);
        }
    }

    /// <summary>The counts hang from the top of a box that the wheel scrolls, since a rich stage lists more than fit.</summary>
    private static void AddCounts(SceneObject screen)
    {
        const float top = 170;
        const float height = 580;
        var size = new Vector2(MarginWidth, height);
        screen.Words("On the field", Lettering.Heading(24, Hue.Pink), MarginX, top + 10, MarginWidth);

        // The box is placed by its centre, 170 - 16 - 290 = -136, which puts its top at 154, just
        // under the heading.
        var box = screen.AddChild("TextInfo", MarginX, top - 16 - height / 2);
        var lines = box.Words("", EditorSkin.OnDesk with { VerticalAlign = VerticalAlign.Top }, 0, 0, size.X, size.Y);
        // The label may outgrow the box: the scroll view moves it and the panel's clip hides what
        // sticks out.
        lines.Overflow = TextOverflow.GrowHeight;
        box.Add(new UiPanel { Depth = CountsDepth, ClipSize = size });
        box.Add(new TextList { Label = lines, View = box.Add(new ScrollView { Content = lines.Owner, Size = size }) });
        box.Add(new RichText { Label = lines });
        box.Explained("On the field", "What the field holds besides its cells and ordinary pieces. The wheel scrolls the list.");
    }

    private static void AddHelpLine(SceneObject screen)
    {
        var line = screen.Tile(Ink.Cream, -30, -497, 940, 74).Owner;
        // Both texts are placed from the tile's centre. The title spans -460 to -304 and the text
        // -296 to 460, which leaves 10 at either end of the 940 wide tile.
        line.Add(new HelpLine
        {
            Title = line.Words("", Lettering.Body(22) with { Color = Hue.Pink.Edge }, -382, 0, 156, 64),
            Text = line.Words("", EditorSkin.Paragraph, 82, 0, 756, 68),
        });
    }
}
