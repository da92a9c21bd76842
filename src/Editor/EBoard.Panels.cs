/*
 * Puts panels on a cell of the stage grid and takes them off again. A click enters through
 * SetPanel_Click, which spreads a large panel over its cells and calls SetPanel on each, while
 * loading a record calls SetPanel directly. SetPanel first clears what cannot stay beside the new
 * panel, then settles the base, then fills a layer above it through the Show methods. Those
 * methods also drop the record entry kept aside for their layer, so a layer changed in any other
 * way would still be saved with its old entry.
 */
using System.Globalization;
using Vudozadude.Editor.Palette;
using static Vudozadude.Game.Data.PanelType;

namespace Vudozadude.Editor;

// Which layer a panel goes to, and what it pushes out of the others.
public sealed partial class EBoard
{
    private static readonly Vector3 TopEdge = new(40, -10, 0);
    private static readonly Vector3 BottomEdge = new(40, -70, 0);

    private bool HasWarp => PanelT_Comp?.m_PanelType is Warp_In or Warp_Out;

    /// <summary>Places a panel as a click does: one that covers several cells has its top left corner here.</summary>
    public void SetPanel_Click(PanelComp comp)
    {
        switch (comp.m_PanelType)
        {
            case Cake_A or JewelTree_A:
                SetPanel(comp, save: true);
                // Block runs row by row, so quarter 1 is the cell to the right, 2 the one below
                // and 3 the diagonal one. Adding the quarter to the type relies on the four
                // members being consecutive in the enum. Quarters that fall off the grid are
                // skipped.
                foreach (var (quarter, cell) in Cells.Block(INDEX, 2, 2).Index().Skip(1))
                    CellAt(cell)?.SetPanel(CompManager.GetPanelComp(comp.m_PanelType + quarter, comp.Defence), save: true);
                break;
            case Stele:
                foreach (var cell in GetSteleBoads((SteleType)comp.Defence))
                {
                    // The anchor must be stored before SetPanel, because ShowStele cuts the
                    // picture by it and prints it, and the save writes it to the record.
                    cell.PanelB_Value = INDEX;
                    cell.SetPanel(comp, save: true);
                }

                break;
            default:
                SetPanel(comp, save: true);
                break;
        }
    }

    /// <summary>
    /// ShowRecord passes false for save because it fills the cell entry by entry, and a write
    /// midway would store a half-filled cell. A null component changes nothing.
    /// </summary>
    public void SetPanel(PanelComp? comp, bool save)
    {
        if (comp is null)
            return;

        if (!CheckPossbleItem(comp))
            ShowItem(null);
        if (!CheckPossbleTogetherMission(comp))
            ShowFloor(null);

        switch (comp.m_PanelType)
        {
            case Creator_Empty or Default_Empty:
                ClearAboveBase();
                ShowBase(comp);
                break;
            case Default_Full:
                ShowBase(comp);
                SetRandomItem();
                break;
            default:
                // These panels need a full base under them. ShowBase is called directly, so unlike
                // placing Default_Full by hand this adds no random item.
                if (PanelD_Comp?.m_PanelType != Default_Full)
                    ShowBase(CompManager.GetPanelComp(Default_Full));
                SetAboveBase(comp, save);
                break;
        }

        if (save)
            SaveCopyData();
    }

    /// <summary>Clears the layer that the component belongs to, whatever is in it.</summary>
    public void DeletePanel(PanelComp comp)
    {
        switch (comp.m_PanelType)
        {
            // A base is swapped rather than removed: an empty one becomes full and a full one
            // becomes empty. The inner calls skip the save because the method ends with one.
            case Creator_Empty or Default_Empty:
                SetPanel(CompManager.GetPanelComp(Default_Full), save: false);
                break;
            case Default_Full:
                Drop_EBoard.DeleteDropImage();
                SetPanel(CompManager.GetPanelComp(Default_Empty), save: false);
                break;
            case Stele:
                ShowStele(null);
                break;
            case >= Jam and <= Stele_Hide:
                ShowFloor(null);
                break;
            case >= Fixed_Block and <= JewelTree_D:
                ShowBlock(null);
                break;
            case >= Creator_Key_TimeBomb and <= Lolly_Cage:
                ShowCage(null);
                break;
            case >= JellyBearStart and <= Warp_In:
                ShowMark(null);
                break;
        }

        // Mirrors the check in SetPanel: a panel that had pushed the item out leaves a random one
        // behind when it goes.
        if (!CheckPossbleItem(comp))
            SetRandomItem();
        SaveCopyData();
    }

    /// <summary>The cells of a stele anchored here; none when it would leave the grid or lie over another.</summary>
    public List<EBoard> GetSteleBoads(SteleType type)
    {
        var (width, height) = type.Size();
        var cells = Cells.Block(INDEX, width, height).Select(CellAt).ToList();
        // A cell off the grid is null and fails the pattern, just as an occupied one does, so a
        // single bad cell empties the whole list and the click places nothing.
        return cells.TrueForAll(cell => cell is { PanelB_Comp: null }) ? [.. cells.OfType<EBoard>()] : [];
    }

