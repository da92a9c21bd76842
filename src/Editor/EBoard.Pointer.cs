/*
 * Turns pointer events on a cell into edits. A press records where the drag began and edits the
 * cell, entering further cells while the button is down edits those, and the release joins the
 * collected cells into a belt if one is selected. The drag's state is shared by the cells of a
 * scene, because the press, the crossings and the release can each reach a different cell.
 */
using Vudozadude.Editor.Palette;

namespace Vudozadude.Editor;

// The left button places the selected component and the right one removes it, in every cell that a drag crosses.
public sealed partial class EBoard
{
    private static readonly SceneLocal<List<EBoard>> DragList = new(() => []);
    private static readonly SceneLocal<bool> Down = new();
    private static readonly SceneLocal<bool> LeftDown = new(() => true);
    private static readonly SceneLocal<Vector2> PressPosition = new();

    public bool MouseOver;

    /// <summary>The cells that the left button has been dragged over, in order.</summary>
    public static List<EBoard> List_EBoard => DragList.Value;

    /// <summary>
    /// These return references, so assigning to them writes straight into the current scene's
    /// value.
    /// </summary>
    private static ref bool isDown => ref Down.Value;
    private static ref bool isLeftDown => ref LeftDown.Value;
    private static ref Vector2 stratPos => ref PressPosition.Value;

    /// <summary>
    /// A cell crossed again keeps its first place, so a drag over A, B and A gives A, B. The belt
    /// takes its direction from this order.
    /// </summary>
    public static void ListEboard_Add(EBoard cell)
    {
        if (!List_EBoard.Contains(cell))
            List_EBoard.Add(cell);
    }

    public static void ListEboard_Clear() => List_EBoard.Clear();

    public void EventPointerDown(PointerEvent pointer)
    {
        (isDown, stratPos) = (true, pointer.Position);
        if (pointer.Button == PointerButton.Middle)
            return;

        isLeftDown = pointer.Button == PointerButton.Left;
        Edit();
    }

    public void EventPointerUp(PointerEvent pointer)
    {
        isDown = false;
        // The belt is built from the list and the press position, so the list may be cleared only
        // afterwards.
        ConveyerBeltSetting(pointer.Position);
        ListEboard_Clear();
    }

    public void EventPointerEnter(PointerEvent pointer)
    {
        MouseOver = true;
        if (isDown)
            Edit();
    }

    public void EventPointerExit(PointerEvent pointer) => MouseOver = false;

    protected override void OnUpdate()
    {
        // Only the direction of the wheel counts, so a fast turn still gives one step per frame.
        var notch = Math.Sign(World.Current.Input.Wheel);
        if (!MouseOver || notch == 0)
            return;

        if (Edit_Mgr.isControl && HasWarp)
        {
            // The number stops at 0. Showing the same mark again refreshes its label.
            PanelT_Value = Math.Max(0, PanelT_Value + notch);
            ShowMark(PanelT_Comp);
            SaveCopyData();
        }
        else if (!Edit_Mgr.isControl && HasBelt)
        {
            TurnBeltEnd(clockwise: notch < 0);
        }
    }

    private void Edit()
    {
        if (isLeftDown)
        {
            // Only placing collects cells, so a drag that removes leaves no path for a belt.
            ListEboard_Add(this);
            Place(Edit_Mgr.SelectComp);
        }
        else
        {
            Remove(Edit_Mgr.SelectComp);
        }
    }

    private void Place(Comp? comp)
    {
        switch (comp)
        {
            case ItemComp piece:
                SetItem(piece, save: true);
                break;
            case PanelComp panel:
                SetPanel_Click(panel);
                break;
            case DropComp drop:
                SetDropDir(drop, save: true);
                break;
            case EtcComp mark:
                SetEtc(mark);
                break;
        }
    }

    /// <summary>
    /// The selected component decides what is removed, not what the cell holds: any selected panel
    /// clears its whole layer.
    /// </summary>
    private void Remove(Comp? comp)
    {
        switch (comp)
        {
            case ItemComp piece:
                DeleteItem(piece);
                break;
            case PanelComp panel:
                DeletePanel(panel);
                break;
            case DropComp drop:
                DeleteDropDir(drop);
                break;
            case EtcComp mark:
                DeleteEtc(mark);
                break;
        }
    }
}
