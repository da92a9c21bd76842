/*
 * Makes the template of an editor cell: a callback fills the object it is given with stacked
 * pictures, two texts and an EBoard that refers to them, then adds a hit area whose pointer events
 * go to that same EBoard. The cell's origin is its top left corner with y rising, so its centre is
 * at (Middle, -Middle). EditorScene hands the template to EditorManager as its cell prefab.
 */
using Vudozadude.Editor;
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.EditorScreen;

/// <summary>The pictures of one editor cell, from the bottom up.</summary>
internal static class CellTemplate
{
    private const float Side = EditorManager.CellWidth;
    private const float Middle = Side / 2;
    private const float PieceSide = 70;
    private const float ArrowOffset = 19;

    public static Template Build() => new("EBoard", obj =>
    {
        // An initialiser runs in the order written and each of these lines adds a child, so the
        // order here is the stacking order. Moving a line moves its picture above or below its
        // neighbours.
        var cell = obj.Add(new EBoard
        {
            PanelD_Img = Layer(obj),
            PanelB_Img = Layer(obj),
            PanelF_Img = Layer(obj),
            PanelUn_Img = Layer(obj),
            PanelUn_Img_Sub = obj.AddChild("Belt end").Add(new Image()),
            Item_Img = Layer(obj, PieceSide),
            RandomBadge = obj.AddChild("Random", Middle, -Middle).RandomBadge(PieceSide),
            PanelUp_Img = Layer(obj),
            PanelT_Img = obj.AddChild("Mark").Add(new Image()),
            PanelB_Text = obj.Words("", Lettering.Number(20), 17, -15, 30),
            PanelT_Text = obj.Words("", Lettering.Number(28, Hue.Blue), Side - 16, -Middle, 30),
            Etc_Img = obj.Picture("editor_focus", Middle, -Middle, Side, Side),
            Drop_EBoard = Arrows(obj.AddChild("Drops", Middle, -Middle).Hidden()),
            PanelD_Spr1 = "panel_cell_01",
            PanelD_Spr2 = "panel_cell_02",
            PanelD_Spr3 = "panel_cell_03",
            ConveyerBelt1 = "panel_belt_straight",
            ConveyerBelt2 = "panel_belt_corner",
            ConveyerBelt3 = "editor_belt_end",
        });

        // The pivot (0, 1) lays the area's top left corner on the cell's origin, so it covers the
        // same square as the full layers.
        var area = obj.Add(new HitArea { Size = new Vector2(Side), Pivot = Vector2.UnitY, TakesAllButtons = true });
        area.Pressed += cell.EventPointerDown;
        area.Released += cell.EventPointerUp;
        area.Entered += cell.EventPointerEnter;
        area.Exited += cell.EventPointerExit;
    });

    /// <summary>
    /// Fills the cell unless a smaller side is given, as for the piece, and stays centred either
    /// way.
    /// </summary>
    private static Image Layer(SceneObject cell, float side = Side) =>
        cell.AddChild("Layer", Middle, -Middle).Add(new Image { Size = new Vector2(side) });

    /// <summary>Each arrow sits towards the side it points to, so that a cell can show them all.</summary>
    private static DropEBoard Arrows(SceneObject overlay)
    {
        // The shade goes in before the arrows, which would otherwise be dimmed by it.
        overlay.Add(new Image { Sprite = Sprite.Solid, Size = new Vector2(Side), Color = Ink.Plum.WithAlpha(0.45f) });
        return overlay.Add(new DropEBoard
        {
            Drop_U = overlay.Picture("gravity_arrow_up", 0, ArrowOffset),
            Drop_D = overlay.Picture("gravity_arrow_down", 0, -ArrowOffset),
            Drop_L = overlay.Picture("gravity_arrow_left", -ArrowOffset, 0),
            Drop_R = overlay.Picture("gravity_arrow_right", ArrowOffset, 0),
            Drop_Last = overlay.Icon("editor_drop_start", -24, 24, 30),
        });
    }
}