    private static void ShowNumber(Label text, int number, bool isShown)
    {
        text.Owner.SetActive(isShown);
        text.Text = number.ToString(CultureInfo.InvariantCulture);
    }

    private EBoard? CellAt(int? index) => index is null ? null : Edit_Mgr.GetEBoard(index.Value);

    private void SetAboveBase(PanelComp comp, bool save)
    {
        // The arms are tried from the top, so a panel named early is not caught by a wider range
        // below it.
        switch (comp.m_PanelType)
        {
            case Stele:
                ShowStele(comp);
                break;
            // When the check fails this arm does not match, and the floor panel is not shown.
            case >= Jam and <= Stele_Hide when CheckBoardMission():
                ShowFloor(comp);
                break;
            case >= JewelTree_A and <= JewelTree_D:
                // A tree clears the stele and floor layers too, while a cake below keeps both and
                // clears only what lies above the floor.
                ClearAboveBase();
                ShowBlock(comp);
                break;
            case >= Cake_A and <= Cake_D:
                ClearAboveFloor();
                ShowBlock(comp);
                break;
            case ConveyerBelt:
                // ShowBlock resets the angle and hides the end marker, so the belt has to be drawn
                // after it.
                ShowBlock(comp);
                ConveyerBeltUpdate(save);
                break;
            case >= Fixed_Block and <= Ring:
                ShowBlock(comp);
                break;
            case >= Bottle_Cage and <= Lolly_Cage:
                ShowCage(comp);
                break;
            case >= Creator_Key_TimeBomb and <= Creator_Food:
                ClearAboveBase();
                ShowCage(comp);
                break;
            case >= JellyBearStart and <= Warp_In:
                ShowMark(comp);
                break;
        }
    }

    /// <summary>
    /// Clearing goes through the Show methods so that numbers, angles and entries kept aside are
    /// reset along with the pictures.
    /// </summary>
    private void ClearAboveBase()
    {
        ShowStele(null);
        ShowFloor(null);
        ClearAboveFloor();
    }

    private void ClearAboveFloor()
    {
        ShowBlock(null);
        ShowItem(null);
        ShowCage(null);
        ShowMark(null);
    }

    private void ShowBase(PanelComp? comp)
    {
        Show(out PanelD_Comp, PanelD_Img, comp);
        Replaced(Layer.D);
        // A full base with a negative Defence alternates two sprites by cell number: cell 4 gets
        // PanelD_Spr1 and cell 5 gets PanelD_Spr2.
        if (comp?.m_PanelType == Default_Full)
            PanelD_Img.Sprite = comp.Defence >= 0 ? PanelD_Spr3 : INDEX % 2 == 0 ? PanelD_Spr1 : PanelD_Spr2;
        else if (comp?.m_PanelType == Default_Empty)
            PanelD_Img.Owner.SetActive(false);
    }

    private void ShowStele(PanelComp? comp)
    {
        Show(out PanelB_Comp, PanelB_Img, comp);
        Replaced(Layer.B);
        if (comp is null)
            PanelB_Value = 0;
        else
            PanelB_Img.Sprite = SteleFragment(comp);
        ShowNumber(PanelB_Text, PanelB_Value, comp is not null);
    }

    /// <summary>The part of the stele's picture that lies on this cell.</summary>
    private Sprite? SteleFragment(PanelComp stele)
    {
        var (width, height) = ((SteleType)stele.Defence).Size();
        // PanelB_Value is the anchor cell. With the anchor in column 3 and a width of 2, an X of 4
        // gives part 1, and an X of 6 would give 3 but is held to 1, so the part stays inside the
        // picture.
        var column = Math.Clamp(X - Cells.Column(PanelB_Value), 0, width - 1);
        var row = Math.Clamp(Y - Cells.Row(PanelB_Value), 0, height - 1);
        return stele.m_Image.Sprite?.Part(column, row, width, height);
    }

    private void ShowFloor(PanelComp? comp)
    {
        Show(out PanelF_Comp, PanelF_Img, comp);
        Replaced(Layer.F);
    }

    private void ShowBlock(PanelComp? comp)
    {
        Show(out PanelUn_Comp, PanelUn_Img, comp);
        Replaced(Layer.Un);
        // ShowBelt turns this same image, so without the reset a block placed over a belt would
        // keep the belt's angle.
        PanelUn_Img.Owner.LocalAngles = Vector3.Zero;
        PanelUn_Img_Sub.Owner.SetActive(false);
    }

    private void ShowCage(PanelComp? comp)
    {
        Show(out PanelUp_Comp, PanelUp_Img, comp);
        Replaced(Layer.Up);
    }

    /// <summary>
    /// HasWarp reads the component that Show has just set, so the number is handled last. Changing
    /// one warp for the other keeps the number, and anything else sets it to 0.
    /// </summary>
    private void ShowMark(PanelComp? comp)
    {
        Show(out PanelT_Comp, PanelT_Img, comp);
        Replaced(Layer.T);
        PanelT_Img.Owner.LocalPosition = comp?.m_PanelType == Warp_Out ? TopEdge : BottomEdge;
        if (!HasWarp)
            PanelT_Value = 0;
        ShowNumber(PanelT_Text, PanelT_Value, HasWarp);
    }
}
